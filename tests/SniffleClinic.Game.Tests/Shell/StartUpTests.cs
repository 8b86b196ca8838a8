/*
 * Checks the launch sequence: the loading indicator, the move to the main menu, the sound switches
 * and the objects that outlive a scene. Each test starts a fresh fixture, at the default first
 * scene or a named one, and runs time past the three-second mark.
 */
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void Indicator_shows_at_half_a_second_and_the_main_menu_loads_at_three()
    {
        var game = new GameFixture().Start();
        var loading = game.Loop.Scenes.Active!.Roots.Single(r => r.Name == "Canvas").Find("loading")!;

        game.Run(0.45f);
        Assert.False(loading.ActiveSelf);
        game.Run(0.1f);
        Assert.True(loading.ActiveSelf);

        // Brings the total to 2.95 s, and the next step to 3.05 s, so the load is held to within
        // 0.05 s of three seconds.
        game.Run(2.4f);
        Assert.Equal("PreSplash", game.SceneName);
        game.Run(0.1f);
        Assert.Equal("SplashScreen", game.SceneName);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("SplashScreen")]
    [InlineData("Character1_Screen_1")]
    public void Music_and_effects_are_switched_on_at_every_launch_wherever_it_starts(string? scene)
    {
        var game = new GameFixture();
        // Stored as off beforehand, so finding both on afterwards proves that the launch itself
        // sets them.
        MyUtils.SetBool(Constants.KEY_SOUND, false);
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, false);

        game.Start(scene);
        game.Run(3.2f);

        Assert.True(MyUtils.GetBool(Constants.KEY_SOUND));
        Assert.True(MyUtils.GetBool(Constants.SFX_KEY_SOUND));
        Assert.True(game.Component<Audio.SoundController>().bgMusic.IsPlaying);
    }

    [Fact]
    public void The_survivors_live_on_in_every_later_scene()
    {
        var game = new GameFixture().Start();
        var controller = game.Component<Audio.SoundController>();

        game.Run(3.2f);

        // Being the same object rules out a second controller having been made by the later scene.
        Assert.Same(controller, game.Component<Audio.SoundController>());
        Assert.Same(game.Loop.Scenes.Persistent, controller.GameObject.Scene);
        Assert.NotNull(Services.AdsWrapper.Instance);
    }
}
