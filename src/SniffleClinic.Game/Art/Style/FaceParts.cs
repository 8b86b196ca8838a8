using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Cartoon face parts in the house style, shared by every character.</summary>
public static class FaceParts
{
    private static readonly PaintColor MouthInside = PaintColor.Hex("#8E2F45");
    private static readonly PaintColor Tongue = PaintColor.Hex("#FF8C9E");

    /// <summary>
    /// A big round eye looking slightly inwards; <paramref name="lid"/> 0 is open, 1 closed (a lashed curve).
    /// The lid is painted with <paramref name="skin"/>, which must be the face's own paint so it matches.
    /// </summary>
    public static void Eye(IPainter painter, float cx, float cy, float rx, float ry, PaintColor iris, float lid, Paint skin, float lookX = 0f)
    {
        var ball = new VectorPath().Ellipse(cx, cy, rx, ry);
        if (lid >= 1f)
        {
            ClosedEye(painter, cx, cy + ry * 0.3f, rx);
            return;
        }
        painter.Fill(ball, Palette.White);
        painter.Save();
        painter.Clip(ball);
        var ix = cx + lookX;
        var iy = cy + ry * 0.12f;
        var ir = rx * 0.66f;
        painter.Fill(new VectorPath().Circle(ix, iy, ir), Paint.Radial(ix, iy + ir * 0.3f, ir, iris.Lighter(0.25f), iris.Darker(0.25f)));
        painter.Fill(new VectorPath().Circle(ix, iy, ir * 0.52f), Palette.Ink);
        painter.Fill(new VectorPath().Circle(ix - ir * 0.35f, iy - ir * 0.4f, ir * 0.28f), Palette.White);
        painter.Fill(new VectorPath().Circle(ix + ir * 0.35f, iy + ir * 0.3f, ir * 0.12f), Palette.White);
        if (lid > 0f)
        {
            var edge = cy - ry + 2f * ry * lid;
            var cover = new VectorPath().MoveTo(cx - rx - 4f, cy - ry - 4f).LineTo(cx + rx + 4f, cy - ry - 4f)
                .LineTo(cx + rx + 4f, edge - ry * 0.15f).QuadTo(cx, edge + ry * 0.3f, cx - rx - 4f, edge - ry * 0.15f).Close();
            painter.Fill(cover, skin);
            painter.Stroke(new VectorPath().MoveTo(cx - rx, edge - ry * 0.15f).QuadTo(cx, edge + ry * 0.3f, cx + rx, edge - ry * 0.15f),
                Outline.Of(Outline.Fine + 1f));
        }
        painter.Restore();
        painter.Stroke(ball, Outline.Of(Outline.Fine + 1f));
    }

    /// <summary>A closed eye: a downward curve, as in sleep or a blink.</summary>
    public static void ClosedEye(IPainter painter, float cx, float cy, float rx)
    {
        var curve = new VectorPath().MoveTo(cx - rx, cy - rx * 0.12f).QuadTo(cx, cy + rx * 0.55f, cx + rx, cy - rx * 0.12f);
        painter.Stroke(curve, Outline.Of(rx * 0.16f));
    }

    /// <summary>A happy squint: an upward arch.</summary>
    public static void HappyEye(IPainter painter, float cx, float cy, float rx)
    {
        var curve = new VectorPath().MoveTo(cx - rx, cy + rx * 0.3f).QuadTo(cx, cy - rx * 0.7f, cx + rx, cy + rx * 0.3f);
        painter.Stroke(curve, Outline.Of(rx * 0.17f));
    }

    /// <summary>
    /// Lashes at the outer top corner, each <paramref name="length"/> of the half width long; <paramref name="side"/>
    /// is −1 for the left eye, +1 for the right.
    /// </summary>
    public static void Lashes(IPainter painter, float cx, float cy, float rx, float ry, int side, float lid = 0f, int count = 3, float length = 0.16f)
    {
        var path = new VectorPath();
        var (first, step) = (18f - (count - 3) * 4f, 22f - (count - 3) * 4f);
        for (var i = 0; i < count; i++)
        {
            var angle = (side < 0 ? 180f + first + i * step : -first - i * step) * MathF.PI / 180f;
            var (x, y) = (cx + rx * MathF.Cos(angle), cy + ry * MathF.Sin(angle) * (1f - lid * 1.6f));
            var flip = lid >= 0.6f ? -1f : 1f;
            path.MoveTo(x, y).LineTo(x + side * rx * length, y - flip * ry * length);
        }
        painter.Stroke(path, Outline.Of(rx * 0.1f));
    }

    /// <summary>
    /// An eyebrow; positive <paramref name="tilt"/> raises its inner end (worried), negative lowers it (cross).
    /// Its middle rises <paramref name="arch"/> of its width halfway, and it is <paramref name="thickness"/> thick (0: 14 % of its width).
    /// </summary>
    public static void Brow(IPainter painter, float cx, float cy, float width, float tilt, int side, PaintColor color, float thickness = 0f, float arch = 0.18f)
    {
        var inner = cx - side * width * 0.5f;
        var outer = cx + side * width * 0.5f;
        var path = new VectorPath().MoveTo(inner, cy - tilt).QuadTo(cx, cy - width * arch, outer, cy + tilt * 0.4f);
        painter.InkLine(path, color, thickness > 0f ? thickness : width * 0.14f, Outline.Fine * 0.75f);
    }

    /// <summary>
    /// A mouth centred on (cx, cy) for a mood from −1 (wide open frown) through 0 (a small smile) to 1 (a big open grin).
    /// </summary>
    public static void Mouth(IPainter painter, float cx, float cy, float width, float mood)
    {
        var half = width * 0.5f;
        if (mood >= 0.45f)
        {
            var open = (mood - 0.45f) / 0.55f;
            var depth = width * (0.28f + 0.17f * open);
            var top = cy - width * 0.05f;
            var grin = new VectorPath().MoveTo(cx - half, top).QuadTo(cx, top + width * 0.08f, cx + half, top)
                .CubicTo(cx + half * 0.9f, top + depth, cx - half * 0.9f, top + depth, cx - half, top).Close();
            painter.Fill(grin, MouthInside);
            painter.Save();
            painter.Clip(grin);
            painter.Fill(new VectorPath().Ellipse(cx, top + depth * 0.85f, half * 0.55f, depth * 0.35f), Tongue);
            painter.Fill(new VectorPath().Rect(cx - half, top - 2f, width, width * 0.09f), Palette.White);
            painter.Restore();
            painter.Stroke(grin, Outline.Of(Outline.Fine + 1f));
            return;
        }
        if (mood <= -0.5f)
        {
            var open = (-mood - 0.5f) / 0.5f;
            var h = width * (0.2f + 0.15f * open);
            var frown = new VectorPath().MoveTo(cx - half * 0.8f, cy + h * 0.5f)
                .CubicTo(cx - half * 0.6f, cy - h, cx + half * 0.6f, cy - h, cx + half * 0.8f, cy + h * 0.5f)
                .QuadTo(cx, cy + h * 0.1f, cx - half * 0.8f, cy + h * 0.5f).Close();
            painter.Fill(frown, MouthInside);
            painter.Stroke(frown, Outline.Of(Outline.Fine + 1f));
            return;
        }
        var bend = mood * width * 0.35f + width * 0.02f;
        var line = new VectorPath().MoveTo(cx - half * 0.8f, cy - bend * 0.5f).QuadTo(cx, cy + bend * 1.2f, cx + half * 0.8f, cy - bend * 0.5f);
        painter.Stroke(line, Outline.Of(width * 0.06f));
    }

    /// <summary>A soft pink blush.</summary>
    public static void Cheek(IPainter painter, float cx, float cy, float r, float opacity = 0.45f) =>
        painter.Fill(new VectorPath().Ellipse(cx, cy, r, r * 0.7f), Paint.Solid(Palette.Blush.WithAlpha(opacity)) with { Blur = r * 0.35f });

    /// <summary>A tear drop hanging from its top point.</summary>
    public static void Tear(IPainter painter, float x, float y, float size)
    {
        var drop = new VectorPath().MoveTo(x, y).CubicTo(x + size * 0.5f, y + size * 0.6f, x + size * 0.6f, y + size * 1.2f, x, y + size * 1.3f)
            .CubicTo(x - size * 0.6f, y + size * 1.2f, x - size * 0.5f, y + size * 0.6f, x, y).Close();
        Shading.Blob(painter, drop, Palette.Sky, Outline.Fine, 0.8f);
    }

    /// <summary>
    /// The big friendly nose: a round bulb with two wings and a soft bridge, nostrils underneath.
    /// (cx, cy) is the bulb's centre; <paramref name="r"/> its radius.
    /// </summary>
    public static void Nose(IPainter painter, float cx, float cy, float r, PaintColor skin)
    {
        var bridge = new VectorPath().MoveTo(cx - r * 0.28f, cy - r * 1.25f)
            .QuadTo(cx - r * 0.32f, cy - r * 0.6f, cx - r * 0.55f, cy - r * 0.2f)
            .LineTo(cx + r * 0.55f, cy - r * 0.2f).QuadTo(cx + r * 0.32f, cy - r * 0.6f, cx + r * 0.28f, cy - r * 1.25f).Close();
        painter.Fill(bridge, Paint.Linear(cx, cy - r * 1.25f, cx, cy, skin.WithAlpha(0f), skin.Darker(0.08f)));
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var wing = new VectorPath().Ellipse(cx + side * r * 0.74f, cy + r * 0.5f, r * 0.4f, r * 0.36f);
            painter.FillOutlined(wing, Paint.Radial(cx + side * r * 0.8f, cy + r * 0.35f, r * 0.5f, skin.Darker(0.04f), skin.Darker(0.2f)), Outline.Fine + 1f);
        }
        var bulb = new VectorPath().Circle(cx, cy, r);
        painter.Fill(bulb, Paint.Radial(cx - r * 0.3f, cy - r * 0.35f, r * 1.3f,
            new GradientStop(0f, skin.Lighter(0.25f)), new GradientStop(0.6f, skin), new GradientStop(1f, skin.Darker(0.22f))));
        painter.Stroke(new VectorPath().ArcTo(cx, cy, r, r, 200f, 140f), new StrokeStyle(skin.Darker(0.18f), Outline.Fine));
        painter.Stroke(new VectorPath().ArcTo(cx, cy, r, r, 5f, 170f), Outline.Of(Outline.Fine + 1f));
        Shading.Gloss(painter, cx - r * 0.35f, cy - r * 0.42f, r * 0.32f, r * 0.2f, 0.8f);
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            painter.Save();
            painter.Translate(cx + side * r * 0.36f, cy + r * 0.72f);
            painter.Rotate(side * -18f);
            painter.Fill(new VectorPath().Ellipse(0f, 0f, r * 0.17f, r * 0.1f), skin.Darker(0.75f));
            painter.Restore();
        }
    }
}
