namespace SniffleClinic.Game.Tools.Potion;

/// <summary>The potion's run-long counters and flags.</summary>
public static class PotionState
{
    /// <summary>Clears them all: as at launch, and whenever a new potion starts.</summary>
    public static void Clear()
    {
        ShelfItemBeakerCollisionScript.ResetForLaunch();
        DropperTouchTools.ResetForLaunch();
        DropperPointerDown.ResetForLaunch();
        DropperOuterCollisionScript.ResetForLaunch();
    }
}
