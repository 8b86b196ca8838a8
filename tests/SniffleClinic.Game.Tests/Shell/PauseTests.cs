/*
 * Checks when pausing, resuming and going home change the time scale, the popup and the logged
 * events. Paused builds a small scene holding just a Pause component and the exit popup, and each
 * test then calls Pause directly and steps time around the expected moment. The flags on Pause and
 * Exit and the patient number are static, so they are shared beyond one fixture.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class PauseTests
{
    private static (GameFixture Game, Pause Pause) Paused()
    {
        var game = new GameFixture();
        game.Loop.Scenes.Register("PauseFixture", scene =>
        {
            var canvas = Canvas.Create(scene);
            var root = canvas.Node("pause");
            var pause = root.AddComponent<Pause>();
            pause.pausePopupParent = root.Node("pausePopupParent");
            pause.popup = pause.pausePopupParent.Node("popup");
            // Starts at nothing so that the tests can watch it grow to its resting scale of 0.9.
            pause.popup.Transform.LocalScale = System.Numerics.Vector3.Zero;
            pause.pausePopupParent.SetActive(false);
            ShellParts.AddExitPopup(canvas, isMainMenu: false);
        });
        // Set before the scene starts; the events checked below end in Level2 to match.
        Constants.CHAR_NO = 2;
        game.Start("PauseFixture");
        game.Run(GameFixture.Frame);
        return (game, game.Component<Pause>());
    }

    [Fact]
    public void Pausing_stops_game_time_once_the_popup_has_grown()
    {
        var (game, pause) = Paused();

        pause.PauseClicked();
        Assert.True(Pause.pauseClicked && Exit.stopExitPopUp);
        // Time still runs at 0.15 s and has stopped by 0.25 s, so the stop falls between the two,
        // after the popup has grown.
        game.Run(0.15f);
        Assert.Equal(1f, game.Loop.Time.TimeScale);
        game.Run(0.1f);

        Assert.Equal(0f, game.Loop.Time.TimeScale);
        Assert.Equal(0.9f, pause.popup.Transform.LocalScale.X, 0.01f);
        Assert.Contains("LevelDesignEvents/PauseClicked/Level2", game.Events);
    }

    [Fact]
    public void Resume_runs_time_again_and_hides_the_popup_half_a_second_later()
    {
        var (game, pause) = Paused();
        pause.PauseClicked();
        game.Run(0.3f);

        pause.ResumeClick();
        Assert.Equal(1f, game.Loop.Time.TimeScale);
        Assert.False(Pause.pauseClicked || Exit.stopExitPopUp);
        // Checks at 0.45 s and 0.55 s bracket the half second after which the popup is hidden.
        game.Run(0.45f);
        Assert.True(pause.pausePopupParent.ActiveSelf);
        game.Run(0.1f);

        Assert.False(pause.pausePopupParent.ActiveSelf);
        Assert.Contains("LevelDesignEvents/ResumeClicked/Level2", game.Events);
    }

    [Fact]
    public void Pausing_again_before_a_resume_has_hidden_the_popup_keeps_the_new_one_shown()
    {
        var (game, pause) = Paused();
        pause.PauseClicked();
        game.Run(0.3f);
        pause.ResumeClick();
        // Stops 0.3 s into the half-second wait, so the hide from this resume is still due when
        // the next pause comes.
        game.Run(0.3f);

        pause.PauseClicked();
        // Runs well past the moment of the earlier hide, which would have switched the new popup
        // off had it still gone ahead.
        game.Run(1f);

        Assert.True(Pause.pauseClicked);
        Assert.True(pause.pausePopupParent.ActiveSelf);
        Assert.Equal(0.9f, pause.popup.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void Home_runs_time_again_blocks_the_back_key_and_loads_level_selection_by_position()
    {
        var (game, pause) = Paused();
        pause.PauseClicked();
        game.Run(0.3f);

        pause.Home();
        game.Run(GameFixture.Frame);

        Assert.Equal("SelectionScreen", game.SceneName);
        Assert.Equal(1f, game.Loop.Time.TimeScale);
        Assert.True(Exit.stopAtLoading);
        Assert.Contains("LevelDesignEvents/MainMenuClicked/Level2", game.Events);
    }
}
