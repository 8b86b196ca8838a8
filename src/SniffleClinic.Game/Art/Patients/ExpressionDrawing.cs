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
    /// <summary>Number of expression frames drawn per patient; both five- and six-frame sequences find theirs.</summary>
    public const int ExpressionFrames = 6;

    /// <summary>Blink frame 1 to 3: half shut, nearly shut, shut.</summary>
    public static void Blink(IPainter painter, PatientLook look, int frame)
    {
        InOverlay(painter, HeadLayout.BlinkOverlay, () =>
        {
            painter.Fill(EyePatches(look), look.SkinPaint);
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
                FaceParts.HappyEye(painter, HeadLayout.EyeLeft.X, HeadLayout.EyeLeft.Y + 10f, look.Face.EyeRadius.X);
                FaceParts.HappyEye(painter, HeadLayout.EyeRight.X, HeadLayout.EyeRight.Y + 10f, look.Face.EyeRadius.X);
            }
            var mood = look.Face.Mood;
            HeadDrawing.Mouth(painter, look, mood + (1f - mood) * t, 1f + 0.35f * t);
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
                FaceParts.Tear(painter, HeadLayout.EyeLeft.X - 30f, HeadLayout.EyeLeft.Y + look.Face.EyeRadius.Y * 0.8f, 30f);
                FaceParts.Tear(painter, HeadLayout.EyeRight.X + 30f, HeadLayout.EyeRight.Y + look.Face.EyeRadius.Y * 0.8f, 30f);
            }
            var mood = look.Face.Mood;
            painter.Save();
            painter.Translate(0f, 8f * t);
            HeadDrawing.Mouth(painter, look, mood - (1f + mood) * t);
            painter.Restore();
        });
    }

    private static float Strength(int frame) => MathF.Min(1f, frame / 5f);

    private static VectorPath EyePatches(PatientLook look)
    {
        var patch = look.Face.EyePatch;
        return new VectorPath()
            .Ellipse(HeadLayout.EyeLeft.X, HeadLayout.EyeLeft.Y, patch.X, patch.Y)
            .Ellipse(HeadLayout.EyeRight.X, HeadLayout.EyeRight.Y, patch.X, patch.Y);
    }

    // Skin over the head's own eyes, brows and mouth, each patch just big enough to hide its part.
    private static void Patches(IPainter painter, PatientLook look)
    {
        var face = look.Face;
        var patches = EyePatches(look)
            .Ellipse(HeadLayout.EyeLeft.X - 6f, face.BrowPatchY, face.BrowPatch.X, face.BrowPatch.Y)
            .Ellipse(HeadLayout.EyeRight.X + 6f, face.BrowPatchY, face.BrowPatch.X, face.BrowPatch.Y)
            .Ellipse(HeadLayout.Mouth.X, HeadLayout.Mouth.Y + 4f, MathF.Max(100f, face.MouthWidth * 0.5f + 26f), 50f);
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
