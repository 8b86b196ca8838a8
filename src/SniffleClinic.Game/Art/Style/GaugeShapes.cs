using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Round dials. Dial angles are degrees clockwise on screen from straight down (0 = six o'clock).</summary>
public static class GaugeShapes
{
    /// <summary>The point at <paramref name="radius"/> from (cx, cy) towards <paramref name="angle"/>.</summary>
    public static (float X, float Y) On(float cx, float cy, float radius, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        return (cx - radius * sin, cy + radius * cos);
    }

    /// <summary>A coloured band of the dial between two angles.</summary>
    public static void Zone(IPainter painter, float cx, float cy, float radius, float from, float to, PaintColor color, float width)
    {
        // Arc angles start at three o'clock and run clockwise; dial angles start at six o'clock.
        painter.Stroke(new VectorPath().ArcTo(cx, cy, radius, radius, 90f + from, to - from), new StrokeStyle(color, width, RoundCaps: false));
    }

    /// <summary>Tick marks every <paramref name="step"/> degrees from 0 to <paramref name="sweep"/>, long ones every <paramref name="every"/>.</summary>
    public static void Ticks(IPainter painter, float cx, float cy, float radius, float sweep, float step, int every)
    {
        var ticks = new VectorPath();
        var bold = new VectorPath();
        for (var i = 0; i * step <= sweep + 0.01f; i++)
        {
            var angle = i * step;
            var major = i % every == 0;
            var (x0, y0) = On(cx, cy, radius, angle);
            var (x1, y1) = On(cx, cy, radius - (major ? 26f : 14f), angle);
            (major ? bold : ticks).MoveTo(x0, y0).LineTo(x1, y1);
        }
        painter.Stroke(ticks, new StrokeStyle(Palette.Ink.WithAlpha(0.7f), 3f));
        painter.Stroke(bold, new StrokeStyle(Palette.Ink, 6f));
    }
}
