using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Presentation;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Tools.Potion;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>
/// Patient 1's second screen: clips on the nose, then the pin bursts her snot bubble, the shower washes off the
/// splashes, the potion drops clear both nostrils, the ear bud the crusts and the tissue the runny nose, and in
/// the camera view three bugs are squashed.
/// </summary>
public static class Character1Screen2
{
    public const string Name = "Character1_Screen_2";

    private const float TrayY = -760f;

    // The open pin's point (in its in-hand picture) is the part that pokes, so it sits at the finger.
    private static readonly Vector2 PinHand = new(-76f, -37f);

    // The shower head is held below and right of the finger, its holes spraying up at it.
    private static readonly Vector2 ShowerHand = new(95f, -80f);
    private static readonly Vector2 ShowerHoles = new(-70f, 60f);
    private const float SprayAim = 130f;

    // The dropper is held by its bulb, so its tip hangs below the finger.
    private static readonly Vector2 DropperHand = new(0f, 70f);

    // The bubble grows to this share of its picture on the right nostril.
    private const float BubbleScale = 0.85f;

    public static readonly ScreenTable Table = new(Name, 1,
    [
        new ToolRow("trayPin", "pin", "TrayPinTag", "TrayPinTag")
        {
            Slot = new(-259f, 9f),
            Hand = PinHand,
            Collider = new(60f, 60f),
            Material = Material.Metal,
            InHand = AddPoke,
            Spots = [new("bubble", "spots/bubble", new(478f, 612f), "PinCollideTag", new(200f, 200f), Gesture.DropOn, site => new BubbleCollisionScript
            {
                trayPin = site.Tool,
                bubbleDirt1GO = site.Parts.Spots["splash1"],
                bubbleDirt2GO = site.Parts.Spots["splash2"],
            })],
        },
        new ToolRow("trayShower", "shower", "TrayShowerTag", "TrayShowerTag")
        {
            Slot = new(-429f, 0f),
            Hand = ShowerHand,
            Collider = new(150f, 130f),
            Material = Material.Device,
            InHand = AddSpray,
            Spots =
            [
                new("splash1", "spots/splash1", new(588f, 580f), "ShowerColliderTag", new(170f, 150f), Gesture.Hold, site => new ShowerCollisionScript { trayShower = site.Tool, returnPosition = site.Slot }),
                new("splash2", "spots/splash2", new(212f, 580f), "ShowerColliderTag", new(170f, 150f), Gesture.Hold, site => new ShowerCollisionScript { trayShower = site.Tool, returnPosition = site.Slot }),
            ],
            Hints = [HintKit.Ring("splash1"), HintKit.Ring("splash2")],
        },
        new ToolRow("trayDropper", "dropper", GameObject.Untagged, DropperCollisionScript.DropperTag)
        {
            Slot = new(-45f, 0f),
            TrayPicture = "potion/bottle",
            HandPicture = NoseDrops.DropperPictures + "dropper",
            Hand = DropperHand,
            Collider = new(70f, 90f),
            Material = Material.Glass,
            Drag = () => new DropperTouchTools(),
        },
        CleaningRows.EarBud(new(170f, 0f), rings: false),
        CleaningRows.Tissue(new(385f, 0f)),
    ])
    {
        Bootstrap = () => new GameManagerScreen2(),
        Expressions = () => new ExpressionsScreen2(),
        TrayY = TrayY,
        Extras = AddExtras,
    };

    private static void AddExtras(ScreenParts parts)
    {
        var cap = NoseDrops.Add(parts, Table, "trayDropper");
        foreach (var name in new[] { "splash1", "splash2" })
        {
            var splash = parts.Spots[name];
            splash.GetComponent<ShowerCollisionScript>()!.dropperCap = cap;
            Grows(splash, 1f, 0.35f);
        }

        CleaningRows.PutGermsOnCrusts(parts);

        var bubble = parts.Spots["bubble"];
        Grows(bubble, BubbleScale, 0.9f);
        var burst = bubble.Picture("bubbleSmash", "fx/bubble-burst");
        burst.GetComponent<Image>()!.Enabled = false;
        bubble.GetComponent<BubbleCollisionScript>()!.bubbleSmashGO = burst;

        ClipTray.Add(parts, TrayY, noseBubble: bubble);
        PotionPopup.Add(parts, parts.Tools["trayDropper"]);
        CameraView.Add(parts);
    }

    // Hidden at first; its scale tweener grows it when the screen's story comes to it.
    private static void Grows(GameObject node, float scale, float seconds)
    {
        node.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        var grow = node.AddComponent<ScaleTweener>();
        grow.From = new Vector3(0f, 0f, 1f);
        grow.To = new Vector3(scale, scale, 1f);
        grow.Duration = seconds;
        grow.Enabled = false;
    }

    // The pin jabs at the bubble as it pokes it.
    private static void AddPoke(GameObject pin)
    {
        var controller = new AnimatorController();
        controller.AddState("Poke", new AnimationClip(0.4f)
            .Curve(AnimatedProperty.Rotation, new Keyframe(0f, 0f), new Keyframe(0.1f, -14f), new Keyframe(0.2f, 4f), new Keyframe(0.3f, -8f), new Keyframe(0.4f, 0f)));
        var poke = pin.AddComponent<Animator>();
        poke.Controller = controller;
        poke.Enabled = false;
    }

    private static void AddSpray(GameObject showerInHand)
    {
        var spray = showerInHand.Node("water", ShowerHoles.X, ShowerHoles.Y).AddComponent<ParticleEffect>();
        spray.Looping = true;
        spray.EmissionRate = 40f;
        spray.MaxParticles = 40;
        spray.Lifetime = new FloatRange(0.3f, 0.45f);
        spray.StartSpeed = new FloatRange(2.2f, 3f);
        spray.Direction = SprayAim;
        spray.Spread = 28f;
        spray.Gravity = new Vector2(0f, -3f);
        spray.StartSize = 0.16f;
        spray.EndSize = 0.1f;
        spray.StartColor = Color.White;
        spray.EndColor = Color.White.WithAlpha(0f);
        spray.SpritePath = "fx/water";
    }
}
