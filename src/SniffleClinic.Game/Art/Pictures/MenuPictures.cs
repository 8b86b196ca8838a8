using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The main menu's sniffly patient (patient 1 with an ice pack, the head unscaled at the top so her blink frames
/// fit it), the hills she stands behind and the nose bubble.
/// </summary>
public static class MenuPictures
{
    public const int BubbleSize = 200;

    /// <summary>Height of "menu/patient": her gown runs on below the head, down behind the hills.</summary>
    public const int PatientHeight = 1300;

    public const int HillsHeight = 600;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("menu/patient", HeadLayout.Width, PatientHeight, Patient);
        yield return new PictureRecipe("menu/hills", BackgroundPictures.Width, HillsHeight, Hills);
        yield return new PictureRecipe("menu/nose-bubble", BubbleSize, BubbleSize, Bubble);
    }

    /// <summary>The front hill with its flowers, drawn over the patient so she stands behind it.</summary>
    private static void Hills(IPainter painter)
    {
        Scenery.Hill(painter, -260f, 120f, 1600f, 320f, Palette.Grass.Darker(0.05f));
        Scenery.Flowers(painter, 440f);
    }

    private static void Patient(IPainter painter)
    {
        HeadDrawing.Draw(painter, PatientLook.All[0], PatientHeight + 10f);
        painter.Save();
        painter.Translate(560f, 95f);
        painter.Rotate(22f);
        var pack = new VectorPath().MoveTo(-120f, 10f).CubicTo(-110f, -70f, 110f, -70f, 120f, 10f)
            .CubicTo(100f, 60f, -100f, 60f, -120f, 10f).Close();
        Shading.Blob(painter, pack, Palette.DeepSky.Lighter(0.3f), Outline.Bold, 0.6f);
        painter.FillOutlined(new VectorPath().RoundRect(-30f, -72f, 60f, 34f, 10f), Palette.Coral, Outline.Regular);
        painter.Restore();
    }

    private static void Bubble(IPainter painter)
    {
        const float c = BubbleSize / 2f;
        const float r = c - Outline.Fine - 2f;
        var ball = new VectorPath().Circle(c, c, r);
        painter.Fill(ball, Paint.Radial(c * 0.8f, c * 0.75f, r * 1.1f,
            new GradientStop(0f, Palette.Snot.Lighter(0.6f).WithAlpha(0.35f)), new GradientStop(0.75f, Palette.Snot.WithAlpha(0.55f)),
            new GradientStop(1f, Palette.Snot.Darker(0.2f).WithAlpha(0.85f))));
        painter.Stroke(ball, new StrokeStyle(Palette.Snot.Darker(0.45f), Outline.Fine));
        Shading.Gloss(painter, c * 0.68f, c * 0.55f, r * 0.38f, r * 0.2f, 0.95f);
        painter.Fill(new VectorPath().Circle(c * 1.45f, c * 1.4f, r * 0.08f), Palette.White.WithAlpha(0.8f));
    }
}
