using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Game.Autoplay;

/// <summary>One finger on the screen: presses, moves and releases through the real input path, one frame at a time.</summary>
public sealed class Finger(GameLoop loop)
{
    private Input Input => loop.System<Input>();

    private Camera Camera => loop.System<Camera>();

    /// <summary>The world point a person would touch to hit an object: the middle of its picture.</summary>
    public static Vector2 Centre(GameObject target) =>
        target.GetComponent<Graphic>()?.WorldCenter ?? new Vector2(target.Transform.Position.X, target.Transform.Position.Y);

    /// <summary>Where a thing should be brought to touch an object: the middle of its collider, else of its picture.</summary>
    public static Vector2 Target(GameObject target) =>
        target.GetComponent<Engine.Physics.BoxCollider>()?.WorldBox.Center ?? Centre(target);

    /// <summary>Whether a press at the object's centre would reach it (nothing in front, such as the fade overlay).</summary>
    public bool CanTouch(GameObject target)
    {
        if (!target.ActiveInHierarchy)
        {
            return false;
        }

        for (var hit = loop.System<EventSystem>().Raycast(Camera.WorldToScreen(Centre(target))); hit is not null; hit = hit.Parent)
        {
            if (hit == target)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Waits until the object can be touched, then taps it.</summary>
    public IEnumerator Tap(GameObject target)
    {
        yield return WaitUntilTouchable(target);
        var screen = Camera.WorldToScreen(Centre(target));
        Input.SetPointer(screen, true);
        yield return null;
        Input.SetPointer(screen, false);
        yield return null;
    }

    /// <summary>Presses on an object, moves to a world point over the given seconds, holds there, and lets go.</summary>
    public IEnumerator Drag(GameObject item, Vector2 to, float moveSeconds = 0.6f, float holdSeconds = 0.2f)
    {
        yield return WaitUntilTouchable(item);

        var from = Centre(item);
        Input.SetPointer(Camera.WorldToScreen(from), true);
        yield return null;
        var start = loop.Time.RealTime;
        while (loop.Time.RealTime - start < moveSeconds)
        {
            var t = (float)((loop.Time.RealTime - start) / moveSeconds);
            Input.SetPointer(Camera.WorldToScreen(Vector2.Lerp(from, to, t)), true);
            yield return null;
        }

        Input.SetPointer(Camera.WorldToScreen(to), true);
        yield return Wait.RealSeconds(holdSeconds);
        Input.SetPointer(Camera.WorldToScreen(to), false);
        yield return null;
    }

    /// <summary>Closes a demo ad card that covers the game, as a person would; nothing happens when none is up.</summary>
    public IEnumerator CloseAdInFront()
    {
        if (loop.Scenes.Persistent.Roots.FirstOrDefault(r => r.Name == DemoAds.CanvasName)?.Find("Card/Close") is { } close && CanTouch(close))
        {
            var screen = Camera.WorldToScreen(Centre(close));
            Input.SetPointer(screen, true);
            yield return null;
            Input.SetPointer(screen, false);
        }
    }

    // Anything else in front, such as the fade overlay, is waited out.
    private IEnumerator WaitUntilTouchable(GameObject target)
    {
        while (!CanTouch(target))
        {
            yield return CloseAdInFront();
            yield return null;
        }
    }
}
