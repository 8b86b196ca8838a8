/*
 * Paints a towel, a tissue box, a single tissue and a cotton swab from fixed coordinates, each
 * method standing alone and keeping no state between calls. Each picture is layered back to front,
 * so the order of the calls decides what hides what. Details that must stay inside a shape are
 * painted between Save and Restore with a clip, and Restore has to come before anything that may
 * cross the edge. Only the towel uses Terry, for its cloth texture.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The soft tools that wipe, drawn about 220 units long around the origin; callers move, turn and scale them.</summary>
public static class WipeToolShapes
{
    /// <summary>
    /// A fluffy bath towel hanging folded over, a striped border and stitched hem at its foot; on a little rail
    /// when <paramref name="onRail"/>, as it lies ready, else as the hand holds it up.
    /// </summary>
    public static void HangingTowel(IPainter painter, PaintColor color, bool onRail)
    {
        painter.Shadow(0f, 100f, 96f, 10f, 0.2f);
        // The back half is narrower than the front and starts lower than the front's crest, so it
        // shows only as a darker layer behind the fold.
        var back = new VectorPath().RoundRect(-84f, -70f, 168f, 150f, 18f);
        painter.FillOutlined(back, color.Darker(0.22f), Outline.Regular);
        // The rail goes between the back and front halves, so the front hides its middle and the
        // towel seems to hang over it.
        if (onRail)
        {
            painter.InkLine(new VectorPath().MoveTo(-100f, -66f).LineTo(100f, -66f), Palette.Grey, 12f, Outline.Fine);
            painter.FillOutlined(new VectorPath().Circle(-102f, -66f, 10f).Circle(102f, -66f, 10f), Palette.Grey.Darker(0.1f), Outline.Fine);
        }
        var front = new VectorPath().MoveTo(-92f, -56f).CubicTo(-92f, -92f, 92f, -92f, 92f, -56f).LineTo(96f, 84f)
            .QuadTo(48f, 96f, 0f, 88f).QuadTo(-48f, 96f, -96f, 84f).Close();
        Shading.Blob(painter, front, color, Outline.Regular, 0.45f);
        painter.Save();
        painter.Clip(front);
        // A blurred dark band under the crest gives the fold its roundness; the clip keeps the
        // blur from spilling outside the towel.
        painter.Fill(new VectorPath().Ellipse(0f, -52f, 110f, 16f), Paint.Solid(color.Darker(0.3f).WithAlpha(0.35f)) with { Blur = 8f });
        // The border is three touching bands: white from y 36 to 46, the darker colour from 46 to
        // 54, and white from 54 to 60. They are wider than the towel, and the clip cuts them to
        // its slanting sides.
        painter.Fill(new VectorPath().Rect(-110f, 36f, 220f, 10f).Rect(-110f, 54f, 220f, 6f), Palette.White.WithAlpha(0.92f));
        painter.Fill(new VectorPath().Rect(-110f, 46f, 220f, 8f), color.Darker(0.2f).WithAlpha(0.7f));
        painter.Restore();
        var hem = new VectorPath();
        // Each stitch is 7 long with a gap of 7, twelve in all: the first starts at -84 and the
        // last runs from 70 to 77.
        for (var x = -84f; x < 84f; x += 14f)
        {
            hem.MoveTo(x, 72f).LineTo(x + 7f, 72f);
        }
        painter.Stroke(hem, new StrokeStyle(color.Lighter(0.5f), 3f));
        // The box ends at y 26, which keeps the loops clear of the border that starts at 36.
        Terry(painter, -70f, -36f, 140f, 62f, color);
    }

    /// <summary>A tissue box with one soft tissue pulled up out of its slot, ready to take.</summary>
    public static void TissueBox(IPainter painter, PaintColor color)
    {
        painter.Shadow(0f, 96f, 110f, 12f);
        var box = new VectorPath().RoundRect(-108f, -10f, 216f, 104f, 22f);
        Shading.Blob(painter, box, color, Outline.Regular, 0.5f);
        // The lid reaches down to y 10 while the box starts at -10, so it covers the box's upper
        // edge and leaves no gap.
        var top = new VectorPath().RoundRect(-108f, -30f, 216f, 40f, 18f);
        Shading.Blob(painter, top, color.Lighter(0.2f), Outline.Regular, 0.4f);
        var hearts = new VectorPath();
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-62f, 44f), (0f, 60f), (62f, 44f)])
        {
            // Each heart is added to one shared path, so a single fill paints all three.
            ShapePaths.Heart(hearts, x, y, 14f);
        }
        painter.Fill(hearts, Palette.White.WithAlpha(0.8f));
        // The dark slot is painted before the sheet, whose foot at y -12 lies inside it, so the
        // tissue seems to rise out of the box.
        painter.FillOutlined(new VectorPath().Ellipse(0f, -12f, 60f, 12f), color.Darker(0.55f), Outline.Fine);
        var sheet = new VectorPath().MoveTo(-44f, -12f).CubicTo(-60f, -34f, -62f, -62f, -44f, -78f).QuadTo(-20f, -70f, -8f, -84f)
            .CubicTo(0f, -104f, 14f, -118f, 30f, -122f).CubicTo(28f, -100f, 40f, -86f, 58f, -80f).CubicTo(54f, -54f, 58f, -30f, 44f, -12f)
            .QuadTo(0f, -4f, -44f, -12f).Close();
        painter.FillOutlined(sheet, Paint.Linear(-40f, -120f, 40f, -10f, Palette.White, Palette.Sky.Lighter(0.65f)), Outline.Regular);
        var folds = new VectorPath().MoveTo(-6f, -80f).QuadTo(-14f, -46f, -4f, -16f).MoveTo(26f, -104f).QuadTo(14f, -60f, 22f, -16f)
            .MoveTo(-40f, -72f).QuadTo(-34f, -40f, -28f, -14f);
        painter.Stroke(folds, new StrokeStyle(Palette.Sky.Lighter(0.1f).WithAlpha(0.7f), 3.5f));
        Shading.Gloss(painter, -30f, -56f, 12f, 6f, 0.8f);
    }

    /// <summary>One soft paper tissue: a square sheet with a quilted dotted border and a corner folded over.</summary>
    public static void Tissue(IPainter painter)
    {
        painter.Shadow(8f, 104f, 84f, 9f, 0.16f);
        var sheet = new VectorPath().MoveTo(-84f, -90f).QuadTo(-40f, -98f, 0f, -90f).QuadTo(30f, -84f, 44f, -92f).LineTo(92f, -44f)
            .QuadTo(86f, 0f, 94f, 40f).QuadTo(98f, 70f, 88f, 92f).QuadTo(40f, 84f, 0f, 94f).QuadTo(-44f, 100f, -88f, 90f)
            .QuadTo(-96f, 44f, -88f, 0f).QuadTo(-82f, -44f, -84f, -90f).Close();
        painter.Fill(sheet, Paint.Linear(-80f, -90f, 80f, 90f, Palette.White, Palette.Sky.Lighter(0.7f)));
        painter.Save();
        painter.Clip(sheet);
        painter.Fill(new VectorPath().Ellipse(60f, 80f, 90f, 50f), Paint.Solid(Palette.Sky.WithAlpha(0.25f)) with { Blur = 16f });
        painter.Restore();
        var dots = new VectorPath();
        for (var i = 0; i <= 8; i++)
        {
            // The nine positions run from -68 to 68 in steps of 17 and serve as x for the rows and
            // as y for the columns. The bottom row and left column take all of them.
            var u = -68f + i * 17f;
            dots.Circle(u, 74f, 3.5f).Circle(-70f, u, 3.5f);
            // The top row stops at 17, leaving out 34, 51 and 68, where the corner is folded over.
            if (u < 20f)
            {
                dots.Circle(u, -72f, 3.5f);
            }

            // The right column begins at -17 for the same reason, leaving out -68, -51 and -34.
            if (u > -20f)
            {
                dots.Circle(74f, u, 3.5f);
            }
        }
        painter.Fill(dots, Palette.Sky.Lighter(0.15f).WithAlpha(0.85f));
        painter.Stroke(sheet, Outline.Of(Outline.Regular));
        // The flap starts and ends on the sheet's cut edge, from (44, -92) to (92, -44), so both
        // must be changed together.
        var corner = new VectorPath().MoveTo(44f, -92f).QuadTo(56f, -52f, 48f, -40f).QuadTo(70f, -44f, 92f, -44f).Close();
        painter.FillOutlined(corner, Paint.Linear(44f, -92f, 92f, -40f, Palette.Sky.Lighter(0.55f), Palette.White), Outline.Fine);
        painter.Stroke(new VectorPath().MoveTo(-60f, -40f).QuadTo(-10f, 10f, 50f, 50f), new StrokeStyle(Palette.Sky.WithAlpha(0.4f), 4f));
        Shading.Gloss(painter, -40f, -50f, 30f, 12f, 0.9f);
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
            // The whole bud is filled with ink first, then a smaller pale copy goes on top. What
            // remains is one rim around the joined puffs, with no lines where they overlap.
            painter.Fill(bud, Palette.Ink);
            painter.Save();
            // Moving to the bud's centre and back makes it shrink in place; scaling alone would
            // pull a centre at x 100 to 90 and make the rim lopsided.
            painter.Translate(x, 0f);
            painter.Scale(0.9f, 0.86f);
            painter.Translate(-x, 0f);
            painter.Fill(bud, Paint.Radial(x - side * 6f, -8f, 40f, Palette.White, Palette.Cream.Darker(0.06f)));
            painter.Restore();
            Shading.Gloss(painter, x - 4f, -10f, 16f, 7f, 0.9f);
        }
    }

    /// <summary>Little loops of terry cloth.</summary>
    private static void Terry(IPainter painter, float x, float y, float w, float h, PaintColor color)
    {
        var loops = new VectorPath();
        // The fixed seed gives the same loops on every call, so a towel drawn again does not
        // flicker.
        var random = new Random(5);
        for (var i = 0; i < 16; i++)
        {
            var (lx, ly) = (x + random.NextSingle() * w, y + random.NextSingle() * h);
            loops.MoveTo(lx - 5f, ly).QuadTo(lx, ly - 6f, lx + 5f, ly);
        }
        painter.Stroke(loops, new StrokeStyle(color.Lighter(0.6f).WithAlpha(0.7f), 3f));
    }
}
