/*
 * Checks the tweezers that pull two bugs, in a ToolScene holding one tool and two spots. A touch
 * hands the tweezers over to the bug, which is lifted away; then they return to the tray tool,
 * ready for the next one. The static count of pulled bugs decides when the tool is spent, and it
 * outlives a scene reload.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Tools.Instruments;

public sealed class TweezerBugTests
{
    /// <summary>
    /// Home is where the tray tool must end after a grip, Lifted where the bug is carried. They
    /// differ, so the two moves cannot be confused.
    /// </summary>
    private static readonly Vector3 Home = new(0f, 0f, 0f);
    private static readonly Vector3 Lifted = new(0f, 500f, 0f);

    private static ToolScene Bugs() => ToolScene.Start("TweezerCollideTag", "TrayTweezerTag", bug =>
    {
        bug.AddComponent<Animator>();
        // Both bugs share this setup and differ only in the picture path, which is built from the
        // bug's name: bug1 gives tweezers/bug1.
        bug.AddComponent(new TweezerBugCollisionScript
        {
            imageChangePath = "tweezers/" + bug.Name,
            movingImagePath = "tools/tweezers-hand",
            returnPosition = Home,
            tweezerPosAfterGrab = Lifted,
            trayTweezer = bug.Scene.Roots[0].Find("tray/tool"),
        });
    }, "bug1", "bug2");

    [Fact]
    public void A_gripped_bug_stops_crawling_is_lifted_out_and_the_tweezers_come_back_for_the_next_until_the_second()
    {
        var tools = Bugs();
        var tweezers = tools.Contact;
        var bug = tools.Spot("bug1");
        // Lighting a tool leaves its burst on it.
        tools.Game.Component<ParticlesManager>().FinishParticlesPlay(tools.Tool, 3);

        tools.Touch("bug1");

        Assert.Same(bug, tweezers.Parent);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.False(bug.GetComponent<Image>()!.Enabled);
        Assert.False(bug.GetComponent<Animator>()!.Enabled);
        Assert.False(bug.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal("tweezers/bug1", tweezers.GetComponent<Image>()!.Sprite!.Path);
        Assert.Contains(tools.Game.Audio.Played, p => p.Clip == "tweezer");

        // At 0.8 s the lift is over but the tweezers are still with the bug; 0.82 s more, 1.62 s
        // in all, brings them back.
        tools.Run(0.8f);
        Assert.Equal(Lifted, bug.Transform.LocalPosition);
        tools.Run(0.82f);
        Assert.Same(tweezers, tools.Tool.GetChild(0));
        Assert.Equal(Vector3.Zero, tweezers.Transform.LocalPosition);
        Assert.Equal("tools/tweezers-hand", tweezers.GetComponent<Image>()!.Sprite!.Path);
        Assert.Equal("TrayTweezerTag", tools.Tool.Tag);
        Assert.True(tweezers.GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(Home, tools.Tool.Transform.LocalPosition);
        Assert.Equal(1, TweezerBugCollisionScript.count);
        // The turn stays at 2 after one bug and moves to 3 only with the second.
        Assert.Equal(2, tools.Sequence.globalLockNo);

        tools.Touch("bug2");
        tools.Run(1.62f);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.Equal(3, tools.Sequence.globalLockNo);
        Assert.Equal(0, TweezerBugCollisionScript.count);
        Assert.Equal(2, tools.Game.Lines.Count(l => l.StartsWith("spot finished: bug", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_bugs_count_survives_a_scene_change_so_the_first_bug_after_it_ends_the_tool()
    {
        var tools = Bugs();
        tools.Touch("bug1");
        tools.Run(1f);

        // The count of 1 is static and so survives, which makes bug2 the second bug although it is
        // the first one touched in the new scene.
        tools.Reload();
        Assert.Equal(1, TweezerBugCollisionScript.count);
        tools.Touch("bug2");
        tools.Run(1.62f);

        Assert.Equal(0, TweezerBugCollisionScript.count);
        Assert.Equal(GameObject.Untagged, tools.Tool.Tag);
        Assert.Equal(3, tools.Sequence.globalLockNo);
    }
}
