using System.Numerics;

namespace SniffleClinic.Engine.UI;

/// <summary>Where the canvas is shown in the window: a rectangle in window pixels, origin top-left, y down.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    /// <summary>The canvas itself at one pixel per canvas unit: the viewport of headless runs and tests.</summary>
    public static Viewport Default => new(0f, 0f, Canvas.Width, Canvas.Height);

    /// <summary>The largest canvas-shaped rectangle centred in a window of that size (bars at the sides or at top and bottom).</summary>
    public static Viewport Letterbox(float windowWidth, float windowHeight)
    {
        // The side that limits keeps the window's exact length.
        var wide = windowWidth * Canvas.Height > windowHeight * Canvas.Width;
        var width = wide ? windowHeight * (Canvas.Width / Canvas.Height) : windowWidth;
        var height = wide ? windowHeight : windowWidth * (Canvas.Height / Canvas.Width);
        return new Viewport((windowWidth - width) / 2f, (windowHeight - height) / 2f, width, height);
    }

    /// <summary>True when both sides are positive, so conversions through it are defined.</summary>
    public bool IsUsable => Width > 0f && Height > 0f && float.IsFinite(Width) && float.IsFinite(Height);

    /// <summary>Whether a window point lies inside the rectangle.</summary>
    public bool Contains(Vector2 screen) =>
        screen.X >= X && screen.X < X + Width && screen.Y >= Y && screen.Y < Y + Height;
}
