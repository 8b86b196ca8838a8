using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The potion dropper standing upright around the origin: a rubber bulb on a glass tube, its tip pointing down.</summary>
public static class Pipette
{
    /// <summary>The end of the glass tip, from the origin; the drop hangs just below it.</summary>
    public const float TipY = 98f;

    public static readonly PaintColor Rubber = Palette.Coral;

    /// <summary>The whole dropper; <paramref name="squeezed"/> squashes the bulb, as when a drop is let go.</summary>
    public static void Draw(IPainter painter, bool squeezed)
    {
        var tube = new VectorPath().MoveTo(-18f, -22f).LineTo(-16f, 62f).QuadTo(-6f, 84f, -5f, TipY).LineTo(5f, TipY)
            .QuadTo(6f, 84f, 16f, 62f).LineTo(18f, -22f).Close();
        painter.Fill(tube, Paint.Linear(-18f, 0f, 18f, 0f, Palette.White.WithAlpha(0.9f), Palette.Sky.Lighter(0.4f).WithAlpha(0.8f)));
        painter.Save();
        painter.Clip(tube);
        var level = squeezed ? 56f : 22f;
        painter.Fill(new VectorPath().Rect(-20f, level, 40f, 90f), Paint.Linear(0f, level, 0f, TipY, PotionColors.Potion.Lighter(0.2f), PotionColors.Potion.Darker(0.1f)));
        painter.Restore();
        painter.Stroke(tube, Outline.Of(Outline.Fine + 1f));
        painter.Fill(new VectorPath().RoundRect(-11f, -10f, 6f, 62f, 3f), Palette.White.WithAlpha(0.8f));
        Bulb(painter, squeezed);
    }

    /// <summary>The rubber bulb and its collar, the part that shows above a bottle's neck.</summary>
    public static void Bulb(IPainter painter, bool squeezed)
    {
        var bulb = squeezed
            ? new VectorPath().MoveTo(-20f, -30f).CubicTo(-44f, -40f, -40f, -92f, 0f, -90f).CubicTo(40f, -92f, 44f, -40f, 20f, -30f).Close()
            : new VectorPath().MoveTo(-20f, -30f).CubicTo(-34f, -60f, -36f, -118f, 0f, -118f).CubicTo(36f, -118f, 34f, -60f, 20f, -30f).Close();
        Shading.Blob(painter, bulb, Rubber, Outline.Regular, 0.8f);
        if (squeezed)
        {
            painter.Stroke(new VectorPath().MoveTo(-46f, -70f).LineTo(-56f, -74f).MoveTo(-46f, -54f).LineTo(-57f, -52f)
                .MoveTo(46f, -70f).LineTo(56f, -74f).MoveTo(46f, -54f).LineTo(57f, -52f), Outline.Of(4f));
        }
        var collar = new VectorPath().RoundRect(-28f, -36f, 56f, 18f, 8f);
        Shading.Blob(painter, collar, Palette.White, Outline.Regular, 0.4f);
    }
}
