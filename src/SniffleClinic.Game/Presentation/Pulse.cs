using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation;

/// <summary>
/// Short tweener-made moves that catch a child's eye: the menus' button pulse, and pulses, wiggles and squashes that end
/// exactly where they began. Their tweener rests disabled on the object afterwards and is played again next time.
/// </summary>
public static class Pulse
{
    /// <summary>How long a grow pulse lasts.</summary>
    public const float GrowSeconds = 0.6f;

    /// <summary>Adds a ping-pong scale tweener to the object, lets it swing for <paramref name="seconds"/>, then removes it.</summary>
    public static IEnumerator Scale(GameObject image, Vector3 from, Vector3 to, float halfSwing, float seconds)
    {
        var pulse = image.AddComponent<ScaleTweener>();
        pulse.From = from;
        pulse.To = to;
        pulse.Duration = halfSwing;
        pulse.Style = TweenStyle.PingPong;
        pulse.Enabled = true;
        yield return Wait.Seconds(seconds);
        pulse.Enabled = false;
        pulse.Destroy();
    }

    /// <summary>Grows the object a little and back twice; skipped while another scale tweener runs on it.</summary>
    public static void Grow(Behaviour owner, GameObject target, float grow = 0.15f)
    {
        if (StartGrow(target, grow) is { } pulse)
        {
            owner.StartCoroutine(EndAfter(pulse, GrowSeconds, () => EndGrow(pulse)));
        }
    }

    /// <summary>Starts a grow pulse whose end the caller times (with <see cref="EndGrow"/>); null when another scale tweener runs on the object.</summary>
    public static ScaleTweener? StartGrow(GameObject target, float grow = 0.15f)
    {
        if (Resting<ScaleTweener>(target) is not { } pulse)
        {
            return null;
        }

        var rest = target.Transform.LocalScale;
        pulse.From = rest;
        pulse.To = rest + new Vector3(grow, grow, 0f);
        pulse.Duration = 0.15f;
        pulse.Style = TweenStyle.PingPong;
        pulse.PlayForward();
        pulse.ResetToBeginning();
        return pulse;
    }

    /// <summary>Ends a grow pulse, the object back at the scale it started from.</summary>
    public static void EndGrow(ScaleTweener pulse)
    {
        if (!pulse.IsDestroyed)
        {
            pulse.Enabled = false;
            pulse.Transform.LocalScale = pulse.From;
        }
    }

    /// <summary>Rocks the object side to side for a moment, as a "not yet".</summary>
    public static void Wiggle(Behaviour owner, GameObject target, float degrees = 9f)
    {
        if (Resting<RotationTweener>(target) is not { } rock)
        {
            return;
        }

        var rest = target.Transform.LocalRotation;
        rock.From = new Vector3(0f, 0f, rest - degrees);
        rock.To = new Vector3(0f, 0f, rest + degrees);
        rock.Duration = 0.07f;
        rock.Style = TweenStyle.PingPong;
        rock.PlayForward();
        rock.ResetToBeginning();
        owner.StartCoroutine(EndAfter(rock, 0.35f, () => target.Transform.LocalRotation = rest));
    }

    /// <summary>Squashes the object wide and low and lets it spring back.</summary>
    public static void Squash(Behaviour owner, GameObject target)
    {
        if (Resting<ScaleTweener>(target) is not { } squash)
        {
            return;
        }

        var rest = target.Transform.LocalScale;
        squash.From = rest;
        squash.To = rest * new Vector3(1.07f, 0.93f, 1f);
        squash.Duration = 0.09f;
        squash.Style = TweenStyle.PingPong;
        squash.PlayForward();
        squash.ResetToBeginning();
        owner.StartCoroutine(EndAfter(squash, 0.36f, () => target.Transform.LocalScale = rest));
    }

    private static IEnumerator EndAfter(Tweener tweener, float seconds, Action settle)
    {
        yield return Wait.Seconds(seconds);
        if (tweener.IsDestroyed)
        {
            yield break;
        }

        // Stopped first, or its last step of this frame would undo the settling.
        tweener.Enabled = false;
        settle();
    }

    // The object's tweener of that kind, added the first time, or null while one is playing there.
    private static T? Resting<T>(GameObject target) where T : Tweener, new() =>
        target.GetComponent<T>() switch
        {
            null => target.AddComponent<T>(),
            { Enabled: true } => null,
            var resting => resting,
        };
}
