using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Physics;

/// <summary>A rectangle in the object's local units that takes part in contacts while enabled on an active object.</summary>
public sealed class BoxCollider : Behaviour
{
    private PhysicsWorld? world;

    // Contact order: fixed the first time the collider takes part, kept across re-enables.
    internal int Order = -1;
    internal int Slot = -1;
    internal OrientedBox Box;
    internal float MinX;
    internal float MaxX;
    internal float MinY;
    internal float MaxY;
    private bool wasTrigger;

    /// <summary>Width and height in the object's local units (canvas units under the canvas).</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Centre of the box from the object's origin, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A trigger reports trigger contacts with every collider; two solid colliders report collision contacts.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box as it stands in the world now.</summary>
    public OrientedBox WorldBox => OrientedBox.From(Offset, Size, Transform.WorldMatrix);

    protected internal override void OnEnable()
    {
        world ??= Loop.System<PhysicsWorld>();
        world.Add(this);
    }

    protected internal override void OnDisable() => world?.Remove(this);

    /// <summary>Takes the box as it stands now; false when neither it nor the trigger flag changed since the last time.</summary>
    internal bool Refresh()
    {
        var box = WorldBox;
        if (box == Box && IsTrigger == wasTrigger)
        {
            return false;
        }

        Box = box;
        wasTrigger = IsTrigger;
        var extents = Box.Extents;
        MinX = Box.Center.X - extents.X;
        MaxX = Box.Center.X + extents.X;
        MinY = Box.Center.Y - extents.Y;
        MaxY = Box.Center.Y + extents.Y;
        return true;
    }
}
