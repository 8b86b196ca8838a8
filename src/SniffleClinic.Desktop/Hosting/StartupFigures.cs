namespace SniffleClinic.Desktop.Hosting;

/// <summary>Median seconds from launch to the first frame on screen, of the game and of a bare window.</summary>
internal readonly record struct StartupFigures(double GameSeconds, double BareSeconds)
{
    public double Ratio => GameSeconds / BareSeconds;
}
