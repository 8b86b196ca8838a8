/*
 * Draws the cuff in fixed picture coordinates, with no scaling of its own. Cuff lays down the tube
 * first, then BandShape and PumpBulb paint over its two ends, so the three parts look joined
 * without meeting exactly. Only the bulb depends on squeezed; the tube and band are the same in
 * both states. The bulb's position is passed in by Cuff and has to stay in line with the end of
 * the tube.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The blood-pressure cuff: a band wrapped round an arm, its tube and the rubber pump bulb, in 280 x 280 picture units.</summary>
public static class CuffShapes
{
    public static readonly PaintColor Band = Palette.DeepSky;
    public static readonly PaintColor Bulb = Palette.Red;

    /// <summary>The band at the top, the bulb hanging at the bottom right, pumped flat when <paramref name="squeezed"/>.</summary>
    public static void Cuff(IPainter painter, bool squeezed)
    {
        // Starts at (150, 140), just inside the band's lower edge, and ends at (190, 190), behind
        // the bulb's neck.
        var tube = new VectorPath().MoveTo(150f, 140f).CubicTo(150f, 200f, 110f, 205f, 130f, 238f).CubicTo(142f, 258f, 176f, 240f, 190f, 190f);
        painter.InkLine(tube, Palette.Ink.Lighter(0.45f), 11f, Outline.Fine);
        painter.Stroke(tube, new StrokeStyle(Palette.White.WithAlpha(0.35f), 3f));
        BandShape(painter);
        PumpBulb(painter, 200f, 214f, squeezed);
    }

    /// <summary>The band seen from the front: its edges bow as it wraps the arm.</summary>
    private static void BandShape(IPainter painter)
    {
        var band = new VectorPath().MoveTo(54f, 38f).QuadTo(130f, 22f, 206f, 38f).QuadTo(222f, 41f, 222f, 56f).LineTo(222f, 118f)
            .QuadTo(222f, 134f, 206f, 137f).QuadTo(130f, 152f, 54f, 137f).QuadTo(38f, 134f, 38f, 118f).LineTo(38f, 56f).QuadTo(38f, 41f, 54f, 38f).Close();
        Shading.Blob(painter, band, Band, Outline.Regular, 0.6f);
        painter.Save();
        painter.Clip(band);
        // The strap reaches past the band on three sides and relies on the clip to give it the
        // band's rounded outline.
        var strap = new VectorPath().MoveTo(150f, 20f).LineTo(232f, 20f).LineTo(232f, 160f).LineTo(150f, 160f).Close();
        painter.Fill(strap, Band.Lighter(0.25f));
        painter.Stroke(new VectorPath().MoveTo(150f, 20f).LineTo(150f, 160f), Outline.Of(Outline.Fine));
        var stitches = new VectorPath();
        // Six dashes per row, at x = 52 to 132; the last ends at 140, short of the strap at 150.
        // The 0.05 slope spreads the rows apart to follow the bowed edges: the top one rises from
        // 45.4 to 41.4.
        for (var x = 52f; x < 140f; x += 16f)
        {
            stitches.MoveTo(x, 46f - (x - 40f) * 0.05f).LineTo(x + 8f, 45f - (x - 40f) * 0.05f);
            stitches.MoveTo(x, 128f + (x - 40f) * 0.05f).LineTo(x + 8f, 129f + (x - 40f) * 0.05f);
        }
        painter.Stroke(stitches, new StrokeStyle(Palette.White.WithAlpha(0.85f), 3f));
        painter.Restore();
        // The strap has painted over the inner half of the outline on the right, so it is stroked
        // again, after Restore so that the clip doesn't cut it.
        painter.Stroke(band, Outline.Of(Outline.Regular));
        var heart = ShapePaths.Heart(new VectorPath(), 95f, 88f, 20f);
        painter.FillOutlined(heart, Palette.White, Outline.Fine);
        painter.Stroke(new VectorPath().MoveTo(78f, 88f).LineTo(88f, 88f).LineTo(93f, 78f).LineTo(99f, 98f).LineTo(104f, 88f).LineTo(112f, 88f), new StrokeStyle(Palette.Red, 3.5f));
    }

    /// <summary>The bulb hangs from its valve at the top; squeezed, it bulges sideways and puffs.</summary>
    private static void PumpBulb(IPainter painter, float cx, float cy, bool squeezed)
    {
        // Squeezing trades height for width and drops the bulb by 8, so its top goes from cy - 30
        // to cy - 10.
        var (rx, ry, dy) = squeezed ? (46f, 30f, 8f) : (34f, 42f, 0f);
        var valve = new VectorPath().RoundRect(cx - 16f, cy - 56f, 32f, 26f, 8f);
        Shading.Blob(painter, valve, Palette.Grey, Outline.Fine, 0.8f);
        // The neck grows by dy to keep up: squeezed, it ends at cy - 4, below the bulb's top at cy
        // - 10. At its resting length it would stop at cy - 12 and leave a gap.
        var neck = new VectorPath().RoundRect(cx - 11f, cy - 36f, 22f, 24f + dy, 8f);
        Shading.Blob(painter, neck, Bulb.Darker(0.15f), Outline.Fine, 0f);
        var bulb = new VectorPath().Ellipse(cx, cy + 12f + dy, rx, ry);
        Shading.Blob(painter, bulb, Bulb, Outline.Regular, 0.8f);
        painter.Stroke(new VectorPath().ArcTo(cx, cy + 12f + dy, rx * 0.7f, ry * 0.65f, 200f, 60f), new StrokeStyle(Bulb.Lighter(0.4f), 4f));
        if (squeezed)
        {
            var puffs = new VectorPath();
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                // Starts 12 units outside the bulb's side. With cx = 200 the right puffs end at
                // 200 + 46 + 12 + 14 = 272, inside the 280 wide picture.
                var x = cx + side * (rx + 12f);
                puffs.MoveTo(x, cy + 2f + dy).LineTo(x + side * 10f, cy - 4f + dy).MoveTo(x + side * 2f, cy + 22f + dy).LineTo(x + side * 14f, cy + 24f + dy);
            }
            painter.Stroke(puffs, new StrokeStyle(Palette.Ink, 4f));
        }
    }
}
