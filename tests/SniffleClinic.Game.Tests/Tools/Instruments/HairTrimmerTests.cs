/*
 * Follows the hair trimmer over two hairs: placed on one, it becomes that hair's child and loses
 * its tag, so it cannot be used again until it is back in the tray. Static flags and a count
 * remember which hairs are done, and the second hair clears them and passes the turn on.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Game.Tools.Cleaning;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class HairTrimmerTests
{
    [Fact]
    public void A_hair_falls_after_its_buzz_and_the_trimmer_takes_the_second_only_once_back_in_the_tray()
    {
        var screen = InstrumentScreen.Open("Character2_Screen_2", patient: 2, level: 21, tool: "trayMachine");
        var trimmer = screen.Game.Find("trayMachine");
        var home = trimmer.Transform.LocalPosition;
        var hair = screen.Game.Find("machineHair1");
        var turn = screen.Sequence.globalLockNo;

        screen.PutOn(trimmer, hair);
        Assert.Equal(GameObject.Untagged, trimmer.Tag);
        Assert.Equal(hair, trimmer.Parent);
        Assert.True(HairMachineCollisionScript.isHairDone1);
        var hangsAt = hair.Transform.Position.Y;

        // The hair must hang still for 2.4 s and have fallen by 3 s, with the trimmer not yet
        // usable.
        screen.Run(2.4f);
        Assert.Equal(hangsAt, hair.Transform.Position.Y, 0.001f);
        screen.Run(0.6f);
        Assert.True(hair.Transform.Position.Y < hangsAt - 0.5f);
        Assert.Equal(GameObject.Untagged, trimmer.Tag);
        // At 3.3 s the trimmer is home and tagged again, ready for the second hair.
        screen.Run(0.3f);
        Assert.Equal("TrayMachineTag", trimmer.Tag);
        Assert.Equal(home, trimmer.Transform.LocalPosition);
        Assert.Equal(1, HairMachineCollisionScript.count);

        screen.PutOn(trimmer, screen.Game.Find("machineHair2"));
        screen.Run(3.3f);
        // After the same 3.3 s the tag stays off this time, because no hair is left.
        Assert.Equal(GameObject.Untagged, trimmer.Tag);
        Assert.Equal(turn + 1, screen.Sequence.globalLockNo);
        Assert.Equal(0, HairMachineCollisionScript.count);
        Assert.False(HairMachineCollisionScript.isHairDone1 || HairMachineCollisionScript.isHairDone2);
        Assert.DoesNotContain(screen.Game.Audio.Sounding, p => p.Clip == "trimmer");
        Assert.False(screen.Game.Find("machineHair2").GetComponent<BoxCollider>()!.Enabled);
    }
}
