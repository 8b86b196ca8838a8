using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>Tweens, pauses and callbacks played one after another, made by <see cref="Tweens.Sequence"/>; fill it in the frame it is made.</summary>
public sealed class Sequence
{
    private readonly Tweens owner;
    private readonly List<SequenceItem> items = [];
    private readonly double createdGameTime;
    private readonly double createdRealTime;
    private Action? onComplete;
    private double length;
    private int next;

    internal Sequence(Tweens owner)
    {
        this.owner = owner;
        createdGameTime = owner.Loop.Time.Time;
        createdRealTime = owner.Loop.Time.RealTime;
    }

    /// <summary>Seconds from the first step to the end of the last.</summary>
    public float Duration => (float)length;

    public float Delay { get; private set; }

    /// <summary>The clock of the whole sequence; the clocks of its tweens are not used.</summary>
    public Clock Clock { get; private set; } = Clock.Game;

    /// <summary>True until the last step has played or the sequence is killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal double StartTime => (Clock == Clock.Real ? createdRealTime : createdGameTime) + Delay;

    /// <summary>Plays the tween after the steps before it; its own delay runs first. The tween must not have started.</summary>
    public Sequence Append(Tween tween)
    {
        if (tween.Sequence is not null || tween.HasStarted || !tween.IsPlaying)
        {
            throw new InvalidOperationException("only a fresh tween can join a sequence");
        }

        tween.Sequence = this;
        return Add(tween.Delay + tween.Duration, tween, null);
    }

    /// <summary>Waits the given seconds before the next step.</summary>
    public Sequence AppendInterval(float seconds) => Add(Math.Max(seconds, 0f), null, null);

    /// <summary>Calls back when the steps before it have played.</summary>
    public Sequence AppendCallback(Action callback) => Add(0f, null, callback);

    public Sequence SetDelay(float seconds)
    {
        Delay = Math.Max(seconds, 0f);
        return this;
    }

    /// <summary>Runs on real time, so the sequence plays on while the game is paused.</summary>
    public Sequence IgnoreTimeScale(bool ignore = true)
    {
        Clock = ignore ? Clock.Real : Clock.Game;
        return this;
    }

    /// <summary>Called once after the last step (not when killed).</summary>
    public Sequence OnComplete(Action callback)
    {
        onComplete = callback;
        return this;
    }

    /// <summary>Stops the sequence and the tweens it has not finished; no callbacks follow.</summary>
    public void Kill()
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        for (var i = next; i < items.Count; i++)
        {
            items[i].Tween?.Kill();
        }
    }

    internal void KillOn(GameObject target)
    {
        for (var i = next; i < items.Count; i++)
        {
            if (items[i].Tween is { } tween && tween.Target == target)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Plays every step due by <paramref name="elapsed"/> seconds after the start, in order; true once the sequence has ended.</summary>
    internal bool Advance(double elapsed)
    {
        while (IsPlaying && next < items.Count)
        {
            var item = items[next];
            var local = elapsed - item.Offset;
            if (item.Tween is { } tween)
            {
                if (!tween.Advance(local - tween.Delay))
                {
                    return false;
                }
            }
            else if (item.Callback is { } callback)
            {
                if (local < -MotionTime.Tolerance)
                {
                    return false;
                }

                owner.Loop.Behaviours.Call(null, "sequence callback", callback);
            }
            else if (local + MotionTime.Tolerance < item.Span)
            {
                return false;
            }

            next++;
        }

        if (!IsPlaying)
        {
            return true;
        }

        IsPlaying = false;
        if (onComplete is not null)
        {
            owner.Loop.Behaviours.Call(null, "sequence completion", onComplete);
        }

        return true;
    }

    private Sequence Add(float span, Tween? tween, Action? callback)
    {
        items.Add(new SequenceItem(length, span, tween, callback));
        length += span;
        return this;
    }
}
