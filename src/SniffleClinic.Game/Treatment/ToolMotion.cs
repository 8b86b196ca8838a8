using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Game.Treatment;

/// <summary>The tween service as tools use it: is a tool still moving, the linear glides back to the tray and turns.</summary>
public static class ToolMotion
{
    /// <summary>How long a completed tool takes to slide back.</summary>
    public const float ReturnSeconds = 0.25f;

    /// <summary>How long a released tool takes to glide back.</summary>
    public const float ReleaseSeconds = 0.2f;

    /// <summary>Whether the tween service moves the object now (a returning tool neither drags nor wipes).</summary>
    public static bool IsMoving(GameObject node) => node.Loop.System<Tweens>().CountOn(node) > 0;

    /// <summary>Moves the object to a local position with a linear ease.</summary>
    public static void Glide(GameObject node, Vector3 localPosition, float seconds) =>
        node.Loop.System<Tweens>().MoveLocal(node, localPosition, seconds).SetEase(Ease.Linear);

    /// <summary>Turns the object to a local z rotation with a linear ease, the short way round (354° from 0° is a small turn back).</summary>
    public static void Turn(GameObject node, float degrees, float seconds) =>
        node.Loop.System<Tweens>().RotateZ(node, ShortWayTo(node.Transform.LocalRotation, degrees), seconds).SetEase(Ease.Linear);

    /// <summary>The angle equal to <paramref name="target"/> (modulo 360°) that lies nearest to <paramref name="from"/>.</summary>
    public static float ShortWayTo(float from, float target)
    {
        var delta = (target - from) % 360f;
        if (delta > 180f)
        {
            delta -= 360f;
        }
        else if (delta <= -180f)
        {
            delta += 360f;
        }

        return from + delta;
    }
}
