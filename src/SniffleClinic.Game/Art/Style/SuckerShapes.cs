/*
 * Draws the suction tool in two views, the snot it collects and the nose walls around it. Wand and
 * Nozzle use fixed coordinates around the origin, so the caller moves the painter first; Wall
 * fills a rectangle starting at the origin, and Snot takes its own centre and size. Parts are
 * painted from back to front, later ones hiding the joints of earlier ones.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The nose sucker and what it meets inside a nose: soft walls, snot and lost toys.</summary>
public static class SuckerShapes
{
    public static readonly PaintColor Flesh = Palette.Blush.Mix(Palette.Coral, 0.3f);

    /// <summary>A little vacuum wand standing up: clear nozzle on top, a window onto its catch, about 230 tall.</summary>
    public static void Wand(IPainter painter)
    {
        var nozzle = new VectorPath().MoveTo(-12f, -112f).LineTo(12f, -112f).QuadTo(16f, -112f, 18f, -104f).LineTo(30f, -50f).LineTo(-30f, -50f).LineTo(-18f, -104f).QuadTo(-16f, -112f, -12f, -112f).Close();
        painter.FillOutlined(nozzle, Paint.Linear(-30f, 0f, 30f, 0f, Palette.White, Palette.Sky.Lighter(0.5f)), Outline.Regular);
        Shading.Gloss(painter, -8f, -88f, 5f, 18f, 0.9f);
        // The body starts at y -56 while the nozzle ends at -50, so it covers the nozzle's lower
        // edge and leaves no gap.
        var body = new VectorPath().RoundRect(-44f, -56f, 88f, 172f, 40f);
        Shading.Blob(painter, body, Palette.DeepSky, Outline.Regular, 0.7f);
        var window = new VectorPath().RoundRect(-26f, -30f, 52f, 66f, 20f);
        painter.FillOutlined(window, Palette.Sky.Lighter(0.7f), Outline.Fine);
        // The blob reaches x 34 and y 56, past the window's 26 and 36, so the clip cuts it into a
        // level of snot lying at the bottom. Its outline is 0, which makes Blob skip the stroke,
        // and the window's outline is drawn again afterwards because the blob can cover its inner
        // part.
        painter.Save();
        painter.Clip(window);
        Shading.Blob(painter, new VectorPath().Ellipse(0f, 34f, 34f, 22f), Palette.Snot, 0f, 0.6f);
        painter.Restore();
        painter.Stroke(window, Outline.Of(Outline.Fine));
        painter.FillOutlined(new VectorPath().RoundRect(-14f, 54f, 28f, 34f, 12f), Palette.Sun, Outline.Fine);
    }

    /// <summary>The sucker's head as it works inside the nose, nozzle tip up at (0, -76): about 80 x 160.</summary>
    public static void Nozzle(IPainter painter)
    {
        var hose = new VectorPath().MoveTo(0f, 30f).LineTo(0f, 62f);
        painter.InkLine(hose, Palette.Grey, 26f, Outline.Fine);
        painter.Stroke(new VectorPath().MoveTo(-6f, 36f).LineTo(-6f, 62f), new StrokeStyle(Palette.White.WithAlpha(0.6f), 4f));
        var cone = new VectorPath().MoveTo(-10f, -76f).LineTo(10f, -76f).QuadTo(15f, -76f, 17f, -68f).LineTo(32f, 6f).LineTo(-32f, 6f).LineTo(-17f, -68f).QuadTo(-15f, -76f, -10f, -76f).Close();
        painter.FillOutlined(cone, Paint.Linear(-32f, 0f, 32f, 0f, Palette.White, Palette.Sky.Lighter(0.45f)), Outline.Regular);
        Shading.Gloss(painter, -8f, -44f, 5f, 22f, 0.9f);
        // Painted last so the collar, from y 0 to 36, hides both the cone's base at 6 and the
        // hose's top at 30.
        Shading.Blob(painter, new VectorPath().RoundRect(-38f, 0f, 76f, 36f, 14f), Palette.DeepSky, Outline.Regular, 0.6f);
    }

    /// <summary>A soft wall of the nose's inside filling the rectangle, with a gentle wobble of bumps.</summary>
    public static void Wall(IPainter painter, float width, float height)
    {
        // Half the shorter side less the 3 unit inset gives fully round ends, and the inset leaves
        // room for the outline. The shorter side must be more than 6, because the loop below steps
        // by a multiple of this radius.
        var radius = MathF.Min(width, height) / 2f - 3f;
        var wall = new VectorPath().RoundRect(3f, 3f, width - 6f, height - 6f, radius);
        Shading.Blob(painter, wall, Flesh, Outline.Fine + 1f, 0f);
        painter.Save();
        painter.Clip(wall);
        var bumps = new VectorPath();
        var along = width > height;
        var length = along ? width : height;
        // Bumps run along the longer side and stop one radius before its end. For a wall of 200 by
        // 60 the radius is 27, so they sit at 37.8, 97.2 and 156.6, below the limit of 173. A
        // square wall counts as upright.
        for (var t = radius * 1.4f; t < length - radius; t += radius * 2.2f)
        {
            var (x, y) = along ? (t, height * 0.36f) : (width * 0.36f, t);
            bumps.Ellipse(x, y, radius * 0.5f, radius * 0.35f);
        }
        painter.Fill(bumps, Palette.White.WithAlpha(0.35f));
        painter.Restore();
    }

    /// <summary>A glob of snot with a shine, about 2s across.</summary>
    public static void Snot(IPainter painter, float cx, float cy, float s)
    {
        var glob = new VectorPath().Circle(cx, cy, s * 0.7f).Circle(cx - s * 0.45f, cy + s * 0.2f, s * 0.48f)
            .Circle(cx + s * 0.5f, cy + s * 0.25f, s * 0.45f).Circle(cx + s * 0.1f, cy - s * 0.45f, s * 0.42f);
        // Stroked before the fill at twice the outline width: the fill then hides the inner half
        // and the arcs where the circles cross, leaving one clean edge around the whole glob.
        painter.Stroke(glob, new StrokeStyle(Palette.Snot.Darker(0.5f), 2f * Outline.Fine));
        painter.Fill(glob, Paint.Radial(cx - s * 0.3f, cy - s * 0.4f, s * 1.4f, Palette.Snot.Lighter(0.35f), Palette.Snot.Darker(0.2f)));
        Shading.Gloss(painter, cx - s * 0.25f, cy - s * 0.45f, s * 0.32f, s * 0.14f, 0.95f);
        painter.Fill(new VectorPath().Circle(cx + s * 0.45f, cy + s * 0.35f, s * 0.08f), Palette.White.WithAlpha(0.8f));
    }
}
