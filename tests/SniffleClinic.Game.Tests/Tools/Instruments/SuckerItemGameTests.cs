/*
 * Drives the tray sucker on a full instrument screen: a drag opens its pop-up, then the sucker
 * inside is put on numbered items. OpenPopup must come first, since it returns the sucker that
 * Suck moves. The count of sucked items is static, so it carries over from one scene load to the
 * next.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class SuckerItemGameTests
{
    /// <summary>
    /// Presses the tray picture, moves the held finger up by 0.3 and lets go, so the tray sees a
    /// drag and not a tap. The 1.5 s wait lets both slides finish.
    /// </summary>
    private static GameObject OpenPopup(InstrumentScreen screen)
    {
        var tray = screen.Game.Find("traySucker");
        screen.Press(tray.GetComponent<Graphic>()!.WorldCenter);
        screen.Press(tray.GetComponent<Graphic>()!.WorldCenter + new Vector2(0f, 0.3f));
        screen.Release();
        screen.Run(1.5f);
        return screen.Game.Find("sucker");
    }

    private static void Suck(InstrumentScreen screen, GameObject sucker, int item)
    {
        screen.PutOn(sucker, screen.Game.Find("item" + item));
        screen.Run(3.2f);
    }

    [Fact]
    public void The_tray_sucker_opens_the_pop_up_once_and_its_sucker_slides_in()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_2", patient: 2, level: 21, tool: "traySucker");
        var tray = screen.Game.Find("traySucker");
        // Taken before the drag, so the later comparison shows the tray sucker stayed put while it
        // was pulled.
        var home = tray.Transform.Position;

        var sucker = OpenPopup(screen);

        Assert.Equal(GameObject.Untagged, tray.Tag);
        Assert.Equal(home, tray.Transform.Position);
        Assert.Equal(1f, screen.Game.Find("suckerPopup").GetComponent<PositionTweener>()!.Factor);
        Assert.Equal(1f, sucker.GetComponent<PositionTweener>()!.Factor);
        Assert.True(screen.Game.Find("suckerBackdrop").GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void Each_thing_is_sucked_once_and_the_count_of_sucked_things_outlives_leaving_the_screen()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_2", patient: 2, level: 21, tool: "traySucker");
        var sucker = OpenPopup(screen);
        Suck(screen, sucker, 3);
        Assert.Equal(1, SuckerCollisionChar2Script.count);
        Assert.Equal("TraySuckerTag", sucker.Tag);
        Assert.Equal(25f, sucker.Transform.LocalRotation, 0.01f);
        Assert.Empty(sucker.Children);
        Assert.False(screen.Game.Find("item3").GetComponent<Image>()!.Enabled);
        // Item 3 is already hidden, so a second visit must leave the count at 1.
        Suck(screen, sucker, 3);
        Assert.Equal(1, SuckerCollisionChar2Script.count);

        screen.Reload("traySucker");
        // Looked up again because the reload rebuilds the scene; the static count still holds 1,
        // and items 1 and 2 bring it to 3.
        sucker = OpenPopup(screen);
        foreach (var item in new[] { 1, 2 })
        {
            Suck(screen, sucker, item);
        }

        Assert.Equal(3, SuckerCollisionChar2Script.count);
        // The fourth item completes the set: the count goes from 3 back to 0.
        Suck(screen, sucker, 4);
        Assert.Equal(0, SuckerCollisionChar2Script.count);
        Assert.Equal(GameObject.Untagged, sucker.Tag);
        Assert.True(screen.Game.Find("suckerPopup").GetComponent<PositionTweener>()!.IsReversed);
        screen.Run(3.5f);
        Assert.Contains("Change Scene", screen.Game.Lines);
    }
}
