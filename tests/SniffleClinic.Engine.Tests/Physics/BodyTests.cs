/*
 * Checks how a Body moves its object under gravity and its own velocity, and that the movement
 * feeds contact detection. Fifty steps of the contact scene make one second, so the expected
 * distances are those of one second of free fall or steady motion.
 */
using System.Numerics;
using SniffleClinic.Engine.Physics;

namespace SniffleClinic.Engine.Tests.Physics;

public sealed class BodyTests
{
    /// <summary>
    /// The drop after one second is half of 9.81 times the scale, to three decimals. Adding gravity
    /// to the velocity first and then moving by the new velocity would give 5.003 at scale 1 and
    /// fail, so the way a step integrates matters here.
    /// </summary>
    [Theory]
    [InlineData(1f, 4.905f)]
    [InlineData(3f, 14.715f)]
    [InlineData(0f, 0f)]
    public void Gravity_pulls_a_body_down_by_half_g_t_squared_times_its_scale(float gravityScale, float expectedDrop)
    {
        var scene = new ContactScene();
        var hair = scene.Scene.Add("hair");
        hair.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        hair.AddComponent(new Body { GravityScale = gravityScale });

        scene.Steps(50);

        Assert.Equal(2f - expectedDrop, hair.Transform.Position.Y, 3);
        Assert.Equal(1f, hair.Transform.Position.X);
        Assert.Equal(3f, hair.Transform.Position.Z);
        Assert.Equal(-Body.Gravity * gravityScale, hair.GetComponent<Body>()!.Velocity.Y, 3);
    }

    [Fact]
    public void A_body_under_the_canvas_falls_in_world_units()
    {
        var scene = new ContactScene();
        var canvas = scene.Scene.Add("Canvas");
        canvas.Transform.LocalScale = new Vector3(1f / 192f, 1f / 192f, 1f / 192f);
        var hair = canvas.AddChild("hair");
        hair.AddComponent(new Body { GravityScale = 3f });

        scene.Steps(50);

        // The world drop of 14.715 becomes about 2825 local units, as one canvas unit is 1/192 of
        // a world unit.
        Assert.Equal(-14.715f * 192f, hair.Transform.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_body_held_at_gravity_scale_zero_falls_once_its_scale_is_raised()
    {
        var scene = new ContactScene();
        var hair = scene.Scene.Add("hair");
        var body = hair.AddComponent(new Body { GravityScale = 0f });
        // The held half second must not build up any velocity, or the later one-second drop would
        // exceed 4.905.
        scene.Steps(25);
        Assert.Equal(Vector3.Zero, hair.Transform.Position);

        body.GravityScale = 1f;
        scene.Steps(50);

        Assert.Equal(-4.905f, hair.Transform.Position.Y, 3);
    }

    [Fact]
    public void A_disabled_body_stays_put_and_a_velocity_carries_a_weightless_body()
    {
        var scene = new ContactScene();
        var held = scene.Scene.Add("held");
        held.AddComponent(new Body()).Enabled = false;
        var drop = scene.Scene.Add("drop");
        drop.AddComponent(new Body { GravityScale = 0f, Velocity = new Vector2(0.5f, 0f) });

        scene.Steps(50);

        Assert.Equal(Vector3.Zero, held.Transform.Position);
        Assert.Equal(0.5f, drop.Transform.Position.X, 4);
    }

    [Fact]
    public void A_falling_body_with_a_collider_enters_the_trigger_it_falls_into()
    {
        var scene = new ContactScene();
        var hair = scene.Box("hair", new Vector2(0f, 2f), new Vector2(0.2f, 0.2f), trigger: false);
        hair.GameObject.AddComponent(new Body());
        scene.Box("floor", Vector2.Zero, new Vector2(4f, 0.2f));

        // The gap between the boxes is 2 - 0.1 - 0.1 = 1.8. At gravity scale 1 the body has fallen
        // 1.23 after 25 steps and 2.40 after 35, so the first contact lies between the two checks.
        scene.Steps(25);
        Assert.DoesNotContain("hair enter floor", scene.Record);

        scene.Steps(10);
        Assert.Contains("hair enter floor", scene.Record);
    }
}
