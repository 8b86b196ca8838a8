using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>Bugs on the patient that crawl: legs stepping in two pictures, wandering a small loop round their place.</summary>
public static class CrawlingBugs
{
    private const float LoopSeconds = 2.4f;
    private const float StepSeconds = 0.12f;
    private const float Reach = 18f;
    private const float Lean = 16f;

    /// <summary>Makes the spot crawl with the frames "spots/bugN/1" and "/2"; <paramref name="phase"/> (0 to 1) starts it further round its loop.</summary>
    public static void Crawl(GameObject bug, int n, float phase)
    {
        var at = bug.Transform.LocalPosition;
        var clip = new AnimationClip(LoopSeconds, isLooping: true);
        var steps = (int)(LoopSeconds / StepSeconds);
        var frames = new SpriteKey[steps];
        for (var i = 0; i < steps; i++)
        {
            frames[i] = new SpriteKey(i * StepSeconds, $"spots/bug{n}/{1 + i % 2}");
        }

        clip.Sprites("", frames);
        clip.Curve(AnimatedProperty.PositionX, Around(at.X, Reach, phase, cosine: true));
        clip.Curve(AnimatedProperty.PositionY, Around(at.Y, Reach * 0.7f, phase, cosine: false));
        clip.Curve(AnimatedProperty.Rotation, Around(0f, Lean, phase, cosine: false));
        var controller = new AnimatorController();
        controller.AddState("Crawl", clip);
        bug.AddComponent<Animator>().Controller = controller;
    }

    // One turn of a loop round the centre, as keys every eighth of the way.
    private static Keyframe[] Around(float centre, float radius, float phase, bool cosine)
    {
        var keys = new Keyframe[9];
        for (var i = 0; i < keys.Length; i++)
        {
            var angle = 2f * MathF.PI * (i / 8f + phase);
            keys[i] = new Keyframe(LoopSeconds * i / 8f, centre + radius * (cosine ? MathF.Cos(angle) : MathF.Sin(angle)));
        }

        return keys;
    }
}
