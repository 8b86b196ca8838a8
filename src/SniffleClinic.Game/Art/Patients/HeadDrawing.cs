using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>Draws a patient's head and shoulders in head coordinates (see <see cref="HeadLayout"/>).</summary>
public static class HeadDrawing
{
    public static void Draw(IPainter painter, PatientLook look)
    {
        HairDrawing.Back(painter, look);
        Body(painter, look);
        Ears(painter, look);
        var face = new VectorPath().Ellipse(HeadLayout.Face.X, HeadLayout.Face.Y, HeadLayout.FaceRadius.X, HeadLayout.FaceRadius.Y);
        painter.FillOutlined(face, look.SkinPaint, Outline.Bold);
        FaceParts.Cheek(painter, HeadLayout.CheekLeft.X, HeadLayout.CheekLeft.Y, 58f);
        FaceParts.Cheek(painter, HeadLayout.CheekRight.X, HeadLayout.CheekRight.Y, 58f);
        HairDrawing.Front(painter, look);
        Brows(painter, look, 0f);
        Eyes(painter, look, 0f);
        FaceParts.Nose(painter, HeadLayout.Nose.X, HeadLayout.Nose.Y, HeadLayout.NoseRadius, look.Skin);
        FaceParts.Mouth(painter, HeadLayout.Mouth.X, HeadLayout.Mouth.Y, HeadLayout.MouthWidth, 0.3f);
    }

    /// <summary>Both eyes; <paramref name="lid"/> 0 open to 1 closed.</summary>
    public static void Eyes(IPainter painter, PatientLook look, float lid)
    {
        var (rx, ry) = (HeadLayout.EyeRadius.X, HeadLayout.EyeRadius.Y);
        foreach (var (eye, side) in (ReadOnlySpan<(System.Numerics.Vector2, int)>)[(HeadLayout.EyeLeft, -1), (HeadLayout.EyeRight, 1)])
        {
            FaceParts.Eye(painter, eye.X, eye.Y, rx, ry, look.Iris, lid, look.SkinPaint, -side * 6f);
            if (look.IsGirl)
            {
                var lashY = lid >= 1f ? eye.Y + ry * 0.3f : eye.Y;
                FaceParts.Lashes(painter, eye.X, lashY, rx, lid >= 1f ? rx * 0.3f : ry, side, MathF.Min(lid, 0.6f));
            }
        }
    }

    /// <summary>Both brows; positive <paramref name="tilt"/> raises the inner ends (worried, sad).</summary>
    public static void Brows(IPainter painter, PatientLook look, float tilt)
    {
        var color = look.Hair.Darker(0.2f);
        FaceParts.Brow(painter, HeadLayout.BrowLeft.X, HeadLayout.BrowLeft.Y, 105f, tilt, -1, color);
        FaceParts.Brow(painter, HeadLayout.BrowRight.X, HeadLayout.BrowRight.Y, 105f, tilt, 1, color);
    }

    private static void Ears(IPainter painter, PatientLook look)
    {
        foreach (var ear in (ReadOnlySpan<System.Numerics.Vector2>)[HeadLayout.EarLeft, HeadLayout.EarRight])
        {
            painter.FillOutlined(new VectorPath().Ellipse(ear.X, ear.Y, 46f, 62f), look.Skin, Outline.Bold);
            painter.Stroke(new VectorPath().ArcTo(ear.X, ear.Y, 22f, 32f, 120f, 160f), new StrokeStyle(look.Skin.Darker(0.3f), 7f));
        }
    }

    private static void Body(IPainter painter, PatientLook look)
    {
        var neck = new VectorPath().Rect(335f, 640f, 130f, 170f);
        painter.FillOutlined(neck, look.Skin.Darker(0.12f), Outline.Bold);
        var gown = new VectorPath().MoveTo(20f, 910f).CubicTo(30f, 820f, 90f, 775f, 250f, 760f).LineTo(330f, 752f)
            .QuadTo(400f, 850f, 470f, 752f).LineTo(550f, 760f).CubicTo(710f, 775f, 770f, 820f, 780f, 910f).Close();
        Shading.Blob(painter, gown, look.Gown, Outline.Bold, 0.3f);
        var dots = new VectorPath();
        for (var i = 0; i < 7; i++)
        {
            var x = 110f + i * 97f;
            dots.Circle(x, 840f + (i % 2) * 30f, 11f);
        }
        painter.Fill(dots, look.Gown.Lighter(0.55f));
        var collar = new VectorPath().MoveTo(320f, 752f).QuadTo(400f, 870f, 480f, 752f);
        painter.InkLine(collar, look.Gown.Lighter(0.6f), 14f);
        painter.Fill(new VectorPath().Ellipse(400f, 730f, 70f, 20f), Paint.Solid(look.Skin.Darker(0.4f).WithAlpha(0.35f)) with { Blur = 10f });
    }
}
