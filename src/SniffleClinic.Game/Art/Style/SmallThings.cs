using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Little things a child might push up a nose, each centred on (cx, cy) and about 2s across.</summary>
public static class SmallThings
{
    public static void Pea(IPainter painter, float cx, float cy, float s) =>
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, s), Palette.Grass, Outline.Fine, 0.8f);

    /// <summary>A round bead with a threading hole.</summary>
    public static void Bead(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, s), color, Outline.Fine, 0.8f);
        painter.FillOutlined(new VectorPath().Ellipse(cx + s * 0.15f, cy + s * 0.1f, s * 0.26f, s * 0.22f), color.Darker(0.6f), Outline.Fine * 0.6f);
    }

    /// <summary>A coat button with four holes and a raised rim.</summary>
    public static void Button(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, s), color, Outline.Fine, 0.6f);
        painter.Stroke(new VectorPath().Circle(cx, cy, s * 0.72f), new StrokeStyle(color.Darker(0.3f), s * 0.1f));
        var holes = new VectorPath();
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
        {
            holes.Circle(cx + dx * s * 0.22f, cy + dy * s * 0.22f, s * 0.12f);
        }
        painter.Fill(holes, color.Darker(0.65f));
    }

    /// <summary>A toy building brick with two studs on top.</summary>
    public static void Brick(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        var studs = new VectorPath().RoundRect(cx - s * 0.8f, cy - s * 0.85f, s * 0.55f, s * 0.4f, s * 0.1f)
            .RoundRect(cx + s * 0.25f, cy - s * 0.85f, s * 0.55f, s * 0.4f, s * 0.1f);
        Shading.Blob(painter, studs, color.Lighter(0.1f), Outline.Fine, 0.6f);
        Shading.Blob(painter, new VectorPath().RoundRect(cx - s, cy - s * 0.55f, s * 2f, s * 1.3f, s * 0.18f), color, Outline.Fine, 0.6f);
    }
}
