/*
 * Paints the whole backdrop of the last scene from back to front on the painter it is given. Draw
 * lays down the wall and its stripes, then calls the helpers in turn; a later call covers what
 * lies beneath it, so the call order decides what stands in front. The helpers share only the
 * painter and the heights CounterTop and Floor, so moving the counter also moves the vase and
 * heart that rest on it.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The final scene's background: the ward's striped wall, bunting and balloons up high, the front counter
/// with flowers low down. The patient stands in the calm middle (about y 300 to 1450), the tray below the counter.
/// </summary>
public static class CounterRoom
{
    private const float Width = BackgroundPictures.Width;
    private const float Height = BackgroundPictures.Height;
    private const float CounterTop = 1240f;
    private const float Floor = 1560f;

    public static void Draw(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, 0f, Width, Floor), Paint.Linear(0f, 0f, 0f, Floor, Palette.Mint.Lighter(0.55f), Palette.Mint.Lighter(0.2f)));
        var stripes = new VectorPath();
        for (var x = 0f; x < Width; x += 120f)
        {
            stripes.Rect(x, 0f, 60f, Floor);
        }
        painter.Fill(stripes, Palette.White.WithAlpha(0.25f));
        Bunting(painter);
        Balloons(painter);
        Sign(painter, 150f, 470f);
        // The tiles come before the counter because its soft shadow falls on them; the vase and
        // heart come last because they overlap the counter's top.
        FloorTiles(painter);
        Counter(painter);
        Vase(painter, 150f, CounterTop);
        Heart(painter, 930f, CounterTop);
    }

    private static void Bunting(IPainter painter)
    {
        PaintColor[] colors = [Palette.Coral, Palette.Sun, Palette.Sky, Palette.Grass, Palette.Purple, Palette.Pink];
        var line = new VectorPath().MoveTo(-20f, 90f).QuadTo(540f, 230f, 1100f, 90f);
        painter.Stroke(line, Outline.Of(Outline.Fine));
        for (var i = 0; i < 11; i++)
        {
            // A flag hangs at the middle of each of 11 equal steps along the line. The line's
            // control point is halfway across and 140 lower than its ends, so x runs evenly and y
            // is 90 + 2(1 - t)t * 140: flag 5 has t = 0.5 and hangs at (540, 160). Change the line
            // and these numbers together, or the flags leave it.
            var t = (i + 0.5f) / 11f;
            var x = -20f + 1120f * t;
            var y = 90f + 2f * (1f - t) * t * 140f;
            var flag = new VectorPath().MoveTo(x - 36f, y - 2f).LineTo(x + 36f, y - 2f).QuadTo(x + 10f, y + 40f, x, y + 78f).QuadTo(x - 10f, y + 40f, x - 36f, y - 2f).Close();
            Shading.Blob(painter, flag, colors[i % colors.Length], Outline.Fine, 0.4f);
        }
    }

    private static void Balloons(IPainter painter)
    {
        foreach (var (x, y, color) in (ReadOnlySpan<(float, float, PaintColor)>)[(880f, 380f, Palette.Coral), (980f, 330f, Palette.Sky), (930f, 470f, Palette.Sun)])
        {
            // The strings all end at (950, 760). The third balloon is the lowest and is painted
            // last, so it covers part of the other two strings.
            painter.Stroke(new VectorPath().MoveTo(x, y + 78f).QuadTo(x - 20f, y + 200f, 950f, 760f), Outline.Of(3f));
            var balloon = new VectorPath().Ellipse(x, y, 58f, 72f);
            Shading.Blob(painter, balloon, color, Outline.Regular, 0.8f);
            // The knot's tip at y + 70 reaches 2 into the balloon, whose lower end is at y + 72,
            // so no gap shows.
            painter.FillOutlined(new VectorPath().Polygon(new(x - 9f, y + 82f), new(x + 9f, y + 82f), new(x, y + 70f)), color.Darker(0.2f), Outline.Fine);
        }
    }

    private static void Sign(IPainter painter, float cx, float cy)
    {
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, 90f), Palette.White, Outline.Bold, 0.4f);
        Icons.Plus(painter, cx, cy, 56f, Palette.Red);
    }

    /// <summary>A wide reception counter across the room: a white front with a teal band and red crosses, a light top.</summary>
    private static void Counter(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, Floor - 10f, Width, 40f), Paint.Solid(Palette.Ink.WithAlpha(0.2f)) with { Blur = 16f });
        // Starting 10 outside the picture keeps the side edges out of view. The upper edge at 1270
        // is hidden later by the top slab, which reaches down to 1284.
        var front = new VectorPath().Rect(-10f, CounterTop + 30f, Width + 20f, Floor - CounterTop - 30f);
        painter.FillOutlined(front, Paint.Linear(0f, CounterTop, 0f, Floor, Palette.White, Palette.Sky.Lighter(0.6f)), Outline.Bold);
        painter.FillOutlined(new VectorPath().Rect(-10f, CounterTop + 150f, Width + 20f, 50f), Palette.Teal, Outline.Regular);
        foreach (var x in (ReadOnlySpan<float>)[200f, 540f, 880f])
        {
            // The band runs from 1390 to 1440, so the crosses at 1415 sit on its middle.
            Icons.Plus(painter, x, CounterTop + 175f, 34f, Palette.Red, Outline.Fine);
        }
        var top = new VectorPath().RoundRect(-20f, CounterTop, Width + 40f, 44f, 18f);
        Shading.Blob(painter, top, Palette.Mint, Outline.Bold, 0.4f);
    }

    private static void FloorTiles(IPainter painter)
    {
        painter.Fill(new VectorPath().Rect(0f, Floor, Width, Height - Floor), Paint.Linear(0f, Floor, 0f, Height, Palette.Sky.Lighter(0.35f), Palette.DeepSky.Lighter(0.1f)));
        var tiles = new VectorPath();
        for (var row = 0; row < 3; row++)
        {
            // Starting at column 0 or 1 by turns makes the chequered pattern: row 0 fills columns
            // 0, 2, 4, 6 and 8, row 1 fills 1, 3, 5 and 7.
            for (var col = row % 2; col < 9; col += 2)
            {
                tiles.Rect(col * 120f, Floor + row * 130f, 120f, 130f);
            }
        }
        painter.Fill(tiles, Palette.White.WithAlpha(0.18f));
    }

    private static void Vase(IPainter painter, float cx, float bottom)
    {
        foreach (var (dx, top, color) in (ReadOnlySpan<(float, float, PaintColor)>)[(-40f, 150f, Palette.Pink), (0f, 190f, Palette.Sun), (40f, 150f, Palette.Coral)])
        {
            // Stems start 30 below the vase's mouth, which is at bottom - 90, so the vase painted
            // afterwards hides their ends.
            painter.InkLine(new VectorPath().MoveTo(cx, bottom - 60f).QuadTo(cx + dx * 0.5f, bottom - top * 0.6f, cx + dx, bottom - top), Palette.Grass.Darker(0.1f), 7f, 3f);
            var petals = new VectorPath();
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.Tau / 5f;
                // Five circles 72 degrees apart overlap into one flower, and the disc painted next
                // covers the point where they meet.
                petals.Circle(cx + dx + 16f * MathF.Cos(a), bottom - top + 16f * MathF.Sin(a), 14f);
            }
            painter.FillOutlined(petals, color, Outline.Fine);
            painter.FillOutlined(new VectorPath().Circle(cx + dx, bottom - top, 10f), Palette.Sun.Darker(0.1f), Outline.Fine);
        }
        var vase = new VectorPath().MoveTo(cx - 30f, bottom - 90f).LineTo(cx + 30f, bottom - 90f).QuadTo(cx + 62f, bottom - 40f, cx + 40f, bottom + 4f)
            .LineTo(cx - 40f, bottom + 4f).QuadTo(cx - 62f, bottom - 40f, cx - 30f, bottom - 90f).Close();
        Shading.Blob(painter, vase, Palette.Purple, Outline.Regular, 0.7f);
    }

    /// <summary>A plush heart sitting on the counter.</summary>
    private static void Heart(IPainter painter, float cx, float bottom)
    {
        var heart = ShapePaths.Heart(new VectorPath(), cx, bottom - 64f, 58f);
        Shading.Blob(painter, heart, Palette.Red.Lighter(0.15f), Outline.Regular, 0.8f);
        painter.Stroke(new VectorPath().MoveTo(cx - 36f, bottom - 60f).QuadTo(cx, bottom - 40f, cx + 36f, bottom - 60f), new StrokeStyle(Palette.White.WithAlpha(0.6f), 4f));
    }
}
