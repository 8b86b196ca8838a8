using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The stethoscope and the heart monitor's heart.</summary>
public static class StethoscopeShapes
{
    public static readonly PaintColor Tube = Palette.Purple;

    /// <summary>The round chest piece centred on (cx, cy), its stem pointing up.</summary>
    public static void ChestPiece(IPainter painter, float cx, float cy, float r)
    {
        Shading.Blob(painter, new VectorPath().RoundRect(cx - r * 0.2f, cy - r * 1.5f, r * 0.4f, r * 0.8f, r * 0.16f), Palette.Grey, Outline.Fine, 0.7f);
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, r), Palette.Grey, Outline.Regular, 0.8f);
        var drum = new VectorPath().Circle(cx, cy, r * 0.7f);
        painter.FillOutlined(drum, Paint.Radial(cx - r * 0.25f, cy - r * 0.25f, r, Palette.White, Palette.Sky.Lighter(0.35f)), Outline.Fine);
        painter.Stroke(new VectorPath().Circle(cx, cy, r * 0.45f), new StrokeStyle(Palette.Sky.WithAlpha(0.6f), 2.5f));
        Shading.Gloss(painter, cx - r * 0.3f, cy - r * 0.35f, r * 0.3f, r * 0.14f, 0.9f);
    }

    /// <summary>The whole stethoscope: ear pieces at (ex, ey) joined in a Y, the tube curling down to the chest piece at (cx, cy).</summary>
    public static void Stethoscope(IPainter painter, float ex, float ey, float cx, float cy)
    {
        var metal = new VectorPath().MoveTo(ex - 46f, ey).QuadTo(ex - 50f, ey + 60f, ex, ey + 80f).QuadTo(ex + 50f, ey + 60f, ex + 46f, ey);
        painter.InkLine(metal, Palette.Grey.Lighter(0.2f), 8f, 3f);
        painter.FillOutlined(new VectorPath().Circle(ex - 46f, ey - 4f, 10f).Circle(ex + 46f, ey - 4f, 10f), Palette.Ink.Lighter(0.35f), Outline.Fine);
        var tube = new VectorPath().MoveTo(ex, ey + 80f).CubicTo(ex + 50f, ey + 170f, cx, cy - 150f, cx, cy - 50f);
        painter.InkLine(tube, Tube, 14f, Outline.Fine);
        painter.Stroke(tube, new StrokeStyle(Tube.Lighter(0.45f), 4f));
        ChestPiece(painter, cx, cy, 34f);
    }

    /// <summary>A plump red heart; <paramref name="beating"/> squeezes it a little and adds beat marks.</summary>
    public static void Heart(IPainter painter, float cx, float cy, bool beating)
    {
        var s = beating ? 52f : 60f;
        if (beating)
        {
            var marks = new VectorPath();
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                marks.MoveTo(cx + side * 70f, cy - 36f).LineTo(cx + side * 80f, cy - 46f)
                    .MoveTo(cx + side * 74f, cy - 6f).LineTo(cx + side * 86f, cy - 6f)
                    .MoveTo(cx + side * 70f, cy + 24f).LineTo(cx + side * 80f, cy + 34f);
            }
            painter.Stroke(marks, new StrokeStyle(Palette.Coral.Lighter(0.3f), 6f));
        }
        var heart = ShapePaths.Heart(new VectorPath(), cx, cy + 4f, s);
        Shading.Blob(painter, heart, Palette.Red, Outline.Regular, 0.9f);
    }
}
