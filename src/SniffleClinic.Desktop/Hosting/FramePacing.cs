namespace SniffleClinic.Desktop.Hosting;

/// <summary>How fast the window runs and how much real time one frame may hand the game.</summary>
public static class FramePacing
{
    /// <summary>Frames per second when the monitor does not tell its refresh rate.</summary>
    public const int FallbackRate = 60;

    /// <summary>A longer frame (a stall, a dragged window) counts as this long, so the game never leaps.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Simulated seconds per frame without a window.</summary>
    public const float HeadlessDelta = 1f / 60f;

    /// <summary>The monitor's refresh rate, or <see cref="FallbackRate"/> when it reports none or nonsense.</summary>
    public static int TargetRate(int monitorRefreshRate) => monitorRefreshRate is > 0 and <= 1000 ? monitorRefreshRate : FallbackRate;

    /// <summary>The real seconds of a frame as the game gets them.</summary>
    public static float Delta(double elapsedSeconds) =>
        double.IsFinite(elapsedSeconds) && elapsedSeconds > 0 ? (float)Math.Min(elapsedSeconds, MaxDelta) : 0f;
}
