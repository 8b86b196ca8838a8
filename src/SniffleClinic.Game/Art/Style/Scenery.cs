/*
 * Paints background props straight onto the painter, with y growing downwards, so a ground or hill
 * position is a y value and things rise by subtracting from it. Cloud shifts and scales the
 * painter around a fixed shape and restores it afterwards, while the other props work out their
 * coordinates from the arguments. Layers are laid back to front, so the order of the calls decides
 * what hides what.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Outdoor props of the backgrounds: clouds, hills, flowers and the little hospital.</summary>
public static class Scenery
{
    public static void Cloud(IPainter painter, float cx, float cy, float scale)
    {
        painter.Save();
        painter.Translate(cx, cy);
        painter.Scale(scale, scale);
        // The lumps overlap into one silhouette that spans y from -95, the top of the middle
        // circle (-20 - 75), to 65, the foot of the bar. The white gradient below uses those two
        // limits, so change them together.
        var cloud = new VectorPath().Circle(-70f, 10f, 55f).Circle(0f, -20f, 75f).Circle(75f, 5f, 60f).RoundRect(-120f, 0f, 250f, 65f, 32f);
        // The same path is filled twice: first as a faint blue shadow, then 8 units higher in
        // white, which leaves a thin shaded rim under the cloud. The 8 units are scaled too.
        painter.Fill(cloud, Palette.DeepSky.WithAlpha(0.25f));
        painter.Translate(0f, -8f);
        painter.Fill(cloud, Paint.Linear(0f, -95f, 0f, 65f, Palette.White, Palette.Sky.Lighter(0.6f)));
        painter.Restore();
    }

    /// <summary>A round hill whose top is at (x + width/2, top), running on down past the picture's bottom.</summary>
    public static void Hill(IPainter painter, float x, float top, float width, float height, PaintColor color)
    {
        // The control points lie at top, but a cubic only goes three quarters of the way to them,
        // so the crest is at top + height / 4: with top 100 and height 200 it is at y 150. The
        // extra 1000 units push the bottom outline far down and also stretch the shading, which
        // Blob takes from the bounds.
        var hill = new VectorPath().MoveTo(x, top + height).CubicTo(x + width * 0.15f, top, x + width * 0.85f, top, x + width, top + height)
            .LineTo(x + width, top + height + 1000f).LineTo(x, top + height + 1000f).Close();
        Shading.Blob(painter, hill, color, Outline.Regular, 0f);
    }

    public static void Flowers(IPainter painter, float y)
    {
        PaintColor[] colors = [Palette.Pink, Palette.Sun, Palette.White, Palette.Coral];
        // Nine flowers stand 120 apart from x 60 to 1020, whatever the picture's width. Heights
        // repeat every three and colours every four, so no two flowers share both.
        for (var i = 0; i < 9; i++)
        {
            var x = 60f + i * 120f;
            var fy = y + (i % 3) * 40f;
            var petals = new VectorPath();
            for (var k = 0; k < 5; k++)
            {
                var a = k * MathF.Tau / 5f;
                petals.Circle(x + 16f * MathF.Cos(a), fy + 16f * MathF.Sin(a), 13f);
            }
            painter.FillOutlined(petals, colors[i % colors.Length], Outline.Fine);
            painter.FillOutlined(new VectorPath().Circle(x, fy, 10f), Palette.Sun.Darker(0.1f), Outline.Fine);
        }
    }

    /// <summary>A small friendly hospital standing on the ground at (cx, groundY).</summary>
    public static void Hospital(IPainter painter, float cx, float groundY)
    {
        var body = new VectorPath().RoundRect(cx - 150f, groundY - 300f, 300f, 300f, 24f);
        Shading.Blob(painter, body, Palette.White, Outline.Regular, 0.3f);
        var roof = new VectorPath().RoundRect(cx - 170f, groundY - 330f, 340f, 50f, 20f);
        Shading.Blob(painter, roof, Palette.Coral, Outline.Regular, 0.4f);
        Icons.Plus(painter, cx, groundY - 400f, 50f, Palette.Red);
        var windows = new VectorPath();
        foreach (var wx in (ReadOnlySpan<float>)[-105f, 45f])
        {
            windows.RoundRect(cx + wx, groundY - 250f, 60f, 60f, 12f);
        }
        painter.FillOutlined(windows, Palette.Sky.Lighter(0.3f), Outline.Fine);
        painter.FillOutlined(new VectorPath().RoundRect(cx - 40f, groundY - 130f, 80f, 130f, 30f), Palette.DeepSky, Outline.Fine);
    }
}
