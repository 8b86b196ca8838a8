/*
 * Taps pause, resume and home on the first treatment screen and checks the time scale, the popup
 * and the scene that follow. The later tests vary the number of frames between the pause tap and
 * the next tap, so that the second tap lands at different stages of the popup's opening. Whatever
 * the stage, time must be running again at the end.
 */
using System.Numerics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Treatment;

public sealed class PausePopupTests
{
    [Fact]
    public void The_pause_button_stops_the_screen_and_resume_brings_it_back()
    {
        var game = new GameFixture().Start("Character1_Screen_1");
        game.Run(2.1f);
        var popup = game.Find("Canvas/Pause").Find("pausePopupParent/popup")!;

        game.Tap("pauseButton");
        game.Run(0.3f);
        Assert.Equal(0f, game.Loop.Time.TimeScale);
        Assert.True(Pause.pauseClicked);

        game.Tap(popup.Find("resume")!);
        game.Run(0.6f);
        Assert.Equal(1f, game.Loop.Time.TimeScale);
        Assert.False(popup.ActiveInHierarchy);
    }

    /// <summary>
    /// Each row is the number of frames run between the pause tap and the resume tap.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(8)]
    [InlineData(10)]
    public void Resume_tapped_while_the_popup_is_still_opening_always_resumes(int framesAfterPause)
    {
        var game = new GameFixture().Start("Character1_Screen_1");
        game.Run(2.1f);
        var parent = game.Component<Pause>().pausePopupParent;

        game.Tap("pauseButton");
        game.Run(framesAfterPause * GameFixture.Frame);
        game.Tap(parent.Find("popup/resume")!);
        game.Run(1f);

        Assert.Equal(1f, game.Loop.Time.TimeScale);
        Assert.False(parent.ActiveSelf);
        // The raycast has to hit the pause button itself. Anything of the popup still lying over
        // it would be hit instead, and the player could not pause again.
        Assert.Equal(game.Find("pauseButton"), game.Loop.System<EventSystem>().Raycast(ScreenOf(game, "pauseButton")));
    }

    [Fact]
    public void Home_tapped_at_any_moment_of_the_opening_leaves_time_running_in_level_selection()
    {
        for (var frames = 4; frames <= 12; frames++)
        {
            // A new game for each frame count, since tapping home leaves the treatment screen.
            var game = new GameFixture().Start("Character1_Screen_1");
            game.Run(2.1f);
            var popup = game.Component<Pause>().popup;

            game.Tap("pauseButton");
            game.Run(frames * GameFixture.Frame);
            game.Tap(popup.Find("home")!);
            game.Run(0.5f);

            Assert.Equal("SelectionScreen", game.SceneName);
            // Uses Assert.True for the sake of its message, which names the frame count that
            // failed.
            Assert.True(game.Loop.Time.TimeScale == 1f, $"time stopped in level selection after home {frames} frames into the pause");
        }
    }

    /// <summary>
    /// The raycast takes screen coordinates while a graphic's centre is in world coordinates, so
    /// the point goes through the camera.
    /// </summary>
    private static Vector2 ScreenOf(GameFixture game, string name) =>
        game.Loop.System<Camera>().WorldToScreen(game.Find(name).GetComponent<Graphic>()!.WorldCenter);
}
