/*
 * Draws one germ per call, straight onto the painter and with no state kept between calls. The
 * kind picks a colour and the count, distance and size of the nubs, and the rest is shared.
 * Painting runs from back to front: nubs, body, eyes, brows, mouth. The body must follow the nubs
 * because it covers their inner ends.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Cheeky little germs that sit on dirt until it is cleaned away, about 2s across.</summary>
public static class Germs
{
    public const int Kinds = 3;

    /// <summary>Germ 1 is a green nubbly ball, 2 a purple spiky one, 3 a yellow wobbly one.</summary>
    public static void Germ(IPainter painter, float cx, float cy, float s, int kind)
    {
        // Reach plus nub comes to about 1 in each row (0.78 + 0.22, 0.86 + 0.16, 0.7 + 0.3), which
        // keeps all kinds about 2s across.
        var (color, nubs, reach, nub) = kind switch
        {
            1 => (Palette.Grass, 9, 0.78f, 0.22f),
            2 => (Palette.Purple, 12, 0.86f, 0.16f),
            3 => (Palette.Sun.Mix(Palette.Orange, 0.3f), 6, 0.7f, 0.3f),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "germs are 1 to 3"),
        };
        for (var i = 0; i < nubs; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / nubs;
            var (x, y) = (cx + s * reach * MathF.Cos(a), cy + s * reach * MathF.Sin(a));
            // The spike's base corners lie 1.6 radians, nearly a right angle, either side of its
            // outward direction.
            var tip = kind == 2
                ? new VectorPath().Polygon(new(x + s * nub * MathF.Cos(a), y + s * nub * MathF.Sin(a)),
                    new(x + s * nub * MathF.Cos(a + 1.6f), y + s * nub * MathF.Sin(a + 1.6f)), new(x + s * nub * MathF.Cos(a - 1.6f), y + s * nub * MathF.Sin(a - 1.6f)))
                : new VectorPath().Circle(x, y, s * nub);
            painter.FillOutlined(tip, color.Darker(0.15f), Outline.Fine);
        }
        Shading.Blob(painter, new VectorPath().Circle(cx, cy, s * 0.72f), color, Outline.Fine, 0.7f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var (ex, ey) = (cx + side * s * 0.26f, cy - s * 0.12f);
            painter.FillOutlined(new VectorPath().Circle(ex, ey, s * 0.2f), Palette.White, Outline.Fine * 0.75f);
            painter.Fill(new VectorPath().Circle(ex + side * s * 0.03f, ey + s * 0.04f, s * 0.1f), Palette.Ink);
            painter.Fill(new VectorPath().Circle(ex - s * 0.02f, ey - s * 0.03f, s * 0.04f), Palette.White);
            // The inner end is lower than the outer one, giving a mischievous frown.
            var brow = new VectorPath().MoveTo(ex - side * s * 0.2f, ey - s * 0.22f).LineTo(ex + side * s * 0.16f, ey - s * 0.34f);
            painter.Stroke(brow, Outline.Of(s * 0.08f));
        }
        FaceParts.Mouth(painter, cx, cy + s * 0.3f, s * 0.5f, 0.75f);
    }
}
