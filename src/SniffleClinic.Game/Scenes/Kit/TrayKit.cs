using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The tray of a treatment screen, its tools and the tool sequence that lights them in turn.</summary>
public static class TrayKit
{
    /// <summary>The tray picture across the bottom of the screen, with a well for each of its tools (3 or 4).</summary>
    public static GameObject Tray(GameObject canvas, float y, int wells) => canvas.Picture("tray", ToolPictures.TrayPath(wells), 0f, y);

    /// <summary>The x of well <paramref name="index"/> (from 0, left to right) of a tray of <paramref name="wells"/>, from its centre.</summary>
    public static float Well(int index, int wells) => ToolPictures.WellCentre(index, wells) - ToolPictures.TrayWidth / 2f;

    /// <summary>
    /// A tray tool at a slot: its tray picture "tools/NAME", dimmed until its turn, and as first child the in-hand
    /// picture "tools/NAME-hand" at <paramref name="hand"/>, hidden, with the tool's collider on the finger.
    /// </summary>
    public static GameObject Tool(this GameObject tray, string name, string tool, float x, string trayTag, string contactTag, Vector2 collider, Vector2 hand = default)
    {
        var node = tray.Picture(name, $"tools/{tool}", x, 0f).Tagged(trayTag);
        var picture = node.GetComponent<Image>()!;
        picture.RaycastTarget = true;
        picture.Color = ScenePalette.Dimmed;
        var inHand = node.Picture(name + "Hand", $"tools/{tool}-hand", hand.X, hand.Y).Tagged(contactTag);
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

    /// <summary>The generic drag on a tool, taking turn <paramref name="imageLockNo"/> and returning to its slot.</summary>
    public static TouchTools Drag(this GameObject tool, ToolLockCount sequence, int imageLockNo, GameObject? hint1 = null, GameObject? hint2 = null) =>
        tool.AddComponent(new TouchTools
        {
            GameManager = sequence.GameObject,
            imageLockNo = imageLockNo,
            returnPosition = tool.Transform.LocalPosition,
            hint1GO = hint1,
            hint2GO = hint2,
        });
}
