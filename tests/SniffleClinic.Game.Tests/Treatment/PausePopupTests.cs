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
}
