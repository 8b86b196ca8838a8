/*
 * Checks how the first screen answers the player: the patient's face and voice, the wiggle of a
 * tool taken out of turn, the pulse and hand that prompt an idle child, and the dryer's air.
 * FirstScreen starts the real screen with sound on and runs it to a chosen moment; the tests then
 * act through a Pointer, a tap, a scripted player or direct calls. Results are read from the
 * components and from the growing list of played clips. The idle tests add their waits to Lit, so
 * changing one wait shifts the checks after it.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Tests.Treatment;

public sealed class FeedbackTests
{
    /// <summary>
    /// The idle tests count from this moment in seconds. FirstScreen(Lit + 0.7f) therefore leaves
    /// 0.7 s of idle time already used.
    /// </summary>
    private const float Lit = 1.02f;
    private static readonly Vector2 OverThePatient = new(0f, 1f);

    // A pulse's or wiggle's tweener rests disabled on the tool between plays.
    private static bool Playing<T>(GameObject tool) where T : Tweener => tool.GetComponent<T>() is { Enabled: true };

    private static GameFixture FirstScreen(float seconds)
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Start("Character1_Screen_1");
        game.Run(seconds);
        return game;
    }

    private static Image Face(GameFixture game) => game.Find("Canvas/patient/expression").GetComponent<Image>()!;

    /// <summary>
    /// A hidden face gives false before its sprite is read. The expression is recognised by the
    /// folder in the sprite's path, such as /smile/.
    /// </summary>
    private static bool Shows(Image face, string expression) => face.Enabled && face.Sprite!.Path.Contains($"/{expression}/", StringComparison.Ordinal);

    [Fact]
    public void The_patient_looks_unwell_at_the_start_and_smiles_with_her_voice_at_every_finished_spot()
    {
        var game = FirstScreen(1f);
        Assert.True(Shows(Face(game), "sad"));

        ScriptedPlayer.Install(game.Loop, seed: 2);
        var smiles = 0;
        game.RunUntil(() =>
        {
            var finished = game.Lines.Count(l => l.StartsWith("spot finished: ", StringComparison.Ordinal));
            // A smile lasts many frames but may count once per finished spot. With one spot
            // finished the first smiling frame raises smiles to 1, and the next ones fail 1 < 1.
            if (smiles < finished && Shows(Face(game), "smile"))
            {
                smiles++;
            }

            return game.Lines.Contains("screen finished") && smiles == finished;
        }, limitSeconds: 40f);

        Assert.Equal(3, smiles);
        Assert.Equal(3, game.Audio.Played.Count(p => p.Clip == "girlSmileSound"));
    }

    [Fact]
    public void Only_a_tool_touched_out_of_turn_wiggles_with_a_soft_sound_while_the_lit_one_pulses()
    {
        var game = FirstScreen(2.1f);
        var towel = game.Find("trayTowel");
        var tissue = game.Find("trayTissue");
        var pointer = new Pointer(game);

        pointer.GrabAndMove(towel, OverThePatient, frames: 2);
        Assert.False(Playing<RotationTweener>(towel));
        Assert.DoesNotContain(game.Audio.Played, p => p.Clip == "wiggle");
        pointer.Release();
        game.Run(0.5f);

        // The towel has the turn, so taking the tissue is out of turn: the tissue wiggles and the
        // towel pulses to show which one to use.
        pointer.GrabAndMove(tissue, OverThePatient, frames: 2);
        Assert.True(Playing<RotationTweener>(tissue));
        Assert.True(Playing<ScaleTweener>(towel));
        Assert.Contains(game.Audio.Played, p => p.Clip == "wiggle");
        pointer.Release();
        game.Run(0.5f);
        Assert.False(Playing<RotationTweener>(tissue));
        Assert.Equal(0f, tissue.Transform.LocalRotation);

        towel.Tag = GameObject.Untagged;
        // The list of clips only grows, so the untagged towel is checked by comparing the count
        // before and after.
        var wiggles = game.Audio.Played.Count(p => p.Clip == "wiggle");
        pointer.GrabAndMove(towel, OverThePatient, frames: 2);
        Assert.Equal(wiggles, game.Audio.Played.Count(p => p.Clip == "wiggle"));
    }

    [Fact]
    public void An_idle_child_sees_the_lit_tool_pulse_after_a_few_seconds_and_later_the_hand_show_the_drag()
    {
        var game = FirstScreen(Lit + 0.7f);
        var towel = game.Find("trayTowel");
        var hand = game.Find("Canvas/promptHand").GetComponent<Image>()!;

        // Idle time is now 0.1 s short of PulseEvery, and the next 0.2 s takes it 0.1 s past, so
        // the pulse must start between the two checks.
        game.Run(ToolPrompts.PulseEvery - 0.8f);
        Assert.False(Playing<ScaleTweener>(towel));
        game.Run(0.2f);
        Assert.True(Playing<ScaleTweener>(towel));

        // This brings idle time to 0.2 s before ShowDragAfter, and the 0.6 s that follows to 0.4 s
        // after it.
        game.Run(ToolPrompts.ShowDragAfter - ToolPrompts.PulseEvery - 0.3f);
        Assert.False(hand.Enabled);
        game.Run(0.6f);
        Assert.True(hand.Enabled);
        var start = hand.Transform.Position;
        game.Run(1.2f);
        Assert.True(hand.Transform.Position.Y > start.Y + 1f, "the hand moves up from the tray to the spot");
    }

    [Fact]
    public void On_a_spot_rubbed_clean_the_idle_hand_strokes_out_past_both_of_its_edges()
    {
        var game = FirstScreen(Lit + 0.7f);
        var hand = game.Find("Canvas/promptHand");
        var sweat = game.Find("sweat").GetComponent<Engine.Physics.BoxCollider>()!.WorldBox;
        var fingertip = hand.GetComponent<Image>()!;
        game.Run(ToolPrompts.ShowDragAfter);
        Assert.True(fingertip.Enabled);

        var (left, right) = (float.MaxValue, float.MinValue);
        // Records how far the hand gets to each side until it disappears. The limit of 240 frames
        // stops a hand that stays, which the check after the loop then reports.
        for (var frame = 0; frame < 240 && fingertip.Enabled; frame++)
        {
            game.Loop.Step(GameFixture.Frame);
            left = MathF.Min(left, hand.Transform.Position.X);
            right = MathF.Max(right, hand.Transform.Position.X);
        }

        Assert.False(fingertip.Enabled, "the showing ends");
        Assert.True(left < sweat.Center.X - sweat.Extents.X && right > sweat.Center.X + sweat.Extents.X, $"the hand went from {left} to {right}, the sweat spans {sweat.Center.X - sweat.Extents.X} to {sweat.Center.X + sweat.Extents.X}");
    }

    [Fact]
    public void The_dryer_blows_only_while_it_is_over_the_wet_spot()
    {
        var game = FirstScreen(2.1f);
        // Sets the turn directly so that the dryer can be used without playing the earlier tools.
        game.Component<ToolLockCount>().globalLockNo = 4;
        var dryer = game.Find("trayDryer");
        var air = dryer.GetChild(0).GetChild(0).GetComponent<Engine.Effects.ParticleEffect>()!;
        var pointer = new Pointer(game);

        pointer.GrabAndMove(dryer, new Vector2(-2f, -2f));
        game.Run(0.5f);
        Assert.Equal(0, air.ParticleCount);

        var wet = game.Find("wet").GetComponent<Engine.Physics.BoxCollider>()!.WorldBox.Center;
        // The grip is the offset from the dryer's position to the middle of its collider. Taking
        // it off the target puts the collider, not the dryer's own position, on the wet spot: with
        // an offset of (1, 2) and a spot at (3, 3), the dryer goes to (2, 1).
        var grip = dryer.GetChild(0).GetComponent<Engine.Physics.BoxCollider>()!.WorldBox.Center - new Vector2(dryer.Transform.Position.X, dryer.Transform.Position.Y);
        pointer.GrabAndMove(dryer, wet - grip);
        game.Run(0.5f);
        Assert.True(air.ParticleCount > 0);
    }

    [Fact]
    public void A_press_resets_the_idle_time()
    {
        // The tap comes about 1 s before the pulse is due and the check about 0.5 s after that
        // time, so a pulse would show if the press had not reset the count. This holds only while
        // PulseEvery is longer than 1.5 s.
        var game = FirstScreen(Lit + ToolPrompts.PulseEvery - 1f);
        game.Tap("Canvas/patient");
        game.Run(1.5f);

        Assert.False(Playing<ScaleTweener>(game.Find("trayTowel")));
    }

    [Fact]
    public void A_new_expression_ends_the_one_still_running_so_the_two_never_flicker_in_turn()
    {
        var game = FirstScreen(2.1f);
        var towel = game.Find("trayTowel");
        towel.AddComponent<Wince>();
        var reactions = game.Component<PatientReactions>();

        // The first reaction has 0.2 s to get going before the second is asked for, so that the
        // two would overlap.
        reactions.ToolTaken(towel);
        game.Run(0.2f);
        reactions.SpotFinished(game.Find("sweat"));
        var sadFrames = 0;
        for (var t = 0f; t < 1.5f; t += GameFixture.Frame)
        {
            game.Run(GameFixture.Frame);
            sadFrames += Shows(Face(game), "sad") ? 1 : 0;
        }

        Assert.Equal(0, sadFrames);
        Assert.True(Shows(Face(game), "smile"));
        // The sound proves that the first reaction did start; otherwise the zero count of sad
        // frames would show nothing.
        Assert.Contains(game.Audio.Played, p => p.Clip == "girlOuchSound");
    }
}
