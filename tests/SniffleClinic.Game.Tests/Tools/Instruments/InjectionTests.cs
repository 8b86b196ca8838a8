/*
 * Gives the two injections on the second screen and checks the syringe's pose, the bumps and the
 * passing of the turn. Shot carries out one complete injection, from the tray to the spot and
 * back, and leaves the syringe on its tool for the next. Static flags and a count link the two
 * shots and are cleared by the second.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class InjectionTests
{
    private const string Screen = "Character2_Screen_2";

    /// <summary>
    /// Both orders are run because the markers and flags belong to a place, while the change of
    /// turn depends on how many shots are done.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void Two_shots_in_either_order_shrink_both_bumps_and_the_second_lights_the_next_tool(int first, int second)
    {
        var screen = InstrumentScreen.Open(Screen, patient: 2, level: 21, tool: "trayInjection");
        var tool = screen.Game.Find("trayInjection");
        var syringe = tool.GetChild(0);
        var turn = screen.Sequence.globalLockNo;

        Shot(screen, first, syringe);
        // With one place left the tool keeps its tag and the syringe is hidden again in its tray
        // pose, handle drawn back to -33.
        Assert.Equal("TrayInjectionTag", tool.Tag);
        Assert.False(syringe.ActiveSelf);
        Assert.Equal(new Vector3(5f, 39f, 0f), syringe.Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, -33f, 0f), syringe.Find("handle")!.Transform.LocalPosition);
        Assert.Equal(1, InjectionCollisionScript.count);

        // The next pick-up shows the marker of the place still to do only.
        screen.Press(tool.GetComponent<Graphic>()!.WorldCenter);
        screen.Press(tool.GetComponent<Graphic>()!.WorldCenter + new Vector2(0f, 0.5f));
        Assert.False(Marker(screen, first).Enabled);
        Assert.True(Marker(screen, second).Enabled);
        // Let go and given 0.3 s to settle, since Shot begins with a pick-up of its own.
        screen.Release();
        screen.Run(0.3f);

        Shot(screen, second, syringe);
        Assert.Equal(GameObject.Untagged, tool.Tag);
        Assert.Equal(turn + 1, screen.Sequence.globalLockNo);
        Assert.Equal(0, InjectionCollisionScript.count);
        Assert.False(InjectionCollisionScript.isInjectionDone1 || InjectionCollisionScript.isInjectionDone2);
        Assert.Equal(2, screen.Game.Audio.Played.Count(p => p.Clip == "injection"));
    }

    [Fact]
    public void The_placed_syringe_turns_the_short_way_to_point_up_and_a_second_tap_while_it_returns_does_nothing()
    {
        var screen = InstrumentScreen.Open(Screen, patient: 2, level: 21, tool: "trayInjection");
        var syringe = screen.Game.Find("trayInjection").GetChild(0);

        screen.PutOn("trayInjection", "injectionDirt1");
        var angles = new List<float>();
        // Samples the angle at every step, as the end value alone would not show which way the
        // syringe turned.
        for (var t = 0f; t < 0.3f; t += InstrumentScreen.Step)
        {
            screen.Run(InstrumentScreen.Step);
            angles.Add(syringe.Transform.LocalRotation);
        }

        Assert.Equal(-168f, angles[^1], 0.01f);
        // The short way runs from 0 down to -168; the long way would climb through positive angles
        // to 192, which is the same direction.
        Assert.All(angles, a => Assert.InRange(a, -168.01f, 0f));
        Assert.Equal(new Vector3(-27f, 73f, 0f), syringe.Transform.LocalPosition);

        screen.Tap(syringe);
        screen.Run(0.2f);
        // Comes while the first injection is still being played out, so one sound in total proves
        // it was ignored.
        screen.Tap(syringe);
        screen.Run(1f);
        Assert.Single(screen.Game.Audio.Played, p => p.Clip == "injection");
    }

    /// <summary>
    /// Needs the syringe to be in the tray, because its parent at the start is taken as the tool to
    /// pick up.
    /// </summary>
    private static void Shot(InstrumentScreen screen, int place, GameObject syringe)
    {
        var spot = screen.Game.Find("injectionDirt" + place);
        var bump = spot.Find("bump")!;
        screen.PutOn(syringe.Parent!, spot);
        // The syringe becomes a sibling of the spot, not its child.
        Assert.Equal(spot.Parent, syringe.Parent);
        Assert.False(Marker(screen, place).Enabled);
        // Lets the syringe finish turning before it is tapped.
        screen.Run(0.3f);

        screen.Tap(syringe);
        screen.Run(0.5f);
        Assert.Equal(Vector3.Zero, bump.Transform.LocalScale);
        Assert.Equal(new Vector3(0f, -68f, 0f), syringe.Find("handle")!.Transform.LocalPosition);
        // Both places use the first effect, which moves to whichever spot was just done.
        Assert.Equal(spot, screen.Game.Component<ParticlesManager>().finishParticles[0].Parent);
        // Time for the syringe to get home, which the checks after a shot rely on.
        screen.Run(0.3f);
    }

    private static Image Marker(InstrumentScreen screen, int place) => screen.Game.Find("injectionDirt" + place).GetChild(0).GetComponent<Image>()!;
}
