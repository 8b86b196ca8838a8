namespace SniffleClinic.Engine.Core;

/// <summary>The two clocks of the loop: game time (scaled) and real time.</summary>
public sealed class GameTime
{
    private float timeScale = 1f;

    /// <summary>Length of a fixed step in game seconds (50 steps a second).</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>Game seconds since launch; stands still while the time scale is 0.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since launch.</summary>
    public double RealTime { get; private set; }

    /// <summary>Game seconds of the current frame.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Frames stepped since launch.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Multiplier from real to game time; 0 pauses game time.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    internal void Advance(float realDelta)
    {
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * timeScale;
        RealTime += realDelta;
        Time += DeltaTime;
        FrameCount++;
    }

    /// <summary>Now on the given clock.</summary>
    public double Now(Clock clock) => clock == Clock.Real ? RealTime : Time;
}
