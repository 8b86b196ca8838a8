using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class LevelSelectionTests
{
    private static (GameFixture Game, SelectionScript Selection) Open(params string[] keys)
    {
        var game = new GameFixture();
        foreach (var key in keys)
        {
            MyUtils.SetBool(key, true);
        }

        game.Start("SelectionScreen");
        game.Run(GameFixture.Frame * 2);
        return (game, game.Component<SelectionScript>());
    }

    [Fact]
    public void A_fresh_store_locks_every_level_and_reports_the_start()
    {
        var (game, selection) = Open();

        Assert.All(selection.levelbuttons.Skip(1), b => Assert.False(b.Interactable));
        Assert.All(selection.levelsLock, l => Assert.True(l.ActiveSelf));
        Assert.True(selection.levelbuttons[0].Interactable);
        Assert.Contains("LevelDesignEvents/LevelSelection/LevelSelectionStart", game.Events);
    }

    [Fact]
    public void A_new_unlock_opens_its_button_and_is_celebrated_once()
    {
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK);

        Assert.False(selection.levelsLock[0].ActiveSelf);
        Assert.True(selection.levelbuttons[1].Interactable);
        Assert.True(MyUtils.GetBool(Constants.LEVEL_1_POP));

        var burst = selection._ParticlesManager!.finishParticles[0].GetComponent<ParticleEffect>()!;
        game.Run(0.9f);
        Assert.False(burst.IsPlaying);
        game.Run(0.15f);
        Assert.True(burst.IsPlaying);
        Assert.Same(selection.levelbuttons[1].GameObject, burst.GameObject.Parent);
        Assert.NotNull(selection.levelbuttons[1].GameObject.GetComponent<Engine.Motion.ScaleTweener>());
        game.Run(0.45f);
        Assert.Null(selection.levelbuttons[1].GameObject.GetComponent<Engine.Motion.ScaleTweener>());
    }

    [Fact]
    public void A_celebrated_level_does_not_pulse_on_the_next_visit()
    {
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP);
        game.Run(1.2f);

        Assert.False(selection._ParticlesManager!.finishParticles[0].GetComponent<ParticleEffect>()!.IsPlaying);
        Assert.True(selection.levelbuttons[1].Interactable);
    }

    [Fact]
    public void A_level_opened_by_video_shows_its_open_face_and_keeps_its_lock()
    {
        var (_, selection) = Open(Constants.rewardedunlockpref + 3);
        var button = selection.levelbuttons[2];

        Assert.True(button.Interactable);
        Assert.True(button.GameObject.GetChild(0).ActiveSelf);
        Assert.False(button.GameObject.GetChild(1).ActiveSelf);
        Assert.True(selection.levelsLock[1].ActiveSelf);
    }

    [Fact]
    public void No_internet_opens_the_failure_popup_without_asking_for_a_video()
    {
        var (game, selection) = Open();
        game.Application.IsInternetReachable = false;

        selection.WatchVideoPopup(3);
        game.Run(0.6f);
        selection.WatchVideoToUnLocK();
        game.Run(0.6f);

        Assert.Equal(1f, selection.watchVideoFailedPopGo.Transform.LocalScale.X, 0.01f);
        Assert.Equal(1f, selection.watchVideoPopGo.Transform.LocalScale.X, 0.01f);
    }

    [Fact]
    public void A_paid_out_video_opens_the_level_for_good()
    {
        var (game, selection) = Open();
        selection.WatchVideoPopup(4);
        selection.RewardSuccessCalled();
        game.Run(0.6f);

        Assert.True(MyUtils.GetBool(Constants.rewardedunlockpref + 4));
        Assert.True(selection.levelbuttons[3].Interactable);
        Assert.Equal(0f, selection.watchVideoPopGo.Transform.LocalScale.X, 0.01f);
        Assert.Contains("RewardAdEvent/LevelSelection/RewardWatched-4", game.Events);
    }

    [Fact]
    public void A_level_button_sets_the_patient_then_hands_over_to_the_story()
    {
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP);
        game.Run(2.1f);

        game.Tap(selection.levelbuttons[1].GameObject);
        Assert.Equal(1, Constants.CHAR_NO);
        Assert.True(selection.loading.ActiveSelf);

        game.RunUntil(() => game.SceneName != "SelectionScreen", 3f);
        Assert.Equal(
            ["LevelDesignEvents/ButtonClicked/Level1ButtonClick", "LevelDesignEvents/LevelSelection/LevelSelectionEnd"],
            game.Events.Where(e => !e.EndsWith("LevelSelectionStart", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_demo_networks_rewarded_video_opens_a_level_after_its_countdown()
    {
        var game = new GameFixture();
        Services.DemoAds.DemoAds.Install(game.Loop, enabled: true);
        game.Start("SelectionScreen");
        game.Run(2.5f);
        var selection = game.Component<SelectionScript>();

        selection.WatchVideoPopup(2);
        game.Run(0.6f);
        selection.WatchVideoToUnLocK();
        game.Run(4.5f);
        Assert.False(selection.levelbuttons[1].Interactable);
        game.Run(1f);

        Assert.True(MyUtils.GetBool(Constants.rewardedunlockpref + 2));
        Assert.True(selection.levelbuttons[1].Interactable);
        Assert.True(selection.levelbuttons[1].GameObject.GetChild(0).ActiveSelf);
    }
}
