/*
 * Exercises the blood pressure cuff: once it is on the arm, taps on it are pumps, and their rhythm
 * decides the outcome. Calm pumping completes the reading and leads to the second screen, while
 * pumping too fast shows a sign, clears the count and rests the bulb. The helpers put the cuff on
 * and pump at exact press-to-press gaps; the tests then read the bulb's count, the needle, the
 * sounds and the scene.
 */
using System.Globalization;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class BloodPressureTests
{
    private static InstrumentScreen CuffOn()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_1", patient: 2, level: 20, tool: "trayBp");
        screen.PutOn("trayBp", "bpArm");
        screen.Run(1f);
        return screen;
    }

    /// <summary>
    /// Looked up by name at each call, so it is found whether it hangs on the arm or on the tray.
    /// </summary>
    private static GameObject Cuff(InstrumentScreen screen) => screen.Game.Find("trayBpHand");

    private static BpPointerDownScript Bulb(InstrumentScreen screen) => Cuff(screen).GetComponent<BpPointerDownScript>()!;

    private static void Pump(InstrumentScreen screen) => screen.Tap(Cuff(screen));

    /// <summary>A first pump, then one after each gap (seconds from press to press); true when the sign showed after the last.</summary>
    private static bool PumpWithGaps(InstrumentScreen screen, string gaps)
    {
        Pump(screen);
        // Invariant culture keeps "0.5" a half on machines that write decimals with a comma.
        foreach (var gap in gaps.Split(' ').Select(g => float.Parse(g, CultureInfo.InvariantCulture)))
        {
            // A pump lasts two steps, one pressed and one released, so they come off the gap: 0.5
            // s is 23 steps of waiting plus 2 of pumping, 25 x 0.02.
            screen.Run(gap - 2 * InstrumentScreen.Step);
            Pump(screen);
        }

        return screen.Game.Loop.Scenes.Find("slowDown") is not null;
    }

    /// <summary>
    /// A count of 0 marks a cancelled run. In the sixth row the fourth pump has already completed
    /// the reading, so the quick fifth clears the count but the scene still changes. In the last
    /// row the quick pump is the eighth, outside the range that cancels, and the count stands at 8.
    /// </summary>
    [Theory]
    [InlineData("0.2", 0, true, false)]
    [InlineData("0.3", 0, true, false)]
    [InlineData("0.34", 2, false, false)]
    [InlineData("0.5 0.5 0.5", 4, false, true)]
    [InlineData("0.5 0.5 0.5 0.5", 5, false, true)]
    [InlineData("0.5 0.5 0.5 0.2", 0, true, true)]
    [InlineData("0.5 0.5 0.5 0.35 0.35 0.35 0.2", 8, false, true)]
    public void Pumps_at_most_a_third_of_a_second_apart_cancel_from_the_second_to_the_seventh_and_a_calm_fourth_completes_once(
        string gaps, int clicks, bool warned, bool completed)
    {
        var screen = CuffOn();

        Assert.Equal(warned, PumpWithGaps(screen, gaps));
        Assert.Equal(clicks, Bulb(screen).clicks);
        Assert.Equal(completed, Bulb(screen).done);
        Assert.Equal(warned ? GameObject.Untagged : "TrayBpTag", Cuff(screen).Tag);

        screen.Run(6f);
        Assert.Equal(completed ? "Character2_Screen_2" : "Character2_Screen_1", screen.Game.SceneName);
        // Pumping on after the fourth must not start a second change, so the line is counted, not
        // merely looked for.
        Assert.Equal(completed ? 1 : 0, screen.Game.Lines.Count(l => l == "Change Scene"));
    }

    [Fact]
    public void A_cancelled_count_rests_the_bulb_for_two_seconds_shows_the_sign_for_one_and_lets_the_needle_fall_back()
    {
        var screen = CuffOn();
        var needle = screen.Game.Find("needle");
        // The third press comes 0.2 s after the second and cancels the count.
        PumpWithGaps(screen, "0.5 0.2");
        var pumpSounds = screen.Game.Audio.Played.Count(p => p.Clip == "bpSound");

        screen.Run(0.45f);
        Assert.InRange(needle.Transform.LocalRotation, -275f, -250f);
        // About half a second into the rest: the pump must neither count nor sound, which the
        // later sound total confirms.
        Pump(screen);
        Assert.Equal(0, Bulb(screen).clicks);
        screen.Run(0.55f);
        Assert.Null(screen.Game.Loop.Scenes.Find("slowDown"));
        screen.Run(0.85f);
        // By about 1.9 s the needle is back at its resting angle of -180.
        Assert.Equal(-180f, needle.Transform.LocalRotation, 0.5f);
        Assert.Equal(pumpSounds, screen.Game.Audio.Played.Count(p => p.Clip == "bpSound"));

        // Takes the time since the cancelling pump just past two seconds, when the bulb accepts
        // pumps again and counts from 1.
        screen.Run(0.2f);
        Pump(screen);
        Assert.Equal(1, Bulb(screen).clicks);
    }

    [Fact]
    public void The_reading_ends_with_the_meter_out_and_the_cuff_home_at_two_seconds_and_the_second_screen_after_the_celebration()
    {
        var screen = CuffOn();
        var tray = screen.Game.Find("trayBp");
        // Read before pumping, so the tray's final position is compared with the meter script's
        // own target.
        var home = Bulb(screen).BP_meter!.GetComponent<BpAnimationScript>()!.returnPosition;
        PumpWithGaps(screen, "0.5 0.5 0.5");

        screen.Run(2.4f);
        Assert.True(screen.Game.Find("bpMeter").GetComponent<PositionTweener>()!.IsReversed);
        Assert.Equal(home, tray.Transform.LocalPosition);
        Assert.Equal(tray, tray.GetChild(0).Parent);
        Assert.Equal("TrayBpTag", tray.GetChild(0).Tag);
        Assert.True(tray.GetComponent<Image>()!.Enabled);
        Assert.Contains("Change Scene", screen.Game.Lines);

        // The fade starts after the celebration's hold, and the second screen loads 1.5 s later.
        screen.Run(ScreenCelebration.Hold + 1.1f);
        Assert.Equal("Character2_Screen_1", screen.Game.SceneName);
        screen.Run(0.4f);
        Assert.Equal("Character2_Screen_2", screen.Game.SceneName);
        Assert.Equal(21, Constants.LEVEL_NO);
    }

    /// <summary>
    /// Releasing the tool away from the arm sends it gliding home. The press is aimed at where the
    /// cuff is at that moment, so it meets the cuff in motion and must still leave the count at 0.
    /// </summary>
    [Fact]
    public void A_tap_on_the_cuff_while_it_glides_back_to_the_tray_is_no_pump()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_1", patient: 2, level: 20, tool: "trayBp");
        var tool = screen.Game.Find("trayBp");
        var cuff = tool.GetChild(0);
        var pointer = new Treatment.Pointer(screen.Game);
        pointer.GrabAndMove(tool, new Vector2(-2f, 0f));
        pointer.Release();

        var at = screen.Game.Loop.System<Camera>().WorldToScreen(cuff.GetComponent<Graphic>()!.WorldCenter);
        screen.Game.Input.SetPointer(at, true);
        screen.Run(InstrumentScreen.Step);
        screen.Game.Input.SetPointer(at, false);
        screen.Run(1f);

        Assert.Equal(0, cuff.GetComponent<BpPointerDownScript>()!.clicks);
        Assert.DoesNotContain(screen.Game.Audio.Played, p => p.Clip == "bpSound");
    }
}
