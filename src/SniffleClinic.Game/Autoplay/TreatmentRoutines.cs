using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The scripted player's treatment screens: each tool, as it lights up, is rubbed over or held on its spot.</summary>
public static class TreatmentRoutines
{
    // Seconds of one stroke across a wiping spot, and how far past the spot's edge each stroke goes (world units).
    private const float StrokeSeconds = 0.25f;
    private const float StrokeOvershoot = 0.15f;
    private const float ReachSeconds = 0.5f;
    private const int MostStrokes = 60;
    private const float LongestHold = 20f;

    private enum Gesture
    {
        Rub,
        Hold,
    }

    private static readonly (string Tool, string Spot, Gesture How)[] Character1Screen1Steps =
    [
        ("trayTowel", "sweat", Gesture.Rub),
        ("trayTissue", "dirt", Gesture.Rub),
        ("trayDryer", "wet", Gesture.Hold),
    ];

    public static IEnumerator Character1Screen1(ScriptedPlayer player) => Treat(player, Character1Screen1Steps);

    private static IEnumerator Treat(ScriptedPlayer player, (string Tool, string Spot, Gesture How)[] steps)
    {
        var scene = player.Loop.Scenes.Active;
        while (player.Loop.Scenes.Active == scene)
        {
            var step = Array.FindIndex(steps, s => IsLit(player, s.Tool));
            if (step < 0 || player.Find(steps[step].Spot) is not { } spot)
            {
                yield return player.Finger.CloseAdInFront();
                yield return null;
                continue;
            }

            var tool = player.Find(steps[step].Tool)!;
            yield return steps[step].How == Gesture.Rub ? Rub(player, tool, spot) : Hold(player, tool, spot);
        }
    }

    // Lit as a person sees it: full colour in the tray, and its turn has come.
    private static bool IsLit(ScriptedPlayer player, string toolName) =>
        player.Find(toolName) is { } tool
        && tool.Tag != GameObject.Untagged
        && tool.GetComponent<Image>() is { Color: var color } && color == Color.White
        && player.Loop.Scenes.FindObjectOfType<ToolLockCount>() is { } locks
        && TurnOf(tool) == locks.globalLockNo
        && player.Finger.CanTouch(tool);

    private static int TurnOf(GameObject tool) => tool.GetComponent<TrayTool>()?.imageLockNo ?? -1;

    /// <summary>Picks the tool up and strokes it across the spot, leaving it on both sides, until the tool is spent.</summary>
    private static IEnumerator Rub(ScriptedPlayer player, GameObject tool, GameObject spot)
    {
        var box = spot.GetComponent<BoxCollider>()!.WorldBox;
        var reach = box.Extents.X + ToolBox(tool).Extents.X + StrokeOvershoot;
        var grip = Grip(tool);
        var left = box.Center - new Vector2(reach, 0f) - grip;
        var right = box.Center + new Vector2(reach, 0f) - grip;

        var pointer = Finger.Centre(tool);
        yield return player.Finger.Press(pointer);
        yield return player.Finger.MoveTo(pointer, left, ReachSeconds);
        for (var stroke = 0; stroke < MostStrokes && tool.Tag != GameObject.Untagged; stroke++)
        {
            var (from, to) = stroke % 2 == 0 ? (left, right) : (right, left);
            yield return player.Finger.MoveTo(from, to, StrokeSeconds);
        }

        yield return player.Finger.Release();
    }

    /// <summary>Picks the tool up, brings its working end onto the spot and keeps still until the tool is spent.</summary>
    private static IEnumerator Hold(ScriptedPlayer player, GameObject tool, GameObject spot)
    {
        var target = spot.GetComponent<BoxCollider>()!.WorldBox.Center - Grip(tool);
        var pointer = Finger.Centre(tool);
        yield return player.Finger.Press(pointer);
        yield return player.Finger.MoveTo(pointer, target, ReachSeconds);
        var start = player.Loop.Time.RealTime;
        while (tool.Tag != GameObject.Untagged && player.Loop.Time.RealTime - start < LongestHold)
        {
            yield return null;
        }

        yield return player.Finger.Release();
    }

    private static OrientedBox ToolBox(GameObject tool) => tool.GetChild(0).GetComponent<BoxCollider>()!.WorldBox;

    // Where the tool's collider sits from the point the finger holds it by (the tool's origin follows the finger).
    private static Vector2 Grip(GameObject tool)
    {
        var origin = tool.Transform.Position;
        return ToolBox(tool).Center - new Vector2(origin.X, origin.Y);
    }
}
