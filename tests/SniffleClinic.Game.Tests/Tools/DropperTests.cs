/*
 * Plays the dropper's turn on the second screen: pick it up from the bottle, dock it at a nostril,
 * squeeze four drops and let it return. Both tests first set the sequence lock, the bottle's tag
 * and the static flags by hand, because the pouring that leads up to this state is not played.
 * Progress then lives in static members of the dropper scripts, so the checks follow those from
 * one nostril to the next.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools;

public sealed class DropperTests
{
    [Fact]
    public void Four_drops_clear_each_nostril_and_after_both_the_next_tool_lights()
    {
        var screen = SecondScreen.Start();
        screen.Game.Run(2.2f);
        var locks = screen.Game.Component<ToolLockCount>();
        var bottle = screen.Find("trayDropper").GetComponent<DropperTouchTools>()!;
        var dropper = bottle.movingDropperGO!;
        // Counts afresh at every call, so the total read at the end covers both nostrils.
        var squeezes = () => screen.Game.Audio.Played.Count(p => p.Clip == "dropper");
        // As the pouring leaves it: the potion is in the bottle and its turn has come.
        locks.globalLockNo = bottle.imageLockNo;
        bottle.isFirst = true;
        DropperTouchTools.isMovingDropperAllow = true;
        bottle.GameObject.Tag = DropperCollisionScript.DropperTag;

        // Nostril 2 goes first here and nostril 1 first in the other test, so neither order is
        // taken for granted.
        foreach (var k in new[] { 2, 1 })
        {
            var nostril = screen.Find("nostril" + k);
            var dirt = nostril.GetComponent<Image>()!;
            bottle.BeginDrag();
            Assert.True(dropper.GetComponent<Image>()!.Enabled);
            // A tap before the dropper is docked must not count as a squeeze.
            screen.Game.Tap(dropper);
            Assert.Equal(0, DropperPointerDown.pointerCount);

            screen.Put(dropper, nostril.Find("dropperDock" + k)!, 0.15f);
            Assert.Equal(nostril.Find("dropperDock" + k), dropper.Parent);
            Assert.Equal(GameObject.Untagged, bottle.GameObject.Tag);
            // Folds the angle into 0 to 360 before comparing: -29 becomes -29 + 360 = 331, while
            // 331 stays as it is.
            Assert.Equal(331f, (dropper.Transform.LocalRotation % 360f + 360f) % 360f, 0.01f);
            for (var drop = 1; drop <= 4; drop++)
            {
                // The second tap lands while the first drop is still under way and must add
                // nothing, so alpha goes 0.75, 0.5, 0.25, 0.
                screen.Game.Tap(dropper);
                screen.Game.Tap(dropper);
                screen.Game.Run(0.3f);
                Assert.Equal(1f - 0.25f * drop, dirt.Color.A, 0.001f);
            }

            Assert.False(nostril.GetChild(1).GetComponent<Image>()!.Enabled);
            // Checked before the half-second wait, since after the second nostril both flags end
            // up cleared.
            Assert.True(k == 2 ? DropperOuterCollisionScript.isDrop2Done : DropperOuterCollisionScript.isDrop1Done);
            Assert.Equal(nostril.Find("dropCollider" + k), screen.Game.Component<ParticlesManager>().finishParticles[k - 1].Parent);
            screen.Game.Run(0.5f);
            Assert.False(dropper.GetComponent<Image>()!.Enabled);
            Assert.Equal(bottle.GameObject, dropper.Parent);
        }

        // Eighteen taps were made, two undocked and sixteen docked, yet one squeeze per drop gives
        // 2 x 4 = 8.
        Assert.Equal(8, squeezes());
        Assert.Equal(bottle.imageLockNo + 1, locks.globalLockNo);
        Assert.Equal(GameObject.Untagged, bottle.GameObject.Tag);
        Assert.False(DropperTouchTools.isMovingDropperAllow);
        Assert.False(DropperOuterCollisionScript.isDrop1Done || DropperOuterCollisionScript.isDrop2Done);
        Assert.Equal(0, DropperPointerDown.pointerCount);
    }

    [Fact]
    public void Between_the_nostrils_the_bottle_is_ready_again_and_only_the_other_dock_takes_the_dropper()
    {
        var screen = SecondScreen.Start();
        screen.Game.Run(2.2f);
        var bottle = screen.Find("trayDropper").GetComponent<DropperTouchTools>()!;
        var dropper = bottle.movingDropperGO!;
        screen.Game.Component<ToolLockCount>().globalLockNo = bottle.imageLockNo;
        bottle.isFirst = true;
        DropperTouchTools.isMovingDropperAllow = true;
        bottle.GameObject.Tag = DropperCollisionScript.DropperTag;

        bottle.BeginDrag();
        screen.Put(dropper, screen.Find("dropperDock1"), 0.15f);
        for (var drop = 0; drop < 4; drop++)
        {
            screen.Game.Tap(dropper);
            screen.Game.Run(0.3f);
        }

        screen.Game.Run(0.5f);
        // One nostril is still to do, so the bottle gets its tag back; after both it stays
        // untagged.
        Assert.Equal(DropperCollisionScript.DropperTag, bottle.GameObject.Tag);
        bottle.BeginDrag();
        // The finished nostril refuses the dropper, which stays with the bottle; the same drag can
        // still carry it to the other dock.
        screen.Put(dropper, screen.Find("nostril1").GetChild(2), 0.15f);
        Assert.Equal(bottle.GameObject, dropper.Parent);
        screen.Put(dropper, screen.Find("dropperDock2"), 0.15f);
        Assert.Equal(screen.Find("dropperDock2"), dropper.Parent);
    }
}
