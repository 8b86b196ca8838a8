/*
 * Checks the level selection screen: which buttons are open, how locked and newly opened levels
 * look, and how a level is won by video or entered. Open writes the given keys as true, starts the
 * scene and returns its SelectionScript, so the keys stand for the progress of an earlier visit. A
 * level opens either through a progression key or through a rewarded key, and the two leave
 * different marks on its button. Levels passed to WatchVideoPopup count from one while
 * levelbuttons counts from zero, so level 3 is levelbuttons[2].
 */
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class LevelSelectionTests
{
    private static (GameFixture Game, SelectionScript Selection) Open(params string[] keys)
    {
        var game = new GameFixture();
        foreach (var key in keys)
        {
            // Keys must be stored before Start, because the scene decides what is locked and what
            // to celebrate as it opens.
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

        // The first button is open from the beginning and has no entry in levelsLock, so lock i
        // belongs to button i + 1: levelsLock[0] sits with levelbuttons[1].
        Assert.All(selection.levelbuttons.Skip(1), b => Assert.False(b.Interactable));
        Assert.All(selection.levelsLock, l => Assert.True(l.ActiveSelf));
        Assert.True(selection.levelbuttons[0].Interactable);
        Assert.Contains("LevelDesignEvents/LevelSelection/LevelSelectionStart", game.Events);
    }

    [Fact]
    public void A_locked_level_touched_shakes_its_lock_and_pulses_its_video_badge_and_an_open_one_does_not()
    {
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK);
        game.Run(3f);
        var locked = selection.levelbuttons[2].GameObject;

        // The tap lands on the face, a child of the button, and the lock must still react although
        // the button is not interactable.
        game.Tap(locked.Find("face")!);
        Assert.NotNull(locked.Find("lock")!.GetComponent<Engine.Motion.RotationTweener>());
        Assert.NotNull(locked.Find("videoBadge")!.GetComponent<Engine.Motion.ScaleTweener>());
        Assert.Contains(game.Audio.Played, p => p.Clip == "wiggle");
        game.Run(1f);
        // The shake has to end upright, with no leftover tilt.
        Assert.Equal(0f, locked.Find("lock")!.Transform.LocalRotation);

        var open = selection.levelbuttons[1].GameObject;
        // The locked level has already played this clip, so the open one is judged by an unchanged
        // count, not by silence.
        var wiggles = game.Audio.Played.Count(p => p.Clip == "wiggle");
        game.Tap(open.Find("face")!);
        Assert.Equal(wiggles, game.Audio.Played.Count(p => p.Clip == "wiggle"));
    }

    [Fact]
    public void A_new_unlock_opens_its_button_and_is_celebrated_once()
    {
        // An unlock key without its pop key marks a level that is open but not yet celebrated. The
        // scene stores the pop key in its first frames, which is what keeps the celebration from
        // repeating.
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK);

        Assert.False(selection.levelsLock[0].ActiveSelf);
        Assert.True(selection.levelbuttons[1].Interactable);
        Assert.True(MyUtils.GetBool(Constants.LEVEL_1_POP));

        var burst = selection._ParticlesManager!.finishParticles[0].GetComponent<ParticleEffect>()!;
        // The burst begins about 1 s after opening, between the checks at 0.9 s and 1.05 s, and
        // the pulse has gone by 1.5 s.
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
    public void A_level_open_by_progression_shows_its_star_and_offers_no_video()
    {
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP);
        var button = selection.levelbuttons[1].GameObject;
        // Child 0 of a level button is the star and child 1 the video badge; several tests here
        // rely on that order.
        var badge = button.GetChild(1);
        var star = button.GetChild(0);
        game.Run(2.1f);

        Assert.True(star.ActiveInHierarchy);
        Assert.False(badge.ActiveInHierarchy);
        // The badge is hidden, so a tap at its place must not open the video pop-up, whose scale
        // of 0 means closed. It acts on the level instead, and the patient becomes 1.
        game.Tap(badge);
        Assert.Equal(0f, selection.watchVideoPopGo.Transform.LocalScale.X);
        Assert.Equal(1, Constants.CHAR_NO);
    }

    [Fact]
    public void The_open_levels_star_shines_out_round_its_portrait()
    {
        var (_, selection) = Open(Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP);
        var button = selection.levelbuttons[1].GameObject;
        var star = button.GetChild(0).Transform;
        var face = button.Find("face")!;

        // Reach is half the width times the scale, with the star's cut to 0.85 of that: a star 300
        // wide at scale 1 would count as 127.5. It lies behind the face in sibling order, so it
        // shows only where it extends beyond the portrait, here by more than 20.
        var starReach = ArtBook.Recipes["ui/star"].Width / 2f * star.LocalScale.X * 0.85f;
        var faceReach = face.GetComponent<Engine.UI.Image>()!.Size.X / 2f * face.Transform.LocalScale.X;
        Assert.True(button.GetChild(0).SiblingIndex < face.SiblingIndex);
        Assert.True(starReach > faceReach + 20f, $"the star reaches {starReach}, the portrait {faceReach}: it hides behind it");
    }

    [Fact]
    public void A_locked_levels_frame_is_opaque_and_its_portrait_dimmed_until_it_opens()
    {
        var (game, selection) = Open();
        var button = selection.levelbuttons[2];
        var portrait = button.GameObject.Find("face")!.GetComponent<Engine.UI.Image>()!;

        Assert.Equal(1f, button.Tint.A);
        Assert.True(portrait.Color.R < 0.8f);

        selection.WatchVideoPopup(3);
        // Pays out the reward directly, without a video playing, for the level chosen in the call
        // before.
        selection.RewardSuccessCalled();
        game.Run(GameFixture.Frame);
        Assert.Equal(Engine.Core.Color.White, portrait.Color);
    }

    [Fact]
    public void The_walking_nurse_keeps_to_the_floor_under_the_buttons()
    {
        var (game, selection) = Open();
        var nurse = game.Find("walkingNurse").GetComponent<Engine.UI.Image>()!;
        // The lowest bottom edge among the buttons is the ceiling that the top of the nurse must
        // stay under, sampled every 0.1 s for about 7.5 s of her walk.
        var lowestButton = selection.levelbuttons.Min(b => Edge(b.GameObject.GetComponent<Engine.UI.Image>()!, MathF.Min));

        for (var t = 0f; t < 7.5f; t += 0.1f)
        {
            game.Run(0.1f);
            Assert.True(Edge(nurse, MathF.Max) < lowestButton, $"at {t:0.0} s the nurse walks over the buttons");
        }
    }

    [Fact]
    public void A_celebrated_level_does_not_pulse_on_the_next_visit()
    {
        var (game, selection) = Open(Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP);
        // Past the 1 s mark at which a new unlock would have set off its burst.
        game.Run(1.2f);

        Assert.False(selection._ParticlesManager!.finishParticles[0].GetComponent<ParticleEffect>()!.IsPlaying);
        Assert.True(selection.levelbuttons[1].Interactable);
    }

    [Fact]
    public void A_level_opened_by_video_shows_its_open_face_and_keeps_its_lock()
    {
        // The rewarded key for level 3 opens levelbuttons[2]. Unlike an unlock by progression, it
        // leaves the matching lock, levelsLock[1], in place.
        var (_, selection) = Open(Constants.rewardedunlockpref + 3);
        var button = selection.levelbuttons[2];

        Assert.True(button.Interactable);
        Assert.True(button.GameObject.GetChild(0).ActiveSelf);
        Assert.False(button.GameObject.GetChild(1).ActiveSelf);
        Assert.True(selection.levelsLock[1].ActiveSelf);
    }

    /// <summary>
    /// Turns two opposite corners into world space and lets pick choose between their heights,
    /// MathF.Min for the bottom and MathF.Max for the top, so a picture flipped upside down still
    /// gives the right edge.
    /// </summary>
    private static float Edge(Engine.UI.Graphic picture, Func<float, float, float> pick) =>
        pick(picture.Transform.TransformPoint(picture.RectMin).Y, picture.Transform.TransformPoint(picture.RectMax).Y);

    [Fact]
    public void No_internet_opens_the_failure_popup_without_asking_for_a_video()
    {
        var (game, selection) = Open();
        game.Application.IsInternetReachable = false;

        selection.WatchVideoPopup(3);
        game.Run(0.6f);
        selection.WatchVideoToUnLocK();
        game.Run(0.6f);

        // Both pop-ups are at full size: the failure opens on top and the offer stays behind it.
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

        // The reward is kept under its own key, which a later visit reads to open the button
        // again.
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
        // The start event from opening the screen is filtered out, leaving the click and then the
        // end of the selection, in that order.
        Assert.Equal(
            ["LevelDesignEvents/ButtonClicked/Level1ButtonClick", "LevelDesignEvents/LevelSelection/LevelSelectionEnd"],
            game.Events.Where(e => !e.EndsWith("LevelSelectionStart", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_demo_networks_rewarded_video_opens_a_level_after_its_countdown()
    {
        var game = new GameFixture();
        // Installed before the scene starts, so a real countdown runs here instead of a direct
        // payout.
        Services.DemoAds.DemoAds.Install(game.Loop, enabled: true);
        game.Start("SelectionScreen");
        game.Run(2.5f);
        var selection = game.Component<SelectionScript>();

        selection.WatchVideoPopup(2);
        game.Run(0.6f);
        selection.WatchVideoToUnLocK();
        // The parental gate stands in front of the video, and its sum must be answered before the
        // countdown can run.
        GrownUp.Answer(game);
        // The reward must not come early: the level is still shut 4.5 s after the answer and open
        // by 5.5 s.
        game.Run(4.5f);
        Assert.False(selection.levelbuttons[1].Interactable);
        game.Run(1f);

        Assert.True(MyUtils.GetBool(Constants.rewardedunlockpref + 2));
        Assert.True(selection.levelbuttons[1].Interactable);
        Assert.True(selection.levelbuttons[1].GameObject.GetChild(0).ActiveSelf);
    }
}
