using System.Drawing;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The sucker's maze inside the nose: soft walls that send the sucker back, bends that turn it, and the snot in the
/// glowing nook at the end. The sucker's head slides up into its start from below.
/// </summary>
public static class SuckerMaze
{
    private const float PopupSeconds = 0.45f;
    private const float SuckerSeconds = 0.4f;

    // The sucker's holder comes up from under the pop-up's lower edge into place.
    private static readonly Vector3 HolderFrom = new(0f, -400f, 0f);

    // A collider a little smaller than the head, so it turns on a bend without brushing the walls.
    private static readonly Vector2 SuckerBox = new(64f, 100f);

    private const float DirtShrinkSeconds = 0.6f;

    /// <summary>
    /// Adds the maze's pop-up over a built screen, opened by the sucker tray tool <paramref name="tool"/>, and the two
    /// dirt pictures on the nose that go when the maze's snot is sucked up.
    /// </summary>
    public static void Add(ScreenParts parts, string tool)
    {
        var backdrop = parts.Canvas.HiddenBackdrop("suckerBackdrop");
        var popup = parts.Canvas.Picture("suckerPopup", "sucker/popup", 0f, Canvas.Height);
        popup.Slide(Vector3.Zero, PopupSeconds);
        var holder = Build(popup);

        var dirt = popup.Find("suckerDirt")!.AddComponent<SuckerDirtCollisionScript>();
        dirt.suckerDirt1NoseGO = NoseDirt(parts, "suckerDirt1Nose", "spots/dirt", SpotPictures.Dirt);
        dirt.suckerDirt2NoseGO = NoseDirt(parts, "suckerDirt2Nose", "spots/dirt2", SpotPictures.Dirt2);

        var tray = parts.Tools[tool].GetComponent<SuckerTouchToolTray>()!;
        tray.movingSucker = holder;
        tray.suckerPopup = popup;
        tray.TransBg = backdrop;
    }

    /// <summary>Lays the maze into the pop-up: the walls, the bends, the dirt and the sucker in its sliding holder, which it returns.</summary>
    public static GameObject Build(GameObject popup)
    {
        popup.Picture("goal", "sucker/goal", MazeLayout.Dirt.X, MazeLayout.Dirt.Y);
        var dirt = popup.Picture("suckerDirt", "sucker/dirt", MazeLayout.Dirt.X, MazeLayout.Dirt.Y);
        dirt.Trigger();
        var shrink = dirt.AddComponent<ScaleTweener>();
        shrink.From = Vector3.One;
        shrink.To = Vector3.Zero;
        shrink.Duration = DirtShrinkSeconds;
        shrink.Enabled = false;

        foreach (var (name, centre, turn) in MazeLayout.Zones)
        {
            var bend = popup.Node(name, centre.X, centre.Y);
            bend.Trigger(2f * MazeLayout.HalfPassage, 2f * MazeLayout.HalfPassage);
            bend.AddComponent<SuckerCollisionWithBox>();
            bend.Picture("way", "sucker/turn").Transform.LocalRotation = turn;
        }

        var holder = popup.Node("movingSucker", HolderFrom.X, HolderFrom.Y);
        holder.Slide(Vector3.Zero, SuckerSeconds);
        var sucker = holder.Picture("mazeSucker", "sucker/nozzle", MazeLayout.Start.X, MazeLayout.Start.Y).Tagged(SuckerTouchTool.AtStartTag);
        sucker.GetComponent<Image>()!.RaycastTarget = true;
        sucker.AddComponent<BoxCollider>().Size = SuckerBox;
        sucker.AddComponent<SuckerTouchTool>();

        for (var k = 0; k < MazeLayout.Walls.Count; k++)
        {
            var (centre, size) = MazeLayout.Walls[k];
            var wall = popup.Picture($"wall{k + 1}", $"sucker/wall/{k + 1}", centre.X, centre.Y);
            wall.AddComponent<BoxCollider>().Size = size;
            wall.AddComponent<SuckerCollisionWithWall>();
        }

        return holder;
    }

    // Under every spot of the head: the last thing the screen cleans.
    private static GameObject NoseDirt(ScreenParts parts, string name, string picture, RectangleF area)
    {
        var at = HeadLayout.FromCentre(new Vector2(area.X + area.Width / 2f, area.Y + area.Height / 2f));
        var dirt = parts.Head.Picture(name, picture, at.X, at.Y);
        dirt.SetSiblingIndex(parts.Spots.Values.Select(spot => spot.SiblingIndex).DefaultIfEmpty(dirt.SiblingIndex).Min());
        return dirt;
    }
}
