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
        yield return TapAt(Centre(target));
    }

    /// <summary>Presses on an object, moves to a world point over the given seconds, holds there, and lets go.</summary>
    public IEnumerator Drag(GameObject item, Vector2 to, float moveSeconds = 0.6f, float holdSeconds = 0.2f)
    {
        yield return WaitUntilTouchable(item);
        var from = Centre(item);
        yield return Press(from);
        yield return MoveTo(from, to, moveSeconds);
        yield return Wait.RealSeconds(holdSeconds);
        yield return Release();
    }

    /// <summary>Puts the finger down on a world point, for one frame.</summary>
    public IEnumerator Press(Vector2 world)
    {
        Input.SetPointer(Camera.WorldToScreen(world), true);
        yield return null;
    }

    /// <summary>Slides the pressed finger from one world point to another over real seconds, ending a frame on the target.</summary>
    public IEnumerator MoveTo(Vector2 from, Vector2 to, float seconds)
    {
        var start = loop.Time.RealTime;
        double elapsed;
        while ((elapsed = loop.Time.RealTime - start) < seconds)
        {
            Input.SetPointer(Camera.WorldToScreen(Vector2.Lerp(from, to, (float)(elapsed / seconds))), true);
            yield return null;
        }

        Input.SetPointer(Camera.WorldToScreen(to), true);
        yield return null;
    }

    /// <summary>Lifts the finger where it is, for one frame.</summary>
    public IEnumerator Release()
    {
        Input.SetPointer(Input.PointerScreenPosition, false);
        yield return null;
    }

    /// <summary>Closes a demo ad card that covers the game, as a person would; nothing happens when none is up.</summary>
    public IEnumerator CloseAdInFront()
    {
        if (loop.Scenes.Persistent.Roots.FirstOrDefault(r => r.Name == DemoAds.CanvasName)?.Find("Card/Close") is { } close && CanTouch(close))
        {
            yield return TapAt(Centre(close));
        }
    }

    private IEnumerator TapAt(Vector2 world)
    {
        yield return Press(world);
        yield return Release();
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
