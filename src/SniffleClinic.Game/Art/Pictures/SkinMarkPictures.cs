/*
 * Builds the recipes for the rash, gel and laser-mark pictures, and holds the areas where they lie
 * on the head. The two area arrays drive everything: All walks them, names pictures from 1 while
 * the arrays count from 0, and takes the pixel sizes from the areas. Nothing is painted while All
 * runs; the recipes carry callbacks to Rash, GelBlob and Mark, which draw in the picture's own
 * coordinates from its top-left corner.
 */
using System.Drawing;
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The rash patient's skin: four rashes ("spots/rashK") each with the gel blob that covers it
/// ("spots/gelK", the same size, laid over its centre), and four red marks for the laser
/// ("spots/markK"), strong enough that at a fifth of their opacity they still show as faint pink.
/// Areas are in the patient head picture.
/// </summary>
public static class SkinMarkPictures
{
    /// <summary>
    /// Order matters, since the index gives both the picture number and the random seed. The first
    /// area, centred on (212, 500), starts at (137, 440) and gives the 150 by 120 pictures
    /// spots/rash1 and spots/gel1.
    /// </summary>
    public static readonly RectangleF[] Rashes =
    [
        Around(new Vector2(212f, 500f), 150f, 120f),
        Around(new Vector2(588f, 500f), 150f, 120f),
        Around(new Vector2(362f, 432f), 100f, 84f),
        Around(new Vector2(446f, 486f), 100f, 84f),
    ];

    public static readonly RectangleF[] Marks =
    [
        Around(new Vector2(292f, 420f), 76f, 76f),
        Around(new Vector2(508f, 420f), 76f, 76f),
        Around(new Vector2(318f, 604f), 76f, 76f),
        Around(new Vector2(482f, 604f), 76f, 76f),
    ];

    public static IEnumerable<PictureRecipe> All()
    {
        for (var k = 0; k < Rashes.Length; k++)
        {
            // Copies made inside the loop body, because the lambdas run later and would otherwise
            // share the one loop variable, which has moved on to Rashes.Length by the end.
            var (w, h, seed) = (Rashes[k].Width, Rashes[k].Height, k);
            yield return new PictureRecipe($"spots/rash{k + 1}", (int)w, (int)h, p => Rash(p, w, h, seed));
            yield return new PictureRecipe($"spots/gel{k + 1}", (int)w, (int)h, p => GelBlob(p, w, h, seed));
        }
        for (var k = 0; k < Marks.Length; k++)
        {
            // A fresh copy for the lambda, for the same reason as in the rash loop.
            var variant = k;
            yield return new PictureRecipe($"spots/mark{k + 1}", (int)Marks[k].Width, (int)Marks[k].Height, p => Mark(p, variant));
        }
    }

    /// <summary>A blotchy red patch scattered with itchy bumps.</summary>
    private static void Rash(IPainter painter, float w, float h, int seed)
    {
        painter.Fill(new VectorPath().Ellipse(w / 2f, h / 2f, w * 0.4f, h * 0.36f), Paint.Solid(Palette.Red.WithAlpha(0.35f)) with { Blur = h * 0.12f });
        // A fixed seed per rash gives the same bumps on a repaint. Adding or reordering the random
        // draws below moves the bumps that follow.
        var random = new Random(40 + seed);
        var bumps = new VectorPath();
        var shines = new VectorPath();
        for (var i = 0; i < 11; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            // The square root spreads bumps evenly over the area; without it they would crowd the
            // middle. A draw of 0.25 lands halfway out, at 0.5.
            var reach = MathF.Sqrt(random.NextSingle());
            var (x, y) = (w / 2f + MathF.Cos(angle) * reach * w * 0.34f, h / 2f + MathF.Sin(angle) * reach * h * 0.3f);
            var r = h * (0.06f + random.NextSingle() * 0.04f);
            bumps.Circle(x, y, r);
            shines.Circle(x - r * 0.35f, y - r * 0.35f, r * 0.3f);
        }
        // Stroked before the fill, so the fill covers whatever part of the rim falls inside the
        // bumps.
        painter.Stroke(bumps, new StrokeStyle(Palette.Red.Darker(0.35f), 2.5f));
        painter.Fill(bumps, Palette.Coral.Mix(Palette.Red, 0.5f));
        painter.Fill(shines, Palette.White.WithAlpha(0.8f));
    }

    /// <summary>A cool, see-through dollop of gel with a curl on top.</summary>
    private static void GelBlob(IPainter painter, float w, float h, int seed)
    {
        var (cx, cy) = (w / 2f, h / 2f + 4f);
        // Even seeds tip the peak right and odd ones left, by 4% of the width: 6 pixels on a
        // 150-wide gel.
        var lean = seed % 2 == 0 ? 1f : -1f;
        var blob = new VectorPath().MoveTo(cx - w * 0.42f, cy + h * 0.2f)
            .CubicTo(cx - w * 0.46f, cy - h * 0.2f, cx - w * 0.2f, cy - h * 0.36f, cx + lean * w * 0.04f, cy - h * 0.44f)
            .CubicTo(cx + w * 0.22f, cy - h * 0.34f, cx + w * 0.46f, cy - h * 0.18f, cx + w * 0.42f, cy + h * 0.2f)
            .QuadTo(cx, cy + h * 0.4f, cx - w * 0.42f, cy + h * 0.2f).Close();
        painter.Fill(blob, Paint.Radial(cx - w * 0.12f, cy - h * 0.15f, w * 0.55f, Palette.White.WithAlpha(0.75f), Palette.Mint.WithAlpha(0.7f)));
        painter.Stroke(blob, new StrokeStyle(Palette.Teal.Darker(0.2f).WithAlpha(0.9f), 3.5f));
        painter.Stroke(new VectorPath().MoveTo(cx - w * 0.2f, cy - h * 0.05f).QuadTo(cx, cy - h * 0.22f, cx + w * 0.18f, cy - h * 0.06f), new StrokeStyle(Palette.Teal.WithAlpha(0.6f), 3f));
        Shading.Gloss(painter, cx - w * 0.16f, cy - h * 0.2f, w * 0.14f, h * 0.07f, 1f);
        Grime.Twinkle(painter, cx + w * 0.24f, cy - h * 0.16f, h * 0.08f);
    }

    /// <summary>A sore red mark: a round one, an oval, a pair and a scratch, by variant.</summary>
    private static void Mark(IPainter painter, int variant)
    {
        // These shapes are in fixed pixels around (38, 38), the middle of a 76 by 76 picture.
        // Unlike the rash and gel they do not scale, so resizing an entry in Marks means redrawing
        // them. The last arm takes variant 3 and anything else.
        var shape = variant switch
        {
            0 => new VectorPath().Circle(38f, 38f, 24f),
            1 => new VectorPath().Ellipse(38f, 38f, 28f, 19f),
            2 => new VectorPath().Circle(28f, 44f, 16f).Circle(50f, 30f, 14f),
            _ => new VectorPath().RoundRect(14f, 30f, 48f, 16f, 8f),
        };
        painter.Fill(shape, Paint.Solid(Palette.Red.WithAlpha(0.5f)) with { Blur = 6f });
        painter.Fill(shape, Paint.Radial(32f, 32f, 34f, Palette.Coral, Palette.Red.Darker(0.15f)));
        painter.Stroke(shape, new StrokeStyle(Palette.Red.Darker(0.45f), 3f));
        Shading.Gloss(painter, 30f, 30f, 9f, 4f, 0.8f);
    }

    private static RectangleF Around(Vector2 centre, float width, float height) =>
        new(centre.X - width / 2f, centre.Y - height / 2f, width, height);
}
