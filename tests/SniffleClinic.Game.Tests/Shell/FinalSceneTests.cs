/*
 * Plays the scene where a patient smells a pleasant thing, Item1, and then an unpleasant one,
 * Item2. Final prepares the scene for a chosen patient, and Target finds the spot a thing must be
 * brought to. The tests move things onto those spots, run the clock and read the results from
 * images, played clips, stored unlock keys and events. Turn order is read from
 * ToolLockCount.globalLockNo, which goes from 1 to 2 at about 1.5 s and to 3 once the first thing
 * has been smelled.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell.Menus;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Shell;

public sealed class FinalSceneTests
{
    private static GameFixture Final(int patient)
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Start("FinalScene");
        // The patient is a static value, set before the first frame runs so that code in that
        // frame already reads it.
        Constants.CHAR_NO = patient;
        game.Run(GameFixture.Frame);
        return game;
    }

    /// <summary>
    /// Single throws when no object or more than one carries the tag, so a missing or doubled
    /// target fails here.
    /// </summary>
    private static GameObject Target(GameFixture game, string tag) =>
        game.Loop.Scenes.FindObjectsOfType<SmellObjCollisionScript>().Single(s => s.GameObject.Tag == tag).GameObject;

    [Fact]
    public void Only_the_current_patient_stands_there_and_each_visit_draws_a_pleasant_then_an_unpleasant_thing()
    {
        var game = Final(patient: 2);
        var drawn = new HashSet<string>();
        for (var visit = 0; visit < 40; visit++)
        {
            // Comparing the whole list of active figures also catches a second patient left
            // standing beside the right one.
            Assert.Equal(["character2"], game.Loop.Scenes.Active!.Roots[0].Children.Where(c => c.Name.StartsWith("character", StringComparison.Ordinal) && c.ActiveSelf).Select(c => c.Name));
            var first = NameDigits.NumberOf(game.Find("Item1").GetComponent<Image>()!.Sprite!.Path);
            var second = NameDigits.NumberOf(game.Find("Item2").GetComponent<Image>()!.Sprite!.Path);
            Assert.InRange(first, 1, 5);
            Assert.InRange(second, 6, 10);
            drawn.Add($"{first}/{second}");
            game.Component<FinalScript>().Reload();
            game.Run(GameFixture.Frame);
        }

        // Five pleasant and five unpleasant things make 25 pairs. Even draws would give about 20
        // different pairs in 40 visits, so asking for more than 10 leaves wide room for chance.
        Assert.True(drawn.Count > 10, $"only {drawn.Count} pairs in 40 visits");
        Assert.DoesNotContain(game.Lines, line => line.Contains("error:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_tray_slides_in_at_1_s_and_the_first_thing_lights_at_1_5_s()
    {
        var game = Final(patient: 1);
        var tray = game.Find("smellTray").GetComponent<PositionTweener>()!;
        var locks = game.Component<ToolLockCount>();
        // Leaving out the opening frame, the checks fall at 0.95 s, 1.05 s, 1.45 s and 1.55 s, on
        // either side of the tray's 1 s and the first thing's 1.5 s.
        game.Run(0.95f);
        Assert.False(tray.Enabled);
        game.Run(0.1f);
        Assert.True(tray.Enabled);
        game.Run(0.4f);
        Assert.Equal(1, locks.globalLockNo);
        game.Run(0.1f);
        Assert.Equal(2, locks.globalLockNo);
        Assert.Equal(Color.White, game.Find("Item1").GetComponent<Image>()!.Color);
    }

    [Fact]
    public void The_face_that_reacts_is_the_one_on_the_figure_shown_when_the_thing_is_smelled()
    {
        var game = Final(patient: 1);
        game.Run(2.2f);
        var figures = game.Component<FinalScript>().Characters;
        // Swaps the figures while CHAR_NO still says 1, so a face chosen by patient number instead
        // of by the visible figure would fail.
        figures[0]!.SetActive(false);
        figures[2]!.SetActive(true);

        var item = game.Find("Item1");
        item.Transform.Position = Target(game, SmellObjCollisionScript.GoodTargetTag).Transform.Position;
        game.Run(0.2f);

        Assert.True(figures[2]!.Find("expression")!.GetComponent<Image>()!.Enabled);
    }

    /// <summary>
    /// Each row gives the patient, the key that finishing should store and the prefix of the voice
    /// clips. A null key means that the patient unlocks nothing, as with patient 4.
    /// </summary>
    [Theory]
    [InlineData(1, "Level4Unlock", "girl")]
    [InlineData(2, "Level2Unlock", "girl")]
    [InlineData(3, "Level3Unlock", "boy")]
    [InlineData(4, null, "girl")]
    public void Smelling_both_in_turn_opens_the_pop_up_and_the_level_the_patient_unlocks(int patient, string? key, string voice)
    {
        var game = Final(patient);
        game.Run(2.2f);
        var item2 = game.Find("Item2").GetComponent<SmellTouchTools>()!;
        var before = item2.Transform.Position;
        // The second thing is dragged before its turn, and its position must not change.
        item2.BeginDrag();
        item2.Drag(new Vector3(0f, 2f, 0f));
        Assert.Equal(before, item2.Transform.Position);

        // Sets the position directly instead of dragging, then runs 0.05 s so the scene can notice
        // the contact.
        void Put(GameObject thing, GameObject onto)
        {
            thing.Transform.Position = onto.Transform.Position;
            game.Run(0.05f);
        }

        Put(game.Find("Item1"), Target(game, SmellObjCollisionScript.GoodTargetTag));
        var face = game.Find($"Canvas/character{patient}/expression").GetComponent<Image>()!;
        game.Run(0.1f);
        Assert.True(face.Enabled);
        Assert.Contains(game.Audio.Played, p => p.Clip == voice + "SmileSound");
        game.Run(2.6f);
        Assert.Equal(3, game.Component<ToolLockCount>().globalLockNo);
        Put(game.Find("Item2"), Target(game, SmellObjCollisionScript.BadTargetTag));
        Assert.Contains(game.Audio.Played, p => p.Clip == voice + "OuchSound");
        var popup = game.Find("FinalPopup");
        // With the 0.05 s inside Put this comes to 2.8 s after the second smell, and the pop-up
        // must still be waiting. RunUntil then allows 0.1 s more, so it has to open before about
        // 2.9 s.
        game.Run(2.75f);
        Assert.False(popup.GetComponent<Animator>()!.Enabled);
        Assert.Equal(0, game.Store.GetInt(key ?? "Level1Unlock"));
        game.RunUntil(() => popup.GetComponent<Animator>()!.Enabled, limitSeconds: 0.1f);

        Assert.True(game.Find("TransBg").GetComponent<Image>()!.Enabled);
        string[] keys = ["Level1Unlock", "Level2Unlock", "Level3Unlock", "Level4Unlock"];
        // The left side holds the one expected key, or nothing when key is null, so an extra
        // unlock fails as surely as a missing one. Patient 1 must give Level4Unlock alone, patient
        // 4 an empty list.
        Assert.Equal(keys.Where(k => k == key), keys.Where(k => game.Store.GetInt(k) == 1));
        Assert.Contains($"LevelProgression/Completed/Level{patient}", game.Events);
        Assert.Contains("Change Scene", game.Lines);
        // The count is static and would carry over into the next visit if it were not back at 0.
        Assert.Equal(0, SmellObjCollisionScript.smellCount);
        // The pop-up's parts come one by one: child 1 between 0.98 s and 1.02 s after it opens,
        // child 2 within the following 0.1 s.
        game.Run(0.98f);
        Assert.False(popup.GetChild(1).ActiveSelf);
        game.Run(0.04f);
        Assert.True(popup.GetChild(1).ActiveSelf);
        Assert.False(popup.GetChild(2).ActiveSelf);
        game.Run(0.1f);
        Assert.True(popup.GetChild(2).ActiveSelf);
    }
}
