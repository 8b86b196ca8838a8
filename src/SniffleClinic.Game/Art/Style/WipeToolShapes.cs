using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The soft tools that wipe, drawn about 220 units long around the origin; callers move, turn and scale them.</summary>
public static class WipeToolShapes
{
    /// <summary>A fluffy towel folded in a stack of two, with white stripes and a fringe.</summary>
    public static void FoldedTowel(IPainter painter, PaintColor color)
    {
        painter.Shadow(0f, 78f, 105f, 12f);
        var fringe = new VectorPath();
        for (var x = -92f; x <= 92f; x += 16f)
        {
            fringe.MoveTo(x, 62f).LineTo(x + 2f, 78f);
        }
        painter.InkLine(fringe, Palette.White, 5f, 2.5f);
        var lower = new VectorPath().RoundRect(-108f, -10f, 216f, 74f, 26f);
        Shading.Blob(painter, lower, color.Darker(0.08f), Outline.Regular, 0.2f);
        var upper = new VectorPath().RoundRect(-108f, -66f, 216f, 78f, 30f);
        Shading.Blob(painter, upper, color, Outline.Regular, 0.55f);
        Stripes(painter, upper, -70f, 12f);
        Stripes(painter, lower, -10f, 64f);
        painter.Stroke(new VectorPath().MoveTo(-80f, 4f).QuadTo(0f, 12f, 80f, 4f), new StrokeStyle(color.Darker(0.3f), 4f));
        Fluff(painter, -60f, -40f, 150f, 40f);
    }

    /// <summary>A tissue box with a white tissue puffing out of its top.</summary>
    public static void TissueBox(IPainter painter, PaintColor color)
    {
        painter.Shadow(0f, 96f, 110f, 12f);
        var box = new VectorPath().RoundRect(-108f, -10f, 216f, 104f, 22f);
        Shading.Blob(painter, box, color, Outline.Regular, 0.5f);
        var top = new VectorPath().RoundRect(-108f, -30f, 216f, 40f, 18f);
        Shading.Blob(painter, top, color.Lighter(0.2f), Outline.Regular, 0.4f);
        var hearts = new VectorPath();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-62f, 44f), (0f, 60f), (62f, 44f)])
        {
            ShapePaths.Heart(hearts, x, y, 14f);
        }
        painter.Fill(hearts, Palette.White.WithAlpha(0.8f));
        painter.FillOutlined(new VectorPath().Ellipse(0f, -12f, 58f, 12f), color.Darker(0.55f), Outline.Fine);
        var tissue = new VectorPath().MoveTo(-52f, -12f)
            .CubicTo(-80f, -50f, -50f, -92f, -22f, -78f).CubicTo(-18f, -118f, 30f, -120f, 30f, -84f)
            .CubicTo(64f, -100f, 86f, -56f, 52f, -12f).QuadTo(0f, -2f, -52f, -12f).Close();
        Shading.Blob(painter, tissue, Palette.White, Outline.Regular, 0.3f);
        var creases = new VectorPath().MoveTo(-20f, -74f).QuadTo(-10f, -44f, -22f, -18f).MoveTo(28f, -80f).QuadTo(16f, -46f, 24f, -16f);
        painter.Stroke(creases, new StrokeStyle(Palette.Sky.Lighter(0.2f), 4f));
    }

    /// <summary>One soft tissue with wavy edges, a second layer peeping out behind it.</summary>
    public static void Tissue(IPainter painter)
    {
        painter.Shadow(10f, 112f, 84f, 10f, 0.18f);
        var back = SoftSheet(8f, 10f, 4f);
        painter.FillOutlined(back, Paint.Linear(-80f, -90f, 80f, 110f, Palette.Sky.Lighter(0.7f), Palette.Sky.Lighter(0.35f)), Outline.Regular);
        var sheet = SoftSheet(-4f, -4f, 0f);
        painter.Fill(sheet, Paint.Linear(-80f, -100f, 80f, 100f, Palette.White, Palette.Sky.Lighter(0.7f)));
        painter.Save();
        painter.Clip(sheet);
        painter.Fill(new VectorPath().Ellipse(70f, 90f, 90f, 50f), Paint.Solid(Palette.Sky.WithAlpha(0.3f)) with { Blur = 16f });
        painter.Restore();
        painter.Stroke(sheet, Outline.Of(Outline.Regular));
        var creases = new VectorPath().MoveTo(-78f, -70f).QuadTo(-10f, 10f, 74f, 76f).MoveTo(10f, -88f).QuadTo(30f, -30f, 84f, -10f);
        painter.Stroke(creases, new StrokeStyle(Palette.Sky.WithAlpha(0.5f), 4f));
        Shading.Gloss(painter, -38f, -52f, 34f, 14f, 0.9f);
    }

    /// <summary>A cotton swab lying along the x axis: a pink stick with a fluffy white bud at each end.</summary>
    public static void Swab(IPainter painter, PaintColor stick)
    {
        var rod = new VectorPath().MoveTo(-96f, 0f).LineTo(96f, 0f);
        painter.InkLine(rod, stick, 17f, Outline.Fine);
        painter.Stroke(new VectorPath().MoveTo(-80f, -3f).LineTo(80f, -3f), new StrokeStyle(stick.Lighter(0.5f), 4f));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var bud = new VectorPath();
            var x = side * 100f;
            bud.Ellipse(x, 0f, 40f, 26f).Circle(x + side * 24f, -12f, 17f).Circle(x + side * 26f, 12f, 17f).Circle(x - side * 10f, -17f, 15f).Circle(x - side * 10f, 17f, 15f);
            painter.Fill(bud, Palette.Ink);
            painter.Save();
            painter.Translate(x, 0f);
            painter.Scale(0.9f, 0.86f);
            painter.Translate(-x, 0f);
            painter.Fill(bud, Paint.Radial(x - side * 6f, -8f, 40f, Palette.White, Palette.Cream.Darker(0.06f)));
            painter.Restore();
            Shading.Gloss(painter, x - 4f, -10f, 16f, 7f, 0.9f);
        }
    }

    /// <summary>A soft square sheet with gently waving edges, turned by <paramref name="degrees"/>.</summary>
    private static VectorPath SoftSheet(float dx, float dy, float degrees)
    {
        const int count = 40;
        Span<System.Numerics.Vector2> points = stackalloc System.Numerics.Vector2[count];
        var turn = degrees * MathF.PI / 180f;
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            var (c, s) = (MathF.Cos(a), MathF.Sin(a));
            var wobble = 1f + 0.05f * MathF.Sin(a * 7f + 0.6f);
            var x = MathF.Sign(c) * MathF.Pow(MathF.Abs(c), 0.55f) * 94f * wobble;
            var y = MathF.Sign(s) * MathF.Pow(MathF.Abs(s), 0.55f) * 98f * wobble;
            points[i] = new System.Numerics.Vector2(dx + x * MathF.Cos(turn) - y * MathF.Sin(turn), dy + x * MathF.Sin(turn) + y * MathF.Cos(turn));
        }
        var start = (points[0] + points[1]) / 2f;
        var path = new VectorPath().MoveTo(start.X, start.Y);
        for (var i = 1; i <= count; i++)
        {
            var corner = points[i % count];
            var next = (corner + points[(i + 1) % count]) / 2f;
            path.QuadTo(corner.X, corner.Y, next.X, next.Y);
        }
        return path.Close();
    }

    private static void Stripes(IPainter painter, VectorPath clip, float top, float bottom)
    {
        painter.Save();
        painter.Clip(clip);
        painter.Fill(new VectorPath().Rect(46f, top, 12f, bottom - top).Rect(68f, top, 7f, bottom - top), Palette.White.WithAlpha(0.85f));
        painter.Restore();
    }

    /// <summary>Little loops of terry cloth.</summary>
    private static void Fluff(IPainter painter, float x, float y, float w, float h)
    {
        var loops = new VectorPath();
        var random = new Random(5);
        for (var i = 0; i < 10; i++)
        {
            var (lx, ly) = (x + random.NextSingle() * w, y + random.NextSingle() * h);
            loops.MoveTo(lx - 5f, ly).QuadTo(lx, ly - 6f, lx + 5f, ly);
        }
        painter.Stroke(loops, new StrokeStyle(Palette.White.WithAlpha(0.55f), 3f));
    }
}
