/*
 * Draws one of five outfits, chosen by number, in two independent pictures: Dress and Cap. Dress
 * builds up from sleeves to cloth, then a clipped pattern and hem, then the outline, and last the
 * trimmings, with Silhouette giving the one shape used for cloth, clip and outline. The same
 * number picks the colours, the pattern and the trimmings, so these must be kept in step. Band,
 * Bow and Collar are shared pieces, mirrored around x = 300 or the given centre.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// The nurse's dresses and caps in her picture's coordinates (see <see cref="NurseFigure"/>), so each one
/// drawn on its own canvas of her size lies exactly over her. Number 0 is her plain outfit.
/// </summary>
public static class NurseOutfits
{
    /// <summary>
    /// Must match the number of rows in DressColors and the numbers handled by Cap, Pattern and
    /// Trimmings.
    /// </summary>
    public const int Count = 5;

    /// <summary>Middle of every dress, where a panel icon centres it.</summary>
    public static readonly System.Numerics.Vector2 DressMiddle = new(300f, 640f);

    /// <summary>Middle of every cap, where a panel icon centres it.</summary>
    public static readonly System.Numerics.Vector2 CapMiddle = new(300f, 112f);

    /// <summary>
    /// Indexed by dress number, so the order of the rows matters: row 3, for example, is purple
    /// cloth with the pink that colours its hearts.
    /// </summary>
    private static readonly (PaintColor Cloth, PaintColor Trim)[] DressColors =
    [
        (Palette.White, Palette.Teal),
        (Palette.Pink, Palette.White),
        (Palette.Sky, Palette.White),
        (Palette.Purple, Palette.Pink),
        (Palette.Mint, Palette.Sun),
    ];

    public static void Dress(IPainter painter, int number)
    {
        // A number outside 0 to 4 throws here, before anything is painted. Cap has no such check
        // and draws its default for it.
        var (cloth, trim) = DressColors[number];
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Sleeves come first, centred at x 200 and 400, so that the dress, whose shoulders are
            // at 202 and 398, covers their inner halves.
            var sleeve = new VectorPath().Ellipse(300f + side * 100f, 462f, 48f, 42f);
            Shading.Blob(painter, sleeve, cloth, Outline.Bold, 0.4f);
            painter.Save();
            // The cuff band is 120 wide and the sleeve only 96, so the clip gives the band its
            // curved ends. Restore then lifts the clip before the next shape.
            painter.Clip(sleeve);
            painter.Fill(new VectorPath().Rect(300f + side * 100f - 60f, 484f, 120f, 14f), trim.WithAlpha(0.9f));
            painter.Restore();
        }
        var dress = Silhouette();
        // The outline is 0 here because pattern and hem are still to be painted up to the edge.
        // They would cover the inner half of an outline drawn now, so it is stroked after them.
        Shading.Blob(painter, dress, cloth, 0f, 0.35f);
        painter.Save();
        painter.Clip(dress);
        Pattern(painter, number, trim);
        painter.Fill(new VectorPath().Rect(100f, 806f, 400f, 18f), trim.WithAlpha(0.9f));
        painter.Restore();
        painter.Stroke(dress, Outline.Of(Outline.Bold));
        // Painted after the clip is gone and the outline is done, so the collar may reach past the
        // neckline.
        Trimmings(painter, number, cloth);
    }

    public static void Cap(IPainter painter, int number)
    {
        switch (number)
        {
            case 0:
                Band(painter, Palette.Teal, 22f);
                break;
            case 1:
                var cap = new VectorPath().MoveTo(186f, 156f).LineTo(208f, 58f).QuadTo(300f, 34f, 392f, 58f).LineTo(414f, 156f).QuadTo(300f, 128f, 186f, 156f).Close();
                Shading.Blob(painter, cap, Palette.White, Outline.Bold, 0.5f);
                painter.Stroke(new VectorPath().MoveTo(196f, 128f).QuadTo(300f, 104f, 404f, 128f), new StrokeStyle(Palette.Grey, 5f));
                Icons.Plus(painter, 300f, 86f, 24f, Palette.Red, Outline.Fine);
                break;
            case 2:
                var bonnet = new VectorPath().MoveTo(168f, 168f).CubicTo(150f, 36f, 450f, 36f, 432f, 168f).QuadTo(300f, 136f, 168f, 168f).Close();
                Shading.Blob(painter, bonnet, Palette.Pink, Outline.Bold, 0.5f);
                painter.InkLine(new VectorPath().MoveTo(172f, 160f).QuadTo(300f, 128f, 428f, 160f), Palette.White, 14f, 3f);
                painter.FillOutlined(ShapePaths.Heart(new VectorPath(), 300f, 96f, 26f), Palette.Red, Outline.Fine);
                Shading.Gloss(painter, 290f, 86f, 10f, 6f, 0.8f);
                break;
            case 3:
                var scrub = new VectorPath().MoveTo(150f, 196f).CubicTo(110f, 24f, 490f, 24f, 450f, 196f).QuadTo(300f, 150f, 150f, 196f).Close();
                Shading.Blob(painter, scrub, Palette.Sky, Outline.Bold, 0.5f);
                // The dots are not clipped to the cap, so their places must keep them inside it by
                // themselves.
                var dots = new VectorPath();
                foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(210f, 110f), (390f, 110f), (250f, 70f), (350f, 70f), (180f, 160f), (420f, 160f)])
                {
                    dots.Circle(x, y, 8f);
                }
                painter.Fill(dots, Palette.White.WithAlpha(0.75f));
                Icons.Plus(painter, 300f, 108f, 26f, Palette.White, Outline.Fine);
                Bow(painter, 436f, 186f, Palette.DeepSky);
                break;
            // Number 4, and also any number without a case of its own: a headband with a round
            // mirror.
            default:
                Band(painter, Palette.Sun, 26f);
                painter.InkLine(new VectorPath().MoveTo(300f, 132f).LineTo(300f, 112f), Palette.Grey, 12f, 3f);
                Shading.Blob(painter, new VectorPath().Circle(300f, 80f, 56f), Palette.Grey, Outline.Bold, 0.6f);
                // Same centre as the grey disc of radius 56, which leaves a rim 16 wide around the
                // mirror. The light spot lies up and left of the centre, at (285, 65).
                var mirror = new VectorPath().Circle(300f, 80f, 40f);
                painter.Fill(mirror, Paint.Radial(285f, 65f, 50f, Palette.White, Palette.Sky.Lighter(0.2f)));
                painter.Stroke(mirror, Outline.Of(Outline.Fine));
                painter.Fill(new VectorPath().Circle(300f, 80f, 7f), Palette.Ink.WithAlpha(0.7f));
                Shading.Gloss(painter, 286f, 64f, 18f, 7f, 0.95f);
                break;
        }
    }

    /// <summary>
    /// Mirrored around x = 300, with the waist from 222 to 378 at y = 606 and the hem dipping to
    /// 846 in the middle. The belts in Trimmings are sized to this waist, so change them with it.
    /// </summary>
    private static VectorPath Silhouette() =>
        new VectorPath().MoveTo(262f, 426f).QuadTo(300f, 472f, 338f, 426f).LineTo(398f, 432f)
            .CubicTo(414f, 470f, 392f, 560f, 378f, 606f).CubicTo(398f, 680f, 430f, 760f, 446f, 830f)
            .QuadTo(300f, 862f, 154f, 830f).CubicTo(170f, 760f, 202f, 680f, 222f, 606f)
            .CubicTo(208f, 560f, 186f, 470f, 202f, 432f).Close();

    /// <summary>
    /// Relies on the clip set by Dress: the grid and the shade strip both run past the dress.
    /// Numbers 0 and 2 have no case, so their path stays empty and they get only the shade.
    /// </summary>
    private static void Pattern(IPainter painter, int number, PaintColor trim)
    {
        var shapes = new VectorPath();
        // The seed depends only on the number, so a dress gets the same jitter each time it is
        // drawn and its pattern does not jump between drawings.
        var random = new Random(number * 17);
        for (var row = 0; row < 9; row++)
        {
            for (var col = 0; col < 7; col++)
            {
                // Odd rows shift by half a column, like bricks. Row 1, column 2 gives 160 + 96 +
                // 24 = 280 plus a jitter below 6, at y = 490.
                var x = 160f + col * 48f + (row % 2) * 24f + random.NextSingle() * 6f;
                var y = 444f + row * 46f;
                switch (number)
                {
                    case 1:
                        shapes.Circle(x, y, 9f);
                        break;
                    case 3:
                        ShapePaths.Heart(shapes, x, y, 10f);
                        break;
                    // A checkerboard: row 0 fills columns 0, 2, 4 and 6, row 1 fills 1, 3 and 5.
                    // The other cells match no case and add nothing.
                    case 4 when (row + col) % 2 == 0:
                        shapes.Star(x, y, 5, 13f, 6f);
                        break;
                }
            }
        }
        painter.Fill(shapes, trim.WithAlpha(0.9f));
        // A soft dark strip down the right side, painted over the pattern so that cloth and shapes
        // are shaded alike.
        painter.Fill(new VectorPath().Rect(360f, 430f, 60f, 420f), Paint.Solid(Palette.Ink.WithAlpha(0.08f)) with { Blur = 20f });
    }

    private static void Trimmings(IPainter painter, int number, PaintColor cloth)
    {
        switch (number)
        {
            case 0:
                Collar(painter, Palette.White, Palette.Teal);
                var pocket = new VectorPath().RoundRect(320f, 660f, 70f, 64f, 14f);
                painter.FillOutlined(pocket, Palette.White, Outline.Fine);
                painter.InkLine(new VectorPath().MoveTo(338f, 668f).LineTo(338f, 640f), Palette.DeepSky, 9f, 3f);
                Icons.Plus(painter, 250f, 520f, 20f, Palette.Red, Outline.Fine);
                break;
            case 1:
                Collar(painter, Palette.White, Palette.Pink.Darker(0.2f));
                painter.FillOutlined(new VectorPath().RoundRect(224f, 592f, 152f, 26f, 12f), Palette.White, Outline.Fine);
                Icons.Plus(painter, 300f, 530f, 24f, Palette.Red, Outline.Fine);
                break;
            case 2:
                var apron = new VectorPath().MoveTo(246f, 480f).LineTo(354f, 480f).LineTo(350f, 600f).LineTo(384f, 610f)
                    .QuadTo(404f, 720f, 390f, 800f).QuadTo(300f, 818f, 210f, 800f).QuadTo(196f, 720f, 216f, 610f).LineTo(250f, 600f).Close();
                Shading.Blob(painter, apron, Palette.White, Outline.Regular, 0.3f);
                painter.Stroke(new VectorPath().MoveTo(216f, 612f).QuadTo(300f, 626f, 384f, 612f), new StrokeStyle(Palette.Sky.Darker(0.2f), 5f));
                Icons.Plus(painter, 300f, 536f, 30f, Palette.Red, Outline.Fine);
                // Both straps are in one path, so InkLine lays the dark stroke of both before the
                // white of either. They follow the apron and overlap its top edge at y = 480.
                painter.InkLine(new VectorPath().MoveTo(250f, 480f).LineTo(266f, 440f).MoveTo(350f, 480f).LineTo(334f, 440f), Palette.White, 10f, 3f);
                break;
            case 3:
                Collar(painter, Palette.Pink.Lighter(0.4f), Palette.Purple.Darker(0.2f));
                var buttons = new VectorPath().Circle(300f, 520f, 9f).Circle(300f, 568f, 9f);
                painter.FillOutlined(buttons, Palette.Sun, Outline.Fine);
                break;
            default:
                // The only use of the cloth colour in this method: the collar's edge line is a
                // darker shade of the dress.
                Collar(painter, Palette.White, cloth.Darker(0.3f));
                painter.FillOutlined(new VectorPath().RoundRect(222f, 590f, 156f, 30f, 14f), Palette.Coral, Outline.Fine);
                // Centred on the belt, which runs from y 590 to 620, and painted after it.
                Bow(painter, 300f, 604f, Palette.Coral);
                break;
        }
    }

    /// <summary>
    /// The two flaps meet at (300, 452), just under the lowest point of the neckline at 449, so
    /// they follow its curve. The edge line is stroked on top of each flap in its own colour.
    /// </summary>
    private static void Collar(IPainter painter, PaintColor color, PaintColor edge)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var flap = new VectorPath().MoveTo(300f, 452f).QuadTo(300f + side * 30f, 436f, 300f + side * 44f, 424f)
                .QuadTo(300f + side * 66f, 440f, 300f + side * 58f, 470f).QuadTo(300f + side * 30f, 486f, 300f, 452f).Close();
            painter.FillOutlined(flap, color, Outline.Fine);
            painter.Stroke(new VectorPath().MoveTo(300f + side * 12f, 458f).QuadTo(300f + side * 34f, 474f, 300f + side * 52f, 464f), new StrokeStyle(edge, 4f));
        }
    }

    /// <summary>
    /// The path is left open, so it is stroked as an arc from ear to ear. It peaks near y = 118,
    /// and the highlight is a quarter of the band's width, 5.5 for a band of 22.
    /// </summary>
    private static void Band(IPainter painter, PaintColor color, float width)
    {
        var band = new VectorPath().MoveTo(163f, 222f).CubicTo(150f, 84f, 450f, 84f, 437f, 222f);
        painter.InkLine(band, color, width, Outline.Bold / 2f);
        painter.Stroke(new VectorPath().MoveTo(220f, 132f).QuadTo(260f, 114f, 300f, 112f), new StrokeStyle(Palette.White.WithAlpha(0.6f), width * 0.25f));
    }

    private static void Bow(IPainter painter, float cx, float cy, PaintColor color)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var loop = new VectorPath().MoveTo(cx, cy).CubicTo(cx + side * 30f, cy - 40f, cx + side * 56f, cy - 14f, cx + side * 46f, cy + 4f)
                .CubicTo(cx + side * 52f, cy + 30f, cx + side * 26f, cy + 34f, cx, cy).Close();
            Shading.Blob(painter, loop, color, Outline.Regular, 0.5f);
        }
        // The knot comes last to hide the point where both loops start.
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, 13f), color.Darker(0.1f), Outline.Regular, 0.5f);
    }
}
