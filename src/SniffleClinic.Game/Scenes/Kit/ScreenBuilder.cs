/*
 * Turns a ScreenTable into a complete treatment screen on a new canvas. Build makes the patient
 * and the spots first, then the tray and its tools, and only then attaches the drags, hints and
 * spot behaviours that need those objects to exist. The two dictionaries find spots and tools by
 * name, while inTurn keeps the tools in table order; all of it reaches later steps through
 * ScreenParts or the turn sequence.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>Builds a treatment screen from its table, in drawing order.</summary>
public static class ScreenBuilder
{
    public static void Build(Scene scene, ScreenTable table)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, table.Backdrop);
        var head = TreatmentKit.Patient(canvas, table.Patient, 0f, table.HeadY, table.Expressions());

        // What is treated first lies on top: the snot is wiped before the wet lip under it is dried.
        var spots = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        // Runs backwards because later siblings draw on top: with three tools the spots go in as
        // 2, 1, 0, leaving tool 0's uppermost.
        for (var t = table.Tools.Count - 1; t >= 0; t--)
        {
            foreach (var row in table.Tools[t].Spots)
            {
                // Spot names must be unique across the whole table, not just within a tool, since
                // Add throws on a repeated key.
                spots.Add(row.Name, head.Spot(row.Name, row.Picture, row.At, row.Tag, row.Size.X, row.Size.Y));
            }
        }

        var slots = Slots(table.Tools);
        var scale = TrayKit.FitScale(slots);
        var tray = TrayKit.Tray(canvas, table.TrayY, slots, scale);
        var tools = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        var inTurn = new GameObject[table.Tools.Count];
        for (var t = 0; t < table.Tools.Count; t++)
        {
            var row = table.Tools[t];
            var tool = tray.Tool(row, slots[t], scale);
            row.InHand?.Invoke(row.MovesAsItLies ? tool : tool.GetChild(0));
            tools.Add(row.Name, tool);
            inTurn[t] = tool;
        }

        var sequence = TrayKit.Sequence(canvas, inTurn);
        sequence.GameObject.AddComponent(table.Bootstrap());
        // A second pass, because Join needs the sequence, which is itself built from the full set
        // of tools.
        for (var t = 0; t < table.Tools.Count; t++)
        {
            var row = table.Tools[t];
            // A hint must name a spot in this table, or the lookup throws.
            var hints = row.Hints.Select(hint => hint.Make(spots[hint.Spot])).ToArray();
            inTurn[t].AddComponent(row.Drag()).Join(sequence, TrayKit.TurnOf(t), hints);
        }

        var parts = new ScreenParts(canvas, head, tray, sequence, tools, spots);
        for (var t = 0; t < table.Tools.Count; t++)
        {
            foreach (var row in table.Tools[t].Spots)
            {
                var spot = spots[row.Name];
                spot.AddComponent(row.Behaviour(new SpotSite(spot, inTurn[t], parts)));
            }
        }

        FinishEffects.Add(canvas);
        // Runs after drags and behaviours are attached, since helpers that take ScreenParts, such
        // as HeartMonitor.Add, fetch those components from the spots or tools.
        table.Extras?.Invoke(parts);
        FeedbackKit.Add(parts, table);
        PausePopup.Add(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }

    private static System.Numerics.Vector2[] Slots(IReadOnlyList<ToolRow> tools)
    {
        var slots = TrayKit.EvenSlots(tools.Count);
        for (var t = 0; t < tools.Count; t++)
        {
            // A tool's own slot replaces the even one at its index; the others keep their places
            // and are not spread out again.
            slots[t] = tools[t].Slot ?? slots[t];
        }

        return slots;
    }
}
