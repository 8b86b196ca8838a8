using System.Numerics;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>The rows of the instruments two screens share: the syringe and the X-ray.</summary>
public static class InstrumentRows
{
    /// <summary>The syringe's and the X-ray's behaviours send them home to these fixed places; the others fill the tray round them.</summary>
    public static readonly Vector2 InjectionSlot = new(-8f, 0f);

    public static readonly Vector2 XraySlot = new(130f, 0f);

    // The needle's tip from the finger while the syringe is held: the syringe hangs needle down above it.
    private static readonly Vector2 SyringeHand = new(5f, 39f);
    private static readonly Vector2 NeedleTip = new(5f, -93f);

    /// <summary>The syringe, injecting the two places given in head-picture points.</summary>
    public static ToolRow Injection(Vector2 left, Vector2 right) => new("trayInjection", "syringe", "TrayInjectionTag", "TrayInjectionTag")
    {
        Slot = InjectionSlot,
        Hand = SyringeHand,
        Collider = new(60f, 60f),
        ColliderAt = NeedleTip,
        Material = Material.Glass,
        Winces = true,
        Drag = () => new InjectionTouchTools(),
        InHand = InjectionSites.FitSyringe,
        Spots =
        [
            new("injectionDirt1", "", left, "InjectionCollideTag", new(110f, 100f), Gesture.DropOn, _ => new InjectionCollisionScript()),
            new("injectionDirt2", "", right, "InjectionCollideTag", new(110f, 100f), Gesture.DropOn, _ => new InjectionCollisionScript()),
        ],
        Hints = [HintKit.Ring("injectionDirt1"), HintKit.Ring("injectionDirt2")],
    };

    /// <summary>The X-ray scanner, held over the patient's chest to open the bone puzzle.</summary>
    public static ToolRow Xray() => new("trayXray", "xray", "TrayXrayTag", "TrayXrayTag")
    {
        Slot = XraySlot,
        Collider = new(160f, 140f),
        Material = Material.Device,
        Drag = () => new InjectionTouchTools(),
        InHand = XrayScreen.FitScanner,
        Spots = [new("xraySpot", "", new(400f, 470f), "XrayCollideTag", new(220f, 220f), Gesture.DropOn, _ => new XrayOuterCollisionScript())],
        Hints = [HintKit.Ring("xraySpot")],
    };
}
