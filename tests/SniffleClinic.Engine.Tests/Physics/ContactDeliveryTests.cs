/*
 * Checks the order in which contact calls are delivered and what happens when handlers change the
 * scene in the middle of a delivery. The shared Record list gathers lines such as "spot enter
 * tool" from the recorders, and a test hooks OnContact on one of them to disable, move, destroy or
 * throw. Within a step the enters come first, then the stays, then the exits of pairs broken
 * during that step. Most expectations are whole lists, so a change in order fails as surely as a
 * missing call.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

public sealed class ContactDeliveryTests
{
    [Fact]
    public void Pairs_are_delivered_by_the_order_their_colliders_first_took_part_not_by_where_they_stand()
    {
        var scene = new ContactScene();
        var p0 = scene.Box("p0", new Vector2(0f, 0f), Vector2.One);
        scene.Box("p1", new Vector2(1.2f, 0f), Vector2.One);
        scene.Box("p2", new Vector2(0.6f, 0f), Vector2.One);
        scene.Box("p3", new Vector2(-0.6f, 0f), Vector2.One);
        // Neighbours 0.6 apart overlap and those 1.2 apart do not, which leaves three pairs. They
        // follow the order of creation; sorted by position, p3 would come first.
        string[] enters = ["p0 enter p2", "p2 enter p0", "p0 enter p3", "p3 enter p0", "p1 enter p2", "p2 enter p1"];

        scene.Steps(1);
        Assert.Equal(enters, scene.Record.Where(l => l.Contains(" enter ", StringComparison.Ordinal)));

        // A step without p0 ends its pairs. Once enabled again it enters anew but keeps its first
        // place in the order, ahead of the p1 and p2 pair that stayed in touch throughout.
        p0.Enabled = false;
        scene.Steps(1);
        p0.Enabled = true;
        scene.Record.Clear();
        scene.Steps(1);
        Assert.Equal(["p0 enter p2", "p2 enter p0", "p0 enter p3", "p3 enter p0"], scene.Record.Where(l => l.Contains(" enter ", StringComparison.Ordinal)));
        Assert.Equal(["p0 stay p2", "p2 stay p0", "p0 stay p3", "p3 stay p0", "p1 stay p2", "p2 stay p1"], scene.Record.Where(l => l.Contains(" stay ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_live_contact_behaviour_of_an_object_is_told_in_component_order_and_disabled_ones_are_not()
    {
        var scene = new ContactScene();
        var (spot, _) = scene.SpotAndTool();
        spot.GameObject.AddComponent(new ContactRecorder { Record = scene.Record });
        spot.GameObject.AddComponent(new ContactRecorder { Record = scene.Record }).Enabled = false;

        scene.Steps(1);

        // The spot has two enabled recorders and so appears twice, before the tool is told; the
        // third recorder is disabled and adds nothing.
        Assert.Equal(["spot enter tool", "spot enter tool", "tool enter spot"], scene.Record.Take(3));
    }

    [Fact]
    public void A_handler_that_disables_its_own_collider_on_enter_gets_no_stay_and_its_exit_at_the_end_of_the_step()
    {
        var scene = new ContactScene();
        var (spot, _) = scene.SpotAndTool();
        // The expression gives false on "enter" and otherwise keeps the current value, so later
        // calls do not switch the collider back on.
        Recorder(spot).OnContact = (what, _) => spot.Enabled = what != "enter" && spot.Enabled;

        scene.Steps(1);

        // The tool still gets its enter although the spot's handler has already disabled the spot.
        Assert.Equal(["spot enter tool", "tool enter spot", "spot exit tool", "tool exit spot"], scene.Record);
        scene.Steps(3);
        Assert.Equal(4, scene.Record.Count);
    }

    [Fact]
    public void A_collider_disabled_by_an_earlier_handler_in_the_step_gets_its_exit_at_the_end_of_that_step()
    {
        var scene = new ContactScene();
        var p0 = scene.Box("p0", new Vector2(0f, 0f), Vector2.One);
        scene.Box("p1", new Vector2(0.5f, 0f), Vector2.One);
        var p2 = scene.Box("p2", new Vector2(5f, 0f), Vector2.One);
        scene.Box("p3", new Vector2(5.5f, 0f), Vector2.One);
        // The first step uses up the enters of both pairs, so the record below holds only the step
        // in which p0's stay handler disables p2.
        scene.Steps(1);
        scene.Record.Clear();
        Recorder(p0).OnContact = (what, _) => p2.Enabled = what != "stay" && p2.Enabled;

        scene.Steps(1);

        Assert.Equal(["p0 stay p1", "p1 stay p0", "p2 exit p3", "p3 exit p2"], scene.Record);
    }

    [Fact]
    public void A_pair_broken_before_its_enter_was_delivered_gets_neither_enter_nor_exit()
    {
        var scene = new ContactScene();
        var p0 = scene.Box("p0", new Vector2(0f, 0f), Vector2.One);
        scene.Box("p1", new Vector2(0.5f, 0f), Vector2.One);
        var p2 = scene.Box("p2", new Vector2(5f, 0f), Vector2.One);
        scene.Box("p3", new Vector2(5.5f, 0f), Vector2.One);
        // The pair of p0 and p1 is delivered first, so p2 is already off when its own enter is
        // due. As no enter was delivered, no exit is owed.
        Recorder(p0).OnContact = (what, _) => p2.Enabled = what != "enter" && p2.Enabled;

        scene.Steps(3);

        Assert.DoesNotContain(scene.Record, l => l.StartsWith("p2 ", StringComparison.Ordinal) || l.StartsWith("p3 ", StringComparison.Ordinal));
    }

    [Fact]
    public void Handlers_may_destroy_move_and_add_colliders_while_contacts_are_delivered()
    {
        var scene = new ContactScene();
        var (spot, tool) = scene.SpotAndTool();
        var other = scene.Box("other", new Vector2(0.2f, 0f), Vector2.One);
        // The step's pairs are settled before delivery, so the tool still enters and stays with
        // "other" after moving away and destroying it. The deactivated spot drops out at once: it
        // gets no stay, and only the tool hears of that exit. The exit from "other" and the
        // contact with "late" come in the next step.
        Recorder(tool).OnContact = (what, touched) =>
        {
            if (what == "enter" && touched == spot)
            {
                other.GameObject.Destroy();
                tool.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
                scene.Box("late", new Vector2(10f, 0f), Vector2.One);
                spot.GameObject.SetActive(false);
            }
        };

        scene.Steps(3);

        Assert.Empty(scene.Errors);
        Assert.Equal(
            [
                "spot enter tool", "tool enter spot", "tool enter other", "other enter tool", "tool stay other", "other stay tool",
                "tool exit spot",
                "tool exit other", "tool enter late", "late enter tool", "tool stay late", "late stay tool",
                "tool stay late", "late stay tool",
            ],
            scene.Record);
    }

    [Fact]
    public void A_throwing_handler_is_logged_with_its_object_path_and_the_other_object_is_still_told()
    {
        var scene = new ContactScene();
        var tray = scene.Scene.Add("tray");
        scene.Box("spot", Vector2.Zero, Vector2.One);
        var tool = scene.Box("tool", Vector2.Zero, Vector2.One, parent: tray);
        Recorder(tool).OnContact = (_, _) => throw new InvalidOperationException("slipped");

        scene.Steps(1);

        // The recorder writes its line before it calls OnContact, so the throwing tool still
        // appears, and its failed enter does not prevent the stays.
        Assert.Equal(["spot enter tool", "tool enter spot", "spot stay tool", "tool stay spot"], scene.Record);
        Assert.Contains(scene.Errors, l => l.Contains("OnTriggerEnter", StringComparison.Ordinal) && l.Contains("tray/tool", StringComparison.Ordinal) && l.Contains("slipped", StringComparison.Ordinal));
    }

    [Fact]
    public void While_the_time_scale_is_zero_there_are_no_fixed_steps_no_contacts_and_no_falling()
    {
        var scene = new ContactScene();
        var (spot, tool) = scene.SpotAndTool();
        var counter = spot.GameObject.AddComponent(new StayCounter());
        var body = tool.GameObject.AddComponent(new Body());
        scene.Loop.Time.TimeScale = 0f;

        scene.Steps(30);
        Assert.Empty(scene.Record);
        Assert.Equal(0, counter.FixedUpdates);
        Assert.Equal(new Vector3(0.5f, 0f, 0f), tool.Transform.Position);

        // The body is switched off before time runs again, so that the tool does not fall during
        // the steps that follow.
        body.Enabled = false;
        scene.Loop.Time.TimeScale = 1f;
        scene.Steps(1);
        Assert.Equal(1, counter.FixedUpdates);
        Assert.Equal(["spot enter tool", "tool enter spot", "spot stay tool", "tool stay spot"], scene.Record);

        scene.Loop.Time.TimeScale = 0f;
        // Disabling the tool while time stands still delivers nothing yet; its exit waits for the
        // next fixed step, once the time scale is 1 again.
        tool.Enabled = false;
        scene.Steps(10);
        Assert.DoesNotContain("spot exit tool", scene.Record);

        scene.Loop.Time.TimeScale = 1f;
        scene.Steps(1);
        Assert.Equal("tool exit spot", scene.Record[^1]);
    }

    [Fact]
    public void A_step_with_forty_pairs_held_still_allocates_nothing()
    {
        var scene = new ContactScene();
        var counters = new List<StayCounter>();
        for (var i = 0; i < 40; i++)
        {
            var spot = scene.Scene.Add($"spot{i}");
            spot.Transform.LocalPosition = new Vector3(i * 3f, 0f, 0f);
            spot.AddComponent(new BoxCollider { IsTrigger = true });
            // A StayCounter is used instead of scene.Box and its recorder, which would allocate by
            // adding to the record. Pairs stand 3 units apart, so a tool touches only its own
            // spot.
            counters.Add(spot.AddComponent(new StayCounter()));
            var tool = scene.Scene.Add($"tool{i}");
            tool.Transform.LocalPosition = new Vector3(i * 3f + 0.5f, 0.2f, 0f);
            tool.AddComponent(new BoxCollider());
            tool.AddComponent(new Body { GravityScale = 0f });
        }

        var physics = scene.Physics;
        // These warm-up steps deliver the enters and let buffers grow before measuring. Step is
        // called directly, so the cost of the surrounding loop stays out of the figure.
        for (var i = 0; i < 20; i++)
        {
            physics.Step();
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            physics.Step();
        }

        // The counter covers the current thread only, so tests running in parallel do not disturb
        // it. It is read before the other assertions, which may allocate themselves.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Twenty warm-up and a hundred measured steps make 120 stays, the entering step included.
        Assert.All(counters, c => Assert.Equal(120, c.Stays));
        Assert.Equal(40, physics.ContactCount);
    }

    /// <summary>
    /// Returns the recorder on the collider's object; the collider has to be one that carries a
    /// recorder, as those made by scene.Box do, since null is not handled here.
    /// </summary>
    private static ContactRecorder Recorder(BoxCollider collider) => collider.GameObject.GetComponent<ContactRecorder>()!;
}
