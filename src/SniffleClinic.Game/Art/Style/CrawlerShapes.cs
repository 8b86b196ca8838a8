/*
 * Paints one frame of a beetle from back to front, so that later shapes hide the loose ends of
 * earlier ones: legs and feelers, then body, head and face. Coordinates run around (0, 0) with
 * negative y towards the head, and lengths are fractions of s, while outlines built on
 * Outline.Fine keep their width at every size. Nothing is kept between calls, so movement comes
 * from calling again with another step or kicking value.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Cheeky little beetles that crawl on a nose, seen from above, head up, about 2.4s long with their feelers.</summary>
public static class CrawlerShapes
{
    /// <summary>A beetle whose legs are in step <paramref name="step"/> (0 or 1: the two halves of a crawl); <paramref name="kicking"/> spreads them wide.</summary>
    public static void Beetle(IPainter painter, float cx, float cy, float s, PaintColor shell, int step, bool kicking = false)
    {
        painter.Save();
        painter.Translate(cx, cy);
        var legs = new VectorPath();
        for (var i = -1; i <= 1; i++)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Tripod gait: the front and back legs of one side swing with the middle leg of the other.
                var forward = ((i + side + step) & 1) == 0 ? -1f : 1f;
                var reach = kicking ? 1.15f : 0.95f;
                // Foot height as a fraction of s. A back leg (i = 1) crawls between 0.42 - 0.16 =
                // 0.26 and 0.42 + 0.16 = 0.58 as step flips forward; kicking takes a further 0.25
                // off, which throws the feet towards the head.
                var lift = kicking ? (i * 0.35f - 0.25f + forward * 0.12f) : (i * 0.42f + forward * 0.16f);
                // The knee moves the same way as the foot but only by 0.05 s, so the leg seems to
                // pivot at the hip, which the body covers later.
                var knee = (side * s * 0.78f, i * s * 0.34f + forward * s * 0.05f - s * 0.12f);
                legs.MoveTo(side * s * 0.4f, i * s * 0.3f).LineTo(knee.Item1, knee.Item2).LineTo(side * s * reach, lift * s);
            }
        }
        painter.Stroke(legs, new StrokeStyle(Palette.Ink, s * 0.12f));
        // Moves both feeler tips the same way: at step 0 they sit at x = -0.42 s and 0.54 s, at
        // step 1 at -0.54 s and 0.42 s.
        var wiggle = step == 0 ? 0.06f : -0.06f;
        var feelers = new VectorPath()
            .MoveTo(-s * 0.12f, -s * 0.9f).QuadTo(-s * (0.2f + wiggle), -s * 1.3f, -s * (0.48f - wiggle), -s * 1.36f)
            .MoveTo(s * 0.12f, -s * 0.9f).QuadTo(s * (0.2f - wiggle), -s * 1.3f, s * (0.48f + wiggle), -s * 1.36f);
        painter.Stroke(feelers, new StrokeStyle(Palette.Ink, s * 0.08f));
        // The knobs repeat the end points of the feeler curves; change both together or the knobs
        // come off.
        painter.FillOutlined(new VectorPath().Circle(-s * (0.48f - wiggle), -s * 1.36f, s * 0.1f).Circle(s * (0.48f + wiggle), -s * 1.36f, s * 0.1f),
            shell.Lighter(0.2f), Outline.Fine * 0.6f);
        var body = new VectorPath().Ellipse(0f, s * 0.05f, s * 0.6f, s * 0.7f);
        Shading.Blob(painter, body, shell, Outline.Fine, 0.75f);
        painter.Stroke(new VectorPath().MoveTo(0f, -s * 0.45f).LineTo(0f, s * 0.72f), new StrokeStyle(Palette.Ink, s * 0.06f));
        var spots = new VectorPath().Circle(-s * 0.3f, -s * 0.05f, s * 0.1f).Circle(s * 0.3f, -s * 0.05f, s * 0.1f)
            .Circle(-s * 0.24f, s * 0.38f, s * 0.08f).Circle(s * 0.24f, s * 0.38f, s * 0.08f);
        painter.Fill(spots, shell.Darker(0.5f));
        var head = new VectorPath().Ellipse(0f, -s * 0.66f, s * 0.42f, s * 0.34f);
        // Painted after the body and feelers to cover the feeler roots and the top of the wing
        // seam.
        Shading.Blob(painter, head, Palette.Ink.Lighter(0.3f), Outline.Fine, 0.5f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (ex, ey) = (side * s * 0.18f, -s * 0.72f);
            painter.FillOutlined(new VectorPath().Circle(ex, ey, s * 0.15f), Palette.White, Outline.Fine * 0.5f);
            // Kicking lifts the pupils further; at 0.05 s plus their 0.08 s radius they still fit
            // in the 0.15 s eye.
            var look = kicking ? -s * 0.05f : -s * 0.02f;
            painter.Fill(new VectorPath().Circle(ex, ey + look, s * 0.08f), Palette.Ink);
            painter.Fill(new VectorPath().Circle(ex - s * 0.03f, ey + look - s * 0.03f, s * 0.03f), Palette.White);
        }
        var mouth = kicking
            ? new VectorPath().Ellipse(0f, -s * 0.5f, s * 0.07f, s * 0.06f)
            : new VectorPath().MoveTo(-s * 0.1f, -s * 0.52f).QuadTo(0f, -s * 0.44f, s * 0.1f, -s * 0.52f);
        painter.Stroke(mouth, new StrokeStyle(Palette.White, s * 0.05f));
        painter.Restore();
    }
}
