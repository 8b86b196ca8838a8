using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>A component that plays its object between two local values from the moment it is enabled; disabling it pauses it.</summary>
/// <remarks>Play counts from the moment of enabling but reads its values on the first motion step after it, so values set in the frame the component is added take effect.
/// The playhead runs from 0 (From) to 1 (To); a finished Once tweener stays at its end until reset or played the other way.</remarks>
public abstract class Tweener : Behaviour
{
    // A zero duration plays as this, so a Once tweener finishes on its first step.
    private const float MinimumDuration = 1e-4f;

    private double playhead;
    private double anchorPlayhead;
    private double anchorTime;
    private double armedGameTime;
    private double armedRealTime;
    private bool anchored;
    private bool delayPending = true;
    private int direction = 1;

    internal int Slot = -1;

    /// <summary>The local value at the start (factor 0).</summary>
    public Vector3 From { get; set; }

    /// <summary>The local value at the end (factor 1).</summary>
    public Vector3 To { get; set; }

    /// <summary>Seconds from From to To (one half-swing of a ping-pong).</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Seconds waited when play first starts and after <see cref="ResetToBeginning"/>.</summary>
    public float Delay { get; set; }

    public TweenStyle Style { get; set; } = TweenStyle.Once;

    /// <summary>Plays on real time, also while the game is paused; set it before play starts.</summary>
    public bool IgnoreTimeScale { get; set; }

    /// <summary>Raised when a Once tweener reaches its end, either way; it has disabled itself by then.</summary>
    public event Action? Finished;

    /// <summary>Where the object stands between From (0) and To (1).</summary>
    public float Factor => (float)Shape(playhead);

    /// <summary>True while playing back towards From.</summary>
    public bool IsReversed => direction < 0;

    /// <summary>Plays towards To from where it stands, enabling the component.</summary>
    public void PlayForward() => Play(1);

    /// <summary>Plays back towards From from where it stands, enabling the component.</summary>
    public void PlayReverse() => Play(-1);

    /// <summary>Puts the object at the start of the current direction (From forwards, To in reverse) and arms the delay again.</summary>
    public void ResetToBeginning()
    {
        playhead = direction > 0 ? 0 : 1;
        delayPending = true;
        Arm();
        Apply(ValueAt(playhead));
    }

    /// <summary>Moves the playhead to a factor (0 = From, 1 = To) and puts the object there; play goes on from it.</summary>
    public void Sample(float factor)
    {
        playhead = factor;
        if (anchored)
        {
            anchorPlayhead = factor;
            anchorTime = Math.Max(anchorTime, Now);
        }

        Apply(ValueAt(playhead));
    }

    /// <summary>Writes a value to the object's transform.</summary>
    protected abstract void Apply(Vector3 value);

    protected internal sealed override void OnEnable()
    {
        Arm();
        Loop.System<Tweeners>().Add(this);
    }

    protected internal sealed override void OnDisable()
    {
        if (anchored)
        {
            var now = Now;
            playhead = PlayheadAt(now);
            delayPending = now < anchorTime;
            anchored = false;
        }

        Loop.System<Tweeners>().Remove(this);
    }

    internal void Advance()
    {
        var now = Now;
        if (!anchored)
        {
            anchored = true;
            anchorTime = (IgnoreTimeScale ? armedRealTime : armedGameTime) + (delayPending ? Delay : 0);
            anchorPlayhead = playhead;
            delayPending = false;
        }

        playhead = PlayheadAt(now);
        Apply(ValueAt(playhead));
        if (Style == TweenStyle.Once && now >= anchorTime && (direction > 0 ? playhead >= 1 : playhead <= 0))
        {
            Enabled = false;
            if (Finished is { } finished)
            {
                Loop.Behaviours.Call(this, nameof(Finished), finished);
            }
        }
    }

    private double Now => Loop.Time.Now(IgnoreTimeScale ? Clock.Real : Clock.Game);

    // Notes when play (re)starts; the clock is chosen on the first step, once the values are set.
    private void Arm()
    {
        anchored = false;
        armedGameTime = Loop.Time.Time;
        armedRealTime = Loop.Time.RealTime;
    }

    private void Play(int towards)
    {
        var now = Now;
        if (anchored && now >= anchorTime)
        {
            playhead = PlayheadAt(now);
            anchorPlayhead = playhead;
            anchorTime = now;
        }

        direction = towards;
        Enabled = true;
    }

    private double PlayheadAt(double now)
    {
        if (now < anchorTime)
        {
            return anchorPlayhead;
        }

        var duration = Math.Max(Duration, MinimumDuration);
        var position = anchorPlayhead + direction * (now - anchorTime) / duration;
        var nearest = Math.Round(position);
        if (Math.Abs(position - nearest) * duration < MotionTime.Tolerance)
        {
            position = nearest;
        }

        return Style == TweenStyle.Once ? Math.Clamp(position, 0, 1) : position;
    }

    private double Shape(double position) => Style switch
    {
        TweenStyle.Loop => position - Math.Floor(position),
        TweenStyle.PingPong => 1 - Math.Abs(position - 2 * Math.Floor(position / 2) - 1),
        _ => Math.Clamp(position, 0, 1),
    };

    private Vector3 ValueAt(double position)
    {
        var factor = Shape(position);
        return factor >= 1 ? To : From + (To - From) * (float)factor;
    }
}
