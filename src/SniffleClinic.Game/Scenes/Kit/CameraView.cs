using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>The last step of a screen: a camera view into the nose slides in, and three crawling bugs are squashed with taps.</summary>
public static class CameraView
{
    public const string Name = "cameraView";

    private const float ShownY = 90f;
    private const float HiddenY = -1500f;
    private const float SlideSeconds = 0.6f;
    private const float BugScale = 0.8f;

    // Where the bugs crawl inside the lens (radius 318 round its centre), and how far each one wanders.
    private static readonly (Vector2 At, float Heading)[] Bugs =
    [
        (new Vector2(-150f, 120f), 20f),
        (new Vector2(140f, 60f), -35f),
        (new Vector2(-20f, -160f), 160f),
    ];

    private const float Wander = 38f;

    /// <summary>Adds the view to a built screen, last in its tool sequence, so the step before it brings it in.</summary>
    public static void Add(ScreenParts parts)
    {
        var backdrop = parts.Canvas.HiddenBackdrop("cameraBackdrop");
        var view = parts.Canvas.Picture(Name, "camera/view", 0f, HiddenY);
        view.GetComponent<Image>()!.RaycastTarget = true;
        view.Slide(new Vector3(0f, ShownY, 0f), SlideSeconds);

        var splashes = new GameObject[Bugs.Length];
        var scripts = new BugPointerDownScript[Bugs.Length];
        for (var i = 0; i < Bugs.Length; i++)
        {
            var (at, heading) = Bugs[i];
            var bug = view.Picture("bug" + (i + 1), $"camera/bug{i + 1}", at.X, at.Y, BugScale);
            bug.Transform.LocalRotation = heading;
            bug.GetComponent<Image>()!.RaycastTarget = true;
            bug.Trigger();
            bug.AddComponent<Animator>().Controller = Crawl(at, heading, i);
            var splash = bug.Picture("splash", $"camera/bug{i + 1}-splat");
            splash.GetComponent<Image>()!.Enabled = false;
            splashes[i] = splash;
            scripts[i] = bug.AddComponent(new BugPointerDownScript { CameraScreeObj = view, TransBg = backdrop });
        }

        // One bug watches the splashes, so the end of the step starts once.
        scripts[0].bugs = splashes;

        var sequence = parts.Sequence;
        sequence.trayTools = [.. sequence.trayTools, view];
        view.AddComponent(new CameraViewSlideIn { imageLockNo = sequence.trayTools.Length, TransBg = backdrop });
    }

    // A bug scuttles along its heading, turns round, scuttles back and turns again; each keeps its own pace.
    private static AnimatorController Crawl(Vector2 at, float heading, int index)
    {
        const float TurnSeconds = 0.25f;
        var turn = heading * MathF.PI / 180f;
        var ahead = new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * Wander;
        var length = 2.4f + 0.4f * index;
        var half = length / 2f;
        var (back, front) = (at - ahead, at + ahead);
        var clip = new AnimationClip(length, isLooping: true)
            .Curve(AnimatedProperty.PositionX, new Keyframe(0f, back.X), new Keyframe(half - TurnSeconds, front.X), new Keyframe(half, front.X), new Keyframe(length - TurnSeconds, back.X), new Keyframe(length, back.X))
            .Curve(AnimatedProperty.PositionY, new Keyframe(0f, back.Y), new Keyframe(half - TurnSeconds, front.Y), new Keyframe(half, front.Y), new Keyframe(length - TurnSeconds, back.Y), new Keyframe(length, back.Y))
            .Curve(AnimatedProperty.Rotation, new Keyframe(0f, heading), new Keyframe(half - TurnSeconds, heading), new Keyframe(half, heading + 180f), new Keyframe(length - TurnSeconds, heading + 180f), new Keyframe(length, heading + 360f));
        var controller = new AnimatorController();
        controller.AddState("Crawl", clip);
        return controller;
    }
}
