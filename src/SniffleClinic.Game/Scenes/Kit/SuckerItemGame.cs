using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The sucker's item game: a pop-up inside the nose with four lost things and the sucker's head, which slides in
/// from below and is dragged onto each thing in turn.
/// </summary>
public static class SuckerItemGame
{
    private const string SuckerTag = "TraySuckerTag";
    private const float PopupSeconds = 0.45f;
    private const float SuckerSeconds = 0.4f;

    // Where the sucker's head waits in the pop-up, and where it comes from.
    private static readonly Vector3 SuckerHome = new(0f, -380f, 0f);
    private static readonly Vector3 SuckerFrom = new(0f, -700f, 0f);

    // The head's pivot is its tip, which does the sucking: 8 of its 170 units below its top.
    private static readonly Vector2 TipPivot = new(0.5f, 1f - 8f / 170f);

    // Each thing: where it lies in the pop-up and how the sucker leans to it, its tip just under the thing.
    private static readonly (Vector2 At, float Lean)[] Things =
    [
        (new(-210f, 300f), 14f),
        (new(190f, 250f), -12f),
        (new(-200f, -10f), 30f),
        (new(215f, 20f), -28f),
    ];

    private const float TipBelowThing = 50f;

    public static void Add(ScreenParts parts, string tool)
    {
        var backdrop = parts.Canvas.HiddenBackdrop("suckerBackdrop");
        var popup = parts.Canvas.Picture("suckerPopup", "sucker/popup", 0f, Canvas.Height);
        popup.Slide(Vector3.Zero, PopupSeconds);

        for (var k = 1; k <= Things.Length; k++)
        {
            AddThing(popup, backdrop, k);
        }

        var sucker = popup.Picture("sucker", "sucker/nozzle", SuckerFrom.X, SuckerFrom.Y).Tagged(SuckerTag);
        var head = sucker.GetComponent<Image>()!;
        head.Pivot = TipPivot;
        head.RaycastTarget = true;
        sucker.Trigger(50f, 50f);
        sucker.Slide(SuckerHome, SuckerSeconds);
        sucker.AddComponent(new TouchTools3 { GameManager = parts.Sequence.GameObject, returnPosition = SuckerHome });

        var tray = parts.Tools[tool].GetComponent<SuckerTouchToolTray>()!;
        tray.movingSucker = sucker;
        tray.suckerPopup = popup;
        tray.TransBg = backdrop;
    }

    private static void AddThing(GameObject popup, GameObject backdrop, int k)
    {
        var (at, lean) = Things[k - 1];
        var picture = "sucker/item" + k;
        var thing = popup.Picture("item" + k, picture, at.X, at.Y).Tagged("SuckerStopTag");
        thing.Trigger();
        var piece = thing.Picture("piece", picture);
        piece.GetComponent<Image>()!.Enabled = false;
        thing.Picture("marker", "hints/ring", 0f, 0f, 0.8f);
        var lines = FinishEffects.OneShot(thing.Node("air"), "fx/suction", Color.White, count: 14, speed: 1.2f);
        lines.Lifetime = new FloatRange(0.3f, 0.5f);
        lines.StartSize = 0.2f;
        lines.EndSize = 0.05f;

        var wiggle = thing.AddComponent<RotationTweener>();
        wiggle.From = new Vector3(0f, 0f, -9f);
        wiggle.To = new Vector3(0f, 0f, 9f);
        wiggle.Duration = 0.12f;
        wiggle.Style = TweenStyle.PingPong;
        wiggle.Enabled = false;

        var (sin, cos) = MathF.SinCos(lean * MathF.PI / 180f);
        var tip = at - TipBelowThing * new Vector2(-sin, cos);
        thing.AddComponent(new SuckerCollisionChar2Script
        {
            airSuckingLines = lines,
            position = new Vector3(tip, 0f),
            rotation = lean,
            scaleOut = 0.5f,
            scalePos = 0.4f,
            SuckerGO = popup,
            TransBg = backdrop,
        });
    }
}
