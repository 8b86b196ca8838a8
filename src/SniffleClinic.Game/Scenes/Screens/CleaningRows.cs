using System.Numerics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>The rows of the cleaning tools several screens share: the ear bud, the tissue and the trimmer.</summary>
public static class CleaningRows
{
    // The trimmer is dragged as it lies: its collider is its comb blade, at its top.
    private const float BladeTop = 102f;

    // The ear bud is held so its front bud, the one that gets dirty, is at the finger.
    private static readonly Vector2 BudHand = new(116f, -88f);

    /// <summary>The three dry crusts the ear bud cleans.</summary>
    public static SpotRow[] Crusts() =>
    [
        Crust(1, new(306f, 512f)),
        Crust(2, new(494f, 512f)),
        Crust(3, new(400f, 394f)),
    ];

    /// <summary>The ear bud, held by its front bud, whose tip shows the muck it has taken; rings over the crusts when <paramref name="rings"/>.</summary>
    public static ToolRow EarBud(Vector2? slot = null, bool rings = true) => new("trayBud", "earbud", "TrayBudTag", "TrayBudTag")
    {
        Slot = slot,
        Hand = BudHand,
        Collider = new(90f, 90f),
        Material = Material.Cloth,
        Winces = true,
        Drag = () => new TouchTools2(),
        InHand = bud => bud.Picture("muck", "overlays/earbud-dirt").GetComponent<Image>()!.Enabled = false,
        Spots = Crusts(),
        Hints = rings ? [HintKit.Ring("crust1"), HintKit.Ring("crust2"), HintKit.Ring("crust3")] : [],
    };

    /// <summary>The second screens' tissue on the runny nose under both nostrils.</summary>
    public static ToolRow Tissue(Vector2? slot = null) => new("trayTissue", "tissue", "TrayTissueTag", "TrayTissueTag")
    {
        Slot = slot,
        Material = Material.Paper,
        Drag = () => new TouchTools2(),
        Spots =
        [
            new("runny1", "spots/runny1", new(362f, 600f), "TissueScreen2CollideTag", new(80f, 120f), Gesture.Rub, InHandHome<TissueDirtCollisionScript>),
            new("runny2", "spots/runny2", new(438f, 600f), "TissueScreen2CollideTag", new(80f, 120f), Gesture.Rub, InHandHome<TissueDirtCollisionScript>),
        ],
        Hints = [HintKit.Ring("runny1"), HintKit.Ring("runny2")],
    };

    /// <summary>The trimmer on patient <paramref name="patient"/>'s two nose hairs; with <paramref name="ringEachHair"/> false only the first hair has a ring.</summary>
    public static ToolRow Trimmer(int patient, Vector2? slot = null, bool ringEachHair = true) => new("trayMachine", "trimmer", "TrayMachineTag", "TrayMachineTag")
    {
        Slot = slot,
        MovesAsItLies = true,
        Collider = new(120f, 60f),
        ColliderAt = new(0f, BladeTop - 30f),
        Material = Material.Device,
        Drag = () => new TouchTools5(),
        Spots =
        [
            new("machineHair1", $"spots/hair/{patient}/1", new(360f, 592f), "MachineCollideTag", new(60f, 100f), Gesture.DropOn, Hair),
            new("machineHair2", $"spots/hair/{patient}/2", new(440f, 592f), "MachineCollideTag", new(60f, 100f), Gesture.DropOn, Hair),
        ],
        Hints = ringEachHair ? [HintKit.Ring("machineHair1"), HintKit.Ring("machineHair2")] : [HintKit.Ring("machineHair1")],
    };

    /// <summary>The trimmer's pieces a table cannot say: its blade and cut snippets in the patient's hair colour, and the hairs hanging.</summary>
    public static void FitTrimmer(ScreenParts parts, int patient)
    {
        HairTrimmer.Fit(parts.Tools["trayMachine"], PatientLook.All[patient - 1].Hair.ToColor(), BladeTop);
        HairTrimmer.Hang(parts.Spots["machineHair1"]);
        HairTrimmer.Hang(parts.Spots["machineHair2"]);
    }

    /// <summary>A germ on each crust: the first child the ear bud hides once its crust is clean.</summary>
    public static void PutGermsOnCrusts(ScreenParts parts)
    {
        for (var k = 1; k <= 3; k++)
        {
            parts.Spots[$"crust{k}"].Picture("germ", $"spots/germ{k}", 0f, 4f, 0.7f).SetSiblingIndex(0);
        }
    }

    private static SpotRow Crust(int k, Vector2 at) =>
        new($"crust{k}", $"spots/crust{k}", at, "BudCollideTag", new(110f, 90f), Gesture.Rub, InHandHome<EarBudCollisionScript>);

    // A wiping spot whose used tool's in-hand part goes back where it rests on the tool.
    private static T InHandHome<T>(SpotSite site) where T : WipingSpot, new() => new() { returnPosition = site.InHand.Transform.LocalPosition };

    private static HairMachineCollisionScript Hair(SpotSite site) => new() { bottomTrayGO = site.Parts.Tray, returnPosition = site.Slot };
}
