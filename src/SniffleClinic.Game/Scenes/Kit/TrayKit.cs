using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Layout;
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
            tray.Picture("well", "ui/well", slot.X, slot.Y).Sized(scale);
        }

        return tray;
    }

    /// <summary>
    /// A tray tool of a table at a slot: its tray picture ("tools/PICTURE" unless the row names another) shown at <paramref name="scale"/>, dimmed
    /// until its turn, and as first child the in-hand picture (likewise "tools/PICTURE-hand") at the row's hand place, hidden,
    /// with the tool's collider on the finger; a tool that moves as it lies, or touches whole, carries the collider itself instead.
    /// </summary>
    public static GameObject Tool(this GameObject tray, ToolRow row, Vector2 slot, float scale)
    {
        var node = tray.Picture(row.Name, row.TrayPicture ?? $"tools/{row.Picture}", slot.X, slot.Y).Sized(scale).Tagged(row.TrayTag);
        var picture = node.GetComponent<Image>()!;
        picture.RaycastTarget = true;
        picture.Color = ScenePalette.Dimmed;
        var (collider, at) = (row.Collider, row.ColliderAt);
        if (row.MovesAsItLies)
        {
            node.Tag = row.ContactTag;
            node.Trigger(collider.X * scale, collider.Y * scale, at.X * scale, at.Y * scale);
            return node;
        }

        var hand = row.Hand;
        var inHand = node.Picture(row.Name + "Hand", row.HandPicture ?? $"tools/{row.Picture}-hand", hand.X, hand.Y);
        inHand.GetComponent<Image>()!.Enabled = false;
        if (row.TouchesWhole)
        {
            node.Tag = row.ContactTag;
            node.Trigger(collider.X, collider.Y, at.X, at.Y);
            return node;
        }

        inHand.Tagged(row.ContactTag).Trigger(collider.X, collider.Y, at.X - hand.X, at.Y - hand.Y);
        return node;
    }

    /// <summary>The object of a tray tool that touches the spots: its in-hand picture, or the tool itself when it moves as it lies.</summary>
    public static GameObject ContactOf(GameObject tool) => tool.GetComponent<BoxCollider>() is not null ? tool : tool.GetChild(0);

    /// <summary>The screen's tool sequence on the "GameManager" object; entry 0 stays empty because the first call lights entry 1.</summary>
    public static ToolLockCount Sequence(GameObject canvas, params GameObject[] toolsInTurn)
    {
        var locks = canvas.Node("GameManager").AddComponent<ToolLockCount>();
        locks.trayTools = [null, .. toolsInTurn];
        return locks;
    }

    /// <summary>The turn number of the tool at <paramref name="index"/> (from 0) of a sequence: the first call lights entry 1 and opens turn 2.</summary>
    public static int TurnOf(int index) => index + 2;
}
