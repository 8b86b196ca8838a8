using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;
using SniffleClinic.Game.Tools.Instruments;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>
/// The stethoscope's heart monitor: a panel that slides in over the patient's head, its trace drawn from the left by
/// its fill, and a heart that beats once the stethoscope listens; and the place in the tray it flies back into.
/// </summary>
public static class HeartMonitor
{
    private const float PanelY = 560f;
    private const float SlideSeconds = 0.3f;
    private const float BeatSeconds = 0.22f;

    // The trace on the monitor's screen and the heart in its round window, from the panel's centre.
    private static readonly Vector2 TraceAt = new(-90f, 0f);
    private static readonly Vector2 HeartAt = new(280f, 44f);

    /// <summary>Adds the monitor and hands it, with the tray's landing place, to the chest spot's behaviour.</summary>
    public static void Add(ScreenParts parts, string chest)
    {
        var panel = parts.Canvas.Picture("ecgPanel", "ecg/panel", Canvas.Width, PanelY);
        panel.Slide(new Vector3(0f, PanelY, 0f), SlideSeconds);
        panel.Picture("trace", "ecg/trace", TraceAt.X, TraceAt.Y).GetComponent<Image>()!.FillAmount = 0f;
        var heart = panel.Picture("heart", "ecg/heart", HeartAt.X, HeartAt.Y);
        var beat = heart.AddComponent<ScaleTweener>();
        beat.From = Vector3.One;
        beat.To = new Vector3(1.18f, 1.18f, 1f);
        beat.Duration = BeatSeconds;
        beat.Style = TweenStyle.PingPong;
        beat.Enabled = false;
        heart.AddComponent<Animator>().Controller = Beating();

        var steth = parts.Spots[chest].GetComponent<StethCollisionScript>()!;
        steth.EcgGO = panel;
        steth.bottomTray = Landing(parts);
    }

    // The heart squeezes as it swells: the two pictures in time with the beat.
    private static AnimatorController Beating()
    {
        var controller = new AnimatorController();
        controller.AddState("Beat", new AnimationClip(2f * BeatSeconds, isLooping: true)
            .Sprites("", new SpriteKey(0f, "ecg/heart"), new SpriteKey(BeatSeconds, "ecg/heart-beat")));
        return controller;
    }

    // Over the wells and under the tools, so the stethoscope that lands as its first child shows in its well.
    private static GameObject Landing(ScreenParts parts)
    {
        var landing = parts.Tray.Node("bottomTray");
        landing.SetSiblingIndex(parts.Tools.Values.Min(tool => tool.SiblingIndex));
        return landing;
    }
}
