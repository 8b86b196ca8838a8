/*
 * Runs the demo ad networks through the facade and checks the cards, banners and callbacks they
 * produce. Start installs the demo services and then loads the fixture scene; Stage and Primary
 * look up what it installed, so they work only after it. Videos need DemoAds.LoadSeconds to become
 * ready, and the tests move time on with Run. The two counters show which rewarded callback came
 * and how often.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Services.DemoAds;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.PlatformServices;

public sealed class DemoAdsTests
{
    private readonly AdsFixture ads = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so both counters start at
    /// zero.
    /// </summary>
    private int successes;
    private int failures;

    /// <summary>
    /// Looked up on each use in the persistent scene; Single throws unless exactly one root has the
    /// canvas name.
    /// </summary>
    private DemoAdStage Stage =>
        ads.Loop.Scenes.Persistent.Roots.Single(r => r.Name == DemoAds.CanvasName).GetComponent<DemoAdStage>()!;

    private IPrimaryAdNetwork Primary => ads.Loop.Services.Get<IPrimaryAdNetwork>();

    [Fact]
    public void A_rewarded_video_counts_down_on_real_time_and_pays_out_at_its_end_while_the_game_is_paused()
    {
        var facade = Start(enabled: true);
        ads.Run(DemoAds.LoadSeconds);
        Assert.True(Primary.IsRewardedReady);
        // Paused from here on, so the countdown, the payout and the next load must all run on real
        // time.
        ads.Loop.Time.TimeScale = 0f;

        facade.ShowRewardedAd(() => successes++, () => failures++);
        Assert.True(Stage.Card.IsShowing);
        Assert.Equal("Your reward comes in 5 s", Stage.Card.CountdownText);
        Assert.False(Primary.IsRewardedReady);

        ads.Run(2.5f);
        // Of the 5 s, 2.5 s are left and the text rounds up to 3, while the progress is about one
        // half.
        Assert.Equal("Your reward comes in 3 s", Stage.Card.CountdownText);
        Assert.InRange(Stage.Card.Progress, 0.45f, 0.55f);

        // This makes 4.9 s, just before the payout; the next 0.2 s crosses the 5 s mark.
        ads.Run(2.4f);
        Assert.Equal(0, successes);
        ads.Run(0.2f);
        Assert.Equal((1, 0), (successes, failures));
        Assert.False(Stage.Card.IsShowing);

        // The next load counts from the end of the video. Had it begun when the video opened, the
        // ad would already be ready here.
        ads.Run(DemoAds.LoadSeconds - 0.5f);
        Assert.False(Primary.IsRewardedReady);
        ads.Run(0.5f);
        Assert.True(Primary.IsRewardedReady);
        Assert.Equal(1, successes);
    }

    [Fact]
    public void The_close_button_cancels_a_rewarded_video_with_the_failure_callback_only()
    {
        Start(enabled: true);
        ads.Run(DemoAds.LoadSeconds);

        Primary.ShowRewarded(() => successes++, () => failures++);
        ads.Run(1f);
        ads.Game.Tap(DemoAds.CanvasName + "/Card/Close");
        // Runs past the full video length to show that no success follows the cancelled video.
        ads.Run(DemoAds.VideoSeconds + 1f);

        Assert.Equal((0, 1), (successes, failures));
        Assert.False(Stage.Card.IsShowing);
    }

    [Fact]
    public void An_interstitial_blocks_touches_until_closed_and_leaves_game_time_alone()
    {
        var facade = Start(enabled: true);
        ads.Run(DemoAds.LoadSeconds);
        // A first tap proves that the button can be reached, so the unchanged count under the card
        // is due to the card.
        ads.Game.Tap("GameButton");
        Assert.Equal(1, ads.GameClicks);

        facade.ShowInterstitial();
        var gameTime = ads.Loop.Time.Time;
        ads.Game.Tap("GameButton");
        ads.Run(3f);

        Assert.True(Stage.Card.IsShowing);
        Assert.Equal(1, ads.GameClicks);
        Assert.Equal(1f, ads.Loop.Time.TimeScale);
        Assert.True(ads.Loop.Time.Time > gameTime + 3f);

        ads.Game.Tap(DemoAds.CanvasName + "/Card/Close");
        ads.Game.Tap("GameButton");
        Assert.False(Stage.Card.IsShowing);
        Assert.Equal(2, ads.GameClicks);
    }

    [Fact]
    public void With_the_primary_interstitial_spent_the_next_one_is_the_secondary_networks_video()
    {
        var facade = Start(enabled: true);
        ads.Run(DemoAds.LoadSeconds);
        facade.ShowInterstitial();
        ads.Game.Tap(DemoAds.CanvasName + "/Card/Close");
        // Showing the interstitial uses it up, and no time is run for another to load, so the next
        // request has to fall back.
        Assert.False(Primary.IsInterstitialReady);

        facade.ShowInterstitial();

        Assert.True(Stage.Card.IsShowing);
        Assert.Equal("Back to the clinic in 5 s", Stage.Card.CountdownText);
        // The fallback video closes by itself at the end of its countdown; the 0.1 s is a margin
        // past it.
        ads.Run(DemoAds.VideoSeconds + 0.1f);
        Assert.False(Stage.Card.IsShowing);
    }

    [Fact]
    public void Banners_sit_at_the_edge_they_were_asked_for_one_kind_at_a_time()
    {
        var facade = Start(enabled: true);

        facade.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        ads.Run(0.5f);
        Assert.True(Stage.SmallBanner.IsShowing);
        Assert.Equal(new Vector2(1080f, 150f), Stage.SmallBanner.Size);
        // Positions are measured from the middle of the canvas: the top edge is at 960 and half
        // the 150 high banner is 75, giving 885.
        Assert.Equal(960f - 75f, ads.Game.Find(DemoAds.CanvasName + "/SmallBanner").Transform.LocalPosition.Y, 3);

        facade.ShowBigBanner(AdSize.MediumRectangle, AdPosition.Bottom);
        ads.Run(0.5f);
        Assert.False(Stage.SmallBanner.IsShowing);
        Assert.True(Stage.BigBanner.IsShowing);
        Assert.Equal(AdPosition.Bottom, Stage.BigBanner.Position);
        Assert.True(ads.Game.Find(DemoAds.CanvasName + "/BigBanner").Transform.LocalPosition.Y < -600f);
    }

    [Fact]
    public void With_ads_off_nothing_is_ever_ready_or_shown_and_requests_are_dropped()
    {
        var facade = Start(enabled: false);
        ads.Run(10f);

        facade.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        facade.ShowInterstitial();
        facade.ShowRewardedAd(() => successes++, () => failures++);
        ads.Run(10f);

        Assert.False(Primary.IsInterstitialReady || Primary.IsRewardedReady);
        Assert.False(Stage.SmallBanner.IsShowing || Stage.Card.IsShowing);
        Assert.Equal((0, 0), (successes, failures));
        // The facade records the banner it asked for even though the network drew nothing.
        Assert.Equal(CurrentBanner.Smart, facade._currentBanner);
    }

    [Fact]
    public void A_resume_brings_a_welcome_card_that_hides_the_banner_until_it_is_closed()
    {
        // A static flag, set before the scene loads; it stays true after this test unless other
        // code changes it.
        OnAPPOpen.firstSceneStarted = true;
        var facade = Start(enabled: true);
        facade.ShowBanner(AdSize.SmartBanner, AdPosition.Top);
        ads.Run(DemoAds.LoadSeconds);
        var appOpen = ads.Loop.Services.Get<IAppOpenAds>();

        ads.Loop.SetApplicationPaused(true);
        ads.Loop.SetApplicationPaused(false);
        Assert.True(Stage.Card.IsShowing);
        Assert.False(Stage.SmallBanner.IsShowing);

        ads.Game.Tap(DemoAds.CanvasName + "/Card/Close");
        // The banner returns through its usual delay, so closing the card needs a moment before
        // the check.
        ads.Run(0.5f);
        Assert.True(Stage.SmallBanner.IsShowing);

        // Gives the next welcome card time to load, so that the cleared flag is what keeps it
        // away.
        ads.Run(DemoAds.LoadSeconds);
        appOpen.AllowAppOpenAd = false;
        ads.Loop.SetApplicationPaused(false);
        Assert.False(Stage.Card.IsShowing);
        // The permission is withheld for one resume only: that resume shows no card and sets the
        // flag back to true.
        Assert.True(appOpen.AllowAppOpenAd);
    }

    private AdsWrapper Start(bool enabled)
    {
        // The services must be installed first, because the facade initialises its networks while
        // the scene loads.
        DemoAds.Install(ads.Loop, enabled);
        return ads.LoadScene();
    }
}
