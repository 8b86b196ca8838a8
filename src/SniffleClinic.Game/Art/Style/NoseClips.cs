using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// The four decorative nose clips: a little candy peg whose jaws point right (+x) with a charm at its
/// back. Each is mirror-symmetric top to bottom, so the piece for the other side of the nose is the
/// same picture turned half round. Drawn around the origin, about 190 x 130.
/// </summary>
public static class NoseClips
{
    public const int Styles = 4;

    /// <summary>Where the jaws meet, from the origin; this end grips the nose.</summary>
    public const float JawTipX = 86f;

    private const float CharmX = -46f;

    /// <summary>Style 1 to 4; <paramref name="gripping"/> opens the jaws a little, as over the skin of a nose.</summary>
    public static void Clip(IPainter painter, int style, bool gripping)
    {
        var (peg, charm) = style switch
        {
            1 => (Palette.Sky, (Action<IPainter>)Daisy),
            2 => (Palette.Pink, Gem),
            3 => (Palette.Orange, Sunburst),
            4 => (Palette.Purple, Butterfly),
            _ => throw new ArgumentOutOfRangeException(nameof(style), style, "clip styles are 1 to 4"),
        };
        Peg(painter, peg, gripping ? 12f : 7f);
        charm(painter);
    }

    /// <summary>Two arms from a coiled spring to the jaws; <paramref name="tipY"/> is each arm's distance from the middle at the tip.</summary>
    private static void Peg(IPainter painter, PaintColor color, float tipY)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var arm = new VectorPath().MoveTo(-30f, side * 20f).QuadTo(30f, side * 16f, JawTipX, side * tipY);
            painter.InkLine(arm, color, 15f);
            painter.Stroke(new VectorPath().MoveTo(-14f, side * 19f - 3f).QuadTo(30f, side * 15f - 3f, JawTipX - 14f, side * tipY - 2.5f),
                new StrokeStyle(color.Lighter(side < 0 ? 0.55f : 0.3f), 4f));
        }
        var tips = new VectorPath().Circle(JawTipX, -tipY, 5f).Circle(JawTipX, tipY, 5f);
        painter.Fill(tips, color.Darker(0.35f));
        var spring = new VectorPath().Circle(2f, 0f, 15f);
        painter.FillOutlined(spring, Paint.Radial(-3f, -5f, 18f, Palette.White, Palette.Grey), Outline.Fine);
        painter.Stroke(new VectorPath().MoveTo(-6f, -10f).LineTo(10f, 10f).MoveTo(2f, -14f).LineTo(14f, 2f), new StrokeStyle(Palette.Grey.Darker(0.3f), 3f));
    }

    private static void Daisy(IPainter painter)
    {
        var petals = new VectorPath();
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.Tau / 10f;
            petals.Ellipse(CharmX + 34f * MathF.Cos(a), 34f * MathF.Sin(a), 17f, 17f);
        }
        painter.FillOutlined(petals, Paint.Radial(CharmX - 10f, -12f, 60f, Palette.White, Palette.Cream.Darker(0.08f)), Outline.Fine);
        var heart = new VectorPath().Circle(CharmX, 0f, 24f);
        Shading.Blob(painter, heart, Palette.Sun, Outline.Fine, 0.8f);
        var seeds = new VectorPath();
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-8f, 6f), (6f, 9f), (9f, -4f), (-3f, -9f), (0f, 2f)])
        {
            seeds.Circle(CharmX + dx, dy, 2.5f);
        }
        painter.Fill(seeds, Palette.Orange.Darker(0.2f));
    }

    /// <summary>A round-cut pink jewel in a gold setting.</summary>
    private static void Gem(IPainter painter)
    {
        var setting = new VectorPath().Circle(CharmX, 0f, 50f);
        Shading.Blob(painter, setting, Palette.Sun, Outline.Fine, 0.4f);
        var rim = Octagon(CharmX, 0f, 42f);
        painter.FillOutlined(rim, Paint.Radial(CharmX - 14f, -14f, 60f, Palette.Pink.Lighter(0.5f), Palette.Pink.Darker(0.25f)), Outline.Fine);
        var table = Octagon(CharmX, 0f, 22f);
        painter.Fill(table, Paint.Linear(CharmX - 22f, -22f, CharmX + 22f, 22f, Palette.Pink.Lighter(0.7f), Palette.Pink.Lighter(0.15f)));
        var facets = new VectorPath();
        for (var i = 0; i < 8; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / 8f;
            facets.MoveTo(CharmX + 22f * MathF.Cos(a), 22f * MathF.Sin(a)).LineTo(CharmX + 42f * MathF.Cos(a), 42f * MathF.Sin(a));
        }
        painter.Stroke(facets, new StrokeStyle(Palette.Pink.Darker(0.35f).WithAlpha(0.7f), 2.5f));
        painter.Stroke(table, new StrokeStyle(Palette.Pink.Darker(0.35f).WithAlpha(0.7f), 2.5f));
        Grime.Twinkle(painter, CharmX - 12f, -12f, 12f);
    }

    /// <summary>A golden eight-rayed sun medallion.</summary>
    private static void Sunburst(IPainter painter)
    {
        var rays = new VectorPath().Star(CharmX, 0f, 8, 46f, 27f);
        painter.Stroke(rays, new StrokeStyle(Palette.Ink, 10f + 2f * Outline.Fine));
        painter.Stroke(rays, new StrokeStyle(Palette.Sun, 10f));
        Shading.Blob(painter, rays, Palette.Sun, 0f, 0.5f);
        var disc = new VectorPath().Circle(CharmX, 0f, 26f);
        Shading.Blob(painter, disc, Palette.Orange, Outline.Fine, 0.8f);
        painter.Stroke(new VectorPath().Circle(CharmX, 0f, 16f), new StrokeStyle(Palette.Sun.Lighter(0.3f), 3f));
    }

    /// <summary>A butterfly lying along the peg, its head towards the jaws, one pair of wings each side.</summary>
    private static void Butterfly(IPainter painter)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Wing(painter, CharmX - 30f, side * 25f, 22f, 24f, side * 25f, Palette.Pink, 0.3f);
            Wing(painter, CharmX + 2f, side * 33f, 27f, 32f, side * -20f, Palette.Purple, side < 0 ? 0.7f : 0.25f);
            painter.Fill(new VectorPath().Circle(CharmX + 4f, side * 38f, 9f).Circle(CharmX - 32f, side * 28f, 6f), Palette.White.WithAlpha(0.85f));
            var feeler = new VectorPath().MoveTo(CharmX + 16f, side * 3f).QuadTo(CharmX + 30f, side * 8f, CharmX + 34f, side * 22f);
            painter.Stroke(feeler, Outline.Of(3f));
            painter.Fill(new VectorPath().Circle(CharmX + 34f, side * 22f, 4f), Palette.Ink);
        }
        var body = new VectorPath().RoundRect(CharmX - 34f, -7f, 56f, 14f, 7f);
        painter.FillOutlined(body, Palette.Ink.Lighter(0.25f), Outline.Fine * 0.75f);
        painter.FillOutlined(new VectorPath().Circle(CharmX + 20f, 0f, 9f), Palette.Ink.Lighter(0.25f), Outline.Fine * 0.75f);
    }

    private static void Wing(IPainter painter, float cx, float cy, float rx, float ry, float degrees, PaintColor color, float gloss)
    {
        painter.Save();
        painter.Translate(cx, cy);
        painter.Rotate(degrees);
        Shading.Blob(painter, new VectorPath().Ellipse(0f, 0f, rx, ry), color, Outline.Fine, gloss);
        painter.Restore();
    }

    private static VectorPath Octagon(float cx, float cy, float r)
    {
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / 8f;
            corners[i] = new System.Numerics.Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return new VectorPath().Polygon(corners);
    }
}
