namespace SniffleClinic.Desktop.Hosting;

/// <summary>One scene's bench result: medians of the game's and the bare loop's frame, the worst round and what a frame allocated.</summary>
internal readonly record struct SceneFigures(string Scene, int RoundsRun, int Quads, double GameMs, double BareMs, double WorstRatio, double BytesPerFrame)
{
    public double Ratio => GameMs / BareMs;
}
