/*
 * Paints button glyphs, each by its own method with no state kept between calls. Shapes are
 * multiples of s around the centre, but widths taken from Outline are fixed, so outlines look
 * heavier on a small glyph. Where strokes and filled parts must read as one figure, a wide ink
 * stroke goes down first and a narrower coloured one follows over the outlines in between.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Picture-like glyphs for buttons (house, gear, note ...), centred on (cx, cy) and about 2s wide.</summary>
public static class SymbolIcons
{
    public static void Home(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        // The eaves reach 0.8s and the walls only 0.55s, which makes the roof overhang. The floor
        // is at 0.7s, where the door drawn next also ends (0.2s + 0.5s).
        var house = new VectorPath().Polygon(
            new Vector2(cx, cy - s * 0.78f), new Vector2(cx + s * 0.8f, cy - s * 0.05f), new Vector2(cx + s * 0.55f, cy - s * 0.05f),
            new Vector2(cx + s * 0.55f, cy + s * 0.7f), new Vector2(cx - s * 0.55f, cy + s * 0.7f), new Vector2(cx - s * 0.55f, cy - s * 0.05f),
            new Vector2(cx - s * 0.8f, cy - s * 0.05f));
        painter.FillOutlined(house, color, Outline.Fine);
        painter.FillOutlined(new VectorPath().RoundRect(cx - s * 0.17f, cy + s * 0.2f, s * 0.34f, s * 0.5f, s * 0.08f), Palette.Orange, Outline.Fine);
    }

    /// <summary>A circular arrow, turning clockwise, its head at the top left.</summary>
    public static void Replay(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        const float startDegrees = -20f;
        const float sweepDegrees = 250f;
        var r = s * 0.55f;
        var arc = new VectorPath().ArcTo(cx, cy, r, r, startDegrees, sweepDegrees);
        // The arc ends at -20 + 250 = 230 degrees, which is up and to the left because y grows
        // downwards.
        var end = (startDegrees + sweepDegrees) * MathF.PI / 180f;
        var outward = new Vector2(MathF.Cos(end), MathF.Sin(end));
        // The outward direction turned a quarter, which is the way the arc is travelling at its
        // end. The head points along it by 0.42s, on a base 0.72s wide laid across the arc's end.
        var along = new Vector2(-outward.Y, outward.X);
        var tip = new Vector2(cx, cy) + outward * r;
        var head = new VectorPath().Polygon(tip + along * s * 0.42f, tip + outward * s * 0.36f, tip - outward * s * 0.36f);
        // The order matters: the ink arc is wider by one outline on each side, and the coloured
        // arc comes after the head's outline so that it wipes out the line where shaft and head
        // meet.
        painter.Stroke(arc, new StrokeStyle(Palette.Ink, s * 0.28f + 2f * Outline.Fine));
        painter.FillOutlined(head, color, Outline.Fine);
        painter.Stroke(arc, new StrokeStyle(color, s * 0.28f));
        painter.Fill(head, color);
    }

    public static void Gear(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        const int teeth = 8;
        var path = new VectorPath();
        for (var i = 0; i < teeth * 4; i++)
        {
            // Four points make a tooth, 32 in all and 11.25 degrees apart: two on the outer
            // radius, then two on the inner. The half step back puts the first two at -5.625 and
            // 5.625 degrees, so the first tooth is centred on the x axis.
            var angle = (i - 0.5f) * MathF.PI * 2f / (teeth * 4);
            var radius = (i % 4) is 0 or 1 ? s * 0.82f : s * 0.62f;
            var (x, y) = (cx + radius * MathF.Cos(angle), cy + radius * MathF.Sin(angle));
            if (i == 0)
            {
                path.MoveTo(x, y);
            }
            else
            {
                path.LineTo(x, y);
            }
        }
        path.Close();
        painter.FillOutlined(path, color, Outline.Fine);
        // The hub is a painted disc, not a hole, so it keeps this blue on any background.
        painter.FillOutlined(new VectorPath().Circle(cx, cy, s * 0.26f), Palette.Sky.Darker(0.2f), Outline.Fine);
    }

    /// <summary>Two beamed quavers.</summary>
    public static void Note(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        // Left stem, beam and right stem form one open line, so a single stroke draws them all;
        // round joins are turned off to keep the beam's corners from being rounded.
        var stems = new VectorPath()
            .MoveTo(cx - s * 0.3f, cy + s * 0.45f).LineTo(cx - s * 0.3f, cy - s * 0.5f)
            .LineTo(cx + s * 0.55f, cy - s * 0.7f).LineTo(cx + s * 0.55f, cy + s * 0.3f);
        painter.Stroke(stems, new StrokeStyle(Palette.Ink, s * 0.16f + 2f * Outline.Fine, RoundJoins: false));
        var heads = new VectorPath().Ellipse(cx - s * 0.48f, cy + s * 0.5f, s * 0.24f, s * 0.19f).Ellipse(cx + s * 0.37f, cy + s * 0.35f, s * 0.24f, s * 0.19f);
        painter.FillOutlined(heads, color, Outline.Fine);
        painter.Stroke(stems, new StrokeStyle(color, s * 0.16f, RoundJoins: false));
        // The coloured stems have just crossed the heads' outlines, joining the parts. This fill
        // is 1 unit smaller so it stays off the rest of the outline; s must be above about 5.3 for
        // the smaller radius, 0.19s - 1, to stay positive.
        painter.Fill(new VectorPath().Ellipse(cx - s * 0.48f, cy + s * 0.5f, s * 0.24f - 1f, s * 0.19f - 1f).Ellipse(cx + s * 0.37f, cy + s * 0.35f, s * 0.24f - 1f, s * 0.19f - 1f), color);
    }

    /// <summary>A red "no" slash over whatever was drawn, for the off state of a switch.</summary>
    public static void Slash(IPainter painter, float cx, float cy, float s)
    {
        var path = new VectorPath().MoveTo(cx - s * 0.75f, cy - s * 0.75f).LineTo(cx + s * 0.75f, cy + s * 0.75f);
        painter.InkLine(path, Palette.Red, s * 0.2f);
    }

    /// <summary>A padlock with a rounded shackle and a keyhole.</summary>
    public static void Lock(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        // The arc starts at 180 degrees and sweeps 180 over the top, from the left leg to the
        // right, peaking at 0.8s above the centre. The legs end at cy, 0.1s below the body's top
        // edge, so the body painted afterwards hides their ends.
        var shackle = new VectorPath().MoveTo(cx - s * 0.42f, cy).LineTo(cx - s * 0.42f, cy - s * 0.38f)
            .ArcTo(cx, cy - s * 0.38f, s * 0.42f, s * 0.42f, 180f, 180f).LineTo(cx + s * 0.42f, cy);
        painter.InkLine(shackle, Palette.Grey.Lighter(0.3f), s * 0.18f);
        var body = new VectorPath().RoundRect(cx - s * 0.7f, cy - s * 0.1f, s * 1.4f, s * 1.05f, s * 0.2f);
        Shading.Blob(painter, body, color, Outline.Regular, 0.6f);
        var hole = new VectorPath().Circle(cx, cy + s * 0.3f, s * 0.13f)
            .MoveTo(cx - s * 0.07f, cy + s * 0.35f).LineTo(cx + s * 0.07f, cy + s * 0.35f).LineTo(cx + s * 0.1f, cy + s * 0.62f).LineTo(cx - s * 0.1f, cy + s * 0.62f).Close();
        painter.Fill(hole, Palette.Ink);
    }

    /// <summary>A strip of film with a play triangle on it.</summary>
    public static void Film(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        var body = new VectorPath().RoundRect(cx - s, cy - s * 0.68f, s * 2f, s * 1.36f, s * 0.2f);
        painter.FillOutlined(body, Palette.Ink.Lighter(0.15f), Outline.Fine);
        var holes = new VectorPath();
        for (var i = 0; i < 5; i++)
        {
            // Hole centres run from -0.8s to 0.8s in steps of 0.4s, and 0.09s is half a hole's
            // width, turning a centre into a left edge. The rows mirror each other and stay 0.08s
            // clear of the picture area.
            var x = cx - s * 0.8f + i * s * 0.4f - s * 0.09f;
            holes.RoundRect(x, cy - s * 0.58f, s * 0.18f, s * 0.14f, s * 0.04f).RoundRect(x, cy + s * 0.44f, s * 0.18f, s * 0.14f, s * 0.04f);
        }
        painter.Fill(holes, Palette.White);
        painter.Fill(new VectorPath().RoundRect(cx - s * 0.85f, cy - s * 0.36f, s * 1.7f, s * 0.72f, s * 0.1f), color);
        Icons.Play(painter, cx, cy, s * 0.3f, Palette.White);
    }

    /// <summary>A shield with a check mark, for privacy.</summary>
    public static void Shield(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        // Runs down the right side and back up the left with mirrored x offsets, so a change to
        // one side needs the same change on the other to keep the shield even.
        var shield = new VectorPath().MoveTo(cx, cy - s * 0.8f)
            .QuadTo(cx + s * 0.4f, cy - s * 0.55f, cx + s * 0.72f, cy - s * 0.6f)
            .CubicTo(cx + s * 0.78f, cy + s * 0.1f, cx + s * 0.45f, cy + s * 0.6f, cx, cy + s * 0.85f)
            .CubicTo(cx - s * 0.45f, cy + s * 0.6f, cx - s * 0.78f, cy + s * 0.1f, cx - s * 0.72f, cy - s * 0.6f)
            .QuadTo(cx - s * 0.4f, cy - s * 0.55f, cx, cy - s * 0.8f).Close();
        painter.FillOutlined(shield, color, Outline.Fine);
        Icons.Check(painter, cx, cy, s * 0.45f, Palette.Grass);
    }

    /// <summary>Four coloured tiles, for "more games".</summary>
    public static void Tiles(IPainter painter, float cx, float cy, float s)
    {
        PaintColor[] colors = [Palette.Coral, Palette.Sun, Palette.Grass, Palette.Purple];
        var size = s * 0.66f;
        for (var i = 0; i < 4; i++)
        {
            // Tiles go left to right, then top to bottom, in the order of the colours. Each starts
            // or ends 0.06s from the centre lines, giving a gap of 0.12s and a block 1.44s wide.
            var x = cx + (i % 2 == 0 ? -size - s * 0.06f : s * 0.06f);
            var y = cy + (i < 2 ? -size - s * 0.06f : s * 0.06f);
            painter.FillOutlined(new VectorPath().RoundRect(x, y, size, size, size * 0.3f), colors[i], Outline.Fine);
        }
    }
}
