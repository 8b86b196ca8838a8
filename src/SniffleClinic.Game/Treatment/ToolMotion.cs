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

    /// <summary>
    /// Turns the object linearly to a local z rotation the short way round: a target more than half a turn from where
    /// it stands is reached through the same angle on the near side (192 degrees is reached as −168).
    /// </summary>
    public static void Turn(GameObject node, float degrees, float seconds)
    {
        var from = node.Transform.LocalRotation;
        var offset = degrees - from;
        var near = from + offset - 360f * MathF.Round(offset / 360f);
        node.Loop.System<Tweens>().RotateZ(node, near, seconds).SetEase(Ease.Linear);
    }
}
