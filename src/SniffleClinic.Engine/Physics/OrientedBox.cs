using System.Numerics;

namespace SniffleClinic.Engine.Physics;

/// <summary>A box in world space: its centre and the half edges along its own x and y (a parallelogram when a parent skews it).</summary>
public readonly record struct OrientedBox(Vector2 Center, Vector2 HalfWidth, Vector2 HalfHeight)
{
    /// <summary>The rectangle of <paramref name="size"/> centred on <paramref name="offset"/> in local units, carried into the world by <paramref name="world"/>.</summary>
    public static OrientedBox From(Vector2 offset, Vector2 size, Matrix3x2 world) =>
        new(
            Vector2.Transform(offset, world),
            new Vector2(world.M11, world.M12) * (size.X * 0.5f),
            new Vector2(world.M21, world.M22) * (size.Y * 0.5f));

    /// <summary>Half the width and height of the axis-aligned bounds.</summary>
    public Vector2 Extents => Vector2.Abs(HalfWidth) + Vector2.Abs(HalfHeight);

    /// <summary>Whether the two boxes share some area; boxes that only touch, and boxes of no area, do not overlap.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        var between = other.Center - Center;
        return !SeparatedAlong(Perpendicular(HalfWidth), other, between)
            && !SeparatedAlong(Perpendicular(HalfHeight), other, between)
            && !SeparatedAlong(Perpendicular(other.HalfWidth), other, between)
            && !SeparatedAlong(Perpendicular(other.HalfHeight), other, between);
    }

    // The axis need not be unit length: both sides of the test scale with it alike,
    // and a zero axis (a box of no width) always separates.
    private bool SeparatedAlong(Vector2 axis, in OrientedBox other, Vector2 between) =>
        MathF.Abs(Vector2.Dot(between, axis)) >= Radius(axis) + other.Radius(axis);

    private float Radius(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(HalfWidth, axis)) + MathF.Abs(Vector2.Dot(HalfHeight, axis));

    private static Vector2 Perpendicular(Vector2 edge) => new(-edge.Y, edge.X);
}
