namespace SniffleClinic.Game.Tools.Cleaning;

/// <summary>The run-long counters and done flags of the cleaning tools.</summary>
public static class CleaningState
{
    /// <summary>Clears them all, as at launch (a new run, or a test).</summary>
    public static void ResetForLaunch()
    {
        TissueDirtCollisionScript.ResetForLaunch();
        EarBudCollisionScript.ResetForLaunch();
        ShowerCollisionScript.ResetForLaunch();
        LaserCollisionScript.ResetForLaunch();
        GelCollisionScript.ResetForLaunch();
        HairMachineCollisionScript.ResetForLaunch();
        SmellObjCollisionScript.ResetForLaunch();
        SmellTouchTools.ResetForLaunch();
    }
}
