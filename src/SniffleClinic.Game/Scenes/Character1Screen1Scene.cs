using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes;

/// <summary>Patient 1's first screen: wipe the sweat with the towel, the dirt with the tissue, then dry her upper lip.</summary>
public static class Character1Screen1Scene
{
    public const string Name = "Character1_Screen_1";

    private const float HeadY = 120f;
    private const float TrayY = -760f;

    // The dryer is held below and left of its air stream, its nozzle (up and right in the picture) aimed at the finger.
    private static readonly Vector2 DryerHand = new(-180f, -105f);
    private static readonly Vector2 DryerNozzle = new(95f, 71f);
    private const float DryerAim = 22f;

    public static void Build(Scene scene)
    {
        var canvas = Canvas.Create(scene);
        ShellParts.Backdrop(canvas, "backgrounds/ward");

        var head = TreatmentKit.Patient<ExpressionsScreen1>(canvas, 1, 0f, HeadY);
        var sweat = head.Spot("sweat", "spots/sweat", Centre(SpotPictures.Sweat), "TowelCollideTag", 400f, 140f);
        var wet = head.Spot("wet", "spots/wet", Centre(SpotPictures.Wet), "DryerCollideTag", 220f, 120f);
        var dirt = head.Spot("dirt", "spots/dirt", Centre(SpotPictures.Dirt), "TissueCollideTag", 170f, 130f);

        var tray = TrayKit.Tray(canvas, TrayY, wells: 3);
        var towel = tray.Tool("trayTowel", "towel", TrayKit.Well(0, 3), "TrayTowelTag", "TowelTag", new(170f, 140f));
        var tissue = tray.Tool("trayTissue", "tissue", TrayKit.Well(1, 3), "TrayTissueTag", "TissueTag", new(150f, 130f));
        var dryer = tray.Tool("trayDryer", "dryer", TrayKit.Well(2, 3), "TrayDryerTag", "DryerTag", new(170f, 150f), DryerHand);
        AddAirStream(dryer.GetChild(0));

        var sequence = TrayKit.Sequence(canvas, towel, tissue, dryer);
        sequence.GameObject.AddComponent<GameManagerScreen1>();
        towel.Drag(sequence, 2, Ring(sweat), RubbingHand(sweat, 150f));
        tissue.Drag(sequence, 3, Ring(dirt), RubbingHand(dirt, 70f));
        dryer.Drag(sequence, 4, Ring(wet), ArrowFromLeft(wet, 110f));

        sweat.AddComponent(new TowelCollisionScript { returnPosition = towel.Transform.LocalPosition });
        dirt.AddComponent(new DirtCollisionScript { returnPosition = tissue.GetChild(0).Transform.LocalPosition });
        wet.AddComponent(new DryerCollisionScript { returnPosition = dryer.Transform.LocalPosition });

        FinishEffects.Add(canvas);
        PausePopup.Add(canvas);
        ShellParts.AddExitPopup(canvas, isMainMenu: false);
        ShellParts.AddFade(canvas);
    }

    private static Vector2 Centre(System.Drawing.RectangleF area) => new(area.X + area.Width / 2f, area.Y + area.Height / 2f);

    private static GameObject Ring(GameObject spot) => spot.Hint("ring", "hints/ring").Pulsing();

    // The glove's fingertip is 76 units above its centre; it rubs from one side of the spot to the other.
    private static GameObject RubbingHand(GameObject spot, float halfWidth) =>
        spot.Hint("hand", "hints/hand", -halfWidth + 8f, -76f).Swinging(2f * halfWidth, 0f, 0.5f);

    // The arrow points down in its picture: turned a quarter it points right, its tip 70 units from its centre.
    private static GameObject ArrowFromLeft(GameObject spot, float halfWidth) =>
        spot.Hint("arrow", "hints/arrow", -halfWidth - 100f, 0f, 90f).Swinging(40f, 0f);

    private static void AddAirStream(GameObject dryerInHand)
    {
        var air = dryerInHand.Node("air", DryerNozzle.X, DryerNozzle.Y).AddComponent<ParticleEffect>();
        air.Looping = true;
        air.EmissionRate = 30f;
        air.MaxParticles = 30;
        air.Lifetime = new FloatRange(0.35f, 0.55f);
        air.StartSpeed = new FloatRange(1.6f, 2.4f);
        air.Direction = DryerAim;
        air.Spread = 30f;
        air.StartSize = 0.25f;
        air.EndSize = 0.55f;
        air.StartColor = Color.White.WithAlpha(0.85f);
        air.EndColor = Color.White.WithAlpha(0f);
        air.RotationSpeed = new FloatRange(-90f, 90f);
        air.SpritePath = "fx/air";
    }
}
