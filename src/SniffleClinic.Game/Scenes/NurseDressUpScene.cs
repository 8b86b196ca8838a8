/*
 * Builds the changing room under one canvas: the nurse with a dress zone and a cap zone as
 * children, and two panels of items to drag onto them. AddPanel makes both panels and leaves the
 * choice of drag script to its caller. The finished panels go to different owners: DressUpScript
 * gets the dress panel, the script on the dress zone the cap panel. Both zones and both panels
 * must exist before these references can be filled in.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation.DressUp;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes;

/// <summary>The nurse's changing room: a dress panel, then a cap panel, slide in from the bottom.</summary>
public static class NurseDressUpScene
{
    private const int Items = 4;
    private const float PanelY = -700f;
    private const float HiddenY = -1250f;

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/dressup");

        var root = canvas.Node("DressUp");
        var dressUp = root.AddComponent<DressUpScript>();
        dressUp.imagePathDress = "nurse/dress";
        dressUp.imagePathCap = "nurse/cap";

        var nurse = canvas.Picture("nurse", "nurse/body", 0f, 80f, 0.95f);
        var dressZone = nurse.Picture("dress", "nurse/dress0").Tagged("DressCollideTag");
        dressZone.Trigger(360f, 520f, 0f, -120f);
        var dress = dressZone.AddComponent<DressCollisionScript>();
        dress.imagePath = "nurse/dress";
        var capZone = nurse.Picture("cap", "nurse/cap0").Tagged("CapCollideTag");
        capZone.Trigger(300f, 220f, 0f, 400f);
        capZone.AddComponent<CapCollisionScript>().imagePath = "nurse/cap";
        dressUp.dress = dressZone;
        dressUp.cap = capZone;

        dressUp.dressPanel = AddPanel(canvas, "dressPanel", "dress", "TrayDressTag", item =>
        {
            var drag = item.AddComponent<DressUpTouchTools>();
            drag.GameManager = root;
            // Read after AddPanel has placed the item, so it holds the item's own slot within the
            // panel; for the first dress that is (-360, 10).
            drag.returnPosition = item.Transform.LocalPosition;
        });
        dress.capPanel = AddPanel(canvas, "capPanel", "cap", "TrayCapTag", item =>
        {
            var drag = item.AddComponent<TouchTools4>();
            drag.GameManager = root;
            drag.returnPosition = item.Transform.LocalPosition;
        });

        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }

    /// <summary>
    /// The callback runs last for each item, once its place, tag and trigger are set.
    /// </summary>
    private static GameObject AddPanel(GameObject canvas, string name, string kind, string tag, Action<GameObject> addDrag)
    {
        var panel = canvas.Picture(name, "nurse/panel", 0f, HiddenY);
        panel.Slide(new Vector3(0f, PanelY, 0f), 0.5f);
        for (var n = 1; n <= Items; n++)
        {
            // Numbers start at 1 and centres lie 240 apart, giving x = -360, -120, 120 and 360,
            // which is centred for four items; a different Items needs a new start or step.
            var item = panel.Picture($"{kind}{n}", $"nurse/item-{kind}{n}", -360f + (n - 1) * 240f, 10f).Tagged(tag);
            item.GetComponent<Image>()!.RaycastTarget = true;
            item.Trigger();
            addDrag(item);
        }

        return panel;
    }
}
