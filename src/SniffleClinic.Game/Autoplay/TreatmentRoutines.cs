using System.Collections;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The scripted player's treatment screens, read from their tables: each tool, as it lights up, works its spots by their gestures.</summary>
public static class TreatmentRoutines
{
    // Seconds of one stroke across a wiping spot, and how far past the spot's edge each stroke goes (world units).
    private const float StrokeSeconds = 0.16f;
    private const float StrokeOvershoot = 0.15f;
    private const float ReachSeconds = 0.5f;
    private const int MostStrokes = 60;
    private const float LongestHold = 20f;

    /// <summary>Plays the screen of <paramref name="table"/> until the scene changes.</summary>
    public static IEnumerator Play(ScriptedPlayer player, ScreenTable table)
    {
        var scene = player.Loop.Scenes.Active;
        while (player.Loop.Scenes.Active == scene)
        {
            var row = table.Tools.FirstOrDefault(tool => IsLit(player, tool.Name));
            var spot = row?.Spots.FirstOrDefault(s => IsOpen(player, s.Name));
            if (row is null || spot is null)
            {
                if (StepRoutines.Next(player) is { } step)
                {
                    yield return step;
                    continue;
                }

                yield return player.Finger.CloseAdInFront();
                yield return null;
                continue;
            }

            var tool = player.Find(row.Name)!;
            var target = player.Find(spot.Name)!;
            yield return spot.Gesture switch
            {
                Gesture.Rub => Rub(player, tool, target),
                Gesture.Hold => Hold(player, tool, target),
                Gesture.Tap => player.Finger.Tap(target),
                _ => player.Finger.Drag(tool, Finger.Target(target) - Grip(tool)),
            };
        }
    }

    // Lit as a person sees it: full colour in the tray, back at rest, and its turn has come.
    private static bool IsLit(ScriptedPlayer player, string toolName) =>
        player.Find(toolName) is { } tool
        && tool.Tag != GameObject.Untagged
        && !ToolMotion.IsMoving(tool) && !ToolMotion.IsMoving(tool.GetChild(0))
        && tool.GetComponent<Image>() is { Color: var color } && color == Color.White
        && tool.GetComponent<TrayTool>() is { IsTurn: true }
        && player.Finger.CanTouch(tool);

    // A spot still to treat: shown, and still taking its tool's touches.
    private static bool IsOpen(ScriptedPlayer player, string spotName) =>
        player.Find(spotName)?.GetComponent<BoxCollider>() is { Enabled: true };

    private static bool Working(GameObject tool, GameObject spot) =>
        tool.Tag != GameObject.Untagged && spot.GetComponent<BoxCollider>() is { Enabled: true };

    /// <summary>Picks the tool up and strokes it across the spot, leaving it on both sides, until the spot is done.</summary>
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
        for (var stroke = 0; stroke < MostStrokes && Working(tool, spot); stroke++)
        {
            var (from, to) = stroke % 2 == 0 ? (left, right) : (right, left);
            yield return player.Finger.MoveTo(from, to, StrokeSeconds);
        }

        yield return player.Finger.Release();
    }

    /// <summary>Picks the tool up, brings its working end onto the spot and keeps still until the spot is done.</summary>
    private static IEnumerator Hold(ScriptedPlayer player, GameObject tool, GameObject spot)
    {
        var target = Finger.Target(spot) - Grip(tool);
        var pointer = Finger.Centre(tool);
        yield return player.Finger.Press(pointer);
        yield return player.Finger.MoveTo(pointer, target, ReachSeconds);
        var start = player.Loop.Time.RealTime;
        while (Working(tool, spot) && player.Loop.Time.RealTime - start < LongestHold)
        {
            yield return null;
        }

        yield return player.Finger.Release();
    }

    private static OrientedBox ToolBox(GameObject tool) => TrayKit.ContactOf(tool).GetComponent<BoxCollider>()!.WorldBox;

    // Where the tool's collider sits from the point the finger holds it by: the origin of what follows the finger
    // (the tool, or only its in-hand part), wherever that part is gliding back from.
    private static Vector2 Grip(GameObject tool)
    {
        var held = tool.GetComponent<GlideHomeDrag>()?.Held ?? tool;
        var origin = held.Transform.Position;
        return ToolBox(tool).Center - new Vector2(origin.X, origin.Y);
    }
}
