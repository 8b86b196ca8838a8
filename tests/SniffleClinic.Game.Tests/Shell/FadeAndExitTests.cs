/*
 * Steps the main menu scene through simulated time to check its fade overlay and its exit pop-up.
 * Each test starts from MainMenu, which loads the scene and runs one frame, then moves the clock
 * with Run and acts through a key, a tap or a direct call on Exit or Fade. The waits sit just
 * before and just after a limit: 2 s for the fade to clear, 5 s for the back key to wake, 0.2 s or
 * about 0.5 s for the pop-up to close. Pause and Exit keep part of their state in static fields,
 * which one test sets by hand.
 */
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class FadeAndExitTests
{
    private static (GameFixture Game, Image Overlay) MainMenu()
    {
        var game = new GameFixture().Start("SplashScreen");
        game.Run(GameFixture.Frame);
        return (game, game.Find("Canvas/Fade").GetComponent<Image>()!);
    }

    [Fact]
    public void The_overlay_covers_at_start_clears_over_two_seconds_and_stops_blocking_at_two()
    {
        var (game, overlay) = MainMenu();
        Assert.True(overlay.Enabled);
        Assert.InRange(overlay.FadeAlpha, 0.95f, 1f);

        game.Run(1f);
        Assert.InRange(overlay.FadeAlpha, 0.4f, 0.6f);
        Assert.True(overlay.Enabled);

        // The opening frame, 1 s and 1.02 s add up to just over 2 s, the point where the overlay
        // must be switched off and not merely transparent.
        game.Run(1.02f);
        Assert.False(overlay.Enabled);
    }

    [Fact]
    public void FadeIn_twice_restarts_the_darkening_from_transparent()
    {
        var (game, overlay) = MainMenu();
        var fade = game.Component<Fade>();
        // Lets the opening clear finish first, so the darkening starts from a transparent overlay.
        game.Run(2.1f);

        fade.FadeIn();
        game.Run(0.5f);
        fade.FadeIn();
        // Just one frame after the second call, alpha must be near 0; a darkening that carried on
        // from the first half second would be expected above the 0.05 ceiling.
        game.Run(GameFixture.Frame);

        Assert.True(overlay.Enabled);
        Assert.InRange(overlay.FadeAlpha, 0f, 0.05f);
        Assert.True(Exit.stopAtLoading);
    }

    [Fact]
    public void The_back_key_is_ignored_for_the_first_five_seconds_then_opens_the_exit_popup()
    {
        var (game, _) = MainMenu();
        var popup = game.Loop.Scenes.Active!.Roots[0].Find("Exit/exitPopupParent")!;

        game.Run(4.8f);
        game.PressKey(Key.Escape);
        Assert.False(popup.ActiveSelf);

        game.Run(0.3f);
        game.PressKey(Key.Escape);
        Assert.True(popup.ActiveSelf);
        Assert.Equal(0f, game.Loop.Time.TimeScale);
        Assert.Contains("MainMenuEvents/ButtonClick/Quit", game.Events);
    }

    [Fact]
    public void No_closes_the_exit_popup_after_a_fifth_of_a_second_and_runs_time_again()
    {
        var (game, _) = MainMenu();
        var exit = game.Component<Exit>();
        game.Run(5.2f);
        game.PressKey(Key.Escape);

        // Time runs again at once, while the panel stays until 0.2 s: still there at 0.15 s, gone
        // at 0.25 s.
        exit.NoClick();
        Assert.Equal(1f, game.Loop.Time.TimeScale);
        game.Run(0.15f);
        Assert.True(exit.exitPopupParent.ActiveSelf);
        game.Run(0.1f);
        Assert.False(exit.exitPopupParent.ActiveSelf);
    }

    [Fact]
    public void The_back_key_again_before_no_has_closed_the_popup_keeps_the_new_one_open_and_usable()
    {
        var (game, _) = MainMenu();
        var exit = game.Component<Exit>();
        game.Run(5.2f);
        game.PressKey(Key.Escape);
        exit.NoClick();
        // Open again in the very last frames before the first "no" closes it.
        game.Run(0.18f);

        game.PressKey(Key.Escape);
        // The first "no" was due to close the panel about 0.02 s after the wait above, so half a
        // second is enough to show that its pending close spares the reopened pop-up.
        game.Run(0.5f);
        Assert.True(exit.exitPopupParent.ActiveSelf);
        Assert.Equal(0f, game.Loop.Time.TimeScale);

        game.Tap(exit.popup.Find("no")!);
        game.Run(0.3f);
        Assert.False(exit.exitPopupParent.ActiveSelf);
        Assert.Equal(1f, game.Loop.Time.TimeScale);
    }

    [Fact]
    public void No_in_the_frame_the_popup_opens_is_not_undone_by_its_stop_of_time()
    {
        var (game, _) = MainMenu();
        var exit = game.Component<Exit>();
        game.Run(5.2f);

        exit.ExitClicked();
        // No frame runs between opening and refusing, so a stop of time that takes effect later
        // would show up in the half second that follows.
        exit.NoClick();
        game.Run(0.5f);

        Assert.Equal(1f, game.Loop.Time.TimeScale);
        Assert.False(exit.exitPopupParent.ActiveSelf);
    }

    [Fact]
    public void Over_the_pause_popup_no_closes_on_real_time_and_the_game_stays_paused()
    {
        var (game, _) = MainMenu();
        var exit = game.Component<Exit>();
        game.Run(5.2f);
        // Builds the paused state by hand: both static flags set and the time scale at 0, so a
        // close that waited on scaled time would never come.
        Pause.pauseClicked = true;
        Exit.stopExitPopUp = true;
        game.Loop.Time.TimeScale = 0f;
        game.PressKey(Key.Escape);
        // Counted once the pop-up is open, so a difference later can come only from closing it.
        var smallBanners = SmallBannerRequests(game);

        exit.NoClick();
        game.Run(0.45f);
        Assert.True(exit.exitPopupParent.ActiveSelf);
        game.Run(0.1f);
        Assert.False(exit.exitPopupParent.ActiveSelf);
        Assert.Equal(0f, game.Loop.Time.TimeScale);
        Assert.Equal(smallBanners, SmallBannerRequests(game));
    }

    private static int SmallBannerRequests(GameFixture game) => game.Lines.Count(l => l.EndsWith("ShowBanner Called", StringComparison.Ordinal));

    [Fact]
    public void The_main_menu_exit_button_opens_the_popup_without_stopping_time_while_the_back_key_is_blocked()
    {
        var (game, _) = MainMenu();
        // Late enough for the fade to have cleared, yet before the back key wakes at 5 s.
        game.Run(2.1f);

        game.Tap("Canvas/Exit/exitButton");

        Assert.True(game.Component<Exit>().exitPopupParent.ActiveSelf);
        Assert.Equal(1f, game.Loop.Time.TimeScale);
    }

    [Fact]
    public void Yes_quits_the_application()
    {
        var (game, _) = MainMenu();
        game.Component<Exit>().YesClick();

        Assert.Equal(1, game.Application.QuitCount);
    }
}
