using System.Drawing;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>
/// The blink and expression overlays. Each paints skin over the head's own eyes (and brows and mouth)
/// with the face's exact skin paint, then draws the new ones, all in head coordinates.
/// </summary>
public static class ExpressionDrawing
{
    /// <summary>Blink frame 1 to 3: half shut, nearly shut, shut.</summary>
    public static void Blink(IPainter painter, PatientLook look, int frame)
    {
        InOverlay(painter, HeadLayout.BlinkOverlay, () =>
        {
            var patches = new VectorPath()
                .Ellipse(HeadLayout.EyeLeft.X, HeadLayout.EyeLeft.Y, 76f, 84f)
                .Ellipse(HeadLayout.EyeRight.X, HeadLayout.EyeRight.Y, 76f, 84f);
            painter.Fill(patches, look.SkinPaint);
            HeadDrawing.Eyes(painter, look, frame switch { 1 => 0.45f, 2 => 0.8f, _ => 1f });
        });
    }

    /// <summary>Smile frame k: from a slight smile (k = 1) to a beaming grin with happy eyes (k ≥ 5).</summary>
    public static void Smile(IPainter painter, PatientLook look, int frame)
    {
        var t = Strength(frame);
        InOverlay(painter, HeadLayout.ExpressionOverlay, () =>
        {
            Patches(painter, look);
            FaceParts.Cheek(painter, HeadLayout.CheekLeft.X, HeadLayout.CheekLeft.Y, 58f, 0.35f * t);
            FaceParts.Cheek(painter, HeadLayout.CheekRight.X, HeadLayout.CheekRight.Y, 58f, 0.35f * t);
            painter.Save();
            painter.Translate(0f, -12f * t);
            HeadDrawing.Brows(painter, look, -4f * t);
            painter.Restore();
            if (t < 0.7f)
            {
                HeadDrawing.Eyes(painter, look, 0.3f * t);
            }
            else
            {
                FaceParts.HappyEye(painter, HeadLayout.EyeLeft.X, HeadLayout.EyeLeft.Y + 10f, HeadLayout.EyeRadius.X);
                FaceParts.HappyEye(painter, HeadLayout.EyeRight.X, HeadLayout.EyeRight.Y + 10f, HeadLayout.EyeRadius.X);
            }
            FaceParts.Mouth(painter, HeadLayout.Mouth.X, HeadLayout.Mouth.Y, HeadLayout.MouthWidth * (1f + 0.35f * t), 0.3f + 0.7f * t);
        });
    }

    /// <summary>Sad frame k: from a faint frown (k = 1) to worried brows, droopy eyes, tears and an open frown (k ≥ 5).</summary>
    public static void Sad(IPainter painter, PatientLook look, int frame)
    {
        var t = Strength(frame);
        InOverlay(painter, HeadLayout.ExpressionOverlay, () =>
        {
            Patches(painter, look);
            HeadDrawing.Brows(painter, look, 24f * t);
            HeadDrawing.Eyes(painter, look, 0.35f * t);
            if (t >= 0.8f)
            {
                FaceParts.Tear(painter, HeadLayout.EyeLeft.X - 30f, HeadLayout.EyeLeft.Y + 62f, 30f);
                FaceParts.Tear(painter, HeadLayout.EyeRight.X + 30f, HeadLayout.EyeRight.Y + 62f, 30f);
            }
            FaceParts.Mouth(painter, HeadLayout.Mouth.X, HeadLayout.Mouth.Y + 8f * t, HeadLayout.MouthWidth, 0.3f - 1.3f * t);
        });
    }

    /// <summary>Number of expression frames drawn per patient; both five- and six-frame sequences find theirs.</summary>
    public const int ExpressionFrames = 6;

    private static float Strength(int frame) => MathF.Min(1f, frame / 5f);

    private static void Patches(IPainter painter, PatientLook look)
    {
        var patches = new VectorPath()
            .Ellipse(HeadLayout.EyeLeft.X, 300f, 84f, 110f)
            .Ellipse(HeadLayout.EyeRight.X, 300f, 84f, 110f)
            .Ellipse(HeadLayout.Mouth.X, HeadLayout.Mouth.Y + 2f, 100f, 48f);
        painter.Fill(patches, look.SkinPaint);
    }

    private static void InOverlay(IPainter painter, RectangleF overlay, Action draw)
    {
        painter.Save();
        painter.Translate(-overlay.X, -overlay.Y);
        draw();
        painter.Restore();
    }
}
