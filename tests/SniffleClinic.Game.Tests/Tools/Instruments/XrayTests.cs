/*
 * Plays the X-ray tool: putting it on its spot slides in a screen where eight numbered bones are
 * placed on a skeleton. A bone's number is read from its name and gives its place, so the order of
 * placing is free. Once all eight are in, the screen slides out again and the turn moves on.
 * Opened brings the tests to the open screen, and the last test also watches the skeleton before
 * and after.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class XrayTests
{
    /// <summary>
    /// The world position where the skeleton must stand while the screen is open.
    /// </summary>
    private static readonly Vector3 SkeletonPin = new(-0.15f, -0.9f, 0f);

    /// <summary>
    /// The 1.1 s wait lets the screen finish sliding in; before that the bones and the skeleton are
    /// still moving.
    /// </summary>
    private static InstrumentScreen Opened()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_2", patient: 2, level: 21, tool: "trayXray");
        screen.PutOn("trayXray", "xraySpot");
        screen.Run(1.1f);
        return screen;
    }

    [Fact]
    public void Bones_go_to_the_places_of_their_numbers_in_any_order_and_the_screen_closes_once_after_the_last()
    {
        var screen = Opened();
        var area = screen.Game.Find("skeletonArea");
        var turn = screen.Sequence.globalLockNo;

        // Seven bones out of order, with bone4 held back, so that the screen can be checked just
        // before the set is complete.
        foreach (var n in new[] { 6, 2, 8, 1, 3, 7, 5 })
        {
            screen.PutOn(screen.Game.Find("bone" + n), area);
            screen.Run(0.15f);
            Assert.Equal(area, screen.Game.Find("bone" + n).Parent);
            Assert.Equal(new Vector3(XrayLayout.LocalPlace(n), 0f), screen.Game.Find("bone" + n).Transform.LocalPosition);
        }

        // As long a wait as the one after bone4, so a screen that closed one bone early would be
        // caught here.
        screen.Run(1.1f);
        Assert.False(screen.Game.Find("xrayScreen").GetComponent<PositionTweener>()!.IsReversed);
        screen.PutOn(screen.Game.Find("bone4"), area);
        screen.Run(1.1f);
        Assert.True(screen.Game.Find("xrayScreen").GetComponent<PositionTweener>()!.IsReversed);
        screen.Run(1f);

        var tray = screen.Game.Find("trayXray");
        Assert.Equal(new Vector3(130f, 0f, 0f), tray.Transform.LocalPosition);
        Assert.False(tray.GetChild(0).ActiveSelf);
        Assert.Equal(turn + 1, screen.Sequence.globalLockNo);
        Assert.Single(screen.Game.Lines, l => l == "spot finished: skeletonArea");
    }

    [Fact]
    public void The_seventh_and_eighth_bone_close_together_still_close_the_screen_once()
    {
        var screen = Opened();
        var area = screen.Game.Find("skeletonArea");
        var turn = screen.Sequence.globalLockNo;
        // Opening may already have played this sound, so the check compares with the number played
        // so far.
        var pops = screen.Game.Audio.Played.Count(p => p.Clip == "popIn");
        for (var n = 1; n <= 8; n++)
        {
            // No pause between bones, so the eighth lands while the seventh is still being
            // handled; closing must still happen once, with one turn and one sound.
            screen.PutOn(screen.Game.Find("bone" + n), area);
        }

        screen.Run(3f);

        Assert.Equal(turn + 1, screen.Sequence.globalLockNo);
        Assert.Equal(pops + 1, screen.Game.Audio.Played.Count(p => p.Clip == "popIn"));
    }

    [Theory]
    [InlineData("boneX")]
    [InlineData("bone9")]
    [InlineData("bone0")]
    public void A_bone_with_no_place_on_the_skeleton_is_not_taken_and_glides_back_when_let_go(string name)
    {
        var screen = Opened();
        var stray = screen.Game.Find("bone1");
        // Renamed before it is moved, since the name decides its place. boneX has no number, and 9
        // and 0 lie just outside 1 to 8.
        stray.Name = name;
        var home = stray.Transform.LocalPosition;

        screen.PutOn(stray, screen.Game.Find("skeletonArea"));
        screen.Run(0.3f);

        // The bone keeps its tag, parent and place and is not counted, so it can still be dragged.
        Assert.Equal("TrayXrayTag", stray.Tag);
        Assert.Equal(screen.Game.Find("xrayScreen"), stray.Parent);
        Assert.Equal(home, stray.Transform.LocalPosition);
        Assert.Equal(0, screen.Game.Component<XrayBoneCollisionScript>().count);
    }

    [Fact]
    public void The_skeleton_keeps_its_pinned_place_only_while_the_screen_stands_open()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_2", patient: 2, level: 21, tool: "trayXray");
        var skeleton = screen.Game.Find("skeleton");
        Assert.True(skeleton.Transform.Position.Y < -5f);

        screen.PutOn("trayXray", "xraySpot");
        screen.Run(1.1f);
        Assert.Equal(SkeletonPin.X, skeleton.Transform.Position.X, 0.001f);
        Assert.Equal(SkeletonPin.Y, skeleton.Transform.Position.Y, 0.001f);

        for (var n = 1; n <= 8; n++)
        {
            screen.PutOn(screen.Game.Find("bone" + n), screen.Game.Find("skeletonArea"));
        }

        screen.Run(2f);
        Assert.True(skeleton.Transform.Position.Y < -5f);
        // The skeleton ends below its pin by the world height of 1920 canvas units, so it has
        // moved down together with the screen and not stayed pinned.
        Assert.Equal(Canvas.ToWorld(new Vector2(0f, -1920f)).Y, skeleton.Transform.Position.Y - SkeletonPin.Y, 0.01f);
    }
}
