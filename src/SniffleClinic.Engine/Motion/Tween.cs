using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>A one-off move, scale or turn of an object towards a target, made by <see cref="Tweens"/>; set its options in the frame it is made.</summary>
public sealed class Tween
{
    private readonly Tweens owner;
    private readonly TweenKind kind;
    private readonly Vector3 to;
    private readonly double createdGameTime;
    private readonly double createdRealTime;
    private Vector3 from;
    private Action? onComplete;

    internal Tween(Tweens owner, GameObject target, TweenKind kind, Vector3 to, float duration)
    {
        this.owner = owner;
        this.kind = kind;
        this.to = to;
        Target = target;
        Duration = Math.Max(duration, 0f);
        createdGameTime = owner.Loop.Time.Time;
        createdRealTime = owner.Loop.Time.RealTime;
    }

    public GameObject Target { get; }

    /// <summary>Seconds from start to target.</summary>
    public float Duration { get; }

    /// <summary>Seconds waited before the tween starts; it counts on its object while it waits.</summary>
    public float Delay { get; private set; }

    public Ease Ease { get; private set; } = Tweens.DefaultEase;

    /// <summary>Game time (stops while the time scale is 0) or real time.</summary>
    public Clock Clock { get; private set; } = Clock.Game;

    /// <summary>True until the tween reaches its target, is killed or its object is destroyed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>True once the start value has been taken (the delay is over).</summary>
    public bool HasStarted { get; private set; }

    internal Sequence? Sequence { get; set; }

    internal double StartTime => (Clock == Clock.Real ? createdRealTime : createdGameTime) + Delay;

    public Tween SetDelay(float seconds)
    {
        Delay = Math.Max(seconds, 0f);
        return this;
    }

    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Runs on real time, so the tween plays on while the game is paused.</summary>
    public Tween IgnoreTimeScale(bool ignore = true)
    {
        Clock = ignore ? Clock.Real : Clock.Game;
        return this;
    }

    /// <summary>Called once when the target is reached (not when killed or when the object goes).</summary>
    public Tween OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops the tween where it is; its completion callback is not called.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            End();
        }
    }

    /// <summary>Moves the tween to <paramref name="elapsed"/> seconds after its start; true once it has ended.</summary>
    internal bool Advance(double elapsed)
    {
        if (!IsPlaying)
        {
            return true;
        }

        if (Target.IsDestroyed)
        {
            End();
            return true;
        }

        if (elapsed < -MotionTime.Tolerance)
        {
            return false;
        }

        if (!HasStarted)
        {
            from = Read();
            HasStarted = true;
        }

        if (elapsed + MotionTime.Tolerance >= Duration)
        {
            Write(to);
            End();
            if (onComplete is not null)
            {
                owner.Loop.Behaviours.Call(null, "tween completion", onComplete);
            }

            return true;
        }

        var t = Eases.Evaluate(Ease, (float)(Math.Max(elapsed, 0) / Duration));
        Write(from + (to - from) * t);
        return false;
    }

    private void End()
    {
        IsPlaying = false;
        owner.Uncount(Target);
    }

    private Vector3 Read()
    {
        var transform = Target.Transform;
        return kind switch
        {
            TweenKind.MoveWorld => transform.Position,
            TweenKind.MoveLocal => transform.LocalPosition,
            TweenKind.Scale => transform.LocalScale,
            _ => new Vector3(transform.LocalRotation, 0f, 0f),
        };
    }

    private void Write(Vector3 value)
    {
        var transform = Target.Transform;
        switch (kind)
        {
            case TweenKind.MoveWorld: transform.Position = value; break;
            case TweenKind.MoveLocal: transform.LocalPosition = value; break;
            case TweenKind.Scale: transform.LocalScale = value; break;
            default: transform.LocalRotation = value.X; break;
        }
    }
}
