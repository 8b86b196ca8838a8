/*
 * Stands in for a real ad network and leaves all outcomes to the test. Show requests are added to
 * Calls as text with their arguments, while the test sets readiness and invokes the stored
 * callbacks.
 */
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Tests.PlatformServices;

/// <summary>A primary network that records every request and keeps the banners' visible state.</summary>
public sealed class RecordingPrimaryNetwork : IPrimaryAdNetwork
{
    /// <summary>
    /// Hiding and initialising are not listed, so tests can compare the whole list with the show
    /// requests they expect.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Null until Initialize has run, which tells "not initialised" from "no consent".
    /// </summary>
    public bool? Consent { get; private set; }

    public bool SmallShowing { get; private set; }

    public bool BigShowing { get; private set; }

    /// <summary>
    /// Showing an ad does not reset this; it changes only when set from outside.
    /// </summary>
    public bool IsInterstitialReady { get; set; }

    public bool IsRewardedReady { get; set; }

    public Action? Success { get; private set; }

    public Action? Failure { get; private set; }

    public void Initialize(bool consent, Action ready)
    {
        Consent = consent;
        // Called at once, so initialisation is complete when this method returns.
        ready();
    }

    public void ShowBanner(AdSize size, int position)
    {
        Calls.Add($"ShowBanner {size} {position}");
        SmallShowing = true;
    }

    public void HideBanner() => SmallShowing = false;

    public void ShowLargeBanner(AdSize size, int position)
    {
        Calls.Add($"ShowLargeBanner {size} {position}");
        BigShowing = true;
    }

    public void HideLargeBanner() => BigShowing = false;

    public void ShowInterstitial() => Calls.Add("ShowInterstitial");

    public void ShowRewarded(Action success, Action failure)
    {
        Calls.Add("ShowRewarded");
        // A later request replaces the callbacks of an earlier one.
        Success = success;
        Failure = failure;
    }
}
