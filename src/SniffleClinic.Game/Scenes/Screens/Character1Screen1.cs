/*
 * Describes one treatment screen as data: a row for each tool, holding its tags, the spot it works
 * on, the gesture and the hints. The towel and tissue rub, while the dryer is held over its spot.
 * Collision scripts come from small factories that receive the built site, because their return
 * positions depend on objects that do not exist when the table is made. Only the dryer needs extra
 * building, which AddAirStream does on its in-hand object.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment.Feedback;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>Patient 1's first screen: wipe the sweat with the towel, the dirt with the tissue, then dry her upper lip.</summary>
public static class Character1Screen1
{
    public const string Name = "Character1_Screen_1";

    // The dryer is held below and left of its air stream, its nozzle (up and right in the picture) aimed at the finger.
    private static readonly Vector2 DryerHand = new(-180f, -105f);
    /// <summary>
    /// Measured from the dryer's own centre. Added to DryerHand it gives (-85, -34) from the
    /// finger, so the way back to the finger is (85, 34), an angle of about 21.8 degrees; DryerAim
    /// rounds that to 22. Changing either vector means working out the angle again.
    /// </summary>
    private static readonly Vector2 DryerNozzle = new(95f, 71f);
    private const float DryerAim = 22f;

    /// <summary>
    /// Static fields are set in the order they are written, so the table must stay below DryerHand,
    /// which it reads at once; above it, Hand would be (0, 0).
    /// </summary>
    public static readonly ScreenTable Table = new(Name, 1,
    [
        new ToolRow("trayTowel", "towel", "TrayTowelTag", "TowelTag")
        {
            Collider = new(170f, 140f),
            Material = Material.Cloth,
            Spots = [new("sweat", "spots/sweat", TreatmentKit.Centre(SpotPictures.Sweat), "TowelCollideTag", new(400f, 140f), Gesture.Rub, site => new TowelCollisionScript { returnPosition = site.Slot })],
            Hints = [HintKit.Ring("sweat"), HintKit.RubbingHand("sweat", 150f)],
        },
        new ToolRow("trayTissue", "tissue", "TrayTissueTag", "TissueTag")
        {
            Material = Material.Paper,
            Spots = [new("dirt", "spots/dirt", TreatmentKit.Centre(SpotPictures.Dirt), "TissueCollideTag", new(170f, 130f), Gesture.Rub, site => new DirtCollisionScript { returnPosition = site.InHand.Transform.LocalPosition })],
            Hints = [HintKit.Ring("dirt"), HintKit.RubbingHand("dirt", 70f)],
        },
        new ToolRow("trayDryer", "dryer", "TrayDryerTag", "DryerTag")
        {
            Collider = new(170f, 150f),
            Hand = DryerHand,
            Material = Material.Device,
            InHand = AddAirStream,
            Spots = [new("wet", "spots/wet", TreatmentKit.Centre(SpotPictures.Wet), "DryerCollideTag", new(220f, 120f), Gesture.Hold, site => new DryerCollisionScript { returnPosition = site.Slot })],
            Hints = [HintKit.Ring("wet"), HintKit.ArrowFromLeft("wet", 110f)],
        },
    ]);

    private static void AddAirStream(GameObject dryerInHand)
    {
        var air = dryerInHand.Node("air", DryerNozzle.X, DryerNozzle.Y).AddComponent<ParticleEffect>();
        air.Looping = true;
        air.EmissionRate = 30f;
        // At 30 a second, each living 0.55 seconds at most, about 17 particles are alive at a
        // time, so this cap does not thin the stream.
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
        // Takes the rate from the stream, so it must come after EmissionRate is set. The tag must
        // match the one in the wet spot's row.
        dryerInHand.AddComponent(new AirOverSpot { air = air, spotTag = "DryerCollideTag", emissionRate = air.EmissionRate });
    }
}
