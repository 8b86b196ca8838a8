/*
 * Builds the closing scene once, from back to front: backdrop, four patient figures, the smell
 * tray with its two items, the completed pop-up, then effects, exit pop-up and fade. Build only
 * creates and wires objects; what happens during play is left to the components it attaches.
 * FinalScript receives the figures, items and tray, while both smell targets receive the tray,
 * pop-up and dimming backdrop. Creation order matters, because several steps take references to
 * objects made earlier.
 */
using System.Drawing;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Shell.Menus;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes;

/// <summary>The closing scene of every patient: two things to smell, then the patient-completed pop-up.</summary>
public static class FinalScene
{
    public const string Name = "FinalScene";

    // The whole figure is as wide as the head and holds it unscaled at its top.
    private const int FigureHeight = 1800;
    private const float FigureScale = 0.72f;
    private const float FigureY = 48f;

    private const float TrayY = -770f;
    /// <summary>
    /// The tray is created this far below its resting line, at -770 - 420 = -1190, and slides up
    /// from there.
    /// </summary>
    private const float TraySlide = 420f;
    /// <summary>
    /// Offsets from the tray's centre, since the items are its children and move with it.
    /// </summary>
    private static readonly Vector3[] ItemPlaces = [new(-121f, 23f, 0f), new(137f, 23f, 0f)];

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/final");
        var figures = new GameObject?[4];
        // Patient numbers start at 1 and array slots at 0, so patient 1 is in slot 0 and patient 4
        // in slot 3.
        for (var n = 1; n <= 4; n++)
        {
            figures[n - 1] = Figure(canvas, n);
        }

        // FigurePoint follows the figure's scale and offset, so the target stays on the nose if
        // either constant changes. A head point 500 down from the top lands at (900 - 500) * 0.72
        // + 48 = 336, and the extra -30 puts the target at 306.
        var nose = FigurePoint(HeadLayout.NoseTip) + new Vector2(0f, -30f);
        var tray = canvas.Picture("smellTray", "ui/smell-tray", 0f, TrayY - TraySlide);
        tray.Slide(new Vector3(0f, TrayY, 0f), 0.45f);
        var items = new GameObject[2];
        for (var i = 0; i < 2; i++)
        {
            // The index picks picture smell/1 for the first item and smell/6 for the second. The
            // tag is what marks an item as good or bad, so it must agree with the picture.
            items[i] = tray.Picture("Item" + (i + 1), "smell/" + (i * 5 + 1), ItemPlaces[i].X, ItemPlaces[i].Y, 0.95f)
                .Tagged(i == 0 ? SmellObjCollisionScript.GoodItemTag : SmellObjCollisionScript.BadItemTag);
            var picture = items[i].GetComponent<Image>()!;
            picture.RaycastTarget = true;
            picture.Color = ScenePalette.Dimmed;
            items[i].Trigger(150f, 150f);
        }

        // The sequence is made from both items before either one joins it with its own turn.
        var sequence = TrayKit.Sequence(canvas, items);
        for (var i = 0; i < 2; i++)
        {
            items[i].AddComponent(new SmellTouchTools { isItem2 = i == 1 }).Join(sequence, TrayKit.TurnOf(i), []);
        }

        // Created before the pop-up, because the replay button needs this instance's Reload.
        var final = canvas.Node("FinalScript").AddComponent(new FinalScript
        {
            Characters = figures,
            imageLocation = "smell/",
            trayObj1 = items[0],
            trayObj2 = items[1],
            tray = tray,
        });
        var backdrop = canvas.Box("TransBg", ScenePalette.Backdrop, Canvas.Width, Canvas.Height);
        backdrop.GetComponent<Image>()!.Enabled = false;
        var popup = CompletedPopup.Add(canvas, final.Reload);
        // Both targets have the same position and size on the nose; only their tags tell them
        // apart.
        foreach (var (target, tag) in new[] { ("smellTarget1", SmellObjCollisionScript.GoodTargetTag), ("smellTarget2", SmellObjCollisionScript.BadTargetTag) })
        {
            var node = canvas.Node(target, nose.X, nose.Y).Tagged(tag);
            // Takes the tray's place among the siblings, so the targets come before the tray
            // instead of after the pop-up.
            node.SetSiblingIndex(tray.SiblingIndex);
            node.Trigger(170f, 150f);
            node.AddComponent(new SmellObjCollisionScript { tray = tray, FinalPopup = popup, TransBg = backdrop });
        }

        FinishEffects.Add(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }

    // Patient n standing, hidden until the scene shows the current one; it blinks and carries the expressions.
    private static GameObject Figure(GameObject canvas, int n)
    {
        var figure = canvas.Picture("character" + n, $"patients/{n}/figure", 0f, FigureY, FigureScale);
        var eyes = Overlay(figure, "eyes", $"patients/{n}/blink/1", HeadLayout.BlinkOverlay);
        // The two strings are the path on either side of the patient number, as in
        // patients/2/blink/1.
        eyes.AddComponent(new EyeCloseAnim { eyesLocation1 = "patients/", eyesLocation2 = "/blink/" });
        var face = Overlay(figure, "expression", $"patients/{n}/smile/1", HeadLayout.ExpressionOverlay);
        face.AddComponent(new ExpressionsScreen1
        {
            delay = 1.5f,
            smileFaceLoacation1 = "patients/",
            smileFaceLoacation2 = "/smile/",
            sadFaceLoacation1 = "patients/",
            sadFaceLoacation2 = "/sad/",
        });
        figure.SetActive(false);
        return figure;
    }

    private static GameObject Overlay(GameObject figure, string name, string firstFrame, RectangleF area)
    {
        // Turns a rectangle measured from the head's top left, y down, into an offset from the
        // figure's centre, y up. An area centred 300 down gives 900 - 300 = 600 above the centre.
        // No scale is applied, as the overlay inherits the figure's.
        var at = new Vector2(area.X + area.Width / 2f - HeadLayout.Width / 2f, FigureHeight / 2f - (area.Y + area.Height / 2f));
        var overlay = figure.Picture(name, firstFrame, at.X, at.Y);
        overlay.GetComponent<Image>()!.Enabled = false;
        return overlay;
    }

    // A point of the head on the shown figure, from the canvas centre.
    private static Vector2 FigurePoint(Vector2 headPoint) =>
        new Vector2(headPoint.X - HeadLayout.Width / 2f, FigureHeight / 2f - headPoint.Y) * FigureScale + new Vector2(0f, FigureY);
}
