using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Motion;

/// <summary>The tween service: one-off moves, scales and turns of objects, and sequences of them; reached with <c>loop.System&lt;Tweens&gt;()</c>.</summary>
/// <remarks>A new tween on an object runs beside the ones already running there; tweens on a destroyed object end without their callbacks.</remarks>
public sealed class Tweens(GameLoop loop) : FrameSystem(loop)
{
    /// <summary>The ease of a tween that is given none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly List<Tween> tweens = [];
    private readonly List<Sequence> sequences = [];
    private readonly Dictionary<GameObject, int> counts = [];

    public override FramePhase Phase => FramePhase.Motion;

    /// <summary>Tweens step before tweener components and animators.</summary>
    public override int Order => MotionOrder.Tweens;

    /// <summary>Tweens running or waiting, in sequences too.</summary>
    public int Count { get; private set; }

    /// <summary>Moves the object to a world position.</summary>
    public Tween Move(GameObject target, Vector3 position, float duration) => Add(target, TweenKind.MoveWorld, position, duration);

    /// <summary>Moves the object to a position in its parent's space.</summary>
    public Tween MoveLocal(GameObject target, Vector3 localPosition, float duration) => Add(target, TweenKind.MoveLocal, localPosition, duration);

    /// <summary>Scales the object to a local scale.</summary>
    public Tween Scale(GameObject target, Vector3 localScale, float duration) => Add(target, TweenKind.Scale, localScale, duration);

    /// <summary>Turns the object to a local z rotation in degrees (counter-clockwise), through the angles in between.</summary>
    public Tween RotateZ(GameObject target, float degrees, float duration) => Add(target, TweenKind.RotateZ, new Vector3(degrees, 0f, 0f), duration);

    /// <summary>An empty sequence that starts playing at once; append its steps in the same frame.</summary>
    public Sequence Sequence()
    {
        var sequence = new Sequence(this);
        sequences.Add(sequence);
        return sequence;
    }

    /// <summary>Tweens running on the object, those still waiting out a delay or their turn in a sequence included; counted from the call that makes them to the frame they end.</summary>
    public int CountOn(GameObject target) => counts.GetValueOrDefault(target);

    /// <summary>Kills every tween on the object; no completion callbacks are called.</summary>
    public void Kill(GameObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
            {
                tween.Kill();
            }
        }

        foreach (var sequence in sequences)
        {
            sequence.KillOn(target);
        }
    }

    public override void Step()
    {
        var time = Loop.Time;

        // Tweens made by a completion callback join this pass and take their start values at once.
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (tween.Sequence is null && tween.IsPlaying)
            {
                tween.Advance(time.Now(tween.Clock) - tween.StartTime);
            }
        }

        for (var i = 0; i < sequences.Count; i++)
        {
            var sequence = sequences[i];
            if (sequence.IsPlaying)
            {
                sequence.Advance(time.Now(sequence.Clock) - sequence.StartTime);
            }
        }

        tweens.RemoveAll(static t => t.Sequence is not null || !t.IsPlaying);
        sequences.RemoveAll(static s => !s.IsPlaying);
    }

    internal void Uncount(GameObject target)
    {
        Count--;
        if (counts.TryGetValue(target, out var count) && count > 1)
        {
            counts[target] = count - 1;
        }
        else
        {
            counts.Remove(target);
        }
    }

    private Tween Add(GameObject target, TweenKind kind, Vector3 to, float duration)
    {
        var tween = new Tween(this, target, kind, to, duration);
        tweens.Add(tween);
        counts[target] = counts.GetValueOrDefault(target) + 1;
        Count++;
        return tween;
    }
}
