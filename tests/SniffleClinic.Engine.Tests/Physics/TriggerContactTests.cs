/*
 * Checks when overlapping box colliders exchange enter, stay and exit notifications. Each test
 * builds its own ContactScene, places boxes whose recorders append to one shared list, runs fixed
 * steps and compares that list. A change to a collider shows up only once a later fixed step has
 * run, so the usual order is place, step, change, step, assert. The list holds lines such as "spot
 * enter tool", with the notified object first, and where whole lists are compared the delivery
 * order is part of the check.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

public sealed class TriggerContactTests
{
    [Fact]
    public void Held_still_the_pair_enters_once_stays_at_every_fixed_step_and_exits_once_on_separation()
    {
        var scene = new ContactScene();
        var (_, tool) = scene.SpotAndTool();

        scene.Steps(50);

        Assert.Equal(1, scene.Record.Count(l => l == "spot enter tool"));
        Assert.Equal(1, scene.Record.Count(l => l == "tool enter spot"));
        Assert.Equal(50, scene.Record.Count(l => l == "spot stay tool"));
        Assert.Equal(50, scene.Record.Count(l => l == "tool stay spot"));
        Assert.Equal(["spot enter tool", "tool enter spot", "spot stay tool", "tool stay spot"], scene.Record.Take(4));

        // At x = 3 the tool spans 2.75 to 3.25, clear of the spot's right edge at 0.5; before, its
        // span of 0.25 to 0.75 overlapped the spot.
        tool.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        scene.Steps(10);

        // Two enters plus 50 stays for each of the two objects make 102 lines, so the ten steps
        // after the move may add the two exits and nothing else.
        Assert.Equal(["spot exit tool", "tool exit spot"], scene.Record.Skip(102));
        Assert.Empty(scene.Errors);
    }

    [Fact]
    public void Frames_longer_than_a_fixed_step_still_stay_fifty_times_a_second()
    {
        var scene = new ContactScene();
        scene.SpotAndTool();

        // Sixty frames of 1/60 s add up to one second, in which 50 fixed steps are due; the range
        // allows one step either way for rounding.
        for (var i = 0; i < 60; i++)
        {
            scene.Loop.Step(1f / 60f);
        }

        Assert.InRange(scene.Record.Count(l => l == "spot stay tool"), 49, 51);
    }

    public static TheoryData<string, Action<BoxCollider, BoxCollider>> WaysToLeave => new()
    {
        { "tool collider disabled", (_, tool) => tool.Enabled = false },
        { "spot collider disabled", (spot, _) => spot.Enabled = false },
        { "tool object deactivated", (_, tool) => tool.GameObject.SetActive(false) },
        { "tool object destroyed", (_, tool) => tool.GameObject.Destroy() },
        { "tool collider destroyed", (_, tool) => tool.Destroy() },
    };

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_collider_that_stops_taking_part_owes_one_exit_delivered_at_the_next_fixed_step(string way, Action<BoxCollider, BoxCollider> leave)
    {
        var scene = new ContactScene();
        var (spot, tool) = scene.SpotAndTool();
        scene.Steps(5);
        // The spot's side is watched because its object stays active in all the cases, while the
        // tool's object may be deactivated or destroyed.
        var spotRecorder = spot.GameObject.GetComponent<ContactRecorder>()!;

        leave(spot, tool);
        // A frame of zero length runs the loop without a fixed step falling due, which shows that
        // the exit waits for physics and is not sent by the call that ended the contact.
        scene.Loop.Step(0f);
        Assert.Equal(0, spotRecorder.Count("exit"));

        scene.Steps(5);

        Assert.True(spotRecorder.Count("exit") == 1, way);
        // The five stays come from the steps before leaving; a sixth would mean the pair was still
        // treated as touching.
        Assert.Equal(5, spotRecorder.Count("stay"));
        Assert.Equal(0, scene.Physics.ContactCount);
    }

    [Fact]
    public void The_other_behaviours_of_an_object_whose_collider_alone_is_disabled_still_get_the_exit()
    {
        var scene = new ContactScene();
        var (_, tool) = scene.SpotAndTool();
        scene.Steps(1);

        tool.Enabled = false;
        scene.Steps(1);

        Assert.Equal(["spot exit tool", "tool exit spot"], scene.Record.TakeLast(2));
    }

    [Fact]
    public void A_deactivated_object_gets_no_exit_itself_but_the_object_it_touched_does()
    {
        var scene = new ContactScene();
        var (_, tool) = scene.SpotAndTool();
        scene.Steps(1);

        tool.GameObject.SetActive(false);
        scene.Steps(1);

        Assert.Equal("spot exit tool", scene.Record[^1]);
        Assert.Equal(0, tool.GameObject.GetComponent<ContactRecorder>()!.Count("exit"));
    }

    [Fact]
    public void Deactivating_a_parent_ends_the_contacts_of_colliders_below_it_and_reactivating_enters_again()
    {
        var scene = new ContactScene();
        var tray = scene.Scene.Add("tray");
        scene.Box("spot", Vector2.Zero, Vector2.One);
        scene.Box("tool", Vector2.Zero, new Vector2(0.2f, 0.2f), trigger: false, parent: tray);
        scene.Steps(2);

        tray.SetActive(false);
        scene.Steps(2);
        tray.SetActive(true);
        scene.Steps(1);

        Assert.Equal(
            ["spot enter tool", "spot exit tool", "spot enter tool"],
            scene.Record.Where(l => l.StartsWith("spot ", StringComparison.Ordinal) && !l.Contains(" stay ", StringComparison.Ordinal)));
        // Two stays come before the tray is switched off and one after it is back on; the two
        // steps between add none.
        Assert.Equal(3, scene.Record.Count(l => l == "spot stay tool"));
    }

    [Fact]
    public void Disabled_and_enabled_again_between_two_steps_the_pair_exits_then_enters_again()
    {
        var scene = new ContactScene();
        var (spot, _) = scene.SpotAndTool();
        scene.Steps(1);
        scene.Record.Clear();

        spot.Enabled = false;
        spot.Enabled = true;
        scene.Steps(1);

        // One step settles both changes: the old contact is closed for both objects before the new
        // one opens, and the stays follow within the same step.
        Assert.Equal(["spot exit tool", "tool exit spot", "spot enter tool", "tool enter spot", "spot stay tool", "tool stay spot"], scene.Record);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_pair_with_a_trigger_on_either_side_reports_trigger_contacts_to_both_objects(bool firstIsTrigger, bool secondIsTrigger)
    {
        var scene = new ContactScene();
        scene.Box("first", Vector2.Zero, Vector2.One, firstIsTrigger);
        scene.Box("second", new Vector2(0.5f, 0.5f), Vector2.One, secondIsTrigger);

        scene.Steps(1);

        Assert.Equal(["first enter second", "second enter first", "first stay second", "second stay first"], scene.Record);
    }

    [Fact]
    public void Switching_a_collider_to_solid_while_overlapping_ends_the_trigger_contact_and_begins_a_collision()
    {
        var scene = new ContactScene();
        var first = scene.Box("first", Vector2.Zero, Vector2.One);
        scene.Box("second", Vector2.Zero, Vector2.One, trigger: false);
        scene.Steps(1);
        scene.Record.Clear();

        // The second box is solid already, so this leaves the pair without a trigger.
        first.IsTrigger = false;
        scene.Steps(1);

        Assert.Equal(["first exit second", "second exit first", "first collision enter second", "second collision enter first"], scene.Record);
    }

    /// <summary>A still scene reuses the last step's pairs; whatever changes a box without moving its object must still count.</summary>
    [Theory]
    [InlineData("grown")]
    [InlineData("offset")]
    [InlineData("parent scaled")]
    public void A_still_collider_changed_in_place_begins_and_ends_its_contact(string change)
    {
        var scene = new ContactScene();
        var holder = scene.Scene.Add("holder");
        var spot = scene.Box("spot", new Vector2(2f, 0f), Vector2.One, parent: holder);
        scene.Box("tool", Vector2.Zero, Vector2.One);
        scene.Steps(3);
        Assert.Empty(scene.Record);

        void Apply(bool on)
        {
            // The spot starts at 1.5 to 2.5 on x, one unit from the tool's right edge at 0.5.
            // Growing gives 0 to 4, the offset gives 0 to 1, and scaling the parent by 0.3 gives
            // 0.45 to 0.75; each reaches the tool while the spot's own LocalPosition stays the
            // same.
            switch (change)
            {
                case "grown": spot.Size = on ? new Vector2(4f, 1f) : Vector2.One; break;
                case "offset": spot.Offset = on ? new Vector2(-1.5f, 0f) : Vector2.Zero; break;
                case "parent scaled": holder.Transform.LocalScale = on ? new Vector3(0.3f, 1f, 1f) : Vector3.One; break;
            }
        }

        Apply(true);
        scene.Steps(1);
        Assert.Contains("spot enter tool", scene.Record);
        Apply(false);
        scene.Steps(1);
        Assert.Contains("spot exit tool", scene.Record);
    }

    [Fact]
    public void Two_colliders_on_one_object_do_not_touch_each_other()
    {
        var scene = new ContactScene();
        var spot = scene.Box("spot", Vector2.Zero, Vector2.One);
        // Same size and place as the first collider, so the two overlap fully and only their
        // shared object keeps them from forming a contact.
        spot.GameObject.AddComponent(new BoxCollider { Size = Vector2.One, IsTrigger = true });

        scene.Steps(3);

        Assert.Empty(scene.Record);
    }
}
