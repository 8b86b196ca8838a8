using System.Numerics;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>
/// Patient 2's second screen: after the clips the ear bud cleans the crusts and the tissue the runny nose, the trimmer
/// cuts two nose hairs, two injections take the bumps away, the X-ray's bones go back in place, and the sucker pulls
/// four lost things out of her nose.
/// </summary>
public static class Character2Screen2
{
    public const string Name = "Character2_Screen_2";


    // The trimmer is dragged as it lies: its collider is its comb blade, at its top.
    private const float BladeTop = 102f;


    private static readonly Engine.Core.Color HairColour = Engine.Core.Color.FromBytes(0x6B, 0x42, 0x26);

    public static readonly ScreenTable Table = new(Name, 2,
    [
        new ToolRow("trayBud", "earbud", "TrayBudTag", "TrayBudTag")
        {
            Slot = new(-412f, 0f),
            Material = Material.Cloth,
            Winces = true,
            Drag = () => new TouchTools2(),
            Spots =
            [
                new("crust1", "spots/crust1", new(306f, 512f), "BudCollideTag", new(110f, 90f), Gesture.Rub, Bud),
                new("crust2", "spots/crust2", new(494f, 512f), "BudCollideTag", new(110f, 90f), Gesture.Rub, Bud),
                new("crust3", "spots/crust3", new(400f, 394f), "BudCollideTag", new(110f, 90f), Gesture.Rub, Bud),
            ],
            Hints = [HintKit.Ring("crust1"), HintKit.Ring("crust2"), HintKit.Ring("crust3")],
        },
        new ToolRow("trayTissue", "tissue", "TrayTissueTag", "TrayTissueTag")
        {
            Slot = new(-280f, 0f),
            Material = Material.Paper,
            Drag = () => new TouchTools2(),
            Spots =
            [
                new("runny1", "spots/runny1", new(362f, 600f), "TissueScreen2CollideTag", new(80f, 120f), Gesture.Rub, Tissue),
                new("runny2", "spots/runny2", new(438f, 600f), "TissueScreen2CollideTag", new(80f, 120f), Gesture.Rub, Tissue),
            ],
            Hints = [HintKit.Ring("runny1"), HintKit.Ring("runny2")],
        },
        new ToolRow("trayMachine", "trimmer", "TrayMachineTag", "TrayMachineTag")
        {
            Slot = new(-148f, 0f),
            MovesAsItLies = true,
            Collider = new(120f, 60f),
            ColliderAt = new(0f, BladeTop - 30f),
            Material = Material.Device,
            Drag = () => new TouchTools5(),
            Spots =
            [
                new("machineHair1", "spots/hair/2/1", new(360f, 592f), "MachineCollideTag", new(60f, 100f), Gesture.DropOn, Hair),
                new("machineHair2", "spots/hair/2/2", new(440f, 592f), "MachineCollideTag", new(60f, 100f), Gesture.DropOn, Hair),
            ],
            Hints = [HintKit.Ring("machineHair1"), HintKit.Ring("machineHair2")],
        },
        InstrumentRows.Injection(new(250f, 575f), new(550f, 575f)),
        InstrumentRows.Xray(),
        new ToolRow("traySucker", "sucker", "TraySuckerTag", "TraySuckerTag")
        {
            Slot = new(290f, 0f),
            Material = Material.Device,
            Drag = () => new SuckerTouchToolTray(),
        },
    ])
    {
        Bootstrap = () => new GameManagerScreen2(),
        Expressions = () => new ExpressionsScreen2(),
        Extras = AddExtras,
    };

    private static EarBudCollisionScript Bud(SpotSite site) => new() { returnPosition = site.InHand.Transform.LocalPosition };

    private static TissueDirtCollisionScript Tissue(SpotSite site) => new() { returnPosition = site.InHand.Transform.LocalPosition };

    private static HairMachineCollisionScript Hair(SpotSite site) => new() { bottomTrayGO = site.Parts.Tray, returnPosition = site.Slot };

    private static void AddExtras(ScreenParts parts)
    {
        HairTrimmer.Fit(parts.Tools["trayMachine"], HairColour, BladeTop);
        HairTrimmer.Hang(parts.Spots["machineHair1"]);
        HairTrimmer.Hang(parts.Spots["machineHair2"]);
        InjectionSites.Add(parts, "trayInjection");
        XrayScreen.Add(parts, "trayXray", "xraySpot");
        SuckerItemGame.Add(parts, "traySucker");
        ClipTray.Add(parts, Table.TrayY);
    }
}
