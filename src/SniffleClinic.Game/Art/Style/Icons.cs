/*
 * Builds each glyph as a path scaled by s around its centre and paints it in the caller's colour.
 * The line glyphs leave their dark edge to InkLine, while Play and Star build theirs by stroking
 * the same path twice, wide in ink and then narrower in colour, before filling it. That order
 * matters, since each layer hides the inner part of the one before. Plus fills first and strokes
 * its outline last.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Simple white glyphs with the dark outline, centred on (cx, cy) and about 2s wide.</summary>
public static class Icons
{
    public static readonly PaintColor Glyph = Palette.White;

    public static void Cross(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        // The second MoveTo starts a new line, so the two diagonals are not joined at their ends.
        var path = new VectorPath().MoveTo(cx - s * 0.6f, cy - s * 0.6f).LineTo(cx + s * 0.6f, cy + s * 0.6f)
            .MoveTo(cx + s * 0.6f, cy - s * 0.6f).LineTo(cx - s * 0.6f, cy + s * 0.6f);
        painter.InkLine(path, color, s * 0.34f);
    }

    public static void Check(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        var path = new VectorPath().MoveTo(cx - s * 0.7f, cy).LineTo(cx - s * 0.2f, cy + s * 0.5f).LineTo(cx + s * 0.75f, cy - s * 0.55f);
        painter.InkLine(path, color, s * 0.34f);
    }

    /// <summary>A play triangle with rounded corners, nudged right so it looks centred.</summary>
    public static void Play(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        // The corners average 0.117s left of x, so a shift of 0.12s puts the triangle's centre of
        // mass almost exactly on cx.
        var x = cx + s * 0.12f;
        var path = new VectorPath().Polygon(new Vector2(x - s * 0.55f, cy - s * 0.75f), new Vector2(x + s * 0.75f, cy), new Vector2(x - s * 0.55f, cy + s * 0.75f));
        painter.Stroke(path, new StrokeStyle(Palette.Ink, s * 0.3f));
        // Being narrower by twice Outline.Fine, this stroke leaves that width of ink visible
        // outside. It needs s * 0.3 to be more than 2 * Outline.Fine, or no positive width is
        // left.
        painter.Stroke(path, new StrokeStyle(color, s * 0.3f - 2f * Outline.Fine));
        painter.Fill(path, color);
    }

    public static void Pause(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        var path = new VectorPath().MoveTo(cx - s * 0.32f, cy - s * 0.55f).LineTo(cx - s * 0.32f, cy + s * 0.55f)
            .MoveTo(cx + s * 0.32f, cy - s * 0.55f).LineTo(cx + s * 0.32f, cy + s * 0.55f);
        painter.InkLine(path, color, s * 0.36f);
    }

    /// <summary>A leftward arrow.</summary>
    public static void Back(IPainter painter, float cx, float cy, float s, PaintColor color)
    {
        var path = new VectorPath().MoveTo(cx + s * 0.65f, cy).LineTo(cx - s * 0.6f, cy)
            .MoveTo(cx - s * 0.05f, cy - s * 0.55f).LineTo(cx - s * 0.6f, cy).LineTo(cx - s * 0.05f, cy + s * 0.55f);
        painter.InkLine(path, color, s * 0.32f);
    }

    /// <summary>A fat five-pointed star with rounded tips and soft shading.</summary>
    public static void Star(IPainter painter, float cx, float cy, float s, PaintColor color, float outline = Outline.Regular)
    {
        var star = new VectorPath().Star(cx, cy + s * 0.08f, 5, s, s * 0.5f);
        // With s = 50 and an outline of 3, the ink is 14 wide and the colour 8, leaving 3 of ink
        // outside. An outline of 0 makes both strokes equally wide.
        painter.Stroke(star, new StrokeStyle(Palette.Ink, s * 0.16f + 2f * outline));
        painter.Stroke(star, new StrokeStyle(color, s * 0.16f));
        Shading.Blob(painter, star, color, 0f, 0.6f);
    }

    /// <summary>A thick plus sign, the hospital cross.</summary>
    public static void Plus(IPainter painter, float cx, float cy, float s, PaintColor color, float outline = Outline.Regular)
    {
        // This is half the thickness of a bar, so each bar is 0.72s thick and 2s long.
        var arm = s * 0.36f;
        var path = new VectorPath().Polygon(
            new Vector2(cx - arm, cy - s), new Vector2(cx + arm, cy - s), new Vector2(cx + arm, cy - arm), new Vector2(cx + s, cy - arm),
            new Vector2(cx + s, cy + arm), new Vector2(cx + arm, cy + arm), new Vector2(cx + arm, cy + s), new Vector2(cx - arm, cy + s),
            new Vector2(cx - arm, cy + arm), new Vector2(cx - s, cy + arm), new Vector2(cx - s, cy - arm), new Vector2(cx - arm, cy - arm));
        painter.Fill(path, Paint.Linear(cx, cy - s, cx, cy + s, color.Lighter(0.25f), color.Darker(0.1f)));
        if (outline > 0f)
        {
            painter.Stroke(path, Outline.Of(outline) with { RoundJoins = true });
        }
    }
}
