/*
 * Paints the ward background as one picture, from back to front: wall and stripes, window, sign,
 * monitor, floor and last the counter. The order matters, since the counter hides the foot of the
 * wall and of the monitor's pole and casts its shadow on the floor. Ward chooses where the window,
 * sign and monitor go and passes the position in, while Floor and Counter take theirs from the
 * shared height constants. Painters that clip or turn the canvas restore it before they return.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The hospital ward behind every treatment screen. The patient's head covers the middle
/// (about y 390 to 1290), so the room's details sit at the top and the sides.
/// </summary>
public static class WardPictures
{
    /// <summary>Top edge of the counter the patient stands behind: where a head shown at y 120 of the canvas ends.</summary>
    public const float CounterTop = 1290f;

    private const float Width = BackgroundPictures.Width;
    private const float Height = BackgroundPictures.Height;
    /// <summary>
    /// The counter's top board is 34 high, so its front starts at 1324.
    /// </summary>
    private const float CounterFront = CounterTop + 34f;
    /// <summary>
    /// The foot of the counter as well as the floor's upper edge. Wall, counter and floor all use
    /// it, so they move together without a gap.
    /// </summary>
    private const float FloorTop = 1430f;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("backgrounds/ward", BackgroundPictures.Width, BackgroundPictures.Height, Ward);
    }

    private static void Ward(IPainter painter)
    {
        // The fill runs on to the floor although its gradient ends at CounterTop; the counter
        // later covers the strip between them.
        painter.Fill(new VectorPath().Rect(0f, 0f, Width, FloorTop), Paint.Linear(0f, 0f, 0f, CounterTop, Palette.Mint.Lighter(0.55f), Palette.Mint.Lighter(0.2f)));
        var stripes = new VectorPath();
        // Stripes 60 wide every 120 leave equal gaps. They are gathered in one path and filled
        // once.
        for (var x = 0f; x < Width; x += 120f)
        {
            stripes.Rect(x, 0f, 60f, CounterTop);
        }
        painter.Fill(stripes, Palette.White.WithAlpha(0.25f));
        Window(painter, 70f, 150f, 380f, 400f);
        Sign(painter, 800f, 330f);
        Monitor(painter, 860f, 760f);
        Floor(painter);
        Counter(painter);
    }

    // A long counter across the room; the patient's gown goes on behind its top edge.
    private static void Counter(IPainter painter)
    {
        // The blur also spreads upwards from the floor line, and the front painted next hides that
        // part.
        painter.Fill(new VectorPath().Rect(0f, FloorTop, Width, 24f), Paint.Solid(Palette.Ink.WithAlpha(0.18f)) with { Blur = 8f });
        // Reaches 10 past both sides of the canvas, which keeps the upright outlines out of sight.
        // The top board does the same.
        var front = new VectorPath().Rect(-10f, CounterFront, Width + 20f, FloorTop - CounterFront);
        painter.FillOutlined(front, Paint.Linear(0f, CounterFront, 0f, FloorTop, Palette.Teal, Palette.Teal.Darker(0.15f)), Outline.Regular);
        var panels = new VectorPath();
        for (var x = 40f; x < Width; x += 250f)
        {
            // With the front 106 high (1430 - 1324), a panel is 62 high and has 22 free above and
            // below. Panels are 210 wide every 250, so 40 lies between them.
            panels.RoundRect(x, CounterFront + 22f, 210f, FloorTop - CounterFront - 44f, 16f);
        }
        painter.Stroke(panels, new StrokeStyle(Palette.Teal.Lighter(0.3f), Outline.Fine));
        // Comes after the front so that its outline lies on top along their shared edge.
        var top = new VectorPath().Rect(-10f, CounterTop, Width + 20f, CounterFront - CounterTop);
        painter.FillOutlined(top, Paint.Linear(0f, CounterTop, 0f, CounterFront, Palette.White, Palette.Mint.Lighter(0.5f)), Outline.Regular);
    }

    private static void Window(IPainter painter, float x, float y, float w, float h)
    {
        var frame = new VectorPath().RoundRect(x, y, w, h, 30f);
        painter.FillOutlined(frame, Palette.White, Outline.Bold);
        var glass = new VectorPath().RoundRect(x + 26f, y + 26f, w - 52f, h - 52f, 16f);
        painter.Fill(glass, Paint.Linear(0f, y, 0f, y + h, Palette.DeepSky.Lighter(0.3f), Palette.Sky.Lighter(0.5f)));
        painter.Save();
        // The sun and cloud are placed from the window's corner and kept inside the glass by this
        // clip. The glass outline waits for Restore so that its full width shows.
        painter.Clip(glass);
        painter.Fill(new VectorPath().Circle(x + w - 90f, y + 100f, 48f), Palette.Sun);
        Scenery.Cloud(painter, x + 130f, y + 250f, 0.6f);
        painter.Restore();
        painter.Stroke(glass, Outline.Of(Outline.Regular));
        painter.InkLine(new VectorPath().MoveTo(x + w / 2f, y + 26f).LineTo(x + w / 2f, y + h - 26f), Palette.White, 14f);
        // These are the left edges of the two curtains; for the window at x 70 with width 380 they
        // are 40 and 390. Both use the same shape, whose right edge swings in from 90 to about 75
        // at half height.
        foreach (var side in (ReadOnlySpan<float>)[x - 30f, x + w - 60f])
        {
            var curtain = new VectorPath().MoveTo(side, y - 40f).LineTo(side + 90f, y - 40f)
                .QuadTo(side + 60f, y + h * 0.5f, side + 90f, y + h + 40f).LineTo(side, y + h + 40f).Close();
            Shading.Blob(painter, curtain, Palette.Pink, Outline.Regular, 0.3f);
        }
        // Painted last to cover the curtains' tops: the rod spans y - 58 to y - 28 and the
        // curtains start at y - 40.
        painter.FillOutlined(new VectorPath().RoundRect(x - 60f, y - 58f, w + 120f, 30f, 15f), Palette.Purple, Outline.Regular);
    }

    // A flat board hanging from a nail, so it reads as part of the wall and not as a round candy button.
    private static void Sign(IPainter painter, float cx, float cy)
    {
        // The nail and cords are drawn in canvas coordinates before the board's tilt, so they do
        // not turn with it. The cords end 12 below the board's top edge, and the board painted
        // later hides their ends.
        var nail = new System.Numerics.Vector2(cx, cy - 120f);
        painter.Stroke(new VectorPath().MoveTo(cx - 70f, cy - 52f).LineTo(nail.X, nail.Y).LineTo(cx + 70f, cy - 52f), new StrokeStyle(Palette.Ink.WithAlpha(0.7f), 4f));
        painter.FillOutlined(new VectorPath().Circle(nail.X, nail.Y, 9f), Palette.Grey, Outline.Fine);
        painter.Save();
        painter.Translate(cx, cy);
        painter.Rotate(-3f);
        // The board runs from y -64 to 86, so its middle is at 11 and not 0. The inner frame, the
        // plus and the middle text line are set round that height.
        var board = new VectorPath().RoundRect(-120f, -64f, 240f, 150f, 14f);
        // Offset by 8 and 12 and painted before the board, so it shows just past the right and
        // lower edges.
        painter.Fill(new VectorPath().RoundRect(-112f, -52f, 240f, 150f, 14f), Paint.Solid(Palette.Ink.WithAlpha(0.15f)) with { Blur = 6f });
        painter.FillOutlined(board, Palette.Cream, Outline.Regular);
        painter.Stroke(new VectorPath().RoundRect(-104f, -48f, 208f, 118f, 8f), new StrokeStyle(Palette.Mint, Outline.Fine));
        Icons.Plus(painter, -46f, 11f, 40f, Palette.Coral, Outline.Fine);
        var lines = new VectorPath().MoveTo(6f, -14f).LineTo(84f, -14f).MoveTo(6f, 12f).LineTo(70f, 12f).MoveTo(6f, 38f).LineTo(84f, 38f);
        painter.Stroke(lines, new StrokeStyle(Palette.Teal.Lighter(0.2f), 10f));
        painter.Restore();
    }

    private static void Monitor(IPainter painter, float cx, float cy)
    {
        // The pole goes first: the body hides its upper end, and the counter, painted later by
        // Ward, covers its foot at CounterTop.
        painter.InkLine(new VectorPath().MoveTo(cx, cy + 110f).LineTo(cx, CounterTop), Palette.Grey, 18f);
        var body = new VectorPath().RoundRect(cx - 140f, cy - 110f, 280f, 220f, 30f);
        Shading.Blob(painter, body, Palette.Grey.Lighter(0.3f), Outline.Bold, 0.3f);
        var screen = new VectorPath().RoundRect(cx - 110f, cy - 82f, 220f, 140f, 16f);
        painter.FillOutlined(screen, Palette.Ink.Lighter(0.1f), Outline.Fine);
        // The trace stays inside the screen: 15 from each side, and between cy - 55 and cy + 35
        // where the screen spans cy - 82 to cy + 58.
        var beat = new VectorPath().MoveTo(cx - 95f, cy - 10f).LineTo(cx - 40f, cy - 10f).LineTo(cx - 22f, cy - 55f)
            .LineTo(cx, cy + 35f).LineTo(cx + 20f, cy - 25f).LineTo(cx + 35f, cy - 10f).LineTo(cx + 95f, cy - 10f);
        painter.Stroke(beat, new StrokeStyle(Palette.Grass.Lighter(0.3f), 8f));
        painter.FillOutlined(new VectorPath().Circle(cx + 90f, cy + 86f, 12f), Palette.Coral, Outline.Fine);
    }

    private static void Floor(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, FloorTop, Width, Height - FloorTop), Paint.Linear(0f, FloorTop, 0f, Height, Palette.Sky.Lighter(0.35f), Palette.DeepSky.Lighter(0.1f)));
        var tiles = new VectorPath();
        for (var row = 0; row < 4; row++)
        {
            var y = FloorTop + row * 130f;
            // Starting at row % 2 makes the checkerboard: row 0 fills columns 0, 2, 4, 6 and 8,
            // row 1 fills 1, 3, 5 and 7. Four rows reach y 1950 and nine columns x 1080, so a
            // larger background needs higher counts.
            for (var col = row % 2; col < 9; col += 2)
            {
                tiles.Rect(col * 120f, y, 120f, 130f);
            }
        }
        painter.Fill(tiles, Palette.White.WithAlpha(0.18f));
    }
}
