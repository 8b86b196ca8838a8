/*
 * Builds one-shot particle bursts and hands four of them to a ParticlesManager on the canvas. Add
 * creates the manager's node, and Burst hangs a named child under it for each effect. Burst gets
 * its basic emitter from OneShot, then sets the lifetime, fall, size and spin that the four have
 * in common. OneShot is public, so another caller can take the bare emitter and set those itself.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The scene's particle manager with its four finish bursts (sizes and speeds in world units).</summary>
public static class FinishEffects
{
    public static ParticlesManager Add(GameObject canvas)
    {
        var node = canvas.Node("ParticlesManager");
        var manager = node.AddComponent<ParticlesManager>();
        // Order fixes each burst's index: toolSparkles is at 3, so inserting an entry before it
        // shifts it.
        manager.finishParticles =
        [
            Burst(node, "finishSparkles", "fx/sparkle", ScenePalette.Sun, 28, 2.6f),
            Burst(node, "finishStars", "fx/star", Color.FromBytes(0xFF, 0x8F, 0xB8), 18, 2.2f),
            Burst(node, "finishBubbles", "fx/bubble", Color.FromBytes(0x7F, 0xD3, 0xF7), 16, 1.6f),
            Burst(node, "toolSparkles", "fx/sparkle", Color.White, 20, 1.8f),
        ];
        return manager;
    }

    private static GameObject Burst(GameObject parent, string name, string sprite, Color color, int count, float speed)
    {
        var node = parent.Node(name);
        var effect = OneShot(node, sprite, color, count, speed);
        effect.Lifetime = new FloatRange(0.5f, 0.9f);
        // The negative Y pulls particles down, so a burst that starts out in every direction ends
        // in a fall.
        effect.Gravity = new System.Numerics.Vector2(0f, -2.5f);
        effect.StartSize = 0.28f;
        effect.EndSize = 0.06f;
        effect.RotationSpeed = new FloatRange(-180f, 180f);
        return node;
    }

    /// <summary>A burst of <paramref name="count"/> particles in every direction that plays only when asked, fading out as it flies.</summary>
    public static ParticleEffect OneShot(GameObject node, string sprite, Color color, int count, float speed)
    {
        var effect = node.AddComponent<ParticleEffect>();
        effect.PlayOnEnable = false;
        effect.Looping = false;
        effect.Duration = 0.1f;
        effect.Burst = count;
        // With no steady emission, the particles come only from the burst, and the cap below
        // equals its count so that all of them fit.
        effect.EmissionRate = 0f;
        effect.MaxParticles = count;
        // Speeds run from half to full, so a speed of 2.6 gives 1.3 to 2.6 and the burst fills out
        // instead of forming a thin ring.
        effect.StartSpeed = new FloatRange(speed * 0.5f, speed);
        effect.Spread = 360f;
        effect.StartColor = color;
        effect.EndColor = color.WithAlpha(0f);
        effect.SpritePath = sprite;
        return effect;
    }
}
