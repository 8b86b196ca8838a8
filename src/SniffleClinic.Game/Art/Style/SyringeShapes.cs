using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// A chunky syringe standing needle down, in the 280 x 280 units of its picture, and its plunger in
/// the 120 x 260 units of its own. The plunger carries a piece of empty glass above its stopper, so as
/// it slides in it covers the medicine it pushes out.
/// </summary>
public static class SyringeShapes
{
    /// <summary>Where the plunger picture's origin (0, 0) lies in the syringe picture when the plunger is drawn back.</summary>
    public const float PlungerX = 80f;
    public const float PlungerY = 43f;

    /// <summary>The needle's point in the syringe picture.</summary>
    public const float NeedleTipY = 272f;

    private static readonly PaintColor Glass = Palette.Sky.Lighter(0.78f);
    private static readonly PaintColor Medicine = Palette.Pink;
    private static readonly PaintColor GlossColor = Palette.White.WithAlpha(0.75f);

    public static void Barrel(IPainter painter)
    {
        var hub = new VectorPath().MoveTo(126f, 222f).LineTo(154f, 222f).LineTo(146f, 242f).LineTo(134f, 242f).Close();
        Shading.Blob(painter, hub, Palette.Grey, Outline.Fine, 0.6f);
        painter.InkLine(new VectorPath().MoveTo(140f, 242f).LineTo(140f, NeedleTipY - 3f), Palette.Grey.Lighter(0.4f), 4f, 2.5f);
        var flange = new VectorPath().RoundRect(88f, 100f, 104f, 16f, 8f);
        Shading.Blob(painter, flange, Palette.DeepSky, Outline.Fine, 0.6f);
        var barrel = new VectorPath().RoundRect(108f, 108f, 64f, 116f, 14f);
        painter.Fill(barrel, Palette.White.Mix(Palette.Sky, 0.3f));
        painter.Fill(new VectorPath().Rect(118f, 112f, 44f, 106f), Glass);
        var medicine = new VectorPath().RoundRect(118f, 183f, 44f, 35f, 6f);
        painter.Fill(medicine, Paint.Linear(0f, 183f, 0f, 218f, Medicine.Lighter(0.2f), Medicine.Darker(0.1f)));
        painter.Fill(new VectorPath().Rect(123f, 114f, 6f, 102f), GlossColor);
        painter.Stroke(barrel, Outline.Of(Outline.Regular));
        painter.Stroke(new VectorPath().MoveTo(118f, 112f).LineTo(118f, 218f).MoveTo(162f, 112f).LineTo(162f, 218f), new StrokeStyle(Palette.Sky.Darker(0.1f).WithAlpha(0.6f), 2f));
    }

    public static void Plunger(IPainter painter)
    {
        var rod = new VectorPath().RoundRect(53f, 18f, 14f, 114f, 6f);
        painter.Fill(new VectorPath().Rect(38f, 95f, 44f, 35f), Glass);
        painter.Fill(new VectorPath().Rect(43f, 95f, 6f, 35f), GlossColor);
        Shading.Blob(painter, rod, Palette.White.Mix(Palette.Grey, 0.3f), Outline.Fine, 0.5f);
        var pad = new VectorPath().RoundRect(22f, 8f, 76f, 14f, 7f);
        Shading.Blob(painter, pad, Palette.DeepSky, Outline.Fine, 0.6f);
        var stopper = new VectorPath().RoundRect(38f, 130f, 44f, 10f, 4f);
        painter.FillOutlined(stopper, Palette.Ink.Lighter(0.25f), 2.5f);
        painter.Stroke(new VectorPath().MoveTo(40f, 135f).LineTo(80f, 135f), new StrokeStyle(Palette.Ink.Lighter(0.5f), 2f));
    }

    /// <summary>The whole syringe, plunger drawn back, centred on the origin.</summary>
    public static void Whole(IPainter painter)
    {
        painter.Save();
        painter.Translate(-140f, -140f);
        Barrel(painter);
        painter.Translate(PlungerX, PlungerY);
        Plunger(painter);
        painter.Restore();
    }
}
