/*
 * Keeps particles in one array allocated up front, where the first Count entries are live: Add
 * appends behind them, and Advance moves them on and closes the gaps left by expired ones,
 * lowering Count to make room.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Effects;

/// <summary>A fixed array of live particles kept at the front, in emission order.</summary>
internal sealed class ParticlePool(int capacity)
{
    private readonly Particle[] items = new Particle[capacity];

    public int Count { get; private set; }

    public int Capacity => items.Length;

    public bool IsFull => Count == items.Length;

    public ReadOnlySpan<Particle> Alive => items.AsSpan(0, Count);

    public void Clear() => Count = 0;

    public void Add(in Particle particle)
    {
        // A particle that arrives when the pool is full is dropped, and the live ones stay
        // untouched.
        if (!IsFull)
        {
            items[Count++] = particle;
        }
    }

    /// <summary>Ages, moves and restyles every particle, dropping those whose life is over.</summary>
    public void Advance(float delta, Vector2 gravity, float startSize, float endSize, Color startColor, Color endColor)
    {
        // Survivors slide forward in place, since write never passes read: if the second of three
        // expires, the third moves to index 1 and Count becomes 2.
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var p = items[read];
            p.Age += delta;
            if (p.Age >= p.Lifetime)
            {
                continue;
            }

            p.Velocity += gravity * delta;
            p.Position += p.Velocity * delta;
            p.Rotation += p.RotationSpeed * delta;
            var life = p.Age / p.Lifetime;
            p.Size = startSize + (endSize - startSize) * life;
            p.Color = Color.Lerp(startColor, endColor, life);
            items[write++] = p;
        }

        Count = write;
    }
}
