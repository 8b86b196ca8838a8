using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Effects;

/// <summary>One live particle of a <see cref="ParticleEffect"/>, in world units.</summary>
public struct Particle
{
    /// <summary>World position.</summary>
    public Vector2 Position { readonly get; internal set; }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { readonly get; internal set; }

    /// <summary>Width in world units; a sprite keeps its aspect.</summary>
    public float Size { readonly get; internal set; }

    public Color Color { readonly get; internal set; }

    /// <summary>Z rotation in degrees, counter-clockwise.</summary>
    public float Rotation { readonly get; internal set; }

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed { readonly get; internal set; }

    /// <summary>Seconds since emission.</summary>
    public float Age { readonly get; internal set; }

    /// <summary>Seconds the particle lives.</summary>
    public float Lifetime { readonly get; internal set; }
}
