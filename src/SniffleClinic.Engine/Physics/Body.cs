using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Physics;

/// <summary>Moves its object at every fixed step by its velocity, under gravity times the gravity scale.</summary>
/// <remarks>Contacts do not push bodies apart: they are reported only.</remarks>
public sealed class Body : Behaviour
{
    /// <summary>Downward acceleration at gravity scale 1, in world units per second squared.</summary>
    public const float Gravity = 9.81f;

    private PhysicsWorld? world;

    internal int Slot = -1;

    /// <summary>Multiplies <see cref="Gravity"/>; 0 holds the object where it is unless it has a velocity.</summary>
    public float GravityScale { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    protected internal override void OnEnable()
    {
        world ??= Loop.System<PhysicsWorld>();
        world.Add(this);
    }

    protected internal override void OnDisable() => world?.Remove(this);

    internal void Advance(float step)
    {
        var acceleration = new Vector2(0f, -Gravity * GravityScale);
        if (acceleration == Vector2.Zero && Velocity == Vector2.Zero)
        {
            return;
        }

        // Exact for constant acceleration, so a fall does not depend on the step length.
        var move = Velocity * step + acceleration * (0.5f * step * step);
        Velocity += acceleration * step;
        Transform.Position += new Vector3(move, 0f);
    }
}
