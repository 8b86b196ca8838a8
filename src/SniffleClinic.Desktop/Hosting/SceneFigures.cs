namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// One scene's bench result: medians of the game's and the bare loop's frame, the worst round, the median step, what a game frame
/// allocated in its step and its drawing, and the share of game frames that allocated anything.
/// </summary>
internal readonly record struct SceneFigures(
    string Scene,
    int RoundsRun,
    int Quads,
    double GameMs,
    double BareMs,
    double WorstRatio,
    double StepMs,
    double StepBytesPerFrame,
    double DrawBytesPerFrame,
    double AllocatingShare)
{
    public double Ratio => GameMs / BareMs;
}
