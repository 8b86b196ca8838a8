using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Layouts;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The X-ray step's parts: the moving scanner, the translucent backdrop and the X-ray screen that slides in with the
/// skeleton and the eight loose bones, four in each strip beside the skeleton.
/// </summary>
public static class XrayScreen
{
    private const float SlideSeconds = 0.5f;

    // Open, the screen stands where its skeleton meets the skeleton's pin: world (−0.15, −0.9), so its centre is
    // the skeleton's offset above that.
    private static readonly Vector2 SkeletonPin = new(-28.8f, -172.8f);
    private static readonly Vector2 SkeletonOnScreen = new(
        XrayLayout.SkeletonOnScreen.X - XrayLayout.ScreenWidth / 2f, XrayLayout.ScreenHeight / 2f - XrayLayout.SkeletonOnScreen.Y);

    // Loose bones lie in the strips beside the skeleton, from the screen's centre; the arms and legs in two columns.
    private static readonly Vector2[] LooseAt =
    [
        new(-335f, 420f), new(-335f, 170f), new(-335f, -330f), new(290f, 290f),
        new(405f, 240f), new(-335f, -40f), new(290f, -230f), new(405f, -280f),
    ];

    // Only a bone's middle takes it onto the skeleton, so a bone is placed where the player means it.
    private static readonly Vector2 BoneGrip = new(60f, 60f);
    private static readonly Vector2 SkeletonBody = new(300f, 820f);

    /// <summary>The moving scanner of the tray tool: hidden until the tool is picked up.</summary>
    public static void FitScanner(GameObject movingXray)
    {
        movingXray.GetComponent<Image>()!.Enabled = true;
        movingXray.SetActive(false);
    }

    public static void Add(ScreenParts parts, string tool, string spot)
    {
        var trayXray = parts.Tools[tool];
        var backdrop = parts.Canvas.HiddenBackdrop("xrayBackdrop");

        var open = SkeletonPin - SkeletonOnScreen;
        var screen = parts.Canvas.Picture("xrayScreen", "xray/screen", open.X, open.Y - Canvas.Height);
        screen.Slide(new Vector3(open, 0f), SlideSeconds);

        var skeleton = screen.Picture("skeleton", "xray/skeleton", SkeletonOnScreen.X, SkeletonOnScreen.Y);
        skeleton.AddComponent<SkeletonPositionFix>();
        var area = skeleton.Node("skeletonArea").Tagged("XrayBoneCollideTag");
        area.Trigger(SkeletonBody.X, SkeletonBody.Y);
        area.AddComponent(new XrayBoneCollisionScript
        {
            positions = [.. XrayLayout.Bones.Select(b => new Vector3(XrayLayout.LocalPlace(b.Number), 0f))],
            XrayScreenGO = screen,
            TransBg = backdrop,
            trayXray = trayXray,
            movingXray = trayXray.GetChild(0),
        });

        foreach (var bone in XrayLayout.Bones)
        {
            var at = LooseAt[bone.Number - 1];
            var node = screen.Picture("bone" + bone.Number, "xray/bone" + bone.Number, at.X, at.Y).Tagged("TrayXrayTag");
            node.GetComponent<Image>()!.RaycastTarget = true;
            node.Trigger(BoneGrip.X, BoneGrip.Y);
            node.AddComponent(new BonesTouchTools { GameManager = parts.Sequence.GameObject, returnPosition = node.Transform.LocalPosition });
        }

        var outer = parts.Spots[spot].GetComponent<XrayOuterCollisionScript>()!;
        outer.XrayScreenGO = screen;
        outer.TransBg = backdrop;
    }
}
