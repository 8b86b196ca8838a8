using System.Numerics;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Effects;

/// <summary>
/// Emits particles from its object's world position: <see cref="Burst"/> at the start of every cycle and
/// <see cref="EmissionRate"/> a second while emitting. Particles live in world space, so they stay where they
/// were emitted when the object moves. Sizes, speeds and gravity are in world units and ignore the object's scale.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    // Keeps a looping cycle from wrapping without end inside one frame.
    private const float MinimumDuration = 0.01f;

    // Effects without a seed of their own share the loop's draws for effects, so a run's seed repeats them too.
    private const string DrawPurpose = "effects";

    private ParticlePool pool = new(100);
    private Random? random;
    private int? seed;
    private float duration = 1f;
    private float cycleTime;
    private float emissionDebt;

    internal int Slot = -1;

    /// <summary>Most particles alive at once; later emissions are dropped. Setting it clears the live particles.</summary>
    public int MaxParticles
    {
        get => pool.Capacity;
        set => pool = new ParticlePool(Math.Max(value, 1));
    }

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration
    {
        get => duration;
        set => duration = Math.Max(value, MinimumDuration);
    }

    /// <summary>Starts a new cycle, with its burst, when one ends; otherwise emission stops after one cycle.</summary>
    public bool Looping { get; set; }

    /// <summary>Plays from the start each time the effect becomes enabled and active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Particles emitted at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second emitted over the cycle.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = 1f;

    /// <summary>World units a second at emission.</summary>
    public FloatRange StartSpeed { get; set; } = 1f;

    /// <summary>Emission direction in degrees counter-clockwise from +x, turned with the object's world rotation.</summary>
    public float Direction { get; set; } = 90f;

    /// <summary>Width of the emission cone in degrees, centred on <see cref="Direction"/>; 360 emits all around.</summary>
    public float Spread { get; set; }

    /// <summary>World acceleration in world units a second squared, for example (0, -5) to fall.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Particle width at emission, in world units.</summary>
    public float StartSize { get; set; } = 0.1f;

    /// <summary>Particle width at the end of its life.</summary>
    public float EndSize { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Rotation in degrees at emission.</summary>
    public FloatRange StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange RotationSpeed { get; set; }

    /// <summary>The picture of each particle; when neither this nor <see cref="SpritePath"/> is set, particles are round dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Resources path of the picture, used when <see cref="Sprite"/> is not set.</summary>
    public string? SpritePath { get; set; }

    /// <summary>The clock the particles live on; real time keeps them moving while the game is paused.</summary>
    public Clock Clock { get; set; } = Clock.Game;

    /// <summary>Seed of the effect's own random draws; null draws from the loop's random source.</summary>
    public int? Seed
    {
        get => seed;
        set
        {
            seed = value;
            random = value is { } fixedSeed ? new Random(fixedSeed) : null;
        }
    }

    /// <summary>True while the current cycle emits.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => IsEmitting || pool.Count > 0;

    public int ParticleCount => pool.Count;

    /// <summary>The live particles, oldest first; valid until the next frame.</summary>
    public ReadOnlySpan<Particle> Particles => pool.Alive;

    /// <summary>The picture to draw each particle with, or null for round dots.</summary>
    public Sprite? ResolveSprite() => Sprite ?? (SpritePath is { } path ? Loop.Sprites.Load(path) : null);

    /// <summary>Restarts from the start: clears the live particles, emits the burst and emits for a new cycle.</summary>
    /// <remarks>An effect that is disabled or on an inactive object does not play.</remarks>
    public void Play()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        pool.Clear();
        cycleTime = 0f;
        emissionDebt = 0f;
        IsEmitting = true;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the live particles finish their lives.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => pool.Clear();

    protected internal override void OnEnable()
    {
        Loop.System<ParticleSystem>().Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisable()
    {
        Loop.System<ParticleSystem>().Remove(this);
        IsEmitting = false;
        pool.Clear();
    }

    internal void Advance(float delta)
    {
        if (delta <= 0f)
        {
            return;
        }

        pool.Advance(delta, Gravity, StartSize, EndSize, StartColor, EndColor);
        var remaining = delta;
        while (IsEmitting && remaining > 0f)
        {
            var span = Math.Min(remaining, duration - cycleTime);
            emissionDebt += EmissionRate * span;
            var count = (int)emissionDebt;
            emissionDebt -= count;
            Emit(count);
            cycleTime += span;
            remaining -= span;
            if (cycleTime >= duration)
            {
                if (Looping)
                {
                    cycleTime = 0f;
                    Emit(Burst);
                }
                else
                {
                    IsEmitting = false;
                }
            }
        }
    }

    private void Emit(int count)
    {
        if (count <= 0 || pool.IsFull)
        {
            return;
        }

        var position = Transform.Position;
        var origin = new Vector2(position.X, position.Y);
        var baseAngle = Direction + Transform.Rotation;
        var random = this.random ??= Loop.Random.For(DrawPurpose);
        for (var i = 0; i < count && !pool.IsFull; i++)
        {
            var angle = (baseAngle + (random.NextSingle() - 0.5f) * Spread) * (MathF.PI / 180f);
            var speed = StartSpeed.Sample(random);
            pool.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Size = StartSize,
                Color = StartColor,
                Rotation = StartRotation.Sample(random),
                RotationSpeed = RotationSpeed.Sample(random),
                Lifetime = Lifetime.Sample(random),
            });
        }
    }
}
