/*
 * Checks the story screen shown before a patient's treatment: its picture, the falling drop and
 * the delayed start. Story sets the patient number and loads the scene, and the tests then step
 * time around each expected change. Scene requests are read from the fixture's logged lines.
 */
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class StoryTests
{
    private static GameFixture Story(int patient)
    {
        var game = new GameFixture();
        // Must come before Start, because the scene picks its picture from this number.
        Constants.CHAR_NO = patient;
        game.Start("StoryScene");
        game.Run(GameFixture.Frame);
        return game;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_story_picture_is_the_current_patients(int patient)
    {
        var game = Story(patient);

        Assert.Equal("story/patient" + patient, game.Component<StoryScript>().storyImage.Sprite!.Path);
    }

    [Fact]
    public void The_drop_falls_and_vanishes_in_one_run()
    {
        var game = Story(1);
        var drop = game.Component<StoryScript>().drop;

        game.Run(0.25f);
        Assert.True(drop.GetComponent<Image>()!.Enabled);
        game.Run(0.5f);
        Assert.Equal(1f, drop.Transform.LocalScale.X, 0.01f);
        // About 1.8 s into the scene the drop is at the end of its fall, and by 1.9 s it is hidden
        // and back at scale zero.
        game.Run(1.05f);
        Assert.Equal(-128.2f, drop.Transform.LocalPosition.Y, 0.5f);
        game.Run(0.1f);
        Assert.False(drop.GetComponent<Image>()!.Enabled);
        Assert.Equal(0f, drop.Transform.LocalScale.X);
    }

    [Fact]
    public void Starting_waits_five_seconds_and_sets_the_screen_number()
    {
        var game = Story(3);
        game.Run(2.1f);

        game.Tap("Canvas/start");
        game.Run(4.9f);
        // At 4.9 s the old number still stands though the loading screen is up; by 5.1 s it is 30,
        // ten times the patient number.
        Assert.Equal(21, Constants.LEVEL_NO);
        Assert.True(game.Component<StoryScript>().LoadingScreen.ActiveSelf);
        game.Run(0.2f);

        Assert.Equal(30, Constants.LEVEL_NO);
        Assert.Contains(game.Lines, l => l.Contains("Character3_Screen_1", StringComparison.Ordinal));
    }

    [Fact]
    public void Pressing_start_twice_asks_for_the_same_scene_twice()
    {
        var game = Story(4);
        var story = game.Component<StoryScript>();

        story.ButtonClick();
        game.Run(0.5f);
        story.ButtonClick();
        // Reaches 5.6 s after the second press and 6.1 s after the first, so both five-second
        // waits have ended. The second press neither cancels nor restarts the first.
        game.Run(5.6f);

        Assert.Equal(2, game.Lines.Count(l => l.Contains("Character4_Screen_1", StringComparison.Ordinal)));
        Assert.Equal(40, Constants.LEVEL_NO);
    }
}
