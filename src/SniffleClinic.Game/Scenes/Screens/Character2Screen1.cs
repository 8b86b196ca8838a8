using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>Patient 2's first screen: pull the four things out of her nose with the tweezers, then take her blood pressure.</summary>
public static class Character2Screen1
{
    public const string Name = "Character2_Screen_1";

    // The tweezers are held by their middle; their tips, which grip, are up and right of it.
    private static readonly Vector2 TweezerTips = new(TweezerPictures.HandTip.X - ToolPictures.HandSize / 2f, ToolPictures.HandSize / 2f - TweezerPictures.HandTip.Y);

    // The things sit close together in the nostrils, so each one's ring is only a little wider than the thing.
    private const float ThingRing = 76f;

    // Each thing slides this far out of the nostril in the tweezers' grip.
    private static readonly Vector3 OutOfTheNose = new(0f, -110f, 0f);

    private static readonly (string Name, Vector2 At)[] Things =
    [
        ("bead", NoseThingPictures.BeadPlace),
        ("pea", NoseThingPictures.PeaPlace),
        ("button", NoseThingPictures.ButtonPlace),
        ("brick", NoseThingPictures.BrickPlace),
    ];

    // The cuff goes round the upper arm, on the shoulder of the gown; the band's middle is up and left of the cuff picture's centre.
    private static readonly Vector2 Arm = new(690f, 800f);
    private const float CuffScale = 0.8f;
    private static readonly Vector3 BandOnTheArm = new Vector3(10f, -52f, 0f) * CuffScale;

    public static readonly ScreenTable Table = new(Name, 2,
    [
        new ToolRow("trayTweezer", "tweezers", "TrayTweezerTag", "TrayTweezerTag")
        {
            Material = Material.Metal,
            Collider = new(34f, 34f),
            ColliderAt = TweezerTips,
            Spots = [.. Things.Select(thing => new SpotRow(thing.Name, "spots/" + thing.Name, thing.At, "TweezerCollideTag", new(34f, 34f), Gesture.DropOn, site => Gripped(site, thing.Name)))],
            Hints = [.. Things.Select(thing => HintKit.Ring(thing.Name, ThingRing))],
        },
        new ToolRow("trayBp", "bp", "TrayBpTag", "TrayBpTag")
        {
            Material = Material.Cloth,
            Collider = new(200f, 150f),
            Spots = [new("bpArm", "", Arm, "BpCollideTag", new(240f, 160f), Gesture.DropOn, _ => new BpCollisionScript { position = BandOnTheArm, scale = new(CuffScale, CuffScale, 1f), rotation = 0f })],
            Hints = [HintKit.Ring("bpArm")],
        },
    ])
    {
        Bootstrap = () => new GameManagerCharacter2Screen1(),
        Extras = AddExtras,
    };

    private static TweezerCollisionScript Gripped(SpotSite site, string thing) => new()
    {
        imageChangePath = "tweezers/" + thing,
        movingImagePath = "tools/tweezers-hand",
        position = new Vector3(-TweezerTips, 0f),
        returnPosition = site.Slot,
        trayTweezer = site.Tool,
    };

    private static void AddExtras(ScreenParts parts)
    {
        PutThingsInTheNose(parts);
        BloodPressureMeter.Add(parts, "trayBp", "bpArm");
    }

    // The things share a node of their own, so the one being pulled out can come to the front without lifting the whole head.
    private static void PutThingsInTheNose(ScreenParts parts)
    {
        var nose = parts.Head.Node("nose");
        foreach (var (name, _) in Things)
        {
            var thing = parts.Spots[name];
            thing.SetParent(nose);
            thing.Slide(thing.Transform.LocalPosition + OutOfTheNose, 0.5f);
        }
    }
}
