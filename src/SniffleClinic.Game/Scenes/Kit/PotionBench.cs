using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The table of the potion pop-up: the beaker and its jar of tints, the stirring spoon, and the cup the potion is poured into.</summary>
public static class PotionBench
{
    // The table top on the panel picture, from its centre; the beaker stands 134 and the cup 140 above it, at full size.
    private const float TableTop = -460f;
    private const float BeakerScale = 0.85f;
    private const float CupScale = 0.85f;
    private static readonly Vector3 BeakerHome = new(139f, 40f, 0f);
    private static readonly Vector3 BeakerAside = new(300f, 40f, 0f);
    private static readonly Vector3 CupIn = new(-150f, 0f, 0f);

    // The tipped beaker's spout from the cup's object, and the cup's picture under it with its funnel a drop below.
    private static readonly Vector2 Spout = new(116f, 91f);
    private static readonly Vector2 CupPicture = new(106f, -82f);
    private const float CupSlide = 900f;
    private static readonly Vector3 StickIn = new(-340f, -250f, 0f);
    private const float StickSlide = 700f;

    // The beaker's mouth, where ingredients pour in and the spoon goes in; its own units.
    private static readonly Vector2 MouthAt = new(0f, 118f);
    private static readonly Vector2 MouthSize = new(230f, 110f);
    private static readonly Vector3 PouringOver = new(-30f, 170f, 0f);

    private static readonly Color[] Tints =
    [
        Color.FromBytes(0xF2, 0xB1, 0x2E), Color.FromBytes(0xE8, 0x41, 0x4F), Color.FromBytes(0x5F, 0xD3, 0x8A),
        Color.FromBytes(0xFF, 0xFF, 0xFF), Color.FromBytes(0xFF, 0x9F, 0x43), Color.FromBytes(0x6A, 0x5A, 0xD8),
        Color.FromBytes(0xFF, 0x8F, 0xB8),
    ];

    // The stirred potion's colour, as its picture shows it.
    private static readonly Color Mixture = Color.FromBytes(0x8F, 0xD8, 0xF5);

    /// <summary>The colour of ingredient n's trickle.</summary>
    public static Color Tint(int n) => Tints[n];

    public static void Add(GameObject panel, GameObject shelf, Vector3[] shelfPlaces, GameObject backdrop, GameObject bottle)
    {
        var table = panel.Node("table", 0f, TableTop + 134f * BeakerScale - BeakerHome.Y);
        var cup = Cup(table, panel, backdrop, bottle);
        var beaker = table.Picture("beaker", "potion/beaker", BeakerHome.X, BeakerHome.Y, BeakerScale);
        beaker.GetComponent<Image>()!.RaycastTarget = true;
        beaker.Trigger();
        beaker.Slide(BeakerAside, 0.4f);
        beaker.AddComponent(new TouchTools4 { returnPosition = BeakerAside });

        var jars = new GameObject[8];
        for (var n = 0; n < 7; n++)
        {
            jars[n] = beaker.Picture("jarItem-" + n, "potion/jar" + n);
        }

        jars[7] = beaker.Picture("jarMixture", "potion/mixture");
        var tilted = beaker.Picture("jarMixtureTilt", "potion/mixture-tilt");
        tilted.GetComponent<Image>()!.Enabled = false;
        var dropperCup = cup.GetComponent<DropperCollisionScript>()!;
        dropperCup.jarMixtureGO = jars[7];
        dropperCup.jarMixtureTiltGO = tilted;

        var stickHolder = panel.Node("stickHolder");
        var stick = Stick(stickHolder);
        var mouth = beaker.Node("beakerCollider", MouthAt.X, MouthAt.Y).Tagged(ShelfItemBeakerCollisionScript.OwnTag);
        mouth.Trigger(MouthSize.X, MouthSize.Y);
        mouth.AddComponent(new ShelfItemBeakerCollisionScript
        {
            setPosition = PouringOver,
            returnPosition = shelfPlaces,
            jarItems = jars,
            shelf = shelf,
            beakerStick = stick,
            stick = stick,
        });
        mouth.AddComponent(new StickCollisionScript { jarMixture = jars[7] });
    }

    // The cup waits off the panel's left; the stirring brings it in, and the beaker pours into it. The beaker hangs
    // at a fixed place from the cup's own object, so the cup's picture sits where the tipped beaker's spout is above it.
    private static GameObject Cup(GameObject table, GameObject panel, GameObject backdrop, GameObject bottle)
    {
        var standing = new Vector3(CupIn.X - CupPicture.X, TableTop + 140f * CupScale - CupPicture.Y - table.Transform.LocalPosition.Y, 0f);
        var cup = table.Node("dropperCup", standing.X - CupSlide, standing.Y).Tagged(DropperCollisionScript.OwnTag);
        var picture = cup.Picture("cup", "potion/cup", CupPicture.X, CupPicture.Y, CupScale);
        cup.Trigger(picture.GetComponent<Image>()!.Size.X * CupScale, picture.GetComponent<Image>()!.Size.Y * CupScale, CupPicture.X, CupPicture.Y);
        cup.Slide(standing, 0.5f);

        var stream = cup.Node("pour", Spout.X, Spout.Y).AddComponent<ParticleEffect>();
        stream.PlayOnEnable = false;
        stream.Looping = true;
        stream.EmissionRate = 40f;
        stream.MaxParticles = 60;
        stream.Lifetime = new FloatRange(0.3f, 0.4f);
        stream.StartSpeed = new FloatRange(0.2f, 0.4f);
        stream.Direction = -100f;
        stream.Spread = 10f;
        stream.Gravity = new Vector2(0f, -8f);
        stream.StartSize = 0.16f;
        stream.EndSize = 0.1f;
        stream.StartColor = Mixture;
        stream.EndColor = Mixture.WithAlpha(0.7f);
        stream.SpritePath = "fx/drip";
        cup.AddComponent(new DropperCollisionScript
        {
            particleMixtureGO = stream.GameObject,
            tableGO = table,
            dropperPopupGO = panel,
            TransBg = backdrop,
            dropperTrayGO = bottle,
        });
        return cup;
    }

    // The spoon slides in beside the table once the third ingredient is in; in the beaker it stirs, then lifts out.
    private static GameObject Stick(GameObject holder)
    {
        var stick = holder.Picture("stick", "potion/stick", StickIn.X - StickSlide, StickIn.Y).Tagged(StickCollisionScript.StickTag);
        stick.GetComponent<Image>()!.RaycastTarget = true;
        stick.Trigger(90f, 160f, 0f, -110f);
        stick.Slide(StickIn, 0.5f);
        stick.AddComponent(new TouchTools4 { returnPosition = StickIn });
        var stir = stick.AddComponent<RotationTweener>();
        stir.From = new Vector3(0f, 0f, -14f);
        stir.To = new Vector3(0f, 0f, 14f);
        stir.Duration = 0.3f;
        stir.Style = TweenStyle.PingPong;
        stir.Enabled = false;
        var animator = stick.AddComponent<Animator>();
        animator.Controller = Stirring();
        animator.Enabled = false;
        return stick;
    }

    // In the beaker's own units: the spoon sinks into the jar, and lifts out and fades once "StickBackBool" is set.
    private static AnimatorController Stirring()
    {
        var controller = new AnimatorController().AddBool("StickBackBool");
        var dip = controller.AddState("Dip", new AnimationClip(0.3f)
            .Curve(AnimatedProperty.PositionX, new Keyframe(0f, 10f), new Keyframe(0.3f, 10f))
            .Curve(AnimatedProperty.PositionY, new Keyframe(0f, 260f), new Keyframe(0.3f, 150f)));
        var lift = controller.AddState("Lift", new AnimationClip(1.2f)
            .Curve(AnimatedProperty.PositionX, new Keyframe(0f, 10f), new Keyframe(1.2f, 10f))
            .Curve(AnimatedProperty.PositionY, new Keyframe(0f, 150f), new Keyframe(0.8f, 520f), new Keyframe(1.2f, 520f))
            .Curve(AnimatedProperty.Alpha, new Keyframe(0f, 1f), new Keyframe(0.6f, 1f), new Keyframe(1.2f, 0f)));
        controller.AddTransition(dip, lift).When("StickBackBool");
        return controller;
    }
}
