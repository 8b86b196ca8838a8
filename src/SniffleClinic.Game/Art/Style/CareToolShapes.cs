/*
 * Paints three tools from fixed coordinates onto an IPainter, each method independent of the
 * others and without stored state. Parts are layered from back to front, and neighbours overlap by
 * a few units so that the later one hides the joint. When moving a part, keep that overlap and the
 * drawing order.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The soothing tools of the rash patient, drawn around the origin, about 240 long.</summary>
public static class CareToolShapes
{
    /// <summary>A soft brush lying along the x axis: handle on the left, fluffy bristles under the head on the right.</summary>
    public static void Brush(IPainter painter, PaintColor color)
    {
        var tufts = new VectorPath();
        // Eight tufts from x -6 to 106, each 22 wide in steps of 16, so they overlap into one
        // fringe. They are painted before the head, which ends at y 22 and hides their tops.
        for (var x = -6f; x <= 106f; x += 16f)
        {
            tufts.Ellipse(x, 30f, 11f, 20f);
        }
        painter.FillOutlined(tufts, Paint.Linear(0f, 14f, 0f, 50f, Palette.White, Palette.Cream.Darker(0.1f)), Outline.Fine);
        var handle = new VectorPath().MoveTo(-124f, -8f).QuadTo(-124f, -26f, -104f, -24f).LineTo(-20f, -16f).LineTo(-20f, 10f).LineTo(-104f, 14f).QuadTo(-124f, 14f, -124f, -8f).Close();
        Shading.Blob(painter, handle, color, Outline.Regular, 0.6f);
        painter.FillOutlined(new VectorPath().Circle(-106f, -5f, 7f), Palette.White, Outline.Fine * 0.75f);
        // Starts at x -24, 4 units before the handle ends, and so covers the handle's square end.
        var head = new VectorPath().RoundRect(-24f, -36f, 144f, 58f, 28f);
        Shading.Blob(painter, head, color.Lighter(0.15f), Outline.Regular, 0.7f);
        var hearts = new VectorPath();
        ShapePaths.Heart(hearts, 26f, -8f, 10f);
        ShapePaths.Heart(hearts, 66f, -8f, 10f);
        painter.Fill(hearts, Palette.White.WithAlpha(0.85f));
    }

    /// <summary>A squeeze tube of soothing gel standing up, its nozzle at (0, -118).</summary>
    public static void GelTube(IPainter painter)
    {
        var nozzle = new VectorPath().MoveTo(-8f, -118f).LineTo(8f, -118f).LineTo(14f, -88f).LineTo(-14f, -88f).Close();
        painter.FillOutlined(nozzle, Palette.White, Outline.Fine);
        // The collar covers the nozzle's base, the tube then covers the collar's lower rim, and
        // the crimp closes the tube's bottom edge at y 96.
        Shading.Blob(painter, new VectorPath().RoundRect(-30f, -96f, 60f, 30f, 10f), Palette.Teal, Outline.Regular, 0.6f);
        var tube = new VectorPath().MoveTo(-34f, -70f).LineTo(34f, -70f).CubicTo(44f, -10f, 52f, 60f, 56f, 96f).LineTo(-56f, 96f).CubicTo(-52f, 60f, -44f, -10f, -34f, -70f).Close();
        Shading.Blob(painter, tube, Palette.White.Mix(Palette.Mint, 0.25f), Outline.Regular, 0.6f);
        var crimp = new VectorPath().RoundRect(-62f, 92f, 124f, 22f, 8f);
        Shading.Blob(painter, crimp, Palette.Teal, Outline.Regular, 0.4f);
        var label = new VectorPath().RoundRect(-32f, -36f, 64f, 92f, 18f);
        painter.FillOutlined(label, Palette.Mint, Outline.Fine);
        Drops.Drop(painter, 0f, 16f, 16f, Palette.Sky, Outline.Fine * 0.75f);
        painter.Stroke(new VectorPath().MoveTo(-18f, -18f).LineTo(18f, -18f), new StrokeStyle(Palette.Teal.Darker(0.3f), 5f));
    }

    /// <summary>A salt shaker standing up: a glass of salt under a silver cap with holes at (0, -108).</summary>
    public static void SaltShaker(IPainter painter)
    {
        var glass = new VectorPath().MoveTo(-42f, -56f).LineTo(42f, -56f).CubicTo(56f, 0f, 60f, 70f, 48f, 104f).QuadTo(0f, 116f, -48f, 104f).CubicTo(-60f, 70f, -56f, 0f, -42f, -56f).Close();
        painter.Fill(glass, Paint.Linear(-56f, 0f, 56f, 0f, Palette.White, Palette.Sky.Lighter(0.55f)));
        // The salt is drawn wider and deeper than the glass and trimmed by this clip. The glass
        // outline waits until after Restore, so the salt can't paint over it.
        painter.Save();
        painter.Clip(glass);
        var salt = new VectorPath().MoveTo(-70f, 10f).QuadTo(0f, -6f, 70f, 14f).LineTo(70f, 130f).LineTo(-70f, 130f).Close();
        painter.Fill(salt, Paint.Linear(0f, 0f, 0f, 110f, Palette.White, Palette.Cream.Darker(0.08f)));
        var grains = new VectorPath();
        // The fixed seed scatters the grains the same way on every repaint; an unseeded generator
        // would make them jump about. Each grain takes two numbers, x then y, so an extra draw in
        // the loop shifts all later grains.
        var random = new Random(3);
        for (var i = 0; i < 16; i++)
        {
            grains.Rect(-40f + random.NextSingle() * 80f, 20f + random.NextSingle() * 76f, 4f, 4f);
        }
        painter.Fill(grains, Palette.Grey.WithAlpha(0.6f));
        painter.Restore();
        painter.Stroke(glass, Outline.Of(Outline.Regular));
        Shading.Gloss(painter, -26f, -10f, 8f, 34f, 0.95f);
        var cap = new VectorPath().MoveTo(-44f, -54f).LineTo(44f, -54f).LineTo(40f, -86f).QuadTo(0f, -116f, -40f, -86f).Close();
        Shading.Blob(painter, cap, Palette.Grey, Outline.Regular, 0.8f);
        // Five holes, three in an upper arc and two below, between y -92 and -74, under the cap's
        // crown at about -101.
        painter.Fill(new VectorPath().Circle(-16f, -86f, 4.5f).Circle(0f, -92f, 4.5f).Circle(16f, -86f, 4.5f).Circle(-8f, -74f, 4.5f).Circle(8f, -74f, 4.5f), Palette.Ink);
        // This band spans y -62 to -48 and hides the seam where the cap, ending at -54, meets the
        // glass, starting at -56.
        painter.FillOutlined(new VectorPath().RoundRect(-46f, -62f, 92f, 14f, 7f), Palette.Grey.Darker(0.1f), Outline.Fine);
    }
}
