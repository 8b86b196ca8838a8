using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The blood-pressure check of a first screen: the meter that slides in from the left once the cuff is on, its
/// needle, the slow-down sign, and the pump bulb on the cuff (the tool's in-hand picture).
/// </summary>
public static class BloodPressureMeter
{
    private const float MeterScale = 0.72f;
    private const float MeterY = 330f;
    private const float MeterX = -340f;

    // The needle's pivot on the dial's centre, from the meter's centre.
    private static readonly Vector2 DialCentre = new(0f, 20f);

    public static void Add(ScreenParts parts, string tool, string arm)
    {
        var trayBp = parts.Tools[tool];
        var cuff = trayBp.GetChild(0);
        var meter = parts.Canvas.Picture("bpMeter", "bp/meter", -900f, MeterY, MeterScale);
        meter.Picture("needle", "bp/needle", DialCentre.X, DialCentre.Y).Transform.LocalRotation = -180f;
        meter.Slide(new Vector3(MeterX, MeterY, 0f), 0.4f);
        meter.AddComponent(new BpAnimationScript
        {
            trayBp = trayBp,
            movingBp = cuff,
            returnPosition = trayBp.Transform.LocalPosition,
            bpCollider = parts.Spots[arm],
        });

        var slowDown = parts.Canvas.Picture("slowDown", "bp/slow-down", 0f, 640f);
        slowDown.SetActive(false);
        cuff.GetComponent<Image>()!.RaycastTarget = true;
        cuff.Picture("squeezed", "bp/cuff-squeezed").GetComponent<Image>()!.Enabled = false;
        cuff.AddComponent(new BpPointerDownScript { BP_meter = meter, slowDownGO = slowDown });
    }
}
