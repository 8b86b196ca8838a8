using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Layout;

namespace SniffleClinic.Game.Scenes.Kit;

/// <summary>What comes into a screen when its moment arrives: a slide that rests until played, and the dimming behind a pop-up.</summary>
public static class SlideIn
{
    /// <summary>A tweener from where the object stands to <paramref name="to"/> (local), resting until played.</summary>
    public static PositionTweener Slide(this GameObject node, Vector3 to, float seconds)
    {
        var slide = node.AddComponent<PositionTweener>();
        slide.From = node.Transform.LocalPosition;
        slide.To = to;
        slide.Duration = seconds;
        slide.Enabled = false;
        return slide;
    }

    /// <summary>The full-screen dimming behind a pop-up, its picture off until the pop-up opens.</summary>
    public static GameObject HiddenBackdrop(this GameObject canvas, string name)
    {
        var backdrop = canvas.Box(name, ScenePalette.Backdrop, Canvas.Width, Canvas.Height);
        backdrop.GetComponent<Image>()!.Enabled = false;
        return backdrop;
    }
}
