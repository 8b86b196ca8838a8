/*
 * Checks the life of particle effects: bursts and steady emission, the pool limit, stopping,
 * clearing, movement, fading, clocks and seeds. Each test attaches an effect to a new object in
 * the loop's persistent scene through Add, usually starts it with Play, and lets Run step the loop
 * in frames of an eighth of a second. It then reads the particle count, the playing flags or the
 * particles themselves. Long lifetimes keep particles from dying in tests that are about something
 * else.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;

namespace SniffleClinic.Engine.Tests.Effects;

public sealed class ParticleEffectTests
{
    // A binary fraction, so that sums of frames land exactly on the seconds the tests name.
    private const float Frame = 0.125f;

    private readonly GameLoop loop = new();

    private ParticleEffect Add(ParticleEffect effect, Vector3 position = default)
    {
        var host = loop.Scenes.Persistent.Add("effect");
        host.Transform.LocalPosition = position;
        // Position and seed are set before the effect is attached, because one with PlayOnEnable
        // emits at that moment.
        effect.Seed = 7;
        return host.AddComponent(effect);
    }

    private void Run(float seconds)
    {
        // Half a second makes 4 steps; a time that is no multiple of Frame would be rounded up to
        // a whole frame.
        for (var t = 0f; t < seconds; t += Frame)
        {
            loop.Step(Frame);
        }
    }

    [Fact]
    public void Burst_is_alive_at_once_and_gone_after_the_longest_lifetime()
    {
        var effect = Add(new ParticleEffect { Burst = 12, Lifetime = new(0.5f, 1f) });

        effect.Play();
        Assert.Equal(12, effect.ParticleCount);
        Assert.True(effect.IsPlaying);

        // The shortest lifetime is 0.5 s, so none can have died yet; the next run reaches 1 s, the
        // longest.
        Run(0.25f);
        Assert.Equal(12, effect.ParticleCount);

        Run(0.75f);
        Assert.Equal(0, effect.ParticleCount);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void Emissions_beyond_the_pool_are_dropped()
    {
        // The burst alone fills the 10 places, and the 5 s lifetime frees none of them while the
        // rate goes on asking for more.
        var effect = Add(new ParticleEffect { Burst = 50, EmissionRate = 100, MaxParticles = 10, Lifetime = 5f });

        effect.Play();
        Run(0.5f);

        Assert.Equal(10, effect.ParticleCount);
    }

    [Theory]
    [InlineData(20f, 0, 2f, false, 20)]
    [InlineData(20f, 0, 0.5f, false, 10)]
    [InlineData(20f, 3, 0.5f, true, 29)] // bursts at 0, 0.5 and 1 s
    public void Emits_at_its_rate_over_one_second(float rate, int burst, float duration, bool looping, int expected)
    {
        var effect = Add(new ParticleEffect { EmissionRate = rate, Burst = burst, Duration = duration, Looping = looping, Lifetime = 5f });

        effect.Play();
        Run(1f);

        // Nothing dies within the second, so the count equals what was emitted: 20 * 0.5 = 10 for
        // the short effect, and 20 + 3 * 3 = 29 for the looping one.
        Assert.Equal(expected, effect.ParticleCount);
        Assert.Equal(looping || duration > 1f, effect.IsEmitting);
    }

    [Fact]
    public void Stop_lets_the_live_particles_finish_and_clear_removes_them()
    {
        var effect = Add(new ParticleEffect { Burst = 5, EmissionRate = 8, Looping = true, Lifetime = 1f });
        effect.Play();
        Run(0.5f);
        var alive = effect.ParticleCount;

        // By now 0.5 s have passed; 0.25 s later even the burst is 0.75 s old and still within its
        // lifetime of 1 s, so the count must not change.
        effect.Stop();
        Run(0.25f);
        Assert.False(effect.IsEmitting);
        Assert.True(effect.IsPlaying);
        Assert.Equal(alive, effect.ParticleCount);

        Run(1f);
        Assert.False(effect.IsPlaying);

        effect.Play();
        effect.Clear();
        Assert.Equal(0, effect.ParticleCount);
    }

    [Fact]
    public void Particles_stay_where_they_were_emitted_and_play_restarts_at_the_new_place()
    {
        var effect = Add(new ParticleEffect { Burst = 4, StartSpeed = 0f, Lifetime = 5f }, new Vector3(1f, 0f, 0f));
        effect.Play();
        Run(0.25f);

        effect.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        Run(0.25f);
        // Particles keep world positions, so moving the host leaves them at its old place.
        Assert.All(effect.Particles.ToArray(), p => Assert.Equal(new Vector2(1f, 0f), p.Position));

        effect.Play();
        // Play drops the live particles before its new burst, hence 4 and not 8.
        Assert.Equal(4, effect.ParticleCount);
        Assert.All(effect.Particles.ToArray(), p => Assert.Equal(new Vector2(5f, 5f), p.Position));
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f, 1f, 0f)]
    [InlineData(90f, 0f, 1f, 0f, 0f, 0f, 1f)]
    [InlineData(0f, 90f, 1f, 0f, 0f, 0f, 1f)] // the direction turns with the object
    [InlineData(0f, 0f, 0f, 0f, -4f, 0f, -1f)]
    [InlineData(0f, 0f, 0f, 3f, 0f, 1f, 0f)]
    public void Particles_move_along_the_direction_and_fall_with_gravity(
        float direction, float rotation, float speed, float gravityX, float gravityY, float expectedX, float expectedY)
    {
        var effect = Add(new ParticleEffect { Burst = 1, Direction = direction, StartSpeed = speed, Gravity = new(gravityX, gravityY), Lifetime = 5f });
        effect.Transform.LocalRotation = rotation;

        effect.Play();
        Run(0.5f);

        // Normalizing leaves the direction alone to be compared, so the distance covered by speed
        // or gravity does not matter.
        var moved = Vector2.Normalize(effect.Particles[0].Position);
        Assert.Equal(expectedX, moved.X, 4);
        Assert.Equal(expectedY, moved.Y, 4);
    }

    [Fact]
    public void Size_and_colour_run_from_start_to_end_over_life()
    {
        var effect = Add(new ParticleEffect
        {
            Burst = 1,
            Lifetime = 1f,
            StartSize = 0.2f,
            EndSize = 0.6f,
            StartColor = Color.White,
            EndColor = new Color(0f, 0f, 1f, 0f),
            RotationSpeed = 90f,
        });

        effect.Play();
        Run(0.5f);

        // At half of the one-second life each value is halfway: size 0.2 + 0.5 * 0.4 = 0.4, and
        // rotation 90 * 0.5 = 45.
        var particle = effect.Particles[0];
        Assert.Equal(0.4f, particle.Size, 5);
        Assert.Equal(new Color(0.5f, 0.5f, 1f, 0.5f), particle.Color);
        Assert.Equal(45f, particle.Rotation, 4);
    }

    [Theory]
    [InlineData(Clock.Game, 3)]
    [InlineData(Clock.Real, 0)]
    public void While_paused_only_real_time_effects_advance(Clock clock, int aliveAfterOneSecond)
    {
        var effect = Add(new ParticleEffect { Burst = 3, Lifetime = 0.5f, Clock = clock });
        loop.Time.TimeScale = 0f;

        effect.Play();
        Run(1f);

        // At time scale 0 the game clock never reaches the 0.5 s lifetime, while the real clock
        // passes it.
        Assert.Equal(aliveAfterOneSecond, effect.ParticleCount);
    }

    [Fact]
    public void Enabling_plays_when_asked_and_disabling_clears()
    {
        var effect = Add(new ParticleEffect { Burst = 6, Lifetime = 5f, PlayOnEnable = true });
        Assert.Equal(6, effect.ParticleCount);

        effect.GameObject.SetActive(false);
        Assert.False(effect.IsPlaying);
        // Play has no effect while the object is inactive; activating it again plays by itself
        // through PlayOnEnable.
        effect.Play();
        Assert.False(effect.IsPlaying);

        effect.GameObject.SetActive(true);
        Assert.Equal(6, effect.ParticleCount);
    }

    [Fact]
    public void A_seed_repeats_the_same_particles()
    {
        // Both calls share one loop, but each makes a new effect that Add gives the same seed, so
        // spread and speed must be drawn alike.
        float[] Draw()
        {
            var effect = Add(new ParticleEffect { Burst = 5, Spread = 360f, StartSpeed = new(0.5f, 2f) });
            effect.Play();
            Run(0.25f);
            var positions = effect.Particles.ToArray().Select(p => p.Position.X).ToArray();
            effect.GameObject.Destroy();
            return positions;
        }

        Assert.Equal(Draw(), Draw());
    }
}
