using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>Patient 3's first screen: trim the two hairs out of his nose, listen to his heart, then take his blood pressure.</summary>
public static class Character3Screen1
{
    public const string Name = "Character3_Screen_1";

    // The stethoscope is held by its chest piece, down and left in its in-hand picture; the heart monitor's
    // stethoscope flies back to this place in the tray, so the tray is laid out round it.
    private static readonly Vector2 ChestPieceHand = new(48f, 77f);
    private static readonly Vector2 StethoscopeSlot = new(46f, -14f);
    private const float TraySpacing = 300f;

    // On the chest the stethoscope grows to 1.6 of the spot's size; at this size the spot lets it grow by a fifth.
    private const float ChestScale = 0.75f;
    private static readonly Vector2 Chest = new(400f, 800f);

    // The marker shows where the stethoscope's chest piece settles, inside the spot's touch box.
    private static readonly Vector2 Settles = new(73f, -70f);

    // The cuff goes round the upper arm, on the shoulder of the gown; the band's middle is up and left of the cuff picture's centre.
    private static readonly Vector2 Arm = new(690f, 800f);
    private const float CuffScale = 0.8f;
    private static readonly Vector3 BandOnTheArm = new Vector3(10f, -52f, 0f) * CuffScale;

    public static readonly ScreenTable Table = new(Name, 3,
    [
        CleaningRows.Trimmer(3, new(StethoscopeSlot.X - TraySpacing, 0f), ringEachHair: false),
        new ToolRow("traySeth", "stethoscope", "TraySethTag", "TraySethTag")
        {
            Slot = StethoscopeSlot,
            Hand = ChestPieceHand,
            Collider = new(90f, 90f),
            TouchesWhole = true,
            Material = Material.Device,
            Spots = [new("chest", "", Chest, "SethCollideTag", new(220f, 160f), Gesture.DropOn, _ => new StethCollisionScript())],
        },
        new ToolRow("trayBp", "bp", "TrayBpTag", "TrayBpTag")
        {
            Slot = new(StethoscopeSlot.X + TraySpacing, 0f),
            Material = Material.Cloth,
            Collider = new(200f, 150f),
            Spots = [new("bpArm", "", Arm, "BpCollideTag", new(240f, 160f), Gesture.DropOn, _ => new BpCollisionScript { position = BandOnTheArm, scale = new(CuffScale, CuffScale, 1f), rotation = 0f })],
            Hints = [HintKit.Ring("bpArm")],
        },
    ])
    {
        Extras = AddExtras,
    };

    private static void AddExtras(ScreenParts parts)
    {
        CleaningRows.FitTrimmer(parts, 3);

        var chest = parts.Spots["chest"];
        chest.Transform.LocalScale = new Vector3(ChestScale, ChestScale, 1f);
        chest.Picture("marker", "spots/target", Settles.X, Settles.Y).SetSiblingIndex(0);
        HeartMonitor.Add(parts, "chest");
        BloodPressureMeter.Add(parts, "trayBp", "bpArm");
    }
}
