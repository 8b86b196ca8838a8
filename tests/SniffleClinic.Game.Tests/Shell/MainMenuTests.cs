/*
 * Checks the main menu's timed animations, its music, the page buttons and the way on to level
 * selection. MainMenu starts the scene, switches the music off if asked and runs one frame, after
 * which the tests advance the clock and look at components, played clips, opened pages and events.
 * Times are counted from that start, and most checks come in pairs just before and just after the
 * expected moment.
 */
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Audio;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Presentation.DressUp;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class MainMenuTests
{
    private static GameFixture MainMenu(bool musicOn = true)
    {
        var game = new GameFixture().Start("SplashScreen");
        // Done after Start but before the first frame, so the scene finds the music already off
        // when it first runs.
        if (!musicOn)
        {
            game.Component<SoundController>().DisableBgMusic();
        }

        game.Run(GameFixture.Frame);
        return game;
    }

    [Fact]
    public void The_entrance_tweener_gives_way_to_a_pulse_every_two_seconds()
    {
        var game = MainMenu();
        var play = game.Component<SplashScript>().play;
        // False both when the tweener is missing and when it is present but disabled, since a
        // pulse counts only while it is active.
        bool Pulsing() => play.GetComponent<ScaleTweener>() is { Enabled: true };
        // The checks fall at 2.9, 3.05, 3.25, 3.7 and 5.4 s: the entrance tweener is removed at
        // about 3 s, a pulse is on at 3.25 s and over by 3.7 s, and the next is on at 5.4 s.
        game.Run(2.9f);
        Assert.NotNull(play.GetComponent<ScaleTweener>());

        game.Run(0.15f);
        Assert.Null(play.GetComponent<ScaleTweener>());
        game.Run(0.2f);
        Assert.True(Pulsing());
        game.Run(0.45f);
        Assert.False(Pulsing());
        game.Run(1.7f);
        Assert.True(Pulsing());
    }

    [Fact]
    public void The_nose_bubble_first_inflates_five_seconds_after_the_start()
    {
        var game = MainMenu();
        var animator = game.Component<SplashScript>().anim!;

        game.Run(4.9f);
        Assert.False(animator.GetBool("isResetBubbleAnim"));
        game.Run(0.15f);
        Assert.Equal("Inflate", animator.CurrentStateName);
        // By 7.55 s the bubble has finished, and the flag must be down again with the animator
        // back in Idle.
        game.Run(2.5f);
        Assert.False(animator.GetBool("isResetBubbleAnim"));
        Assert.Equal("Idle", animator.CurrentStateName);
    }

    [Fact]
    public void The_nose_bubble_bursts_with_its_pop_and_a_spray_as_it_vanishes()
    {
        var game = MainMenu();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        var burst = game.Find("Canvas/character2/bubbleBurst").GetComponent<Engine.Effects.ParticleEffect>()!;

        // The bubble starts to inflate at 5 s and bursts between 7.2 s and 7.35 s. Spray, sound
        // and the bubble's scale of 0 must all fall inside that window.
        game.Run(7.2f);
        Assert.False(burst.IsPlaying);
        Assert.DoesNotContain(game.Audio.Played, p => p.Clip == "bubbleBurst");
        game.Run(0.15f);

        Assert.True(burst.IsPlaying);
        Assert.Single(game.Audio.Played, p => p.Clip == "bubbleBurst");
        Assert.Equal(0f, game.Find("Canvas/character2/noseBubble").Transform.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_music_restarts_with_the_menu_only_when_it_is_on(bool musicOn, bool playing)
    {
        var game = MainMenu(musicOn);

        Assert.Equal(playing, game.Component<SoundController>().bgMusic.IsPlaying);
    }

    [Fact]
    public void The_menu_forgets_the_dress_up_choice()
    {
        // Both tags are static and outlive a scene, so they are given values here as if left over
        // from an earlier dressing-up.
        DressCollisionScript.tag = "3";
        CapCollisionScript.tag = "2";
        _ = MainMenu();

        Assert.Equal(("0", "0"), (DressCollisionScript.tag, CapCollisionScript.tag));
    }

    [Fact]
    public void The_small_buttons_open_their_pages_and_report_their_press()
    {
        var game = MainMenu();
        // The addresses and their timing; the parental gate in front of them has tests of its own.
        game.Loop.Services.Set(new ParentalGateSettings(Enabled: false));
        var splash = game.Component<SplashScript>();

        splash.PrivacyClicked();
        splash.RateClicked(null);
        splash.MoreClicked(null);
        // The privacy page opens within the call itself, while the other two are held back and
        // must have opened by 0.35 s.
        Assert.Equal(["https://privacy.example/"], game.Application.OpenedUrls);
        game.Run(0.35f);

        Assert.Equal(
            ["https://privacy.example/", "https://store.example/details?id=test.sniffle.clinic", "https://store.example/dev"],
            game.Application.OpenedUrls);
        // Compares the whole list, so an extra, missing or reordered report fails.
        Assert.Equal(
            ["LevelDesignEvents/MainMenu/MainMenuStart", "MainMenuEvents/ButtonClick/Privacy-Policy", "MainMenuEvents/ButtonClick/RateUs", "MainMenuEvents/ButtonClick/MoreApps"],
            game.Events);
    }

    [Fact]
    public void Play_hands_over_to_level_selection_after_two_and_a_half_seconds()
    {
        var game = MainMenu();
        // Waits for the opening fade to clear, since it would otherwise take the tap meant for
        // play.
        game.Run(2.1f);

        game.Tap("Canvas/play");
        game.Run(2.4f);
        Assert.Equal("SplashScreen", game.SceneName);
        game.Run(0.15f);

        Assert.Equal("SelectionScreen", game.SceneName);
        // The menu must report its end before level selection reports its start.
        Assert.Equal(
            ["LevelDesignEvents/MainMenu/MainMenuStart", "MainMenuEvents/ButtonClick/Play", "LevelDesignEvents/MainMenu/MainMenuEnd", "LevelDesignEvents/LevelSelection/LevelSelectionStart"],
            game.Events);
    }
}
