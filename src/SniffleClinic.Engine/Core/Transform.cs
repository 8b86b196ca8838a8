using System.Numerics;

namespace SniffleClinic.Engine.Core;

/// <summary>Placement of an object relative to its parent: position, z rotation in degrees, scale.</summary>
public sealed class Transform
{
    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Vector3 LocalPosition { get; set; }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Maps local x, y to world x, y (row vectors, as System.Numerics composes).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            var local = LocalMatrix;
            return GameObject.Parent is { } parent ? local * parent.Transform.WorldMatrix : local;
        }
    }

    /// <summary>Maps the object's own x, y to its parent's space.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
        * Matrix3x2.CreateRotation(LocalRotation * (MathF.PI / 180f))
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>World position; z adds up through the parents.</summary>
    public Vector3 Position
    {
        get
        {
            var parent = GameObject.Parent;
            if (parent is null)
            {
                return LocalPosition;
            }

            var xy = Vector2.Transform(new Vector2(LocalPosition.X, LocalPosition.Y), parent.Transform.WorldMatrix);
            return new Vector3(xy, parent.Transform.Position.Z + LocalPosition.Z);
        }
        set
        {
            var parent = GameObject.Parent;
            if (parent is null)
            {
                LocalPosition = value;
                return;
            }

            var local = parent.Transform.InverseTransformPoint(new Vector2(value.X, value.Y));
            LocalPosition = new Vector3(local, value.Z - parent.Transform.Position.Z);
        }
    }

    /// <summary>World z rotation in degrees: the sum of the rotations up the parents.</summary>
    public float Rotation
    {
        get => GameObject.Parent is { } parent ? parent.Transform.Rotation + LocalRotation : LocalRotation;
        set => LocalRotation = GameObject.Parent is { } parent ? value - parent.Transform.Rotation : value;
    }

    /// <summary>World scale: the product of the scales up the parents.</summary>
    public Vector3 LossyScale => GameObject.Parent is { } parent ? parent.Transform.LossyScale * LocalScale : LocalScale;

    /// <summary>A point in this object's space, in world space.</summary>
    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space.</summary>
    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
