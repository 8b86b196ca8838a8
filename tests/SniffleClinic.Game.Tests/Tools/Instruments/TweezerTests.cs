/*
 * Follows the tray tweezers through four things on a full instrument screen. During a grip the
 * tweezers become a child of the thing and the tool loses its tag, so it cannot grip again until
 * they are back. A static count picks out the fourth grip, which passes the turn on; the second
 * test shows that the count also bridges a reload.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class TweezerTests
{
    /// <summary>
    /// The names serve both to find the objects and to build the picture paths, as in
    /// tweezers/bead.
    /// </summary>
    private static readonly string[] Things = ["bead", "pea", "button", "brick"];

    [Fact]
    public void Each_grip_spends_the_tweezers_until_they_are_back_in_the_tray_and_the_fourth_lights_the_cuff()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_1", patient: 2, level: 20, tool: "trayTweezer");
        var tool = screen.Game.Find("trayTweezer");
        var tweezers = tool.GetChild(0);
        var home = tool.Transform.LocalPosition;
        // Taken before the loop, so the check at the end shows that all four grips together
        // advance the turn by one.
        var turn = screen.Sequence.globalLockNo;

        for (var k = 0; k < Things.Length; k++)
        {
            var thing = screen.Game.Find(Things[k]);
            screen.PutOn(tool, thing);
            Assert.Equal(GameObject.Untagged, tool.Tag);
            Assert.Equal(thing, tweezers.Parent);
            Assert.Equal("tweezers/" + Things[k], tweezers.GetComponent<Image>()!.Sprite!.Path);
            Assert.False(thing.GetComponent<BoxCollider>()!.Enabled);
            Assert.False(thing.GetChild(0).ActiveSelf);
            Assert.Equal(k + 1, TweezerCollisionScript.count);

            // The two waits bracket the return: still spent at 0.7 s, back in the tray by 0.9 s.
            screen.Run(0.7f);
            Assert.Equal(GameObject.Untagged, tool.Tag);
            screen.Run(0.2f);
            Assert.Equal(tool, tweezers.Parent);
            Assert.Equal(0, tweezers.SiblingIndex);
            Assert.Equal(home, tool.Transform.LocalPosition);
            Assert.Equal("tools/tweezers-hand", tweezers.GetComponent<Image>()!.Sprite!.Path);
            Assert.True(tool.GetComponent<Image>()!.Enabled);
            // Gives 1, 2, 3 and then 0, since the fourth grip resets the count.
            Assert.Equal((k + 1) % Things.Length, TweezerCollisionScript.count);
            // After the last thing the collider stays off and the tag stays empty, so the finished
            // tool cannot be used again.
            Assert.Equal(k < Things.Length - 1, tweezers.GetComponent<BoxCollider>()!.Enabled);
            Assert.Equal(k < Things.Length - 1 ? "TrayTweezerTag" : GameObject.Untagged, tool.Tag);
        }

        Assert.Equal(turn + 1, screen.Sequence.globalLockNo);
        Assert.Equal(4, screen.Game.Lines.Count(l => l.StartsWith("spot finished: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Things_gripped_before_leaving_the_screen_still_count_after_coming_back()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_1", patient: 2, level: 20, tool: "trayTweezer");
        screen.PutOn("trayTweezer", "bead");
        screen.Run(1f);
        screen.PutOn("trayTweezer", "pea");
        screen.Run(1f);
        Assert.Equal(2, TweezerCollisionScript.count);

        // The count stands at 2 here, so button makes 3 and brick makes 4, which resets it to 0
        // and leaves the tool untagged.
        var again = screen.Reload("trayTweezer");
        again.PutOn("trayTweezer", "button");
        again.Run(1f);
        again.PutOn("trayTweezer", "brick");
        again.Run(1f);

        Assert.Equal(0, TweezerCollisionScript.count);
        Assert.Equal(GameObject.Untagged, again.Game.Find("trayTweezer").Tag);
    }
}
