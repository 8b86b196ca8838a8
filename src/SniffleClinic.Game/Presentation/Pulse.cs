using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation;

/// <summary>Short tweener-made moves that catch a child's eye: the menus' button pulse, and pulses, wiggles and squashes that end exactly where they began.</summary>
public static class Pulse
{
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
        if (target.GetComponent<ScaleTweener>() is not null)
        {
            return;
        }

        var rest = target.Transform.LocalScale;
        var pulse = target.AddComponent<ScaleTweener>();
        pulse.From = rest;
        pulse.To = rest + new Vector3(grow, grow, 0f);
        pulse.Duration = 0.15f;
        pulse.Style = TweenStyle.PingPong;
        owner.StartCoroutine(EndAfter(pulse, 0.6f, () => target.Transform.LocalScale = rest));
    }

    /// <summary>Rocks the object side to side for a moment, as a "not yet".</summary>
    public static void Wiggle(Behaviour owner, GameObject target, float degrees = 9f)
    {
        if (target.GetComponent<RotationTweener>() is not null)
        {
            return;
        }

        var rest = target.Transform.LocalRotation;
        var rock = target.AddComponent<RotationTweener>();
        rock.From = new Vector3(0f, 0f, rest - degrees);
        rock.To = new Vector3(0f, 0f, rest + degrees);
        rock.Duration = 0.07f;
        rock.Style = TweenStyle.PingPong;
        owner.StartCoroutine(EndAfter(rock, 0.35f, () => target.Transform.LocalRotation = rest));
    }

    /// <summary>Squashes the object wide and low and lets it spring back.</summary>
    public static void Squash(Behaviour owner, GameObject target)
    {
        if (target.GetComponent<ScaleTweener>() is not null)
        {
            return;
        }

        var rest = target.Transform.LocalScale;
        var squash = target.AddComponent<ScaleTweener>();
        squash.From = rest;
        squash.To = rest * new Vector3(1.07f, 0.93f, 1f);
        squash.Duration = 0.09f;
        squash.Style = TweenStyle.PingPong;
        owner.StartCoroutine(EndAfter(squash, 0.36f, () => target.Transform.LocalScale = rest));
    }

    private static IEnumerator EndAfter(Tweener tweener, float seconds, Action settle)
    {
        yield return Wait.Seconds(seconds);
        if (tweener.IsDestroyed)
        {
            yield break;
        }

        // Stopped before it is destroyed, or its last step of this frame would undo the settling.
        tweener.Enabled = false;
        tweener.Destroy();
        settle();
    }
}
