using System.Numerics;

namespace SniffleClinic.Engine.Core;

/// <summary>Placement of an object relative to its parent: position, z rotation in degrees, scale.</summary>
public sealed class Transform
{
    private Vector3 localPosition;
    private float localRotation;
    private Vector3 localScale = Vector3.One;

    // Matrices are made when asked for after a change, not on every ask: colliders and pictures ask every frame,
    // and most things stand still. A stale world matrix always has stale descendants.
    private Matrix3x2 local = Matrix3x2.Identity;
    private Matrix3x2 world;
    private bool localStale;
    private bool worldStale = true;

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Maps local x, y to world x, y (row vectors, as System.Numerics composes).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (worldStale)
            {
                world = GameObject.Parent is { } parent ? LocalMatrix * parent.Transform.WorldMatrix : LocalMatrix;
                worldStale = false;
            }

            return world;
        }
    }

    /// <summary>Maps the object's own x, y to its parent's space.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            if (localStale)
            {
                local = Matrix3x2.CreateScale(localScale.X, localScale.Y)
                    * Matrix3x2.CreateRotation(localRotation * (MathF.PI / 180f))
                    * Matrix3x2.CreateTranslation(localPosition.X, localPosition.Y);
                localStale = false;
            }

            return local;
        }
    }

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

    /// <summary>The object's place in the world changed with its parent's: its matrix and its subtree's are made again when asked.</summary>
    internal void WorldChanged()
    {
        if (worldStale)
        {
            return;
        }

        worldStale = true;
        foreach (var child in GameObject.ChildList)
        {
            child.Transform.WorldChanged();
        }
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            localStale = true;
            WorldChanged();
        }
    }
}
