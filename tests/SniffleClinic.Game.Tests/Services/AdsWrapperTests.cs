/*
 * Checks how the ad facade passes banner, interstitial and rewarded requests to the primary and
 * secondary networks, with recording networks in their place. The constructor registers only the
 * primary one; a test that needs the secondary calls UseSecondary before it loads the scene.
 * Banners appear after a delay, so the tests run time between a request and its asserts. The
 * recording networks finish no video themselves, so the tests invoke the stored callbacks by hand.
 */
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services;

namespace SniffleClinic.Game.Tests.PlatformServices;

public sealed class AdsWrapperTests
{
    private readonly AdsFixture ads = new();
    private readonly RecordingPrimaryNetwork primary = new();
    private readonly RecordingSecondaryNetwork secondary = new();

    public AdsWrapperTests()
    {
        // Registered before any test loads the scene, because the facade initialises the networks
        // during that load.
        ads.Loop.Services.Set<IPrimaryAdNetwork>(primary);
    }

    [Fact]
    public void A_second_facade_removes_itself_and_the_first_keeps_its_banner_state()
    {
        var first = ads.LoadScene();
        first.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        ads.Run(0.5f);

        // Loading again builds another AdsWrapper, yet the live instance returned must still be
        // the first; the short run after it gives the duplicate time to go.
        var live = ads.LoadScene();
        ads.Run(0.1f);

        Assert.Same(first, live);
        Assert.Single(ads.Loop.Scenes.FindObjectsOfType<AdsWrapper>());
        Assert.Equal(CurrentBanner.Smart, first._currentBanner);
        Assert.True(primary.SmallShowing);
    }

    [Theory]
    [InlineData(true, 0.05f, CurrentBanner.Big)]
    [InlineData(false, 0.1f, CurrentBanner.Smart)]
    [InlineData(false, 0.19f, CurrentBanner.Smart)]
    public void The_latest_banner_request_wins_even_when_the_earlier_one_has_not_shown_yet(bool smallFirst, float gap, CurrentBanner expected)
    {
        var facade = ads.LoadScene();
        Request(facade, smallFirst);
        ads.Run(gap);
        // The second request is for the other size, and the 1 s that follows outlasts both delays,
        // so a late first banner would show up in the flags below.
        Request(facade, !smallFirst);
        ads.Run(1f);

        Assert.Equal(expected, facade._currentBanner);
        Assert.Equal(expected == CurrentBanner.Smart, primary.SmallShowing);
        Assert.Equal(expected == CurrentBanner.Big, primary.BigShowing);
    }

    [Fact]
    public void Each_banner_shows_only_after_its_real_time_delay_also_while_paused()
    {
        var facade = ads.LoadScene();
        // Game time stands still at scale 0, so only a delay on real time can end. The big banner
        // is still missing at 0.15 s and is up by 0.25 s.
        ads.Loop.Time.TimeScale = 0f;

        facade.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        ads.Run(0.15f);
        Assert.False(primary.BigShowing);
        Assert.Equal(CurrentBanner.Nothing, facade._currentBanner);

        ads.Run(0.1f);
        Assert.True(primary.BigShowing);
        Assert.Equal(CurrentBanner.Big, facade._currentBanner);
        Assert.Equal(["ShowLargeBanner MediumRectangle 1"], primary.Calls);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_hidden_banner_comes_back_at_its_last_size_and_place_only_when_respawning(bool big, bool respawn)
    {
        // Set before LoadScene, since the fixture copies it into the facade while building the
        // scene.
        ads.RespawnPreviousBanner = respawn;
        var facade = ads.LoadScene();
        if (big)
        {
            facade.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Top);
        }
        else
        {
            facade.ShowBanner(AdSize.Banner, AdPosition.Bottom);
        }

        ads.Run(0.5f);
        facade.HideCurrentBanner();
        ads.Run(0.5f);
        Assert.False(primary.SmallShowing || primary.BigShowing);
        // The hidden banner is remembered with or without respawning; the setting matters only
        // when it is asked back.
        Assert.Equal(big ? CurrentBanner.Big : CurrentBanner.Smart, facade._previousBanner);
        // Cleared so that the list below holds only what the return of the banner requests.
        primary.Calls.Clear();

        facade.ShowPreviousCurrentBanner();
        ads.Run(0.5f);

        // The trailing number is the position passed to the network: 0 for Top and 1 for Bottom.
        string[] again = big ? ["ShowLargeBanner MediumRectangle 0"] : ["ShowBanner Banner 1"];
        Assert.Equal(respawn ? again : [], primary.Calls);
        Assert.Equal(respawn ? (big ? CurrentBanner.Big : CurrentBanner.Smart) : CurrentBanner.Nothing, facade._currentBanner);
        Assert.Equal(respawn, ads.Game.Lines.Any(l => l.Contains("we will show their ads again")));
    }

    [Fact]
    public void Hiding_with_nothing_up_leaves_nothing_to_bring_back()
    {
        var facade = ads.LoadScene();
        // With no banner up there is nothing to remember, so the next call finds no previous
        // banner and the network gets no request.
        facade.HideCurrentBanner();
        facade.ShowPreviousCurrentBanner();
        ads.Run(0.5f);

        Assert.Empty(primary.Calls);
        Assert.Contains(ads.Game.Lines, l => l.Contains("No Ad to show"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    [InlineData(null, false)]
    public void Only_a_stored_consent_of_one_initialises_the_networks_with_consent(int? stored, bool consent)
    {
        // The null case writes nothing and must behave like a stored 0, also in the log line.
        // Values such as 2 and -1 are not consent either.
        if (stored is { } value)
        {
            MyUtils.SetInt(AdsWrapper.ConsentValue, value);
        }

        ads.LoadScene();

        // Consent is null until Initialize runs, so the false cases also prove that the network
        // was initialised.
        Assert.Equal(consent, primary.Consent);
        Assert.True(OrvexAdsManager.IsInitialized);
        Assert.Contains(ads.Game.Lines, l => l == "Initialized with consent : " + (stored ?? 0));
    }

    [Theory]
    [InlineData(true, true, "primary")]
    [InlineData(false, true, "secondary")]
    [InlineData(false, false, "nothing")]
    public void An_interstitial_falls_back_to_the_secondary_video(bool primaryReady, bool secondaryPresent, string shown)
    {
        if (secondaryPresent)
        {
            UseSecondary();
        }

        primary.IsInterstitialReady = primaryReady;
        ads.LoadScene().ShowInterstitial();

        // Both networks are checked in each case, so a request sent to the two of them would fail
        // as well.
        Assert.Equal(shown == "primary", primary.Calls.Contains("ShowInterstitial"));
        Assert.Equal(shown == "secondary", secondary.Calls.Contains("ShowVideo"));
        Assert.Contains(ads.Game.Lines, l => l == OrvexAdsManager.TAG + "InterstitialAd Called");
    }

    [Fact]
    public void A_rewarded_video_from_the_primary_network_reaches_the_callers_and_keeps_the_app_open_ad_away()
    {
        UseSecondary();
        var appOpen = new AppOpenFlag();
        ads.Loop.Services.Set<IAppOpenAds>(appOpen);
        primary.IsRewardedReady = true;
        var results = new List<string>();

        ads.LoadScene().ShowRewardedAd(() => results.Add("success"), () => results.Add("failure"));
        // Success comes from the recording network and CB_F from the static manager; invoking both
        // shows that each of the caller's callbacks is connected.
        primary.Success!();
        OrvexAdsManager.CB_F!();

        Assert.Equal(["success", "failure"], results);
        Assert.Empty(secondary.Calls);
        // The flag starts true, so false here means that the rewarded request cleared it.
        Assert.False(appOpen.AllowAppOpenAd);
    }

    [Fact]
    public void A_rewarded_request_goes_to_the_secondary_network_when_the_primary_has_none()
    {
        UseSecondary();
        var results = new List<string>();

        // IsRewardedReady is left false on the primary network, which sends the request to the
        // secondary one.
        ads.LoadScene().ShowRewardedAd(() => results.Add("success"), () => results.Add("failure"));
        secondary.Failure!();

        Assert.Equal(["failure"], results);
        Assert.DoesNotContain("ShowRewarded", primary.Calls);
    }

    [Fact]
    public void A_rewarded_request_with_nothing_ready_anywhere_is_dropped_without_a_callback()
    {
        var calls = 0;

        var facade = ads.LoadScene();
        // Both callbacks raise the same counter, so either would be noticed, and the 10 s run
        // leaves room for a late one.
        facade.ShowRewardedAd(() => calls++, () => calls++);
        facade.RewardedAdNotAvailable();
        ads.Run(10f);

        Assert.Equal(0, calls);
        Assert.Empty(primary.Calls);
    }

    /// <summary>
    /// Must come before LoadScene, so that the service is present when the facade is created.
    /// </summary>
    private void UseSecondary() => ads.Loop.Services.Set<ISecondaryAdNetwork>(secondary);

    private static void Request(AdsWrapper facade, bool small)
    {
        if (small)
        {
            facade.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        }
        else
        {
            facade.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        }
    }
}
