/*
 * Draws small ingredient pieces, chosen by number through Bit or called directly by other drawing
 * code. Each piece is scaled by s around its centre, and most line widths are fractions of s or of
 * Outline.Fine to suit the small size. Leaf is the one that changes the painter's transform, and
 * it restores it before returning.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Little pieces of each potion ingredient, about 2s across: what floats in the beaker and decorates the labels.</summary>
public static class IngredientBits
{
    /// <summary>
    /// The numbers follow the same order as Ingredients.Draw, so a piece matches its container: 0
    /// is honeycomb for honey, 4 an orange slice for juice. A new or moved ingredient has to change
    /// in both switches.
    /// </summary>
    public static void Bit(IPainter painter, int number, float cx, float cy, float s)
    {
        switch (number)
        {
            case 0: Honeycomb(painter, cx, cy, s); break;
            case 1: Strawberry(painter, cx, cy, s); break;
            case 2: Leaf(painter, cx, cy, s, -30f); break;
            case 3: Splash(painter, cx, cy, s); break;
            case 4: OrangeSlice(painter, cx, cy, s); break;
            case 5: Berry(painter, cx, cy, s); break;
            case 6: Icons.Star(painter, cx, cy, s, Palette.Sun.Lighter(0.3f), Outline.Fine * 0.6f); break;
            default: throw new ArgumentOutOfRangeException(nameof(number), number, "ingredients are 0 to 6");
        }
    }

    public static void Strawberry(IPainter painter, float cx, float cy, float s)
    {
        // The control points lie up to 1.2s to the side, but the curve itself only reaches about
        // 0.79s.
        var berry = new VectorPath().MoveTo(cx, cy + s).CubicTo(cx - s * 1.2f, cy + s * 0.2f, cx - s * 0.9f, cy - s * 0.8f, cx, cy - s * 0.6f)
            .CubicTo(cx + s * 0.9f, cy - s * 0.8f, cx + s * 1.2f, cy + s * 0.2f, cx, cy + s).Close();
        Shading.Blob(painter, berry, Palette.Red, Outline.Fine * 0.75f, 0.7f);
        var seeds = new VectorPath();
        foreach (var (dx, dy) in (ReadOnlySpan<(float, float)>)[(-0.4f, -0.1f), (0.35f, -0.15f), (0f, 0.2f), (-0.25f, 0.45f), (0.3f, 0.4f)])
        {
            seeds.Ellipse(cx + dx * s, cy + dy * s, s * 0.07f, s * 0.1f);
        }
        painter.Fill(seeds, Palette.Sun.Lighter(0.4f));
        // The leafy crown is painted last and dips to 0.45s above the centre, below the berry's
        // notch at 0.6s, so it covers the notch.
        var top = new VectorPath().Polygon(new(cx - s * 0.6f, cy - s * 0.75f), new(cx - s * 0.2f, cy - s * 0.55f), new(cx, cy - s * 0.95f),
            new(cx + s * 0.2f, cy - s * 0.55f), new(cx + s * 0.6f, cy - s * 0.75f), new(cx, cy - s * 0.45f));
        painter.FillOutlined(top, Palette.Grass, Outline.Fine * 0.6f);
    }

    public static void Leaf(IPainter painter, float cx, float cy, float s, float degrees)
    {
        painter.Save();
        // Moving before rotating makes the leaf turn about its own centre at (cx, cy). The path
        // below is therefore written around zero, and without the Restore later drawing would stay
        // shifted and turned.
        painter.Translate(cx, cy);
        painter.Rotate(degrees);
        var leaf = new VectorPath().MoveTo(-s, 0f).QuadTo(-s * 0.2f, -s * 0.9f, s, 0f).QuadTo(-s * 0.2f, s * 0.9f, -s, 0f).Close();
        Shading.Blob(painter, leaf, Palette.Grass, Outline.Fine * 0.75f, 0.5f);
        painter.Stroke(new VectorPath().MoveTo(-s * 0.9f, 0f).LineTo(s * 0.7f, 0f), new StrokeStyle(Palette.Grass.Darker(0.4f), s * 0.1f));
        painter.Restore();
    }

    public static void OrangeSlice(IPainter painter, float cx, float cy, float s)
    {
        var slice = new VectorPath().Circle(cx, cy, s);
        painter.FillOutlined(slice, Palette.Orange, Outline.Fine * 0.75f);
        painter.Fill(new VectorPath().Circle(cx, cy, s * 0.78f), Palette.Sun.Lighter(0.3f));
        var segments = new VectorPath();
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f;
            // The spokes are 45 degrees apart and stop at 0.78s, the radius of the flesh, so that
            // they do not run across the rind.
            segments.MoveTo(cx, cy).LineTo(cx + s * 0.78f * MathF.Cos(a), cy + s * 0.78f * MathF.Sin(a));
        }
        painter.Stroke(segments, new StrokeStyle(Palette.White, s * 0.1f));
        Shading.Gloss(painter, cx - s * 0.3f, cy - s * 0.35f, s * 0.35f, s * 0.15f, 0.6f);
    }

    public static void Berry(IPainter painter, float cx, float cy, float s)
    {
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, s), Palette.Purple.Darker(0.2f), Outline.Fine * 0.75f, 0.8f);
        painter.Stroke(new VectorPath().Star(cx, cy - s * 0.35f, 5, s * 0.3f, s * 0.12f), new StrokeStyle(Palette.Purple.Darker(0.6f), s * 0.1f));
    }

    private static void Honeycomb(IPainter painter, float cx, float cy, float s)
    {
        // Corners every 60 degrees from three o'clock give a hexagon with points left and right
        // and flat edges above and below: 2s wide and about 1.73s high.
        System.Numerics.Vector2[] corners = [.. Enumerable.Range(0, 6).Select(i => new System.Numerics.Vector2(cx + s * MathF.Cos(i * MathF.PI / 3f), cy + s * MathF.Sin(i * MathF.PI / 3f)))];
        Shading.Blob(painter, new VectorPath().Polygon(corners), Palette.Sun, Outline.Fine * 0.75f, 0.6f);
    }

    private static void Splash(IPainter painter, float cx, float cy, float s)
    {
        // The three circles share one path and one fill, so the translucent white does not get
        // denser where they overlap.
        var cloud = new VectorPath().Circle(cx - s * 0.4f, cy, s * 0.6f).Circle(cx + s * 0.35f, cy - s * 0.15f, s * 0.7f).Circle(cx + s * 0.1f, cy + s * 0.35f, s * 0.5f);
        painter.Fill(cloud, Palette.White.WithAlpha(0.9f));
    }
}
