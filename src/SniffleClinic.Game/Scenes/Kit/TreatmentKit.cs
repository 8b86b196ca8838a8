using System.Drawing;
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The patient of a treatment screen: the head with its blink and expression overlays, its spots and their hints.</summary>
public static class TreatmentKit
{
    /// <summary>Patient <paramref name="patient"/>'s head at native size, blinking, with its hidden expression overlay running <paramref name="expressions"/>.</summary>
    public static GameObject Patient(GameObject canvas, int patient, float x, float y, ExpressionOverlay expressions)
    {
        expressions.delay = 1.5f;
        expressions.smileFaceLoacation1 = "patients/";
        expressions.smileFaceLoacation2 = "/smile/";
        expressions.sadFaceLoacation1 = "patients/";
        expressions.sadFaceLoacation2 = "/sad/";
        var head = canvas.Picture("patient", $"patients/{patient}/head", x, y);
        head.Overlay("eyes", $"patients/{patient}/blink/1", HeadLayout.BlinkOverlay)
            .AddComponent(new EyeCloseAnim { eyesLocation1 = "patients/", eyesLocation2 = "/blink/" });
        head.Overlay("expression", $"patients/{patient}/smile/1", HeadLayout.ExpressionOverlay)
            .AddComponent(expressions);
        return head;
    }

    /// <summary>The middle of an area of the head picture, where a spot drawn for that area goes.</summary>
    public static Vector2 Centre(RectangleF area) => new(area.X + area.Width / 2f, area.Y + area.Height / 2f);

    /// <summary>
    /// A spot on the head at a point of the head picture (<see cref="HeadLayout"/>), with its trigger box; with an
    /// empty path it is only the box, a place where a tool goes.
    /// </summary>
    public static GameObject Spot(this GameObject head, string name, string path, Vector2 headPoint, string tag, float width, float height)
    {
        var at = HeadLayout.FromCentre(headPoint);
        var spot = (path.Length == 0 ? head.Node(name, at.X, at.Y) : head.Picture(name, path, at.X, at.Y)).Tagged(tag);
        spot.Trigger(width, height);
        return spot;
    }

    /// <summary>A hidden hint picture under a spot; its tool shows it while held, and the spot's finish hides it.</summary>
    public static GameObject Hint(this GameObject spot, string name, string path, float x = 0f, float y = 0f, float rotation = 0f)
    {
        var hint = spot.Picture(name, path, x, y);
        hint.Transform.LocalRotation = rotation;
        hint.GetComponent<Image>()!.Enabled = false;
        return hint;
    }

    /// <summary>Shows the object's picture at a share of its native size, leaving its scale free for a pulse.</summary>
    public static GameObject Sized(this GameObject node, float share)
    {
        var image = node.GetComponent<Image>()!;
        image.Size *= share;
        return node;
    }

    /// <summary>Makes a hint breathe, so it catches the eye.</summary>
    public static GameObject Pulsing(this GameObject hint, float grow = 0.12f, float seconds = 0.45f)
    {
        var pulse = hint.AddComponent<ScaleTweener>();
        pulse.From = Vector3.One;
        pulse.To = new Vector3(1f + grow, 1f + grow, 1f);
        pulse.Duration = seconds;
        pulse.Style = TweenStyle.PingPong;
        return hint;
    }

    /// <summary>Makes a hint swing to an offset and back: a rubbing hand, a bobbing arrow.</summary>
    public static GameObject Swinging(this GameObject hint, float byX, float byY, float seconds = 0.35f)
    {
        var at = hint.Transform.LocalPosition;
        var swing = hint.AddComponent<PositionTweener>();
        swing.From = at;
        swing.To = at + new Vector3(byX, byY, 0f);
        swing.Duration = seconds;
        swing.Style = TweenStyle.PingPong;
        return hint;
    }

    private static GameObject Overlay(this GameObject head, string name, string firstFrame, RectangleF area)
    {
        var at = HeadLayout.FromCentre(area);
        var overlay = head.Picture(name, firstFrame, at.X, at.Y);
        overlay.GetComponent<Image>()!.Enabled = false;
        return overlay;
    }
}
