/*
 * Checks that two solid colliders exchange collision calls, while a pair with one trigger in it
 * exchanges trigger calls instead.
 */
using System.Numerics;

namespace SniffleClinic.Engine.Tests.Physics;

public sealed class CollisionContactTests
{
    [Fact]
    public void Two_solid_colliders_report_collision_enter_once_and_exit_on_separation_without_trigger_calls()
    {
        var scene = new ContactScene();
        scene.Box("wall", Vector2.Zero, new Vector2(0.2f, 3f), trigger: false);
        // The sucker's left edge is at 0.05 and the wall's right edge at 0.1, so they overlap from
        // the first step. The full list compared below also shows that twenty steps of touching
        // add no stay records for solids.
        var sucker = scene.Box("sucker", new Vector2(0.3f, 0f), new Vector2(0.5f, 0.5f), trigger: false);

        scene.Steps(20);
        sucker.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        scene.Steps(5);

        Assert.Equal(["wall collision enter sucker", "sucker collision enter wall", "wall collision exit sucker", "sucker collision exit wall"], scene.Record);
    }

    [Fact]
    public void A_solid_collider_disabled_while_touching_owes_its_collision_exit()
    {
        var scene = new ContactScene();
        scene.Box("wall", Vector2.Zero, Vector2.One, trigger: false);
        var sucker = scene.Box("sucker", Vector2.Zero, Vector2.One, trigger: false);
        scene.Steps(1);

        sucker.Enabled = false;
        scene.Steps(1);

        // The last record is the disabled collider's own exit: being disabled does not cost it the
        // call.
        Assert.Equal("sucker collision exit wall", scene.Record[^1]);
    }

    [Fact]
    public void A_solid_collider_passing_through_a_trigger_gets_trigger_contacts_and_no_collision()
    {
        var scene = new ContactScene();
        scene.Box("zone", Vector2.Zero, Vector2.One);
        scene.Box("sucker", Vector2.Zero, Vector2.One, trigger: false);

        scene.Steps(3);

        Assert.DoesNotContain(scene.Record, l => l.Contains("collision", StringComparison.Ordinal));
        // Three stays in three steps mean that the step delivering the enter delivers a stay too.
        Assert.Equal(3, scene.Record.Count(l => l == "sucker stay zone"));
    }
}
