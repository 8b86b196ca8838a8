/*
 * Translates the painter calls a recipe makes into Skia calls on one canvas with one typeface,
 * neither of which it disposes. Transforms and clips build up in the canvas's state until Restore
 * returns to the matching Save. Shapes and text convert their path, paint or font into short-lived
 * Skia objects, draw, and dispose them, so nothing is kept between calls.
 */
using SkiaSharp;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Desktop.Art;

/// <summary>Draws a recipe's shapes onto a Skia canvas, everything anti-aliased.</summary>
internal sealed class SkiaPainter(SKCanvas canvas, SKTypeface typeface) : IPainter
{
    public void Save() => canvas.Save();

    public void Restore() => canvas.Restore();

    /// <summary>
    /// Transforms apply in the coordinates already in force, so order matters: translating by 10
    /// after scaling by 2 moves 20 pixels.
    /// </summary>
    public void Translate(float x, float y) => canvas.Translate(x, y);

    public void Rotate(float degrees) => canvas.RotateDegrees(degrees);

    public void Scale(float x, float y) => canvas.Scale(x, y);

    public void Clip(VectorPath path)
    {
        using var skPath = ToSkia(path);
        // Intersecting can only shrink the drawable region; a wider clip comes back only through
        // Restore.
        canvas.ClipPath(skPath, SKClipOperation.Intersect, antialias: true);
    }

    public void Fill(VectorPath path, Paint paint)
    {
        using var skPath = ToSkia(path);
        using var skPaint = ToSkia(paint);
        canvas.DrawPath(skPath, skPaint);
    }

    public void Stroke(VectorPath path, StrokeStyle stroke)
    {
        using var skPath = ToSkia(path);
        using var skPaint = ToSkia(stroke);
        canvas.DrawPath(skPath, skPaint);
    }

    public void Text(string text, float x, float y, TextStyle style)
    {
        using var font = FontFor(style);
        // Callers give y as the middle of the capitals, while Skia wants the baseline. With a cap
        // height of 14 and y = 100 the baseline is 107, and capitals span 93 to 107.
        var baseline = y + font.Metrics.CapHeight / 2f;
        var align = style.Align switch
        {
            TextAlign.Left => SKTextAlign.Left,
            TextAlign.Right => SKTextAlign.Right,
            _ => SKTextAlign.Center,
        };
        // The outline goes first because its stroke is centred on the glyph edges: an opaque fill
        // then covers the inner half, so a width of 6 shows as 3 around the letters.
        if (style.Outline is { } outline)
        {
            using var outlinePaint = ToSkia(outline);
            canvas.DrawText(text, x, baseline, align, font, outlinePaint);
        }
        using var fill = ToSkia(style.Fill);
        canvas.DrawText(text, x, baseline, align, font, fill);
    }

    public float MeasureText(string text, TextStyle style)
    {
        // Uses the same font as Text, so size and bold match what is drawn; the outline's width is
        // not counted.
        using var font = FontFor(style);
        return font.MeasureText(text);
    }

    /// <summary>
    /// Bold is synthesised only when the typeface is not bold already, otherwise the letters would
    /// be thickened twice.
    /// </summary>
    private SKFont FontFor(TextStyle style) =>
        new(typeface, style.Size) { Edging = SKFontEdging.Antialias, Subpixel = true, Embolden = style.Bold && !typeface.IsBold };

    /// <summary>
    /// The caller owns the returned paint and must dispose it.
    /// </summary>
    private static SKPaint ToSkia(Paint paint)
    {
        var skPaint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = ToSkia(paint.Color) };
        if (paint.Kind != PaintKind.Solid)
        {
            var colors = paint.Stops.Select(stop => ToSkia(stop.Color)).ToArray();
            var offsets = paint.Stops.Select(stop => stop.Offset).ToArray();
            var start = new SKPoint(paint.Start.X, paint.Start.Y);
            // Skia multiplies a shader's output by the paint's alpha, so an opaque colour is set
            // to let the stops' own opacity through unchanged.
            skPaint.Color = SKColors.White;
            // A kind that is neither solid nor linear becomes radial, with Start as the centre and
            // End ignored. Clamp extends the end colours beyond the gradient.
            skPaint.Shader = paint.Kind == PaintKind.Linear
                ? SKShader.CreateLinearGradient(start, new SKPoint(paint.End.X, paint.End.Y), colors, offsets, SKShaderTileMode.Clamp)
                : SKShader.CreateRadialGradient(start, paint.Radius, colors, offsets, SKShaderTileMode.Clamp);
        }
        if (paint.Blur > 0f)
        {
            // Skia takes a standard deviation, so half the blur is passed: a blur of 8 gives a
            // sigma of 4.
            skPaint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, paint.Blur / 2f);
        }
        return skPaint;
    }

    private static SKPaint ToSkia(StrokeStyle stroke) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = ToSkia(stroke.Color),
        StrokeWidth = stroke.Width,
        StrokeCap = stroke.RoundCaps ? SKStrokeCap.Round : SKStrokeCap.Butt,
        StrokeJoin = stroke.RoundJoins ? SKStrokeJoin.Round : SKStrokeJoin.Miter,
    };

    private static SKColor ToSkia(PaintColor color) => new(color.R, color.G, color.B, color.A);

    private static SKPath ToSkia(VectorPath path)
    {
        var skPath = new SKPath();
        foreach (var command in path.Commands)
        {
            // What the points mean depends on the verb: curve verbs put the end point last, while
            // box verbs use P1 and P2 as the left-top and right-bottom corners.
            var (p1, p2, p3) = (command.P1, command.P2, command.P3);
            switch (command.Verb)
            {
                case PathVerb.Move:
                    skPath.MoveTo(p1.X, p1.Y);
                    break;
                case PathVerb.Line:
                    skPath.LineTo(p1.X, p1.Y);
                    break;
                case PathVerb.Quad:
                    skPath.QuadTo(p1.X, p1.Y, p2.X, p2.Y);
                    break;
                case PathVerb.Cubic:
                    skPath.CubicTo(p1.X, p1.Y, p2.X, p2.Y, p3.X, p3.Y);
                    break;
                case PathVerb.Arc:
                    // P3 holds the start angle and sweep in degrees. Without a forced move, a line
                    // joins the current point to the arc's start, keeping one contour.
                    skPath.ArcTo(new SKRect(p1.X, p1.Y, p2.X, p2.Y), p3.X, p3.Y, forceMoveTo: false);
                    break;
                case PathVerb.Oval:
                    skPath.AddOval(new SKRect(p1.X, p1.Y, p2.X, p2.Y));
                    break;
                case PathVerb.RoundRect:
                    // Here P3 holds the horizontal and vertical corner radii.
                    skPath.AddRoundRect(new SKRect(p1.X, p1.Y, p2.X, p2.Y), p3.X, p3.Y);
                    break;
                case PathVerb.Close:
                    skPath.Close();
                    break;
            }
        }
        return skPath;
    }
}
