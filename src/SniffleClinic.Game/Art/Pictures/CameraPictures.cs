/*
 * Yields the camera screen and, for each bug, a living and a squashed picture. View builds the
 * screen from the frame inwards and calls Inside for the nose, clipped to the lens, then adds the
 * rim, gloss and screws on top. Bug and Squashed receive the same shell colour and paint at the
 * same size, so a splat can take its bug's place without shifting. Bugs, Shells and the numbers in
 * the picture names belong together.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The camera view of the bug squashing: a round screen looking deep into the nose, and the three
/// naughty bugs crawling in it, each with the splat it leaves when tapped (the same size, laid over it).
/// </summary>
public static class CameraPictures
{
    public const int ViewSize = 820;

    /// <summary>Radius of the round picture inside the frame, around the picture's centre; bugs crawl inside it.</summary>
    public const float LensRadius = 318f;

    public const int BugSize = 200;
    public const int Bugs = 3;

    /// <summary>
    /// Indexed by bug number minus one, so it needs at least as many colours as Bugs; with fewer,
    /// All throws while it is being enumerated.
    /// </summary>
    private static readonly PaintColor[] Shells = [Palette.Grass, Palette.Orange, Palette.Purple];

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("camera/view", ViewSize, ViewSize, View);
        for (var n = 1; n <= Bugs; n++)
        {
            var shell = Shells[n - 1];
            // A copy per round, because the drawing function runs later and would otherwise see
            // the loop's changed n.
            var seed = n;
            yield return new PictureRecipe($"camera/bug{n}", BugSize, BugSize, p => Bug(p, shell));
            yield return new PictureRecipe($"camera/bug{n}-splat", BugSize, BugSize, p => Squashed(p, shell, seed));
        }
    }

    private static void View(IPainter painter)
    {
        const float c = ViewSize / 2f;
        painter.Shadow(c, c + 30f, c - 20f, c - 40f, 0.3f);
        var frame = new VectorPath().Circle(c, c, c - 14f);
        Shading.Blob(painter, frame, Palette.Teal, Outline.Bold, 0.4f);
        painter.FillOutlined(new VectorPath().Circle(c, c, LensRadius + 22f), Palette.Grey.Lighter(0.2f), Outline.Regular);
        var lens = new VectorPath().Circle(c, c, LensRadius);
        // The clip is needed because Inside draws past the lens, as with the hair roots at radius
        // 328 against 318. It is lifted before the rim is stroked, or the outer half of that line
        // would be cut off.
        painter.Save();
        painter.Clip(lens);
        Inside(painter, c);
        painter.Restore();
        painter.Stroke(lens, Outline.Of(Outline.Regular));
        Shading.Gloss(painter, c - 150f, c - 200f, 130f, 46f, 0.45f);
        var screws = new VectorPath();
        foreach (var a in (ReadOnlySpan<float>)[45f, 135f, 225f, 315f])
        {
            var t = a * MathF.PI / 180f;
            // Radius 368 is midway between the grey ring's edge at 340 and the frame's at 396.
            screws.Circle(c + 368f * MathF.Cos(t), c + 368f * MathF.Sin(t), 12f);
        }
        painter.FillOutlined(screws, Palette.Grey.Lighter(0.3f), Outline.Fine);
        painter.FillOutlined(new VectorPath().Circle(c + 210f, c - 318f, 14f), Palette.Red, Outline.Fine);
        Grime.Twinkle(painter, c + 206f, c - 322f, 6f);
    }

    /// <summary>Deep inside a nose: soft pink walls folding inwards, a few hairs and specks of snot near the edge.</summary>
    private static void Inside(IPainter painter, float c)
    {
        painter.Fill(new VectorPath().Circle(c, c, LensRadius), Paint.Radial(c, c + 20f, LensRadius,
            new GradientStop(0f, Palette.Blush.Lighter(0.55f)), new GradientStop(0.65f, Palette.Blush.Lighter(0.25f)), new GradientStop(1f, Palette.Red.Darker(0.1f))));
        var folds = new VectorPath();
        foreach (var (r, start, sweep) in (ReadOnlySpan<(float, float, float)>)[(250f, 200f, 70f), (270f, 300f, 60f), (235f, 30f, 80f), (262f, 120f, 50f), (170f, 230f, 60f), (150f, 60f, 70f)])
        {
            // The start is computed on the same ellipse the arc follows, centred 10 below c and
            // flattened to 0.92, so the pen already stands where the arc begins. The first fold
            // starts at 200 degrees, near (175, 341).
            var t = start * MathF.PI / 180f;
            folds.MoveTo(c + r * MathF.Cos(t), c + 10f + r * 0.92f * MathF.Sin(t)).ArcTo(c, c + 10f, r, r * 0.92f, start, sweep);
        }
        painter.Stroke(folds, new StrokeStyle(Palette.Red.Lighter(0.1f).WithAlpha(0.35f), 14f));
        painter.Fill(new VectorPath().Ellipse(c, c + 40f, 90f, 60f), Paint.Solid(Palette.Red.Darker(0.3f).WithAlpha(0.25f)) with { Blur = 40f });
        var hairs = new VectorPath();
        for (var i = 0; i < 14; i++)
        {
            // Fourteen hairs, 26 degrees apart from 8 to 346, leave a slightly narrower gap of 22
            // before the first. Each root lies outside the lens, so the clip makes the hair seem
            // to grow from the edge.
            var a = (i * 26f + 8f) * MathF.PI / 180f;
            var (x, y) = (c + (LensRadius + 10f) * MathF.Cos(a), c + (LensRadius + 10f) * MathF.Sin(a));
            // Alternating the sign makes neighbouring hairs curl opposite ways; the middle is
            // swung about 5 degrees and the tip about 2.
            var bend = i % 2 == 0 ? 0.35f : -0.35f;
            hairs.MoveTo(x, y).QuadTo(c + 280f * MathF.Cos(a + bend * 0.25f), c + 280f * MathF.Sin(a + bend * 0.25f), c + 244f * MathF.Cos(a + bend * 0.1f), c + 244f * MathF.Sin(a + bend * 0.1f));
        }
        painter.Stroke(hairs, new StrokeStyle(Palette.HairBrown.WithAlpha(0.75f), 5f));
        // The specks' centres are 265 to 276 from the middle, so even the widest stays inside the
        // lens.
        foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(c - 236f, c + 120f, 30f), (c + 230f, c - 150f, 24f), (c + 150f, c + 232f, 20f)])
        {
            Shading.Blob(painter, new VectorPath().Ellipse(x, y, r, r * 0.75f), Palette.Snot, 3f, 0.9f);
        }
    }

    /// <summary>A beetle heading up, with cheeky brows: it should not be in there.</summary>
    private static void Bug(IPainter painter, PaintColor shell)
    {
        const float s = 68f;
        var (cx, cy) = (BugSize / 2f, BugSize / 2f + 26f);
        Critters.Bug(painter, cx, cy, s, shell, 0f);
        // The inner ends are lower than the outer ones, y 63 against 57, which gives the frown.
        // The offsets are multiples of s, so the brows follow the bug's size.
        var brows = new VectorPath().MoveTo(cx - s * 0.34f, cy - s * 1.02f).LineTo(cx - s * 0.06f, cy - s * 0.92f)
            .MoveTo(cx + s * 0.34f, cy - s * 1.02f).LineTo(cx + s * 0.06f, cy - s * 0.92f);
        painter.Stroke(brows, Outline.Of(s * 0.08f));
    }

    /// <summary>The bug squashed flat: a splat of its colour with two dizzy crosses for eyes.</summary>
    private static void Squashed(IPainter painter, PaintColor shell, int seed)
    {
        const float c = BugSize / 2f;
        // The last argument becomes 31, 32 or 33, a different value for each bug.
        Splats.Splat(painter, c, c + 6f, 86f, shell, 30 + seed);
        var eyes = new VectorPath();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (x, y) = (c + side * 22f, c - 4f);
            eyes.MoveTo(x - 10f, y - 10f).LineTo(x + 10f, y + 10f).MoveTo(x + 10f, y - 10f).LineTo(x - 10f, y + 10f);
        }
        painter.Stroke(eyes, Outline.Of(6f));
        // The control point is above the ends, so the mouth curves down at the corners.
        painter.Stroke(new VectorPath().MoveTo(c - 15f, c + 28f).QuadTo(c, c + 18f, c + 15f, c + 28f), Outline.Of(5f));
    }
}
