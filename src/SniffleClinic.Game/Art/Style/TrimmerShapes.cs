using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The hair trimmer standing up with its comb blade on top, and the nose hairs it cuts.</summary>
public static class TrimmerShapes
{
    /// <summary>The top of the blade's teeth, from the trimmer's origin.</summary>
    public const float BladeTop = -112f;

    /// <summary>About 90 wide and 230 tall around the origin.</summary>
    public static void Trimmer(IPainter painter, PaintColor color)
    {
        var body = new VectorPath().MoveTo(-34f, -72f).LineTo(34f, -72f).CubicTo(40f, 10f, 36f, 80f, 24f, 104f)
            .QuadTo(0f, 124f, -24f, 104f).CubicTo(-36f, 80f, -40f, 10f, -34f, -72f).Close();
        Shading.Blob(painter, body, color, Outline.Regular, 0.7f);
        painter.Save();
        painter.Clip(body);
        painter.Fill(new VectorPath().Rect(-60f, 58f, 120f, 14f), Palette.White.WithAlpha(0.8f));
        painter.Restore();
        var teeth = new VectorPath();
        for (var x = -36f; x <= 36f; x += 12f)
        {
            teeth.RoundRect(x - 4f, BladeTop, 8f, 20f, 4f);
        }
        painter.FillOutlined(teeth, Palette.Grey.Lighter(0.3f), Outline.Fine);
        var head = new VectorPath().RoundRect(-44f, -100f, 88f, 34f, 12f);
        Shading.Blob(painter, head, Palette.Grey, Outline.Regular, 0.8f);
        painter.Stroke(new VectorPath().MoveTo(-34f, -84f).LineTo(34f, -84f), new StrokeStyle(Palette.Grey.Darker(0.35f), 4f));
        var button = new VectorPath().RoundRect(-14f, -36f, 28f, 52f, 14f);
        Shading.Blob(painter, button, Palette.Sun, Outline.Fine, 0.8f);
        painter.FillOutlined(new VectorPath().Circle(0f, 36f, 7f), Palette.Grass, Outline.Fine * 0.75f);
    }

    /// <summary>A springy hair hanging from its root at (x, y), <paramref name="length"/> long, its curl to the <paramref name="side"/> (-1 left, 1 right).</summary>
    public static void NoseHair(IPainter painter, float x, float y, float length, int side, PaintColor color)
    {
        var s = (float)side;
        var hair = new VectorPath().MoveTo(x, y)
            .CubicTo(x - s * 8f, y + length * 0.3f, x + s * 14f, y + length * 0.5f, x + s * 6f, y + length * 0.7f)
            .CubicTo(x - s * 2f, y + length * 0.85f, x + s * 14f, y + length * 1.02f, x + s * 20f, y + length * 0.86f)
            .CubicTo(x + s * 24f, y + length * 0.74f, x + s * 12f, y + length * 0.7f, x + s * 10f, y + length * 0.8f);
        painter.InkLine(hair, color, 9f, 3f);
        painter.Stroke(new VectorPath().MoveTo(x - s * 1f, y + 4f).CubicTo(x - s * 6f, y + length * 0.28f, x + s * 10f, y + length * 0.45f, x + s * 6f, y + length * 0.6f),
            new StrokeStyle(color.Lighter(0.45f), 3f));
    }
}
