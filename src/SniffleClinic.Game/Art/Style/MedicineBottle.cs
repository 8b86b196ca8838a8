using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The potion's blue medicine bottle standing on the origin's bottom line: a round-shouldered body, a short neck, a cross label.</summary>
public static class MedicineBottle
{
    /// <summary>The top of the neck above the origin, where a dropper or a funnel goes in.</summary>
    public const float NeckTop = -128f;

    public static void Draw(IPainter painter, float fill)
    {
        painter.Shadow(0f, 4f, 74f, 10f);
        var body = new VectorPath().MoveTo(-24f, NeckTop + 18f).LineTo(-24f, -100f).CubicTo(-66f, -94f, -70f, -70f, -70f, -50f)
            .LineTo(-70f, -20f).QuadTo(-70f, 0f, -50f, 0f).LineTo(50f, 0f).QuadTo(70f, 0f, 70f, -20f).LineTo(70f, -50f)
            .CubicTo(70f, -70f, 66f, -94f, 24f, -100f).LineTo(24f, NeckTop + 18f).Close();
        var glass = Palette.DeepSky.Lighter(0.2f);
        painter.Fill(body, Paint.Linear(-70f, 0f, 70f, 0f, glass.Lighter(0.35f), glass.Darker(0.1f)));
        if (fill > 0f)
        {
            painter.Save();
            painter.Clip(body);
            painter.Fill(new VectorPath().Rect(-72f, -fill, 144f, fill), PotionColors.Potion.Darker(0.1f).WithAlpha(0.8f));
            painter.Restore();
        }
        var label = new VectorPath().RoundRect(-50f, -66f, 100f, 48f, 14f);
        painter.FillOutlined(label, Palette.White, Outline.Fine);
        Icons.Plus(painter, 0f, -42f, 17f, Palette.Red, 3f);
        painter.Fill(new VectorPath().RoundRect(-60f, -88f, 10f, 70f, 5f), Palette.White.WithAlpha(0.6f));
        painter.Stroke(body, Outline.Of(Outline.Regular));
        var rim = new VectorPath().RoundRect(-30f, NeckTop, 60f, 20f, 9f);
        Shading.Blob(painter, rim, glass.Lighter(0.1f), Outline.Regular, 0.5f);
        painter.FillOutlined(new VectorPath().Ellipse(0f, NeckTop + 5f, 20f, 5f), Palette.Ink.Lighter(0.2f), 2f);
    }

    /// <summary>A white funnel standing in the neck; its wide mouth is 110 wide at <paramref name="mouthY"/> above the origin.</summary>
    public static void Funnel(IPainter painter, float mouthY)
    {
        var funnel = new VectorPath().MoveTo(-58f, mouthY).LineTo(58f, mouthY).LineTo(14f, NeckTop - 18f).LineTo(10f, NeckTop + 16f)
            .LineTo(-10f, NeckTop + 16f).LineTo(-14f, NeckTop - 18f).Close();
        Shading.Blob(painter, funnel, Palette.Sun.Lighter(0.3f), Outline.Regular, 0.6f);
        painter.FillOutlined(new VectorPath().Ellipse(0f, mouthY, 58f, 12f), Palette.Sun.Darker(0.35f), Outline.Fine);
    }
}
