/*
 * Builds a splat from a seeded random sequence, so the same seed and sizes give the same shape on
 * every redraw. One loop grows three paths together, the body, a slightly larger rim and the flung
 * droplets, which are then painted from back to front with highlights last.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Wet cartoon splats: a lumpy blob with droplets flung round it.</summary>
public static class Splats
{
    /// <summary>A splat 2r across at most, centred on (cx, cy); <paramref name="seed"/> picks its shape.</summary>
    public static void Splat(IPainter painter, float cx, float cy, float r, PaintColor color, int seed, float opacity = 1f)
    {
        // Each lobe takes five numbers in a fixed order: angle, reach, size, droplet distance and
        // droplet size. Adding, dropping or reordering a draw reshapes the splats of existing
        // seeds.
        var random = new Random(seed);
        var body = new VectorPath().Circle(cx, cy, r * 0.62f);
        // The rim copies each body circle 4 units larger and lies behind it, so only an outer edge
        // shows; stroking the body would also trace the arcs where its circles overlap.
        var rim = new VectorPath().Circle(cx, cy, r * 0.62f + 4f);
        var drops = new VectorPath();
        const int lobes = 7;
        for (var i = 0; i < lobes; i++)
        {
            var a = (i + random.NextSingle() * 0.6f) * MathF.Tau / lobes;
            // A lobe's inner edge is at most 0.65r - 0.22r = 0.43r from the centre, inside the
            // 0.62r middle circle, so lobes stay attached.
            var reach = r * (0.45f + random.NextSingle() * 0.2f);
            var size = r * (0.22f + random.NextSingle() * 0.14f);
            var (x, y) = (cx + reach * MathF.Cos(a), cy + reach * MathF.Sin(a));
            body.Circle(x, y, size);
            rim.Circle(x, y, size + 4f);
            var far = r * (0.84f + random.NextSingle() * 0.08f);
            drops.Circle(cx + far * MathF.Cos(a + 0.3f), cy + far * MathF.Sin(a + 0.3f), r * (0.05f + random.NextSingle() * 0.04f));
        }
        painter.Fill(rim, color.Darker(0.45f).WithAlpha(opacity));
        painter.Fill(body, Paint.Radial(cx - r * 0.25f, cy - r * 0.25f, r * 1.1f, color.Lighter(0.3f).WithAlpha(opacity), color.Darker(0.1f).WithAlpha(opacity)));
        painter.Fill(drops, color.WithAlpha(opacity));
        painter.Stroke(drops, new StrokeStyle(color.Darker(0.45f).WithAlpha(opacity), 3f));
        Shading.Gloss(painter, cx - r * 0.22f, cy - r * 0.26f, r * 0.26f, r * 0.12f, 0.85f * opacity);
        painter.Fill(new VectorPath().Circle(cx + r * 0.24f, cy + r * 0.18f, r * 0.06f), Palette.White.WithAlpha(0.7f * opacity));
    }
}
