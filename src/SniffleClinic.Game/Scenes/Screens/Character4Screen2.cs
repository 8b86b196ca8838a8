using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Instruments;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>
/// Patient 4's second screen: after the clips a shake of salt makes her sneeze, the laser soothes four red marks,
/// two injections take the bumps on her cheeks away, the X-ray's bones go back in place, the stethoscope listens to her
/// heart, and in the camera view three bugs are squashed.
/// </summary>
public static class Character4Screen2
{
    public const string Name = "Character4_Screen_2";

    private const float TrayY = -760f;

    // Held by its middle, the shaker touches with its holes, which point down and right.
    private static readonly Vector2 ShakerHoles = new(52f, -86f);
    private const float HolesAim = -59f;

    // Shaking, the shaker's holes are this far up and left of its spot: the spot lies so that they are over the nose.
    private static readonly Vector2 SaltSpot = new(425f, 441f);

    // Held by its middle, the laser touches with its lens, up and right.
    private static readonly Vector2 LaserLens = new(80f, 80f);

    // The tools beside the syringe and the X-ray line up this far apart.
    private const float SlotGap = 138f;

    // The stethoscope is held by its chest piece, down and left in its in-hand picture; it flies back to this place
    // from the heart monitor's landing, which lies so that the place is its slot at the right end of the row.
    private static readonly Vector2 ChestPieceHand = new(48f, 77f);
    private static readonly Vector2 StethoscopeLands = new(46f, -14f);
    private static readonly Vector2 StethoscopeSlot = InstrumentRows.XraySlot + new Vector2(SlotGap, 0f);

    // On the chest the stethoscope grows to 1.6 of the spot's size; the marker shows where its chest piece settles.
    private const float ChestScale = 0.75f;
    private static readonly Vector2 Chest = new(400f, 800f);
    private static readonly Vector2 Settles = new(73f, -70f);

    // The sneeze bursts out in front of her nose and mouth.
    private static readonly Vector2 SneezeAt = new(400f, 600f);
    private const float SneezeGrowSeconds = 0.25f;

    public static readonly ScreenTable Table = new(Name, 4,
    [
        new ToolRow("traySalt", "salt", "TraySaltTag", "TraySaltTag")
        {
            Slot = InstrumentRows.InjectionSlot - new Vector2(2f * SlotGap, 0f),
            ColliderAt = ShakerHoles,
            Collider = new(90f, 90f),
            Material = Material.Glass,
            Winces = true,
            InHand = AddShaking,
            Spots = [new("saltSpot", "", SaltSpot, "SaltCollideTag", new(150f, 150f), Gesture.DropOn, site => new SaltCollisionScript { traySalt = site.Tool, returnPos = site.Slot })],
            Hints = [HintKit.Ring("saltSpot")],
        },
        new ToolRow("trayLaser", "laser", "TrayLaserTag", "TrayLaserTag")
        {
            Slot = InstrumentRows.InjectionSlot - new Vector2(SlotGap, 0f),
            ColliderAt = LaserLens,
            Collider = new(70f, 70f),
            Material = Material.Device,
            Winces = true,
            Spots = [.. SkinMarkPictures.Marks.Select((area, k) => new SpotRow($"laserDirt{k + 1}", $"spots/mark{k + 1}", TreatmentKit.Centre(area), "LaserCollideTag", new(100f, 100f), Gesture.Hold, site => new LaserCollisionScript { trayLaser = site.Tool, returnPosition = site.Slot }))],
            Hints = [.. Enumerable.Range(1, 4).Select(k => HintKit.Ring($"laserDirt{k}"))],
        },
        InstrumentRows.Injection(new(225f, 560f), new(575f, 560f)),
        InstrumentRows.Xray(),
        new ToolRow("traySeth", "stethoscope", "TraySethTag", "TraySethTag")
        {
            Slot = StethoscopeSlot,
            Hand = ChestPieceHand,
            Collider = new(90f, 90f),
            TouchesWhole = true,
            Material = Material.Device,
            Spots = [new("chest", "", Chest, "SethCollideTag", new(220f, 160f), Gesture.DropOn, _ => new StethCollisionScript())],
        },
    ])
    {
        Bootstrap = () => new GameManagerScreen2(),
        Expressions = () => new ExpressionsScreen2(),
        TrayY = TrayY,
        Extras = AddExtras,
    };

    private static void AddExtras(ScreenParts parts)
    {
        var salt = parts.Spots["saltSpot"].GetComponent<SaltCollisionScript>()!;

        // Under the spots, so the marks round it still show when it has swollen.
        var noseAt = HeadLayout.FromCentre(PatientPictures.NoseCentre);
        salt.nose = parts.Head.Picture("nose", "patients/4/nose", noseAt.X, noseAt.Y);
        salt.nose.SetSiblingIndex(parts.Head.Find("expression")!.SiblingIndex + 1);

        var sneezeAt = HeadLayout.FromCentre(SneezeAt);
        var sneeze = parts.Head.Picture("sneezeSplash", "fx/sneeze", sneezeAt.X, sneezeAt.Y);
        sneeze.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var burst = sneeze.AddComponent<ScaleTweener>();
        burst.From = new Vector3(0f, 0f, 1f);
        burst.To = Vector3.One;
        burst.Duration = SneezeGrowSeconds;
        burst.Enabled = false;
        salt.sneezeSplash = sneeze;

        InjectionSites.Add(parts, "trayInjection");
        XrayScreen.Add(parts, "trayXray", "xraySpot");

        var chest = parts.Spots["chest"];
        chest.Transform.LocalScale = new Vector3(ChestScale, ChestScale, 1f);
        chest.Picture("marker", "spots/target", Settles.X, Settles.Y).SetSiblingIndex(0);
        HeartMonitor.Add(parts, "chest");
        var landing = chest.GetComponent<StethCollisionScript>()!.bottomTray!;
        landing.Transform.LocalPosition = new Vector3(StethoscopeSlot - StethoscopeLands, 0f);

        ClipTray.Add(parts, TrayY);
        CameraView.Add(parts);
    }

    // The salt sprinkles from the holes (the shaker's first child), and the shaker rocks as it is tipped over the nose.
    private static void AddShaking(GameObject shaker)
    {
        var grains = shaker.Node("salt", ShakerHoles.X, ShakerHoles.Y).AddComponent<ParticleEffect>();
        grains.PlayOnEnable = false;
        grains.Looping = false;
        grains.Duration = 0.15f;
        grains.Burst = 10;
        grains.EmissionRate = 40f;
        grains.MaxParticles = 24;
        grains.Lifetime = new FloatRange(0.45f, 0.7f);
        grains.StartSpeed = new FloatRange(0.8f, 1.6f);
        grains.Direction = HolesAim;
        grains.Spread = 40f;
        grains.Gravity = new Vector2(0f, -5f);
        grains.StartSize = 0.09f;
        grains.EndSize = 0.07f;
        grains.RotationSpeed = new FloatRange(-180f, 180f);
        grains.SpritePath = "fx/salt";

        var controller = new AnimatorController();
        controller.AddState("Tip", new AnimationClip(0.5f)
            .Curve(AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(0.15f, -12f), new Keyframe(0.3f, 6f), new Keyframe(0.45f, -4f), new Keyframe(0.5f, 0f)));
        var tip = shaker.AddComponent<Animator>();
        tip.Controller = controller;
        tip.Enabled = false;
    }
}
