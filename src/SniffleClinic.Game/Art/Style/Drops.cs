using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Plump drops (sweat, water, potion) with the tip at the top.</summary>
public static class Drops
{
    /// <summary>The outline of a drop whose round belly is centred on (cx, cy) with radius r; the tip is 1.8r above.</summary>
    public static VectorPath Shape(float cx, float cy, float r) =>
        new VectorPath().MoveTo(cx, cy - r * 1.8f)
            .CubicTo(cx + r * 0.3f, cy - r * 1.2f, cx + r, cy - r * 0.7f, cx + r, cy)
            .ArcTo(cx, cy, r, r, 0f, 180f)
            .CubicTo(cx - r, cy - r * 0.7f, cx - r * 0.3f, cy - r * 1.2f, cx, cy - r * 1.8f).Close();

    public static void Drop(IPainter painter, float cx, float cy, float r, PaintColor color, float outline = Outline.Fine)
    {
        Shading.Blob(painter, Shape(cx, cy, r), color, outline, 0.85f);
        painter.Fill(new VectorPath().Circle(cx + r * 0.4f, cy + r * 0.3f, r * 0.14f), Palette.White.WithAlpha(0.85f));
    }
}
