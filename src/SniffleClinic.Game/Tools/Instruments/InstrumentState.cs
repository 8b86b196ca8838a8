namespace SniffleClinic.Game.Tools.Instruments;

/// <summary>The run-long flags of the examination instruments.</summary>
public static class InstrumentState
{
    /// <summary>Clears them all, as at launch (a new run, or a test).</summary>
    public static void ResetForLaunch() => ClipCollisionScript.ResetForLaunch();
}
