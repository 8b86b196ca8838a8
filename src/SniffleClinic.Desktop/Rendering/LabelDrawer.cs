using System.Numerics;
using Raylib_cs;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Draws a label's line from the font atlas through the label's world matrix, outline first.</summary>
/// <remarks>
/// An unrotated line that looks the same from one frame to the next is rasterised once, outline and all, at the
/// exact pixel scale and sub-pixel place it is drawn at, and then drawn as one quad instead of nine a character.
/// </remarks>
internal sealed class LabelDrawer(FontAtlas font) : IDisposable
{
    // Larger lines are drawn directly rather than held as a texture.
    private const int MaxRasterSide = 4096;

    private static readonly Vector2[] FewDirections = Directions(8);
    private static readonly Vector2[] ManyDirections = Directions(16);

    // Rasters are read back from a render target, which holds its bottom row first.
    private static readonly Vector4 RasterUv = new(0f, 1f, 1f, 0f);
    private static readonly PremultipliedColor Opaque = new(255, 255, 255, 255);

    private readonly LabelTextures rasters = new();

    /// <summary>Starts a frame of drawing, for dropping rasters of lines no longer shown.</summary>
    public void NextFrame() => rasters.NextFrame();

    /// <summary>Rasterises the label's line when it looks as it did on an earlier frame; call before any scissor, which would clip the raster.</summary>
    public void Prepare(Label label, in Matrix3x2 worldToScreen)
    {
        if (Layout(label, worldToScreen) is { } line && KeyOf(line) is { } key && rasters.Seen(key))
        {
            rasters.Store(key, Rasterize(line, key));
        }
    }

    public void Draw(Label label, in Matrix3x2 worldToScreen)
    {
        if (Layout(label, worldToScreen) is not { } line)
        {
            return;
        }

        if (KeyOf(line) is { } key && rasters.TryGet(key, out var raster))
        {
            var corner = Floor(Vector2.Transform(line.Pen, line.ToScreen)) + raster.Origin;
            var far = corner + raster.Size;
            Quads.Draw(raster.Texture.Id, corner, new Vector2(corner.X, far.Y), far, new Vector2(far.X, corner.Y), RasterUv, Opaque);
            return;
        }

        Passes(line, line.ToScreen, line.Pen);
    }

    public void Dispose() => rasters.Dispose();

    private Line? Layout(Label label, in Matrix3x2 worldToScreen)
    {
        var text = label.Text;
        if (text.Length == 0 || label.FontSize <= 0f)
        {
            return null;
        }

        var toScreen = label.Transform.WorldMatrix * worldToScreen;
        if (toScreen.GetDeterminant() == 0f)
        {
            return null;
        }

        var color = label.DrawColor;
        var scale = label.FontSize / font.BaseSize;
        var width = Measure(text) * scale;
        var min = label.RectMin;
        var max = label.RectMax;
        var left = label.Alignment switch
        {
            TextAlignment.Left => min.X,
            TextAlignment.Right => max.X - width,
            _ => (min.X + max.X - width) / 2f,
        };
        var top = (min.Y + max.Y + label.FontSize) / 2f;

        var outlineWidth = Math.Max(label.OutlineWidth, 0f);
        var outline = outlineWidth > 0f
            ? PremultipliedColor.From(label.OutlineColor with { A = label.OutlineColor.A * color.A })
            : default;
        var directions = outlineWidth * PixelsPerUnit(toScreen) > 3f ? ManyDirections : FewDirections;
        return new Line(text, label.FontSize, scale, new Vector2(left, top), toScreen, PremultipliedColor.From(color), outline, outlineWidth, directions);
    }

    // Only unrotated lines are cached: the raster is then a window-aligned rectangle.
    private static LabelKey? KeyOf(in Line line)
    {
        var toScreen = line.ToScreen;
        if (toScreen.M12 != 0f || toScreen.M21 != 0f)
        {
            return null;
        }

        var pen = Vector2.Transform(line.Pen, toScreen);
        return new LabelKey(
            line.Text, line.FontSize, line.Fill, line.Outline, line.OutlineWidth, new Vector2(toScreen.M11, toScreen.M22), pen - Floor(pen));
    }

    private LabelTexture? Rasterize(in Line line, in LabelKey key)
    {
        if (Bounds(line) is not { } bounds)
        {
            return null;
        }

        var (low, high) = bounds;
        var a = low * key.PixelScale;
        var b = high * key.PixelScale;
        // A pixel to spare each side for the edges' anti-aliasing, and one more on the far side for the pen's fraction.
        var origin = Floor(Vector2.Min(a, b)) - Vector2.One;
        var size = Ceiling(Vector2.Max(a, b)) + new Vector2(2f) - origin;
        if (size.X > MaxRasterSide || size.Y > MaxRasterSide)
        {
            return null;
        }

        var target = Raylib.LoadRenderTexture((int)size.X, (int)size.Y);
        if (target.Id == 0)
        {
            return null;
        }

        var toRaster = new Matrix3x2(
            key.PixelScale.X, 0f,
            0f, key.PixelScale.Y,
            key.PenFraction.X - origin.X, key.PenFraction.Y - origin.Y);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Passes(line, toRaster, Vector2.Zero);
        Raylib.EndTextureMode();

        // Drawn from an ordinary texture: the software renderer waits on its threads at every batch that samples a
        // texture still bound to a framebuffer, so a render texture shown every frame costs a stall a frame.
        var pixels = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.UnloadRenderTexture(target);
        var texture = Raylib.LoadTextureFromImage(pixels);
        Raylib.UnloadImage(pixels);
        if (texture.Id == 0)
        {
            return null;
        }

        // Always drawn pixel for pixel, so nothing is filtered.
        Raylib.SetTextureFilter(texture, TextureFilter.Point);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return new LabelTexture(texture, origin);
    }

    // The line's ink in label units from the pen, outline included; null when no character has any.
    private (Vector2 Low, Vector2 High)? Bounds(in Line line)
    {
        var low = new Vector2(float.MaxValue);
        var high = new Vector2(float.MinValue);
        var x = 0f;
        foreach (var rune in line.Text.EnumerateRunes())
        {
            var glyph = font[rune.Value];
            if (glyph.Size.X > 0f)
            {
                var (glyphMin, glyphMax) = GlyphQuad(glyph, new Vector2(x, 0f), line.Scale);
                low = Vector2.Min(low, glyphMin);
                high = Vector2.Max(high, glyphMax);
            }

            x += glyph.Advance * line.Scale;
        }

        if (low.X > high.X)
        {
            return null;
        }

        var outline = line.Outline.IsInvisible ? 0f : line.OutlineWidth;
        return (low - new Vector2(outline), high + new Vector2(outline));
    }

    private void Passes(in Line line, in Matrix3x2 toScreen, Vector2 pen)
    {
        if (line.OutlineWidth > 0f)
        {
            foreach (var direction in line.Directions)
            {
                Characters(line.Text, pen + direction * line.OutlineWidth, line.Scale, toScreen, line.Outline);
            }
        }

        Characters(line.Text, pen, line.Scale, toScreen, line.Fill);
    }

    private void Characters(string text, Vector2 pen, float scale, in Matrix3x2 toScreen, PremultipliedColor color)
    {
        if (color.IsInvisible)
        {
            return;
        }

        var x = pen.X;
        foreach (var rune in text.EnumerateRunes())
        {
            var glyph = font[rune.Value];
            if (glyph.Size.X > 0f)
            {
                var (glyphMin, glyphMax) = GlyphQuad(glyph, new Vector2(x, pen.Y), scale);
                Quads.Draw(font.TextureId, toScreen, glyphMin, glyphMax, glyph.Uv, color);
            }

            x += glyph.Advance * scale;
        }
    }

    private static (Vector2 Min, Vector2 Max) GlyphQuad(in Glyph glyph, Vector2 pen, float scale)
    {
        var min = new Vector2(pen.X + glyph.Offset.X * scale, pen.Y - (glyph.Offset.Y + glyph.Size.Y) * scale);
        return (min, new Vector2(min.X + glyph.Size.X * scale, pen.Y - glyph.Offset.Y * scale));
    }

    private float Measure(string text)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
        {
            width += font[rune.Value].Advance;
        }

        return width;
    }

    private static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    private static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));

    private static float PixelsPerUnit(in Matrix3x2 toScreen) => new Vector2(toScreen.M11, toScreen.M12).Length();

    private static Vector2[] Directions(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / count), MathF.Sin(i * MathF.Tau / count)))];

    /// <summary>A label's line laid out for this frame: pen at the top-left of the line, in label units.</summary>
    private readonly record struct Line(
        string Text,
        float FontSize,
        float Scale,
        Vector2 Pen,
        Matrix3x2 ToScreen,
        PremultipliedColor Fill,
        PremultipliedColor Outline,
        float OutlineWidth,
        Vector2[] Directions);
}
