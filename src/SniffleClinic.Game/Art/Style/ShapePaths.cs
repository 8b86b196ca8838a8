using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Figures added to a path, for patterns that are filled in one go.</summary>
public static class ShapePaths
{
    /// <summary>A heart centred on (cx, cy), about 2s wide, its point at the bottom.</summary>
    public static VectorPath Heart(VectorPath path, float cx, float cy, float s) =>
        path.MoveTo(cx, cy + s).CubicTo(cx - s * 1.6f, cy - s * 0.1f, cx - s * 0.7f, cy - s * 1.3f, cx, cy - s * 0.45f)
            .CubicTo(cx + s * 0.7f, cy - s * 1.3f, cx + s * 1.6f, cy - s * 0.1f, cx, cy + s).Close();
}
