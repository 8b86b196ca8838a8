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
        CleaningRows.EarBud(),
        CleaningRows.Tissue(),
        CleaningRows.Trimmer(3),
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
        CleaningRows.FitTrimmer(parts, 3);
        var cap = NoseDrops.Add(parts, Table, "trayDropper");
        foreach (var name in new[] { "machineHair1", "machineHair2" })
        {
            parts.Spots[name].GetComponent<HairMachineCollisionScript>()!.dropperCap = cap;
        }

        CleaningRows.PutGermsOnCrusts(parts);

        for (var i = 0; i < Bugs.Length; i++)
        {
            CrawlingBugs.Crawl(parts.Spots[Bugs[i].Name], i + 1, phase: 0.5f * i);
        }

        ClipTray.Add(parts, Table.TrayY);
        PotionPopup.Add(parts, parts.Tools["trayDropper"]);
        SuckerMaze.Add(parts, "traySucker");
    }
}
