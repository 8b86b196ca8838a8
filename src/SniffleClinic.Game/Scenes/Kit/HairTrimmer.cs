using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.Physics;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Layout;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The hair trimmer's parts: its buzz and cut-hair spray, and hairs that hang still until they are cut and then fall spinning.</summary>
public static class HairTrimmer
{
    // Where the trimmer sits on a hair, from the hair's centre, and how far it buzzes either way.
    private static readonly Vector3 OnAHair = new(-8f, -125f, 0f);
    private const float BuzzReach = 6f;

    /// <summary>
    /// Pieces on the trimmer, given the tray tool itself (it moves as it lies, at the tray's size): the cut-hair spray
    /// at its blade, <paramref name="bladeY"/> above its centre in its full-size picture, and its buzz.
    /// </summary>
    public static void Fit(GameObject trimmer, Color hair, float bladeY)
    {
        var shown = trimmer.GetComponent<Image>()!.Size.Y / ToolPictures.TraySize;
        var cut = trimmer.Node("cutHair", 0f, bladeY * shown).AddComponent<ParticleEffect>();
        cut.Looping = true;
        cut.EmissionRate = 24f;
        cut.MaxParticles = 30;
        cut.Lifetime = new FloatRange(0.4f, 0.7f);
        cut.StartSpeed = new FloatRange(0.8f, 1.6f);
        cut.Spread = 160f;
        cut.Gravity = new Vector2(0f, -4f);
        cut.StartSize = 0.16f;
        cut.EndSize = 0.12f;
        cut.StartColor = hair;
        cut.EndColor = hair.WithAlpha(0f);
        cut.RotationSpeed = new FloatRange(-360f, 360f);
        cut.SpritePath = "fx/hair";

        var buzz = trimmer.AddComponent<PositionTweener>();
        buzz.From = OnAHair - new Vector3(BuzzReach, 0f, 0f);
        buzz.To = OnAHair + new Vector3(BuzzReach, 0f, 0f);
        buzz.Duration = 0.05f;
        buzz.Style = TweenStyle.PingPong;
        buzz.Enabled = false;
    }

    /// <summary>A hair's body, which holds it until the cut lets gravity take it, and the spin it falls with.</summary>
    public static void Hang(GameObject hair)
    {
        hair.AddComponent<Body>().GravityScale = 0f;
        var spin = hair.AddComponent<RotationTweener>();
        spin.From = Vector3.Zero;
        spin.To = new Vector3(0f, 0f, 360f);
        spin.Duration = 0.7f;
        spin.Style = TweenStyle.Loop;
        spin.Enabled = false;
    }
}
