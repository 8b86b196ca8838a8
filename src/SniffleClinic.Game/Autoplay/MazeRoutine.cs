using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The sucker's maze as a careful child plays it: once the sucker is in place, along the middle of the passage to the dirt.</summary>
public static class MazeRoutine
{
    // Canvas units a second: slow enough that the walls are never skipped between two contact steps.
    private const float Speed = 600f;

    /// <summary>The steering of the maze when its sucker waits at the start in a pop-up that has come in, else null.</summary>
    public static IEnumerator? Next(ScriptedPlayer player)
    {
        if (player.Loop.Scenes.FindObjectOfType<SuckerTouchTool>() is not { } tool
            || tool.GameObject is not { Tag: SuckerTouchTool.AtStartTag, Parent: { Parent: { } popup } holder } sucker
            || !HasComeIn(holder) || !HasComeIn(popup) || !player.Finger.CanTouch(sucker))
        {
            return null;
        }

        return Steer(player, popup);
    }

    /// <summary>The start, the middle of each bend in turn, and the dirt, in the pop-up's units.</summary>
    public static IEnumerable<Vector2> Path() =>
        [MazeLayout.Start, .. MazeLayout.Zones.Select(zone => zone.Centre), MazeLayout.Dirt];

    private static IEnumerator Steer(ScriptedPlayer player, GameObject popup)
    {
        var points = Path().Select(p => popup.Transform.TransformPoint(p)).ToList();
        yield return player.Finger.Press(points[0]);
        for (var i = 1; i < points.Count; i++)
        {
            var canvasUnits = Vector2.Distance(points[i - 1], points[i]) * Engine.UI.Canvas.UnitsPerWorldUnit;
            yield return player.Finger.MoveTo(points[i - 1], points[i], canvasUnits / Speed);
        }

        yield return player.Finger.Release();
    }

    private static bool HasComeIn(GameObject node) => node.GetComponent<PositionTweener>() is { Factor: >= 1f };
}
