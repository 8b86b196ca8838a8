using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The house look of a solid thing: light from the top left, a soft gloss, a dark outline.</summary>
public static class Shading
{
    /// <summary>An outlined blob with soft shading: lighter at the top, deeper at the bottom, a glossy highlight.</summary>
    public static void Blob(IPainter painter, VectorPath shape, PaintColor color, float outline = Outline.Regular, float gloss = 0.45f)
    {
        var (min, max) = shape.Bounds;
        var width = max.X - min.X;
        var height = max.Y - min.Y;
        painter.Fill(shape, Paint.Linear(min.X, min.Y, min.X + width * 0.25f, max.Y,
            new GradientStop(0f, color.Lighter(0.3f)), new GradientStop(0.55f, color), new GradientStop(1f, color.Darker(0.25f))));
        painter.Save();
        painter.Clip(shape);
        painter.Fill(new VectorPath().Ellipse(max.X - width * 0.1f, max.Y, width * 0.55f, height * 0.3f),
            Paint.Solid(color.Darker(0.35f).WithAlpha(0.35f)) with { Blur = height * 0.12f });
        if (gloss > 0f)
        {
            Gloss(painter, min.X + width * 0.33f, min.Y + height * 0.24f, width * 0.2f, height * 0.11f, gloss);
        }
        painter.Restore();
        if (outline > 0f)
        {
            painter.Stroke(shape, Outline.Of(outline));
        }
    }

    /// <summary>A soft white highlight, tilted like light from the top left.</summary>
    public static void Gloss(IPainter painter, float cx, float cy, float rx, float ry, float opacity = 0.5f)
    {
        painter.Save();
        painter.Translate(cx, cy);
        painter.Rotate(-20f);
        painter.Scale(1f, ry / rx);
        painter.Fill(new VectorPath().Circle(0f, 0f, rx),
            Paint.Radial(0f, 0f, rx, new GradientStop(0f, Palette.White.WithAlpha(opacity)),
                new GradientStop(0.5f, Palette.White.WithAlpha(opacity * 0.7f)), new GradientStop(1f, Palette.White.WithAlpha(0f))));
        painter.Restore();
    }
}
