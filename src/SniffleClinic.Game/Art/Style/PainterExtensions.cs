using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Short forms for the fill-then-outline drawing every picture does.</summary>
public static class PainterExtensions
{
    /// <summary>Fills the path and strokes the house outline over its edge.</summary>
    public static void FillOutlined(this IPainter painter, VectorPath path, Paint paint, float outline = Outline.Regular)
    {
        painter.Fill(path, paint);
        if (outline > 0f)
        {
            painter.Stroke(path, Outline.Of(outline));
        }
    }

    /// <summary>A coloured line with the dark outline around it (stroked twice, dark and wide first).</summary>
    public static void InkLine(this IPainter painter, VectorPath path, PaintColor color, float width, float outline = Outline.Fine)
    {
        painter.Stroke(path, new StrokeStyle(Palette.Ink, width + 2f * outline));
        painter.Stroke(path, new StrokeStyle(color, width));
    }

    /// <summary>A soft blurred shadow ellipse, for the ground under things.</summary>
    public static void Shadow(this IPainter painter, float cx, float cy, float rx, float ry, float opacity = 0.25f) =>
        painter.Fill(new VectorPath().Ellipse(cx, cy, rx, ry), Paint.Solid(Palette.Ink.WithAlpha(opacity)) with { Blur = ry * 0.4f });
}
