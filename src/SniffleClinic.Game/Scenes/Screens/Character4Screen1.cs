using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Sound.Effects;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Scenes.Kit;
using SniffleClinic.Game.Tools.Cleaning;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>Patient 4's first screen: the brush scrubs her nose close up, the trimmer cuts two nose hairs, and gel soothes her four rashes.</summary>
public static class Character4Screen1
{
    public const string Name = "Character4_Screen_1";

    // The patient stands in a figure the brush zooms; its rest place is the one the brush brings it back to.
    private static readonly Vector2 FigureRest = new(14f, -211f);

    // The brush scrubs the nose bulb: lying on the face it sits up and left of its spot, bristles down and right.
    // Held by its middle, it touches with its bristles.
    private static readonly Vector2 BrushSpot = new(446f, 560f);
    private static readonly Vector2 Bristles = new(55f, -41f);

    // Held tipped over, the tube's nozzle is up and right of its middle; on a rash it turns nozzle down, squeezing
    // its blob from one side of the rash to the other.
    private static readonly Vector2 Nozzle = new(33f, 110f);
    private const float SqueezeTilt = -150f;
    private const float StrokeShare = 0.3f;

    public static readonly ScreenTable Table = new(Name, 4,
    [
        new ToolRow("trayBrush", "brush", "TrayBrush", "TrayBrush")
        {
            Slot = new(-168f, -5f),
            Collider = new(120f, 80f),
            ColliderAt = Bristles,
            InHand = AddScrub,
            Spots = [new("brushSpot", "spots/target", BrushSpot, "BrushCollideTag", new(130f, 130f), Gesture.DropOn, site => new BrushCollisionScript { trayBrush = site.Tool })],
            Hints = [HintKit.Ring("brushSpot")],
        },
        CleaningRows.Trimmer(4, new(8f, 0f), ringEachHair: false),
        new ToolRow("trayGel", "gel", "TrayGelTag", "TrayGelTag")
        {
            Slot = new(185f, 6f),
            Collider = new(110f, 110f),
            Spots = [.. SkinMarkPictures.Rashes.Select((area, k) => new SpotRow($"gelrash{k + 1}", $"spots/rash{k + 1}", TreatmentKit.Centre(area), "GelCollideTag", new(area.Width, area.Height), Gesture.DropOn, site => Squeeze(site, area.Width)))],
            Hints = [.. Enumerable.Range(1, 4).Select(k => HintKit.Ring($"gelrash{k}"))],
        },
    ])
    {
        Extras = AddExtras,
    };

    private static GelCollisionScript Squeeze(SpotSite site, float rashWidth)
    {
        var turn = SqueezeTilt * MathF.PI / 180f;
        var nozzle = new Vector3(Nozzle.X * MathF.Cos(turn) - Nozzle.Y * MathF.Sin(turn), Nozzle.X * MathF.Sin(turn) + Nozzle.Y * MathF.Cos(turn), 0f);
        var stroke = new Vector3(rashWidth * StrokeShare, 0f, 0f);
        return new GelCollisionScript
        {
            position = -nozzle,
            point1 = -nozzle + stroke,
            point2 = -nozzle - stroke,
            roataion = SqueezeTilt,
            trayGel = site.Tool,
        };
    }

    private static void AddExtras(ScreenParts parts)
    {
        CleaningRows.FitTrimmer(parts, 4);

        var figure = parts.Canvas.Node("Character", FigureRest.X, FigureRest.Y);
        figure.SetSiblingIndex(parts.Head.SiblingIndex);
        parts.Head.SetParent(figure);
        parts.Spots["brushSpot"].GetComponent<BrushCollisionScript>()!.Character = figure;

        var rashes = new GameObject[SkinMarkPictures.Rashes.Length];
        for (var k = 0; k < rashes.Length; k++)
        {
            rashes[k] = parts.Spots[$"gelrash{k + 1}"];
            // The blob is the rash's first child, under its hint.
            var blob = rashes[k].Picture("gel", $"spots/gel{k + 1}");
            blob.GetComponent<Image>()!.Enabled = false;
            blob.SetSiblingIndex(0);
        }

        parts.Canvas.Node("gelFade").AddComponent(new GelImageDisable { GelArray = rashes });
    }

    // Scrubs to and fro along the handle with a little rock, round the place the brush settles on.
    private static void AddScrub(GameObject brush)
    {
        const float Reach = 22f;
        const float Swing = 0.3f;
        const float Tilt = BrushCollisionScript.ScrubTilt;
        var along = new Vector2(MathF.Cos(Tilt * MathF.PI / 180f), MathF.Sin(Tilt * MathF.PI / 180f)) * Reach;
        var (x, y) = (BrushCollisionScript.ScrubPlace.X, BrushCollisionScript.ScrubPlace.Y);
        var clip = new AnimationClip(Swing, isLooping: true)
            .Curve(AnimatedProperty.PositionX, new Keyframe(0f, x), new Keyframe(Swing / 4f, x + along.X), new Keyframe(Swing * 3f / 4f, x - along.X), new Keyframe(Swing, x))
            .Curve(AnimatedProperty.PositionY, new Keyframe(0f, y), new Keyframe(Swing / 4f, y + along.Y), new Keyframe(Swing * 3f / 4f, y - along.Y), new Keyframe(Swing, y))
            .Curve(AnimatedProperty.Rotation, new Keyframe(0f, Tilt), new Keyframe(Swing / 4f, Tilt + 4f), new Keyframe(Swing * 3f / 4f, Tilt - 4f), new Keyframe(Swing, Tilt));
        var controller = new AnimatorController();
        controller.AddState("Scrub", clip);
        var scrub = brush.AddComponent<Animator>();
        scrub.Controller = controller;
        scrub.Enabled = false;
    }
}
