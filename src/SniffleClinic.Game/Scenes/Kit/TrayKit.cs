using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The tray of a treatment screen, its tools and the tool sequence that lights them in turn.</summary>
public static class TrayKit
{
    // The tray's wells lie on this line, and tools never spread wider than this.
    private const float WellsY = 0f;
    private const float SpreadWidth = 920f;

    /// <summary>The places of <paramref name="count"/> tools spread evenly over the tray, from its centre.</summary>
    public static Vector2[] EvenSlots(int count)
    {
        var slots = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            slots[i] = new Vector2((i - (count - 1) / 2f) * (SpreadWidth / count), WellsY);
        }

        return slots;
    }

    /// <summary>How large tools show in a tray with these slots: whole where there is room, smaller where slots crowd.</summary>
    public static float FitScale(IReadOnlyList<Vector2> slots)
    {
        var gap = float.MaxValue;
        for (var i = 0; i < slots.Count; i++)
        {
            for (var j = i + 1; j < slots.Count; j++)
            {
                gap = MathF.Min(gap, MathF.Abs(slots[i].X - slots[j].X));
            }
        }

        return MathF.Min(1f, gap / (ToolPictures.WellWidth + 20f));
    }

    /// <summary>The tray picture across the bottom of the screen, with a well at each slot, sized by <paramref name="scale"/>.</summary>
    public static GameObject Tray(GameObject canvas, float y, IReadOnlyList<Vector2> slots, float scale)
    {
        var tray = canvas.Picture("tray", "ui/tray", 0f, y);
        foreach (var slot in slots)
        {
            tray.Picture("well", "ui/well", slot.X, slot.Y).Resized(scale);
        }

        return tray;
    }

    /// <summary>
    /// A tray tool at a slot: its tray picture shown at <paramref name="scale"/>, dimmed until its turn, and as first
    /// child the in-hand picture at <paramref name="hand"/>, hidden, with the tool's collider on the finger.
    /// </summary>
    public static GameObject Tool(this GameObject tray, string name, string trayPicture, string handPicture, Vector2 slot, float scale, string trayTag, string contactTag, Vector2 collider, Vector2 hand = default)
    {
        var node = tray.Picture(name, trayPicture, slot.X, slot.Y).Resized(scale).Tagged(trayTag);
        var picture = node.GetComponent<Image>()!;
        picture.RaycastTarget = true;
        picture.Color = ScenePalette.Dimmed;
        var inHand = node.Picture(name + "Hand", handPicture, hand.X, hand.Y).Tagged(contactTag);
        inHand.GetComponent<Image>()!.Enabled = false;
        inHand.Trigger(collider.X, collider.Y, -hand.X, -hand.Y);
        return node;
    }

    /// <summary>The screen's tool sequence on the "GameManager" object; entry 0 stays empty because the first call lights entry 1.</summary>
    public static ToolLockCount Sequence(GameObject canvas, params GameObject[] toolsInTurn)
    {
        var locks = canvas.Node("GameManager").AddComponent<ToolLockCount>();
        locks.trayTools = [null, .. toolsInTurn];
        return locks;
    }

    /// <summary>The turn number of the tool at <paramref name="index"/> (from 0) of a sequence: the first call lights entry 1 and opens turn 2.</summary>
    public static int TurnOf(int index) => index + 2;

    // Shows the object's picture at a share of its native size, leaving its children and scale alone.
    private static GameObject Resized(this GameObject node, float scale)
    {
        var image = node.GetComponent<Image>()!;
        image.Size *= scale;
        return node;
    }
}
