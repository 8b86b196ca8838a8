using System.Numerics;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Where the canvas sits in the window this frame, and the orthographic mapping from world units to window pixels.</summary>
public readonly record struct CanvasView(Viewport Viewport)
{
    /// <summary>The letterboxed canvas of a window, snapped to whole pixels so its edges and the bars stay sharp.</summary>
    public static CanvasView ForWindow(int windowWidth, int windowHeight)
    {
        var box = Viewport.Letterbox(Math.Max(windowWidth, 1), Math.Max(windowHeight, 1));
        var left = MathF.Round(box.X);
        var top = MathF.Round(box.Y);
        var width = Math.Max(MathF.Round(box.X + box.Width) - left, 1f);
        var height = Math.Max(MathF.Round(box.Y + box.Height) - top, 1f);
        return new CanvasView(new Viewport(left, top, width, height));
    }

    /// <summary>Window pixels per canvas unit across.</summary>
    public float PixelsPerCanvasUnit => Viewport.Width / Canvas.Width;

    /// <summary>World to window pixels, as the engine's camera converts: y up in the world, y down in the window.</summary>
    public Matrix3x2 WorldToScreen
    {
        get
        {
            var across = Viewport.Width / Canvas.Width * Canvas.UnitsPerWorldUnit;
            var down = Viewport.Height / Canvas.Height * Canvas.UnitsPerWorldUnit;
            return new Matrix3x2(
                across, 0f,
                0f, -down,
                Viewport.X + Viewport.Width / 2f, Viewport.Y + Viewport.Height / 2f);
        }
    }
}
