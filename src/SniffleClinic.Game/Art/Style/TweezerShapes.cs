/*
 * Draws a pair of tweezers in fixed coordinates around the origin, with negative y towards the
 * tips. Tweezers turns the gap into a tip offset and an arm spread, paints the held thing, has
 * Prong draw one arm per side, then covers the joint with the hinge. Paint order is the layering,
 * so moving a call changes what overlaps what.
 */
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>Kid-sized tweezers standing up, tips at the top; drawn around the origin, about 250 long.</summary>
public static class TweezerShapes
{
    /// <summary>Where the tips close, from the origin: the middle of anything they hold.</summary>
    public const float TipY = -116f;

    private const float JointY = 108f;

    /// <summary>The tweezers with their tips <paramref name="gap"/> apart; <paramref name="held"/> draws what they hold between the tips.</summary>
    public static void Tweezers(IPainter painter, float gap, Action<IPainter>? held = null)
    {
        // Half the gap plus 12, but at least 22, so the arms stay bowed when the tips close: gap 0
        // gives 22, gap 40 gives 32.
        var spread = MathF.Max(22f, gap / 2f + 12f);
        if (held is not null)
        {
            // Painted before the prongs, so their tips overlap its edges and seem to grip it.
            held(painter);
        }
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            Prong(painter, side, gap / 2f, spread);
        }
        var hinge = new VectorPath().RoundRect(-22f, JointY - 14f, 44f, 30f, 14f);
        Shading.Blob(painter, hinge, Palette.Coral, Outline.Regular, 0.7f);
    }

    private static void Prong(IPainter painter, int side, float tip, float spread)
    {
        // Multiplying the x values by -1 or 1 mirrors one outline into both arms.
        var s = (float)side;
        var prong = new VectorPath().MoveTo(s * 3f, JointY - 4f)
            .CubicTo(s * (spread - 4f), 70f, s * spread, 10f, s * (spread - 4f), -30f)
            .CubicTo(s * (spread - 8f), -70f, s * tip, -90f, s * tip, TipY + 2f)
            .QuadTo(s * (tip + 2f), TipY - 9f, s * (tip + 12f), TipY - 4f)
            .CubicTo(s * (tip + 16f), -92f, s * (spread + 22f), -72f, s * (spread + 22f), -30f)
            .CubicTo(s * (spread + 24f), 20f, s * (spread + 14f), 76f, s * 22f, JointY)
            .Close();
        Shading.Blob(painter, prong, Palette.Grey.Lighter(0.15f), Outline.Regular, 0.8f);
        painter.Save();
        // The sleeve and ridges are drawn wider than the arm and trimmed to it here.
        painter.Clip(prong);
        var sleeve = new VectorPath().Rect(-120f, -14f, 240f, 74f);
        painter.Fill(sleeve, Paint.Linear(0f, -14f, 0f, 60f, Palette.Sky.Lighter(0.15f), Palette.DeepSky.Darker(0.1f)));
        var ridges = new VectorPath();
        for (var y = 0f; y < 56f; y += 14f)
        {
            ridges.MoveTo(s * (spread - 8f), y + 4f).LineTo(s * (spread + 30f), y - 4f);
        }
        painter.Stroke(ridges, new StrokeStyle(Palette.DeepSky.Darker(0.45f), 3f));
        painter.Stroke(new VectorPath().MoveTo(-120f, -14f).LineTo(120f, -14f).MoveTo(-120f, 60f).LineTo(120f, 60f), Outline.Of(3f));
        Shading.Gloss(painter, s * (spread + 4f) - 4f, -60f, 5f, 22f, 0.9f);
        painter.Restore();
        // Stroked again because the sleeve paints over the inner half of the outline.
        painter.Stroke(prong, Outline.Of(Outline.Regular));
    }
}
