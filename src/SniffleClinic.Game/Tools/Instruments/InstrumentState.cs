namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>The run-long counters and done flags of the instruments.</summary>
public static class InstrumentState
{
    /// <summary>Clears them all, as at launch (a new run, or a test).</summary>
    public static void ResetForLaunch()
    {
        ClipCollisionScript.ResetForLaunch();
        TweezerCollisionScript.ResetForLaunch();
        InjectionCollisionScript.ResetForLaunch();
        SuckerCollisionChar2Script.ResetForLaunch();
        TweezerBugCollisionScript.ResetForLaunch();
    }
}
