/*
 * Paints five smelly pictures onto an IPainter from fixed coordinates around (0, 0), with y
 * growing downwards, so position and size come from the painter's transform. Each public method
 * stands alone and works from back to front: body first, then details, because later shapes cover
 * earlier ones. They share the private Stink helper, called last so that its waves lie over the
 * finished picture. The class holds no state; the sock changes the painter's clip and puts it back
 * before going on.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Things that stink, each drawn around the origin about 190 across with green stink waves: sock, fish bone, onion, cheese, rubbish bag.</summary>
public static class BadSmells
{
    public static void Sock(IPainter painter)
    {
        var sock = new VectorPath().MoveTo(-34f, -80f).LineTo(22f, -80f).LineTo(24f, 20f).CubicTo(26f, 50f, 60f, 40f, 72f, 58f)
            .CubicTo(86f, 80f, 60f, 96f, 34f, 90f).LineTo(-10f, 80f).CubicTo(-36f, 74f, -38f, 50f, -36f, 20f).Close();
        var grey = Palette.Grey.Mix(Palette.Sun, 0.15f);
        Shading.Blob(painter, sock, grey, Outline.Regular, 0.4f);
        // The clip lets the stripes and patches be drawn oversized and still end at the sock's
        // edge: the stripes run from x -40 to 30, while the leg is only about -35 to 23 wide.
        // Restore must come before the patch and the stink lines, or they would be cut off too.
        painter.Save();
        painter.Clip(sock);
        painter.Fill(new VectorPath().Rect(-40f, -62f, 70f, 12f).Rect(-40f, -36f, 70f, 12f), Palette.Coral);
        // The first ellipse darkens the toe. The second reaches up to y -96, but the sock starts
        // at -80, so only a thin dark band survives at the opening.
        painter.Fill(new VectorPath().Ellipse(40f, 80f, 30f, 22f).Ellipse(-30f, -84f, 80f, 12f), grey.Darker(0.3f));
        painter.Restore();
        painter.FillOutlined(new VectorPath().Ellipse(-6f, 30f, 11f, 8f), Palette.SkinLight.Darker(0.1f), Outline.Fine);
        Stink(painter, 64f, -20f);
    }

    public static void FishBone(IPainter painter)
    {
        var bone = Palette.White.Mix(Palette.Grey, 0.3f);
        // The spine goes first so that the tail, which starts at x 54, and the head, which bulges
        // past x -40, cover its two ends.
        painter.InkLine(new VectorPath().MoveTo(-40f, 20f).LineTo(56f, 20f), bone, 10f);
        var ribs = new VectorPath();
        // Gives five ribs, at x -24, -7, 10, 27 and 44; the last lands exactly on the limit. Each
        // one bows towards the head and crosses the spine at (x + 3, 20).
        for (var x = -24f; x <= 44f; x += 17f)
        {
            ribs.MoveTo(x + 8f, -12f).QuadTo(x - 2f, 20f, x + 8f, 52f);
        }
        painter.InkLine(ribs, bone, 7f);
        var tail = new VectorPath().MoveTo(54f, 20f).LineTo(92f, -8f).QuadTo(82f, 20f, 92f, 48f).Close();
        Shading.Blob(painter, tail, bone, Outline.Regular, 0.4f);
        var head = new VectorPath().MoveTo(-40f, -16f).QuadTo(-96f, -20f, -96f, 20f).QuadTo(-96f, 60f, -40f, 56f).QuadTo(-30f, 20f, -40f, -16f).Close();
        Shading.Blob(painter, head, bone, Outline.Regular, 0.6f);
        Icons.Cross(painter, -66f, 10f, 11f, Palette.Ink.Lighter(0.3f));
        Stink(painter, 10f, -40f);
    }

    public static void Onion(IPainter painter)
    {
        var skin = Palette.Purple.Mix(Palette.Coral, 0.35f);
        var bulb = new VectorPath().MoveTo(0f, -56f).CubicTo(30f, -30f, 80f, -4f, 66f, 44f).CubicTo(56f, 82f, -56f, 82f, -66f, 44f)
            .CubicTo(-80f, -4f, -30f, -30f, 0f, -56f).Close();
        Shading.Blob(painter, bulb, skin, Outline.Regular, 0.6f);
        // Three lines fan out from one point near the tip, so the skin seems to wrap round the
        // bulb.
        var layers = new VectorPath().MoveTo(0f, -50f).QuadTo(-40f, 10f, -14f, 74f).MoveTo(0f, -50f).QuadTo(40f, 10f, 14f, 74f).MoveTo(0f, -50f).LineTo(0f, 76f);
        painter.Stroke(layers, new StrokeStyle(skin.Lighter(0.4f), 4f));
        painter.InkLine(new VectorPath().MoveTo(-4f, -56f).QuadTo(-8f, -86f, 4f, -98f).MoveTo(4f, -56f).QuadTo(12f, -80f, 24f, -86f), Palette.Grass, 7f, 2.5f);
        painter.Stroke(new VectorPath().MoveTo(-24f, 76f).LineTo(-30f, 88f).MoveTo(-6f, 78f).LineTo(-6f, 92f).MoveTo(14f, 78f).LineTo(20f, 90f), new StrokeStyle(Palette.HairBrown.Lighter(0.3f), 3f));
        Stink(painter, 54f, -50f);
    }

    public static void Cheese(IPainter painter)
    {
        var yellow = Palette.Sun.Lighter(0.1f);
        var side = new VectorPath().MoveTo(-82f, 8f).LineTo(78f, -28f).LineTo(78f, 52f).LineTo(-82f, 72f).Close();
        Shading.Blob(painter, side, yellow.Darker(0.08f), Outline.Regular, 0.3f);
        // Shares the corners (-82, 8) and (78, -28) with the side, so the two faces meet along one
        // edge. Move those points in both paths together or a gap opens.
        var top = new VectorPath().MoveTo(-82f, 8f).LineTo(30f, -70f).LineTo(78f, -28f).Close();
        Shading.Blob(painter, top, yellow.Lighter(0.15f), Outline.Regular, 0.6f);
        // Nothing clips the holes, so each must fit inside its face: the lowest ends at y 61, just
        // above the side's bottom edge at about 63. The one at (20, -34) is on the top face.
        var holes = new VectorPath().Ellipse(-34f, 36f, 14f, 11f).Ellipse(20f, 20f, 10f, 8f).Ellipse(50f, 40f, 12f, 10f).Ellipse(20f, -34f, 10f, 6f).Ellipse(-8f, 56f, 7f, 5f);
        painter.FillOutlined(holes, yellow.Darker(0.35f), 3f);
        painter.Fill(new VectorPath().Circle(-52f, 50f, 8f).Circle(60f, 10f, 6f), Palette.Grass.Mix(Palette.Grey, 0.3f).WithAlpha(0.8f));
        Stink(painter, -50f, -22f);
    }

    public static void RubbishBag(IPainter painter)
    {
        var bag = new VectorPath().MoveTo(-20f, -52f).CubicTo(-80f, -30f, -88f, 40f, -62f, 76f).QuadTo(0f, 96f, 62f, 76f)
            .CubicTo(88f, 40f, 80f, -30f, 20f, -52f).Close();
        var green = Palette.Grass.Darker(0.25f);
        Shading.Blob(painter, bag, green, Outline.Regular, 0.7f);
        painter.Stroke(new VectorPath().MoveTo(-30f, -30f).QuadTo(-46f, 20f, -30f, 70f).MoveTo(28f, -30f).QuadTo(40f, 20f, 26f, 70f), new StrokeStyle(green.Darker(0.35f), 4f));
        // The gathered top starts from the same neck points as the bag, (-20, -52) and (20, -52).
        // The yellow tie drawn next spans y -60 to -46 and hides that seam.
        var top = new VectorPath().MoveTo(-20f, -52f).LineTo(-34f, -86f).LineTo(0f, -70f).LineTo(34f, -86f).LineTo(20f, -52f).Close();
        Shading.Blob(painter, top, green, Outline.Regular, 0.4f);
        painter.FillOutlined(new VectorPath().RoundRect(-26f, -60f, 52f, 14f, 6f), Palette.Sun, Outline.Fine);
        var peel = new VectorPath().MoveTo(40f, 60f).QuadTo(70f, 40f, 96f, 52f).QuadTo(74f, 56f, 64f, 76f).QuadTo(80f, 84f, 90f, 96f).QuadTo(60f, 90f, 40f, 60f).Close();
        Shading.Blob(painter, peel, Palette.Sun, Outline.Fine, 0.5f);
        Critters.Fly(painter, -60f, -70f, 20f);
        Stink(painter, 62f, -46f);
    }

    /// <summary>Three wavy green stink lines rising from about (cx, cy).</summary>
    private static void Stink(IPainter painter, float cx, float cy)
    {
        var waves = new VectorPath();
        foreach (var dx in (ReadOnlySpan<float>)[-26f, 0f, 26f])
        {
            var x = cx + dx;
            // The middle line starts at cy and the outer two 12 lower, and each rises 52. For the
            // sock's (64, -20), the middle one runs from y -20 to -72 and the others from -8 to
            // -60.
            var bottom = cy + (dx == 0f ? 0f : 12f);
            waves.MoveTo(x, bottom).CubicTo(x - 14f, bottom - 12f, x + 14f, bottom - 24f, x, bottom - 36f).QuadTo(x - 8f, bottom - 44f, x, bottom - 52f);
        }
        painter.InkLine(waves, Palette.Snot.Darker(0.1f), 8f, 3f);
    }
}
