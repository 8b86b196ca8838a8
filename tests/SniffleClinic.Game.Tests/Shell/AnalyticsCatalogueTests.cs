/*
 * Checks the exact analytics events that the menu screens report. Each case starts a scene on a
 * new GameFixture and runs one frame, after which the start event has been reported. The press
 * tests then call a handler directly and compare only the events added since.
 */
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class AnalyticsCatalogueTests
{
    /// <summary>
    /// The presses are delegates because the game they act on exists only once the test runs. The
    /// last one takes two calls: the popup sets level 2, and the reward then reports
    /// "RewardWatched-2".
    /// </summary>
    public static TheoryData<string, Action<GameFixture>, string> Presses => new()
    {
        { "SplashScreen", g => g.Component<SplashScript>().PlayClicked(), "MainMenuEvents/ButtonClick/Play" },
        { "SplashScreen", g => g.Component<SplashScript>().PrivacyClicked(), "MainMenuEvents/ButtonClick/Privacy-Policy" },
        { "SplashScreen", g => g.Component<SplashScript>().RateClicked(null), "MainMenuEvents/ButtonClick/RateUs" },
        { "SplashScreen", g => g.Component<SplashScript>().MoreClicked(null), "MainMenuEvents/ButtonClick/MoreApps" },
        { "SplashScreen", g => g.Component<Exit>().ExitClicked(), "MainMenuEvents/ButtonClick/Quit" },
        { "SelectionScreen", g => g.Component<SelectionScript>().LevelClicked(3), "LevelDesignEvents/ButtonClicked/Level3ButtonClick" },
        { "SelectionScreen", g => g.Component<SelectionScript>().NurseDressup(), "LevelDesignEvents/ButtonClicked/Level0ButtonClick" },
        { "SelectionScreen", g => { var s = g.Component<SelectionScript>(); s.WatchVideoPopup(2); s.RewardSuccessCalled(); }, "RewardAdEvent/LevelSelection/RewardWatched-2" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Each_press_reports_its_event_once(string scene, Action<GameFixture> press, string expected)
    {
        var game = new GameFixture().Start(scene);
        game.Run(GameFixture.Frame);
        // Counted after the first frame, so the screen's own start event is left out of the
        // comparison.
        var before = game.Events.Count();

        press(game);

        // The whole remainder is compared, so a repeated or extra event fails as surely as a
        // missing one.
        Assert.Equal([expected], game.Events.Skip(before));
    }

    [Theory]
    [InlineData("SplashScreen", "LevelDesignEvents/MainMenu/MainMenuStart")]
    [InlineData("SelectionScreen", "LevelDesignEvents/LevelSelection/LevelSelectionStart")]
    public void Each_menu_reports_its_start(string scene, string expected)
    {
        var game = new GameFixture().Start(scene);
        game.Run(GameFixture.Frame);

        // Nothing is skipped here: the start event must be the only one after the first frame.
        Assert.Equal([expected], game.Events);
    }
}
