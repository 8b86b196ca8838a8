/*
 * Serves the primary network's calls by passing them to the shared DemoAdStage. Banner calls go
 * straight through, while a full-screen ad needs its own slot loaded and the stage free, because
 * the stage holds one such ad at a time.
 */
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Services.DemoAds;

/// <summary>The demo's primary network: both banners, interstitials and rewarded videos.</summary>
public sealed class DemoPrimaryNetwork(DemoAdStage stage, DemoAdSlot interstitial, DemoAdSlot rewarded) : IPrimaryAdNetwork
{
    /// <summary>The consent flag the network was initialised with.</summary>
    public bool Consent { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(bool consent, Action ready)
    {
        Consent = consent;
        stage.AfterRealSeconds(DemoAds.InitializeSeconds, () =>
        {
            // Set before the callback, so code run by ready already sees the network as
            // initialised.
            IsInitialized = true;
            ready();
        });
    }

    public void ShowBanner(AdSize size, int position) => stage.SmallBanner.Show(size, position);

    public void HideBanner() => stage.SmallBanner.Hide();

    public void ShowLargeBanner(AdSize size, int position) => stage.BigBanner.Show(size, position);

    public void HideLargeBanner() => stage.BigBanner.Hide();

    public bool IsInterstitialReady => interstitial.IsLoaded && !stage.IsPresenting;

    public void ShowInterstitial()
    {
        if (IsInterstitialReady)
        {
            stage.Present(DemoAdKind.Interstitial, interstitial, completed: null, closed: null);
        }
    }

    public bool IsRewardedReady => rewarded.IsLoaded && !stage.IsPresenting;

    public void ShowRewarded(Action success, Action failure)
    {
        // When not ready, the request ends without either callback. Otherwise success runs when
        // the video ends and failure when it is closed early.
        if (IsRewardedReady)
        {
            stage.Present(DemoAdKind.RewardedVideo, rewarded, success, failure);
        }
    }
}
