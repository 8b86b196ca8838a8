/*
 * Checks which object receives a press when the fade, the pause pop-up, the exit pop-up and the
 * ordinary buttons lie over one another. Two theories run over the scene names registered by
 * GameBoot, and the other tests replay particular routes between scenes.
 * AssertEveryButtonIsUnderTheFade raycasts at button centres, Reaches asks a Finger whether a
 * target can be touched, and OpenAndClosePause puts a scene through a pause first. Waits matter
 * throughout: the fade needs about 2 s to clear and the back key wakes after 5 s.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

/// <summary>What covers what, tried in every scene through the pointer and the back key as a child would.</summary>
public sealed class LayeringTests
{
    /// <summary>
    /// Configures a loop just to read its scene names, so a newly registered scene joins both
    /// theories without a list to update.
    /// </summary>
    public static TheoryData<string> SceneNames()
    {
        var loop = new GameLoop();
        GameBoot.Configure(loop);
        return [.. loop.Scenes.Names];
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void The_fade_takes_every_press_while_it_clears_and_while_it_darkens(string sceneName)
    {
        var game = new GameFixture().Start(sceneName);
        if (game.Loop.Scenes.FindObjectOfType<Fade>() is null)
        {
            // Nothing covers such a scene, and it has nothing to cover.
            Assert.Null(game.Loop.Scenes.FindObjectOfType<Exit>());
            return;
        }

        // A quarter of the way through the 2 s clear, when the buttons already show through but
        // must not react.
        game.Run(0.5f);
        AssertEveryButtonIsUnderTheFade(game, "while the scene clears");

        game.Run(2f);
        // A pause is opened and closed first because it may change what lies on top; the fade must
        // still come out above everything afterwards.
        OpenAndClosePause(game);
        game.Component<Fade>().FadeIn();
        // After a single frame the overlay is still almost transparent, yet it must already take
        // the presses.
        game.Run(GameFixture.Frame);
        AssertEveryButtonIsUnderTheFade(game, "while the scene darkens");
        game.Run(0.5f);
        AssertEveryButtonIsUnderTheFade(game, "once dark");
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void The_back_key_opens_an_exit_popup_over_everything_but_the_fade_and_no_answers(string sceneName)
    {
        var game = new GameFixture().Start(sceneName);
        game.Run(5.2f);
        if (game.SceneName != sceneName || game.Loop.Scenes.FindObjectOfType<Exit>() is not { } exit)
        {
            // The pre-splash scene is gone before the back key works, and the sandbox has no exit pop-up.
            return;
        }

        // Where the scene can pause, the exit pop-up is tried on top of the pause pop-up, the
        // deeper of the two stacks.
        var paused = game.Loop.Scenes.FindObjectOfType<Pause>() is not null;
        if (paused)
        {
            game.Tap("pauseButton");
            game.Run(0.3f);
        }

        game.PressKey(Key.Escape);
        game.Run(0.3f);
        var no = exit.popup.Find("no")!;
        Assert.True(Reaches(game, no), $"the exit pop-up's no button is out of reach in {sceneName}");
        Assert.True(Reaches(game, exit.popup.Find("yes")!));

        game.Tap(no);
        // Long enough for both ways of closing: 0.2 s in a running game and about 0.5 s over a
        // pause.
        game.Run(0.6f);
        Assert.False(exit.exitPopupParent.ActiveSelf);
        if (paused)
        {
            // Closing the exit pop-up must hand control back to the pause: time stays at 0 until
            // resume is tapped.
            Assert.Equal(0f, game.Loop.Time.TimeScale);
            var resume = game.Component<Pause>().popup.Find("resume")!;
            Assert.True(Reaches(game, resume), "the pause pop-up's resume is out of reach after the exit pop-up closed");
            game.Tap(resume);
            game.Run(0.6f);
        }

        Assert.Equal(1f, game.Loop.Time.TimeScale);
    }

    /// <summary>
    /// Each row names the scene to start in, the button that leaves it and the scene it leads to.
    /// </summary>
    [Theory]
    [InlineData("SplashScreen", "play", "SelectionScreen")]
    [InlineData("SelectionScreen", "level1", "StoryScene")]
    [InlineData("StoryScene", "start", "Character1_Screen_1")]
    public void A_scene_left_in_its_first_seconds_hands_no_open_back_key_to_the_next(string from, string button, string to)
    {
        var game = new GameFixture();
        game.Store.SetInt(Constants.LEVEL_1_UNLOCK, 1);
        Constants.CHAR_NO = 1;
        game.Start(from);
        // After 3 s the fade has cleared and the button can be tapped, but the first scene's back
        // key has not reached its 5 s.
        game.Run(3f);
        game.Tap(button);
        game.RunUntil(() => game.SceneName == to);
        game.Run(0.5f);

        game.PressKey(Key.Escape);
        game.Run(2.5f);

        var exit = game.Component<Exit>();
        // The press may open the pop-up or be ignored. Either passes, provided that an open pop-up
        // can be answered and time still runs at 1.
        if (exit.exitPopupParent.ActiveSelf)
        {
            Assert.True(Reaches(game, exit.popup.Find("no")!), $"the exit pop-up opened in {to} but its buttons are out of reach");
        }

        Assert.Equal(1f, game.Loop.Time.TimeScale);
    }

    [Fact]
    public void After_a_pause_the_pause_button_stays_under_the_closing_fade()
    {
        var game = new GameFixture().Start("Character1_Screen_1");
        game.Run(2.1f);
        OpenAndClosePause(game);

        // No frame runs between the start of the fade and the tap, so the overlay has to block
        // from the moment of the call.
        game.Component<Fade>().FadeIn();
        game.Tap("pauseButton");
        game.Run(0.5f);

        // This static flag would be true if the tap had got through to the pause button.
        Assert.False(Pause.pauseClicked);
        Assert.Equal(1f, game.Loop.Time.TimeScale);
    }

    [Fact]
    public void Once_the_exit_popup_was_open_the_main_menu_exit_button_stays_under_the_play_fade()
    {
        var game = new GameFixture().Start("SplashScreen");
        game.Run(5.2f);
        var exit = game.Component<Exit>();
        // Opening and refusing the pop-up once comes first, since that could leave the exit button
        // above the fade that play starts.
        game.Tap("exitButton");
        game.Run(0.3f);
        game.Tap(exit.popup.Find("no")!);
        game.Run(0.5f);

        game.Tap("play");
        game.Run(0.5f);
        game.Tap(exit.exitButtonGO);
        game.Run(0.5f);

        // The one Quit event belongs to the first tap; a second would mean that the button
        // answered through the fade.
        Assert.Single(game.Events, e => e == "MainMenuEvents/ButtonClick/Quit");
        Assert.False(exit.exitPopupParent.ActiveSelf);
    }

    [Fact]
    public void The_settings_gear_stays_under_an_open_video_popup()
    {
        var game = new GameFixture().Start("SelectionScreen");
        game.Run(2.5f);
        var gear = game.Find("Canvas/settings/gear");

        game.Tap(game.Find("level2").Find("videoBadge")!);
        game.Run(0.6f);
        game.Tap(gear);
        game.Run(0.3f);

        // The flag is true while the gear is folded, so false here would mean that the tap went
        // through the pop-up.
        Assert.True(game.Component<SettingButtonsScript>().settingClick, "the gear unfolded over the video pop-up");
        Assert.True(Reaches(game, game.Find("Canvas/watchVideoPopup/panel/close")));
    }

    [Fact]
    public void A_level_whose_scene_is_missing_clears_back_to_the_story_with_the_back_key_free()
    {
        var game = new GameFixture();
        game.Store.SetInt(Constants.LEVEL_1_UNLOCK, 1);
        // This reward key opens the button named level3, which the tap below needs.
        game.Store.SetInt(Constants.rewardedunlockpref + 4, 1);
        game.Start("SelectionScreen");
        game.Run(2.5f);
        game.Tap("level3");
        game.RunUntil(() => game.SceneName == "StoryScene");
        game.Run(2.5f);

        // Every patient has her screens now; a patient past the last one stands for a level whose scene is missing.
        Constants.CHAR_NO = 5;
        game.Tap("start");
        game.Run(5.5f);

        // Proves that the load was tried. Without this line, still being in StoryScene could
        // simply mean that the tap on start had missed.
        Assert.Contains(game.Lines, l => l.Contains("scene not found: Character5_Screen_1", StringComparison.Ordinal));
        Assert.Equal("StoryScene", game.SceneName);
        game.Run(1.5f);
        Assert.False(game.Find("Canvas/Fade").GetComponent<Image>()!.Enabled);
        Assert.True(Reaches(game, game.Find("start")), "the loading screen or the fade still covers the story");

        // Gives the back key time to wake again after the failed load before it is pressed.
        game.Run(3f);
        game.PressKey(Key.Escape);
        game.Run(0.3f);
        Assert.True(Reaches(game, game.Component<Exit>().popup.Find("no")!));
    }

    /// <summary>
    /// Does nothing in a scene without Pause, so a theory can call it for any scene. Otherwise it
    /// waits for the pop-up to open, taps resume and waits for it to close, leaving the game
    /// running.
    /// </summary>
    private static void OpenAndClosePause(GameFixture game)
    {
        if (game.Loop.Scenes.FindObjectOfType<Pause>() is not { } pause)
        {
            return;
        }

        game.Tap("pauseButton");
        game.Run(0.3f);
        game.Tap(pause.popup.Find("resume")!);
        game.Run(0.6f);
    }

    /// <summary>
    /// A button passes when the topmost object under its centre is the fade itself. Inactive
    /// buttons are skipped because they cannot be pressed.
    /// </summary>
    private static void AssertEveryButtonIsUnderTheFade(GameFixture game, string when)
    {
        var fade = game.Component<Fade>().GameObject;
        var events = game.Loop.System<EventSystem>();
        var camera = game.Loop.System<Camera>();
        foreach (var button in game.Loop.Scenes.Active!.AllObjects().Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is not null))
        {
            var at = camera.WorldToScreen(Finger.Centre(button));
            Assert.True(events.Raycast(at) == fade, $"{button.Name} in {game.SceneName} is not under the fade {when}");
        }

        // The middle of the view is checked as well, so a scene with no active button still has
        // one point tested.
        Assert.True(events.Raycast(camera.WorldToScreen(Vector2.Zero)) == fade);
    }

    private static bool Reaches(GameFixture game, GameObject target) => new Finger(game.Loop).CanTouch(target);
}
