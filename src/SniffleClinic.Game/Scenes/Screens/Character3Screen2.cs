using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>
/// Patient 3's second screen: after the clips the ear bud cleans the crusts and the tissue his runny nose, the trimmer
/// cuts two nose hairs and lights the potion, the potion drops go into both nostrils, the tweezers pick the two
/// crawling bugs off his nose, and the sucker is steered through a maze inside it to the last of the snot.
/// </summary>
public static class Character3Screen2
{
    public const string Name = "Character3_Screen_2";

    // The trimmer is dragged as it lies: its collider is its comb blade, at its top.
    private const float BladeTop = 102f;
    private static readonly Color HairColour = Color.FromBytes(0x3A, 0x2C, 0x3E);

    // The ear bud is held so its front bud, the one that gets dirty, is at the finger.
    private static readonly Vector2 BudHand = new(116f, -88f);

    // The dropper is held by its bulb, so its tip hangs below the finger.
    private static readonly Vector2 DropperHand = new(0f, 70f);

    // The tweezers are held by their middle; their tips, which grip, are up and right of it.
    private static readonly Vector2 TweezerTips = new(TweezerPictures.HandTip.X - ToolPictures.HandSize / 2f, ToolPictures.HandSize / 2f - TweezerPictures.HandTip.Y);

    // Where a gripped bug is lifted to, from its place on the nose: up and off the face.
    private static readonly Vector3 LiftedBy = new(60f, 260f, 0f);

    private static readonly (string Name, Vector2 At)[] Bugs =
    [
        ("bug1", new(346f, 452f)),
        ("bug2", new(458f, 430f)),
    ];

    public static readonly ScreenTable Table = new(Name, 3,
    [
        new ToolRow("trayBud", "earbud", "TrayBudTag", "TrayBudTag")
        {
            Hand = BudHand,
            Collider = new(90f, 90f),
            Material = Material.Cloth,
            Winces = true,
            Drag = () => new TouchTools2(),
            InHand = bud => bud.Picture("muck", "overlays/earbud-dirt").GetComponent<Engine.UI.Image>()!.Enabled = false,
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
            Material = Material.Paper,
            Drag = () => new TouchTools2(),
            Spots =
            [
                new("runny1", "spots/runny1", new(362f, 600f), "TissueScreen2CollideTag", new(80f, 120f), Gesture.Rub, site => new TissueDirtCollisionScript { returnPosition = site.InHand.Transform.LocalPosition }),
                new("runny2", "spots/runny2", new(438f, 600f), "TissueScreen2CollideTag", new(80f, 120f), Gesture.Rub, site => new TissueDirtCollisionScript { returnPosition = site.InHand.Transform.LocalPosition }),
            ],
            Hints = [HintKit.Ring("runny1"), HintKit.Ring("runny2")],
        },
        new ToolRow("trayMachine", "trimmer", "TrayMachineTag", "TrayMachineTag")
        {
            MovesAsItLies = true,
            Collider = new(120f, 60f),
            ColliderAt = new(0f, BladeTop - 30f),
            Material = Material.Device,
            Drag = () => new TouchTools5(),
            Spots =
            [
                new("machineHair1", "spots/hair/3/1", new(360f, 592f), "MachineCollideTag", new(60f, 100f), Gesture.DropOn, Hair),
                new("machineHair2", "spots/hair/3/2", new(440f, 592f), "MachineCollideTag", new(60f, 100f), Gesture.DropOn, Hair),
            ],
            Hints = [HintKit.Ring("machineHair1"), HintKit.Ring("machineHair2")],
        },
        new ToolRow("trayDropper", "dropper", GameObject.Untagged, DropperCollisionScript.DropperTag)
        {
            TrayPicture = "potion/bottle",
            HandPicture = NoseDrops.DropperPictures + "dropper",
            Hand = DropperHand,
            Collider = new(70f, 90f),
            Material = Material.Glass,
            Drag = () => new DropperTouchTools(),
        },
        new ToolRow("trayTweezer", "tweezers", "TrayTweezerTag", "TrayTweezerTag")
        {
            Collider = new(40f, 40f),
            ColliderAt = TweezerTips,
            Material = Material.Metal,
            Winces = true,
            Spots = [.. Bugs.Select(bug => new SpotRow(bug.Name, $"spots/{bug.Name}/1", bug.At, "TweezerCollideTag", new(100f, 100f), Gesture.DropOn, site => Gripped(site, bug.Name)))],
        },
        // The sucker in the tray only opens the maze, whose own sucker does the work: its in-hand part touches nothing.
        new ToolRow("traySucker", "sucker", "TraySuckerTag", GameObject.Untagged)
        {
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

    private static HairMachineCollisionScript Hair(SpotSite site) => new() { bottomTrayGO = site.Parts.Tray, returnPosition = site.Slot };

    private static TweezerBugCollisionScript Gripped(SpotSite site, string bug) => new()
    {
        imageChangePath = "tweezers/" + bug,
        movingImagePath = "tools/tweezers-hand",
        returnPosition = site.Slot,
        tweezerPosAfterGrab = site.Spot.Transform.LocalPosition + LiftedBy,
        trayTweezer = site.Tool,
    };

    private static void AddExtras(ScreenParts parts)
    {
        HairTrimmer.Fit(parts.Tools["trayMachine"], HairColour, BladeTop);
        var cap = NoseDrops.Add(parts, Table, "trayDropper");
        foreach (var name in new[] { "machineHair1", "machineHair2" })
        {
            HairTrimmer.Hang(parts.Spots[name]);
            parts.Spots[name].GetComponent<HairMachineCollisionScript>()!.dropperCap = cap;
        }

        foreach (var name in new[] { "crust1", "crust2", "crust3" })
        {
            // The germ is the child the ear bud hides once its crust is clean.
            var germ = parts.Spots[name].Picture("germ", "spots/germ" + NameDigits.NumberOf(name), 0f, 4f, 0.7f);
            germ.SetSiblingIndex(0);
        }

        for (var i = 0; i < Bugs.Length; i++)
        {
            CrawlingBugs.Crawl(parts.Spots[Bugs[i].Name], i + 1, phase: 0.5f * i);
        }

        ClipTray.Add(parts, Table.TrayY);
        PotionPopup.Add(parts, parts.Tools["trayDropper"]);
        SuckerMaze.Add(parts, "traySucker");
    }
}
