namespace SniffleClinic.Desktop.Rendering;

/// <summary>The scale pictures are rasterised at for a window: its pixels per canvas unit, rounded up to a quarter.</summary>
/// <remarks>Rounding in steps keeps a window being dragged larger from rasterising everything again at every pixel.</remarks>
public static class RasterScale
{
    public const float Step = 0.25f;

    public const float Min = 0.25f;

    /// <summary>Beyond this the pictures are shown magnified rather than rasterised larger.</summary>
    public const float Max = 2f;

    public static float For(float pixelsPerCanvasUnit)
    {
        if (!float.IsFinite(pixelsPerCanvasUnit) || pixelsPerCanvasUnit <= Min)
        {
            return Min;
        }

        // The small allowance keeps an exact quarter (0.5 from a 540-wide window) from rounding up to the next.
        var steps = MathF.Ceiling(pixelsPerCanvasUnit / Step - 0.01f);
        return Math.Min(steps * Step, Max);
    }
}
