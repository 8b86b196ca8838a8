using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Draws a label's line from the font atlas through the label's world matrix, outline first.</summary>
internal sealed class LabelDrawer(FontAtlas font)
{
    private static readonly Vector2[] FewDirections = Directions(8);
    private static readonly Vector2[] ManyDirections = Directions(16);

    public void Draw(Label label, in Matrix3x2 worldToScreen)
    {
        var text = label.Text;
        if (text.Length == 0 || label.FontSize <= 0f)
        {
            return;
        }

        var color = label.DrawColor;
        var fill = PremultipliedColor.From(color);
        var toScreen = label.Transform.WorldMatrix * worldToScreen;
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
        var pen = new Vector2(left, top);

        if (label.OutlineWidth > 0f)
        {
            var outline = PremultipliedColor.From(label.OutlineColor with { A = label.OutlineColor.A * color.A });
            var pixels = label.OutlineWidth * PixelsPerUnit(toScreen);
            var directions = pixels > 3f ? ManyDirections : FewDirections;
            foreach (var direction in directions)
            {
                Line(text, pen + direction * label.OutlineWidth, scale, toScreen, outline);
            }
        }

        Line(text, pen, scale, toScreen, fill);
    }

    private void Line(string text, Vector2 pen, float scale, in Matrix3x2 toScreen, PremultipliedColor color)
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
                var glyphMin = new Vector2(x + glyph.Offset.X * scale, pen.Y - (glyph.Offset.Y + glyph.Size.Y) * scale);
                var glyphMax = new Vector2(glyphMin.X + glyph.Size.X * scale, pen.Y - glyph.Offset.Y * scale);
                Quads.Draw(font.TextureId, toScreen, glyphMin, glyphMax, glyph.Uv, color);
            }

            x += glyph.Advance * scale;
        }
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

    private static float PixelsPerUnit(in Matrix3x2 toScreen) => new Vector2(toScreen.M11, toScreen.M12).Length();

    private static Vector2[] Directions(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / count), MathF.Sin(i * MathF.Tau / count)))];
}
