/*
 * Paints the marks of a cold at a position the caller gives, from sweat drops to a snot bubble.
 * Each method is a separate entry point that layers fills, strokes and highlights from back to
 * front, so the order of its calls decides what stays visible. The shapes come from fixed offset
 * tables, from path formulas or, for the crust of a smudge, from a seeded random sequence. Nothing
 * is remembered between calls, so the same arguments give the same picture.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>What a poorly nose carries: sweat, dirty smudges, a wet patch, runny snot and its bubble.</summary>
public static class Grime
{
    public static readonly PaintColor Dirt = PaintColor.Hex("#A3A552");

    /// <summary>
    /// One row per smudge shape; X and Y are offsets from the smudge's centre and R is the blob's
    /// radius. Rows may differ in length, since Smudge takes the count from the row.
    /// </summary>
    private static readonly (float X, float Y, float R)[][] SmudgeBlobs =
    [
        [(0f, 0f, 32f), (-26f, -12f, 22f), (20f, -20f, 19f), (-16f, 22f, 19f), (24f, 14f, 18f), (-44f, 10f, 14f), (6f, 36f, 12f)],
        [(0f, 0f, 31f), (25f, -14f, 21f), (-21f, -18f, 18f), (17f, 24f, 21f), (-25f, 15f, 17f), (44f, 7f, 14f), (-6f, 38f, 11f)],
    ];

    private static readonly (float X, float Y, float R)[] SweatDropPlaces =
        [(-135f, 14f, 13f), (-65f, -6f, 17f), (10f, 12f, 12f), (78f, -8f, 18f), (148f, 14f, 13f)];

    /// <summary>Shiny sweat drops across a brow 420 wide, centred on (cx, cy).</summary>
    public static void SweatDrops(IPainter painter, float cx, float cy)
    {
        foreach (var (x, y, r) in SweatDropPlaces)
        {
            Drops.Drop(painter, cx + x, cy + y, r, Palette.Sky);
            // The glint sits up and to the right, scaled with the drop: for r = 18 it is 23.4
            // across, 27 up and 8.1 in size.
            Twinkle(painter, cx + x + r * 1.3f, cy + y - r * 1.5f, r * 0.45f);
        }
    }

    /// <summary>A brownish-green crusty smudge about 130 x 110 centred on (cx, cy); variant 0 or 1 (the second is another shape).</summary>
    public static void Smudge(IPainter painter, float cx, float cy, int variant)
    {
        // The remainder wraps larger variants round to an existing row: 2 uses row 0 again, though
        // with other flakes, as the seed below takes the unwrapped number. A variant of -1 would
        // give index -1 and throw.
        var blobs = SmudgeBlobs[variant % SmudgeBlobs.Length];
        var rim = new VectorPath();
        var body = new VectorPath();
        foreach (var (x, y, r) in blobs)
        {
            // The rim repeats each blob 4 larger and is filled first, so only a dark border shows
            // round the joined shape. Each set is one path filled once, because separate
            // translucent fills would build up where blobs overlap.
            rim.Circle(cx + x, cy + y, r + 4f);
            body.Circle(cx + x, cy + y, r);
        }
        painter.Fill(rim, Dirt.Darker(0.4f).WithAlpha(0.9f));
        painter.Fill(body, Paint.Radial(cx - 14f, cy - 14f, 64f, Dirt.Lighter(0.15f).WithAlpha(0.95f), Dirt.Darker(0.12f).WithAlpha(0.95f)));
        var flakes = new VectorPath();
        var specks = new VectorPath();
        // The seed is fixed per variant, so the crust does not flicker when the smudge is redrawn.
        // Each flake takes five numbers in a set order; adding or moving a draw changes every
        // later flake.
        var random = new Random(11 + variant);
        for (var i = 0; i < 9; i++)
        {
            // Nine flakes over seven blobs means the first two blobs get a second one.
            var (x, y, r) = blobs[i % blobs.Length];
            var angle = random.NextSingle() * MathF.Tau;
            var reach = r * 0.6f * random.NextSingle();
            var (fx, fy) = (cx + x + reach * MathF.Cos(angle), cy + y + reach * MathF.Sin(angle));
            flakes.Ellipse(fx, fy, 5f + random.NextSingle() * 4f, 4f + random.NextSingle() * 3f);
            specks.Circle(fx + 7f, fy - 6f, 2.5f + random.NextSingle() * 1.5f);
        }
        painter.Fill(flakes, Dirt.Darker(0.45f).WithAlpha(0.85f));
        painter.Fill(specks, Palette.Snot.Lighter(0.3f).WithAlpha(0.9f));
        var glob = new VectorPath().Ellipse(cx + (variant == 0 ? 14f : -14f), cy - 10f, 16f, 12f);
        // The blob gets an outline width of 0 because its edge is the dark green stroke that
        // follows.
        Shading.Blob(painter, glob, Palette.Snot, 0f, 0.9f);
        painter.Stroke(glob, new StrokeStyle(Palette.Snot.Darker(0.45f), 3f));
    }

    /// <summary>A watery patch about 200 x 110 centred on (cx, cy), with two runs ending in drops.</summary>
    public static void WetPatch(IPainter painter, float cx, float cy)
    {
        var patch = new VectorPath().MoveTo(cx - 92f, cy - 6f)
            .CubicTo(cx - 86f, cy - 34f, cx - 36f, cy - 28f, cx - 10f, cy - 32f)
            .CubicTo(cx + 26f, cy - 40f, cx + 84f, cy - 32f, cx + 94f, cy - 8f)
            .CubicTo(cx + 102f, cy + 12f, cx + 66f, cy + 20f, cx + 38f, cy + 16f)
            .CubicTo(cx + 8f, cy + 24f, cx - 26f, cy + 14f, cx - 50f, cy + 18f)
            .CubicTo(cx - 80f, cy + 22f, cx - 98f, cy + 10f, cx - 92f, cy - 6f).Close();
        painter.Fill(patch, Paint.Linear(cx, cy - 40f, cx, cy + 22f, Palette.Sky.Lighter(0.55f).WithAlpha(0.5f), Palette.Sky.WithAlpha(0.6f)));
        painter.Stroke(patch, new StrokeStyle(Palette.DeepSky.WithAlpha(0.75f), 3f));
        foreach (var (x, length) in (ReadOnlySpan<(float, float)>)[(-46f, 26f), (48f, 18f)])
        {
            // The run starts inside the patch, so the two look joined, and the drop is placed 10
            // below the run's end.
            var run = new VectorPath().MoveTo(cx + x, cy + 12f).LineTo(cx + x, cy + 12f + length);
            painter.InkLine(run, Palette.Sky.Lighter(0.3f), 8f, 2f);
            Drops.Drop(painter, cx + x, cy + 22f + length, 10f, Palette.Sky, 3f);
        }
        Shading.Gloss(painter, cx - 40f, cy - 18f, 30f, 7f, 0.95f);
        Shading.Gloss(painter, cx + 44f, cy - 20f, 16f, 5f, 0.9f);
        Twinkle(painter, cx + 70f, cy - 4f, 8f);
        Twinkle(painter, cx - 70f, cy + 4f, 6f);
    }

    /// <summary>A runny green drip hanging from (x, y), <paramref name="length"/> long, swelling into a blob at its end.</summary>
    public static void SnotDrip(IPainter painter, float x, float y, float length)
    {
        var drip = new VectorPath().MoveTo(x - 17f, y)
            .CubicTo(x - 14f, y + length * 0.4f, x - 6f, y + length * 0.5f, x - 15f, y + length * 0.78f)
            .ArcTo(x, y + length * 0.8f, 17f, 20f, 180f, -180f)
            .CubicTo(x + 6f, y + length * 0.5f, x + 14f, y + length * 0.4f, x + 17f, y).Close();
        Shading.Blob(painter, drip, Palette.Snot, 3.5f, 0.9f);
    }

    /// <summary>The see-through green bubble that grows out of a nostril.</summary>
    public static void SnotBubble(IPainter painter, float cx, float cy, float r)
    {
        var ball = new VectorPath().Circle(cx, cy, r);
        // The alpha rises from 0.35 near the middle to 0.85 at the edge, which makes the ball look
        // hollow.
        painter.Fill(ball, Paint.Radial(cx - r * 0.2f, cy - r * 0.25f, r * 1.1f,
            new GradientStop(0f, Palette.Snot.Lighter(0.6f).WithAlpha(0.35f)), new GradientStop(0.75f, Palette.Snot.WithAlpha(0.55f)),
            new GradientStop(1f, Palette.Snot.Darker(0.2f).WithAlpha(0.85f))));
        painter.Stroke(ball, new StrokeStyle(Palette.Snot.Darker(0.45f), Outline.Fine));
        Shading.Gloss(painter, cx - r * 0.32f, cy - r * 0.45f, r * 0.38f, r * 0.2f, 0.95f);
        painter.Fill(new VectorPath().Circle(cx + r * 0.45f, cy + r * 0.4f, r * 0.08f), Palette.White.WithAlpha(0.8f));
    }

    /// <summary>A tiny four-point glint, for shine.</summary>
    public static void Twinkle(IPainter painter, float cx, float cy, float s, PaintColor? color = null)
    {
        // Each curve has the centre as its control point, which pulls the sides inwards and leaves
        // four thin points.
        var star = new VectorPath().MoveTo(cx, cy - s).QuadTo(cx, cy, cx + s, cy).QuadTo(cx, cy, cx, cy + s)
            .QuadTo(cx, cy, cx - s, cy).QuadTo(cx, cy, cx, cy - s).Close();
        painter.Fill(star, color ?? Palette.White);
    }
}
