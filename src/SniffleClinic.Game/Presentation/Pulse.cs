using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Presentation;

/// <summary>The short ping-pong scale pulse the menus use to draw the eye to a button.</summary>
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
}
