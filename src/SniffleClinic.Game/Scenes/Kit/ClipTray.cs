using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// How every second screen opens: the clip tray slides in with four clip styles (2 to 4 under video icons), a pair
/// of clips goes on the nose, the nose zooms, and the clip tray gives way to the tray of the other tools.
/// </summary>
public static class ClipTray
{
    public const string Name = "bottomClipTray";

    private const float SlideDrop = 420f;
    private const float SlideSeconds = 0.45f;
    private const float PieceScale = 0.65f;
    private const float SideScale = 0.8f;
    private const float ZoomScale = 1.15f;
    private const float ZoomSeconds = 0.4f;

    // Where the cushions lie in the clip tray, from its centre, as the tool tray's wells do; the A piece lies above the B piece.
    private static readonly float[] CushionX = [-345f, -115f, 115f, 345f];
    private static readonly Vector2 PieceAAt = new(0f, 26f);
    private static readonly Vector2 PieceBAt = new(0f, -30f);
    private static readonly Vector2 VideoIconAt = new(50f, -40f);

    // The nose's two sides, where the clips grip its wings; placements are local to these.
    private static readonly Vector2 NoseSides = new(400f, 522f);
    private static readonly Vector2 SideAArea = new(-150f, 14f);
    private static readonly Vector2 SideBArea = new(150f, 10f);
    private static readonly Vector2 SideSize = new(170f, 170f);

    /// <summary>
    /// Adds the clip step to a built second screen: the clip tray, the nose sides, the markers, the video locks and
    /// the slides of both trays; <paramref name="noseBubble"/> grows at the end of the step for patient 1.
    /// </summary>
    public static void Add(ScreenParts parts, float trayY, GameObject? noseBubble = null)
    {
        parts.Sequence.GameObject.AddComponent<TrayAnimation>();
        SlideIn(parts.Tray, trayY);
        var clipTray = parts.Canvas.Picture(Name, "ui/clip-tray", 0f, trayY - SlideDrop);
        SlideIn(clipTray, trayY);

        var zoom = NoseZoom(parts).AddComponent<ScaleTweener>();
        zoom.From = Vector3.One;
        zoom.To = new Vector3(ZoomScale, ZoomScale, 1f);
        zoom.Duration = ZoomSeconds;
        zoom.Enabled = false;

        var hintA = Marker(parts.Head, "clipHintA", SideAArea);
        var hintB = Marker(parts.Head, "clipHintB", SideBArea);
        var piecesA = new GameObject[4];
        var piecesB = new GameObject[4];
        var icons = new GameObject?[3];
        for (var n = 1; n <= 4; n++)
        {
            var slot = clipTray.Node("trayClip" + n, CushionX[n - 1], 0f);
            slot.Picture("cushion", "ui/clip-cushion");
            piecesA[n - 1] = Piece(slot, $"moving{n}ClipA", n, PieceAAt, ClipTouchTools.PieceATag, parts, hintA, hintB, isToolB: false);
            piecesB[n - 1] = Piece(slot, $"moving{n}ClipB", n, PieceBAt, ClipTouchTools.PieceBTag, parts, hintA, hintB, isToolB: true);
            ToolParts.SetImage(piecesB[n - 1], false);
            if (n >= 2)
            {
                piecesA[n - 1].Tag = GameObject.Untagged;
                icons[n - 2] = VideoIcon(slot, n);
            }
        }

        clipTray.AddComponent(new VideoLockManager { videoIcon = icons, toolToUnlock = piecesA[0] });
        foreach (var (side, tag, area) in new[] { ("noseSideA", ClipCollisionScript.SideATag, SideAArea), ("noseSideB", ClipCollisionScript.SideBTag, SideBArea) })
        {
            var at = HeadLayout.FromCentre(NoseSides);
            var node = parts.Head.Node(side, at.X, at.Y).Tagged(tag);
            node.Transform.LocalScale = new Vector3(SideScale, SideScale, 1f);
            node.Trigger(SideSize.X, SideSize.Y, area.X / SideScale, area.Y / SideScale);
            node.AddComponent(new ClipCollisionScript
            {
                nose = zoom.GameObject,
                Clip1 = piecesA,
                Clip2 = piecesB,
                clipTray = clipTray,
                otherToolTray = parts.Tray,
                noseBubble = noseBubble,
                hint1GO = hintA,
                hint2GO = hintB,
            });
        }
    }

    // The head zooms about its nose: it hangs from a node there, so its own scale stays free for its reactions.
    private static GameObject NoseZoom(ScreenParts parts)
    {
        var head = parts.Head;
        var nose = head.Transform.LocalPosition + new Vector3(HeadLayout.FromCentre(HeadLayout.Nose), 0f);
        var zoom = parts.Canvas.Node("noseZoom", nose.X, nose.Y);
        zoom.SetSiblingIndex(head.SiblingIndex);
        head.SetParent(zoom);
        return zoom;
    }

    // Both trays wait below the screen and slide up to the tray line when their time comes.
    private static void SlideIn(GameObject tray, float trayY)
    {
        var home = new Vector3(0f, trayY, 0f);
        tray.Transform.LocalPosition = home with { Y = trayY - SlideDrop };
        tray.Slide(home, SlideSeconds);
    }

    private static GameObject Marker(GameObject head, string name, Vector2 sideArea)
    {
        var at = HeadLayout.FromCentre(NoseSides) + sideArea;
        var marker = head.Picture(name, "hints/ring", at.X, at.Y, 0.7f).Pulsing();
        marker.GetComponent<Image>()!.Enabled = false;
        return marker;
    }

    private static GameObject Piece(GameObject slot, string name, int style, Vector2 at, string tag, ScreenParts parts, GameObject hintA, GameObject hintB, bool isToolB)
    {
        var piece = slot.Picture(name, $"clips/{style}", at.X, at.Y, PieceScale).Tagged(tag);
        piece.GetComponent<Image>()!.RaycastTarget = true;
        piece.Trigger();
        piece.AddComponent(new ClipTouchTools
        {
            GameManager = parts.Sequence.GameObject,
            returnPosition = piece.Transform.LocalPosition,
            hint1GO = hintA,
            hint2GO = hintB,
            isToolB = isToolB,
        });
        return piece;
    }

    private static GameObject VideoIcon(GameObject slot, int style)
    {
        var icon = slot.Picture("videoIcon" + style, "ui/video-lock", VideoIconAt.X, VideoIconAt.Y, 0.8f);
        icon.GetComponent<Image>()!.RaycastTarget = true;
        icon.AddComponent(new VideoIconButton { clipNo = style });
        return icon;
    }
}
