/*
 * Checks the tools that work by being held over a spot: shower, laser and dryer. A ToolScene is
 * started with the tool's tags and a collision script on every named spot, then the tool is held
 * on a spot, moved away, or left until the spot's collider switches off, which is the sign that it
 * is finished. Shower and laser spots also share static progress, so the tests check both the step
 * each spot adds and the reset after the last one.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class HoldOverToolTests
{
    /// <summary>
    /// The two tags pair the tool's contact with its tray object, and the callback puts a fresh
    /// script on each spot, so spots share nothing but the script's static members.
    /// </summary>
    private static ToolScene Shower(params string[] spots) =>
        ToolScene.Start("ShowerColliderTag", "TrayShowerTag", s => s.AddComponent(new ShowerCollisionScript()), spots);

    private static ToolScene Laser(params string[] spots) =>
        ToolScene.Start("LaserCollideTag", "TrayLaserTag", s => s.AddComponent(new LaserCollisionScript()), spots);

    /// <summary>Seconds of holding the tool still until the spot's collider goes off.</summary>
    private static float HoldUntilFinished(ToolScene tools, string spot)
    {
        // Placed once and then left alone, so the time measured is pure holding with no new entry
        // into the collider.
        tools.Tool.Transform.Position = tools.Spot(spot).Transform.Position;
        var collider = tools.Spot(spot).GetComponent<BoxCollider>()!;
        var seconds = 0f;
        // The ten-second cap ends the loop for a spot that never finishes; the caller's own checks
        // then fail instead of the run hanging.
        while (collider.Enabled && seconds < 10f)
        {
            tools.Run(ToolScene.Step);
            seconds += ToolScene.Step;
        }

        return seconds;
    }

    /// <summary>
    /// The holds add up to 0.08, 0.12, 1 and 2 seconds on the same spot without leaving it, so the
    /// start delay, the speeding up and the finish are read from one continuous hold.
    /// </summary>
    [Fact]
    public void Holding_the_shower_still_starts_fading_after_a_tenth_of_a_second_speeds_up_and_finishes_near_four_seconds()
    {
        var tools = Shower("showerDirt1", "showerDirt2");

        // 0.08 s and then 0.12 s in total bracket the tenth of a second before the first fade.
        tools.HoldOn("showerDirt1", 0.08f);
        Assert.Equal(1f, tools.Alpha("showerDirt1"));
        tools.HoldOn("showerDirt1", 0.04f);
        Assert.True(tools.Alpha("showerDirt1") < 1f);
        tools.HoldOn("showerDirt1", 0.88f);
        var afterOne = tools.Alpha("showerDirt1");
        tools.HoldOn("showerDirt1", 1f);
        var afterTwo = tools.Alpha("showerDirt1");
        // Compares the alpha lost in each second: afterOne - afterTwo is the second second's loss,
        // 1 - afterOne the first's.
        Assert.True(afterOne - afterTwo > 1f - afterOne, "the second second fades more than the first");

        // The two seconds already held are added, because the helper times just the remainder.
        Assert.InRange(2f + HoldUntilFinished(tools, "showerDirt1"), 3.7f, 4.1f);
        Assert.False(tools.Spot("showerDirt1").GetChild(0).GetComponent<Image>()!.Enabled);
        Assert.Contains(tools.Game.Audio.Played, p => p.Clip == "shower");
    }

    [Fact]
    public void Leaving_the_spot_cancels_every_pending_call_and_coming_back_starts_slowly_again()
    {
        var tools = Shower("showerDirt1", "showerDirt2");
        var spot = tools.Spot("showerDirt1").GetComponent<ShowerCollisionScript>()!;
        tools.HoldOn("showerDirt1", 0.12f);
        // The alpha lost in the first 0.12 s is the yardstick for the slow start after coming
        // back.
        var slowStart = 1f - tools.Alpha("showerDirt1");
        tools.HoldOn("showerDirt1", 2f);

        tools.MoveAway();
        var frozen = tools.Alpha("showerDirt1");
        // The repeating call must be gone as well as the sound; a call left pending would go on
        // fading the spot with no tool on it.
        Assert.False(spot.IsInvoking(nameof(ShowerCollisionScript.FadeIn)));
        Assert.DoesNotContain(tools.Game.Audio.Sounding, p => p.Clip == "shower");
        tools.Run(1f);
        Assert.Equal(frozen, tools.Alpha("showerDirt1"));

        tools.HoldOn("showerDirt1", 0.12f);
        // Measured from the frozen alpha, not from 1. Equal losses show that the speed gained in
        // the two-second hold was dropped.
        Assert.Equal(slowStart, frozen - tools.Alpha("showerDirt1"), 0.0001f);
    }

    [Fact]
    public void The_second_shower_spot_alone_bursts_sends_the_shower_home_and_lights_the_dropper_cap()
    {
        var tools = Shower("showerDirt1", "showerDirt2");
        var cap = tools.Game.Find("next");
        // Both scripts get the tool and the cap, since the one that finishes last is the one that
        // uses them.
        foreach (var spot in new[] { "showerDirt1", "showerDirt2" })
        {
            tools.Spot(spot).GetComponent<ShowerCollisionScript>()!.trayShower = tools.Tool;
            tools.Spot(spot).GetComponent<ShowerCollisionScript>()!.dropperCap = cap;
        }

        var effects = tools.Game.Component<ParticlesManager>().finishParticles;
        HoldUntilFinished(tools, "showerDirt1");
        // The first finished spot moves the count to 1 but must not claim the burst effect.
        Assert.NotEqual(tools.Spot("showerDirt1"), effects[0].Parent);
        Assert.Equal(1, ShowerCollisionScript.showerCount);

        HoldUntilFinished(tools, "showerDirt2");
        Assert.Equal(tools.Spot("showerDirt2"), effects[0].Parent);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.False(tools.Contact.GetComponent<BoxCollider>()!.Enabled);
        // The static count is back at 0 at once, so another visit starts from nothing, while the
        // tool's picture and the next turn are checked 0.2 s later.
        Assert.Equal(0, ShowerCollisionScript.showerCount);
        tools.Run(0.2f);
        Assert.True(tools.Tool.GetComponent<Image>()!.Enabled);
        Assert.Equal(3, tools.Sequence.globalLockNo);
        Assert.Equal(Color.White, cap.GetComponent<Image>()!.Color);
    }

    /// <summary>
    /// Calls FadeIn directly without running the loop, so the count does not depend on how fast a
    /// held tool repeats it. For the laser, 801 calls of 0.001 bring alpha from 1 to 0.199 and call
    /// 802 finishes the mark; the shower needs 1002 calls to go all the way to 0.
    /// </summary>
    [Theory]
    [InlineData("shower", 1002, 0f)]
    [InlineData("laser", 802, 0.199f)]
    public void A_spot_takes_a_thousandth_a_call_down_to_its_threshold_and_the_next_call_finishes_it(string tool, int calls, float finalAlpha)
    {
        var tools = tool == "shower" ? Shower("showerDirt1") : Laser("laserDirt1");
        // Both scripts are reached through HeldFadeSpot, which lets one test body serve both
        // tools.
        var spot = tools.Game.Component<HeldFadeSpot>();
        var collider = spot.GameObject.GetComponent<BoxCollider>()!;

        // Starting at 1 makes this calls - 1 rounds, leaving the finishing call to be made alone
        // below.
        for (var i = 1; i < calls; i++)
        {
            spot.FadeIn();
        }

        Assert.True(collider.Enabled);
        spot.FadeIn();
        Assert.False(collider.Enabled);
        // The tolerance is wider than one call's 0.001, which absorbs rounding built up over
        // hundreds of subtractions.
        Assert.Equal(finalAlpha, spot.GameObject.GetComponent<Image>()!.Color.A, 0.0015f);
    }

    [Fact]
    public void Each_laser_mark_bursts_its_own_effect_and_the_fourth_resets_the_marks_for_the_next_visit()
    {
        string[] marks = ["laserDirt1", "laserDirt2", "laserDirt3", "laserDirt4"];
        var tools = Laser(marks);
        foreach (var mark in marks)
        {
            tools.Spot(mark).GetComponent<LaserCollisionScript>()!.trayLaser = tools.Tool;
        }

        var effects = tools.Game.Component<ParticlesManager>().finishParticles;
        // Finished out of order on purpose: mark n must use effect n - 1, so mark 3 takes
        // effects[2] even though it is the first one done.
        HoldUntilFinished(tools, "laserDirt3");
        HoldUntilFinished(tools, "laserDirt1");
        Assert.Equal(tools.Spot("laserDirt3"), effects[2].Parent);
        Assert.Equal(tools.Spot("laserDirt1"), effects[0].Parent);
        Assert.Equal([true, false, true, false], new[] { 1, 2, 3, 4 }.Select(LaserCollisionScript.IsDone));

        HoldUntilFinished(tools, "laserDirt2");
        HoldUntilFinished(tools, "laserDirt4");
        Assert.Equal(tools.Spot("laserDirt4"), effects[3].Parent);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        // Finishing the last mark clears all four flags and the count together; a flag left set
        // would carry over, being static.
        Assert.DoesNotContain(true, new[] { 1, 2, 3, 4 }.Select(LaserCollisionScript.IsDone));
        Assert.Equal(0, LaserCollisionScript.laserCount);
    }

    [Fact]
    public void With_sound_effects_off_the_held_tools_are_silent()
    {
        var tools = Shower("showerDirt1");
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, false);

        tools.HoldOn("showerDirt1", 1f);

        // The fade shows that the tool really was working, so the silence comes from the setting.
        Assert.True(tools.Alpha("showerDirt1") < 1f);
        Assert.DoesNotContain(tools.Game.Audio.Played, p => p.Clip == "shower");
    }

    [Fact]
    public void The_dryer_dries_in_202_stays_then_fades_the_screen_and_loads_the_second_screen_with_level_11()
    {
        var tools = ToolScene.Start("DryerCollideTag", "DryerTag", s => s.AddComponent(new DryerCollisionScript()), "wet");
        var fade = tools.Game.Find("Canvas/Fade").GetComponent<Image>()!;
        tools.Run(2.2f);

        // One step short of the end: after 201 steps the collider is still on and the dryer
        // sounds, and the next step finishes it and stops the sound.
        tools.HoldOn("wet", 201 * ToolScene.Step);
        Assert.True(tools.Spot("wet").GetComponent<BoxCollider>()!.Enabled);
        Assert.Contains(tools.Game.Audio.Sounding, p => p.Clip == "dryer");
        tools.HoldOn("wet", ToolScene.Step);
        Assert.False(tools.Spot("wet").GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.DoesNotContain(tools.Game.Audio.Sounding, p => p.Clip == "dryer");

        tools.Run(0.2f);
        Assert.True(fade.Enabled);
        // 0.2 + 1.48 = 1.68 s is still the old scene and 1.72 s the new one, which pins the load
        // to about 1.7 s after drying.
        tools.Run(1.48f);
        Assert.Equal(ToolScene.Name, tools.Game.SceneName);
        tools.Run(0.04f);
        Assert.Equal("Character1_Screen_2", tools.Game.SceneName);
        Assert.Equal(11, Constants.LEVEL_NO);
        Assert.Contains("ChangeScene", tools.Game.Lines);
    }
}
