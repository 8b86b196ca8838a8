using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Presentation.DressUp;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Tools.Potion;

namespace SniffleClinic.Game;

/// <summary>Everything the game keeps class-wide, put back as a fresh launch finds it.</summary>
public static class LaunchState
{
    /// <summary>Resets every class-wide field of the game (a new run on the same process, or a test).</summary>
    public static void Reset()
    {
        Constants.ResetForLaunch();
        MyUtils.ResetForLaunch();
        Exit.ResetForLaunch();
        Pause.ResetForLaunch();
        OnAPPOpen.ResetForLaunch();
        DressCollisionScript.ResetForLaunch();
        CapCollisionScript.ResetForLaunch();
        EyeCloseAnim.ResetForLaunch();
        EyeCloseAnimSplash.ResetForLaunch();
        AdsWrapper.ResetForLaunch();
        LOcalNotification.ResetForLaunch();
        OrvexAdsManager.ResetForLaunch();
        CleaningState.ResetForLaunch();
        InstrumentState.ResetForLaunch();
        PotionState.Clear();
    }
}
