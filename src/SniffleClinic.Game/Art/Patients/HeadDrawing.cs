/*
 * Assembles a patient picture from back to front. Draw gives head and shoulders and DrawFigure the
 * standing child; both paint the back hair first, then a body, then the same Head, which covers
 * the tops of what lies below. Head sets the resting face, while Eyes, Brows and Mouth take their
 * own lid, tilt or mood, so a single feature can be painted in another state. Positions come from
 * HeadLayout and sizes from the patient's FaceStyle, and no state is kept between calls.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>Draws a patient in head coordinates (see <see cref="HeadLayout"/>): hair, body, face and features.</summary>
public static class HeadDrawing
{
    private static readonly PaintColor FreckleColor = PaintColor.Hex("#C9804F");

    /// <summary>Head and shoulders, the gown running on to <paramref name="gownBottom"/> (past the picture's bottom).</summary>
    public static void Draw(IPainter painter, PatientLook look, float gownBottom = HeadLayout.Height + 10f)
    {
        HairDrawing.Back(painter, look);
        Bust(painter, look, gownBottom);
        Head(painter, look);
    }

    /// <summary>The whole child standing: the same head over a body in a gown, with arms, legs and slippers.</summary>
    public static void DrawFigure(IPainter painter, PatientLook look)
    {
        HairDrawing.Back(painter, look);
        FigureBody.Draw(painter, look);
        Head(painter, look);
    }

    /// <summary>Both eyes; <paramref name="lid"/> 0 open to 1 closed.</summary>
    public static void Eyes(IPainter painter, PatientLook look, float lid)
    {
        var face = look.Face;
        var (rx, ry) = (face.EyeRadius.X, face.EyeRadius.Y);
        foreach (var (eye, side) in (ReadOnlySpan<(Vector2, int)>)[(HeadLayout.EyeLeft, -1), (HeadLayout.EyeRight, 1)])
        {
            // The lid gets the face's own SkinPaint, whose gradient is fixed in head coordinates,
            // so a closing lid blends with the skin around it only while the painter still uses
            // those coordinates.
            FaceParts.Eye(painter, eye.X, eye.Y, rx, ry, look.Iris, lid, look.SkinPaint, -side * 7f);
            if (face.Lashes > 0)
            {
                // A fully closed eye needs its lashes on the lower, flatter lid line. For an eye
                // of 80 by 72 they move from y 320 to 341.6 and their height falls from 72 to 24.
                // The switch happens only at lid 1; at 0.9 the lashes still have the open eye's
                // place.
                var lashY = lid >= 1f ? eye.Y + ry * 0.3f : eye.Y;
                FaceParts.Lashes(painter, eye.X, lashY, rx, lid >= 1f ? rx * 0.3f : ry, side, MathF.Min(lid, 0.6f), face.Lashes, face.LashLength);
            }
        }
    }

    /// <summary>Both brows; positive <paramref name="tilt"/> raises the inner ends (worried, sad).</summary>
    public static void Brows(IPainter painter, PatientLook look, float tilt)
    {
        var face = look.Face;
        var color = look.Hair.Darker(0.2f);
        foreach (var (eye, side) in (ReadOnlySpan<(Vector2, int)>)[(HeadLayout.EyeLeft, -1), (HeadLayout.EyeRight, 1)])
        {
            // Shifts each brow 6 outwards, to x 269 and 531. BrowY follows the eye's height, so a
            // taller eye pushes its brow up.
            FaceParts.Brow(painter, eye.X + side * 6f, face.BrowY, face.BrowWidth, tilt, side, color, face.BrowThickness, face.BrowArch);
        }
    }

    /// <summary>The patient's own mouth at a mood (see <see cref="FaceParts.Mouth"/>), <paramref name="widen"/> times its resting width.</summary>
    public static void Mouth(IPainter painter, PatientLook look, float mood, float widen = 1f)
    {
        var (x, y, width) = (HeadLayout.Mouth.X, HeadLayout.Mouth.Y, look.Face.MouthWidth * widen);
        // Lip tint and dimple are only for moods strictly between these limits. A resting mood of
        // 0.55 is outside them and gets neither, whatever the face asks for.
        var closed = mood > -0.5f && mood < 0.45f;
        // How far the mouth curves: positive lifts the corners and lowers the middle. The 0.02
        // share keeps a slight smile at mood 0. Width 104 at mood 0.25 gives 9.1 + 2.08 = 11.18.
        var bend = mood * width * 0.35f + width * 0.02f;
        if (look.Face.Lips is { } lips && closed)
        {
            var low = y + bend * 0.35f;
            // Two curves between the same corners, the lower one pulled further down. Their
            // control points differ by 0.3 of the width, so the lip is 0.15 of it thick in the
            // middle, 15.6 for a width of 104. It is painted before the mouth so that the mouth's
            // line stays on top.
            var lip = new VectorPath().MoveTo(x - width * 0.34f, y - bend * 0.3f).QuadTo(x, low + width * 0.36f, x + width * 0.34f, y - bend * 0.3f)
                .QuadTo(x, low + width * 0.06f, x - width * 0.34f, y - bend * 0.3f).Close();
            painter.FillOutlined(lip, Paint.Linear(x, low, x, low + width * 0.2f, lips.Lighter(0.2f), lips), Outline.Fine * 0.6f);
        }
        FaceParts.Mouth(painter, x, y, width, mood);
        if (look.Face.Dimple && closed && mood > 0f)
        {
            // One dimple, just past the right corner. Width 150 at mood 0.4 gives a bend of 24 and
            // puts it at (460, 638).
            var (ex, ey) = (x + width * 0.4f, y - bend * 0.5f);
            painter.Stroke(new VectorPath().MoveTo(ex + 4f, ey - 12f).QuadTo(ex + 14f, ey, ex + 4f, ey + 12f), new StrokeStyle(look.Skin.Darker(0.45f), 5f));
        }
    }

    private static void Cheeks(IPainter painter, PatientLook look)
    {
        FaceParts.Cheek(painter, HeadLayout.CheekLeft.X, HeadLayout.CheekLeft.Y, 58f, look.Face.Blush);
        FaceParts.Cheek(painter, HeadLayout.CheekRight.X, HeadLayout.CheekRight.Y, 58f, look.Face.Blush);
    }

    /// <summary>The skin of the face, without ears, in the patient's own outline.</summary>
    public static VectorPath FaceOutline(Jaw jaw) => jaw switch
    {
        Jaw.Heart => new VectorPath().MoveTo(400f, 82f).CubicTo(562f, 82f, 694f, 196f, 694f, 356f).CubicTo(694f, 520f, 548f, 694f, 400f, 722f)
            .CubicTo(252f, 694f, 106f, 520f, 106f, 356f).CubicTo(106f, 196f, 238f, 82f, 400f, 82f).Close(),
        Jaw.Square => new VectorPath().MoveTo(400f, 84f).CubicTo(600f, 84f, 696f, 176f, 696f, 380f).CubicTo(696f, 580f, 628f, 712f, 400f, 716f)
            .CubicTo(172f, 712f, 104f, 580f, 104f, 380f).CubicTo(104f, 176f, 200f, 84f, 400f, 84f).Close(),
        Jaw.Oval => new VectorPath().Ellipse(400f, 404f, 276f, 324f),
        _ => new VectorPath().Ellipse(HeadLayout.Face.X, HeadLayout.Face.Y, 292f, 318f),
    };

    /// <summary>
    /// The order matters: the face covers the ears' inner parts, cheeks and freckles need the skin
    /// under them, and the front hair goes before the brows and eyes so that it can't cover them.
    /// </summary>
    private static void Head(IPainter painter, PatientLook look)
    {
        Ears(painter, look);
        painter.FillOutlined(FaceOutline(look.Face.Jaw), look.SkinPaint, Outline.Bold);
        Cheeks(painter, look);
        if (look.Face.Freckles)
        {
            Freckles(painter);
        }
        HairDrawing.Front(painter, look);
        Brows(painter, look, 0f);
        Eyes(painter, look, 0f);
        FaceParts.Nose(painter, HeadLayout.Nose.X, HeadLayout.Nose.Y, HeadLayout.NoseRadius, look.Skin);
        Mouth(painter, look, look.Face.Mood);
    }

    private static void Freckles(IPainter painter)
    {
        var dots = new VectorPath();
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            foreach (var (x, y, r) in (ReadOnlySpan<(float, float, float)>)[(118f, 446f, 6f), (146f, 438f, 5f), (132f, 466f, 5.5f), (164f, 458f, 4.5f), (104f, 470f, 4f)])
            {
                // The table holds distances from the middle less 40, mirrored by side: the first
                // entry lands at x 242 and 558.
                dots.Circle(400f + side * (x + 40f), y, r);
            }
        }
        painter.Fill(dots, FreckleColor.WithAlpha(0.75f));
    }

    private static void Ears(IPainter painter, PatientLook look)
    {
        foreach (var ear in (ReadOnlySpan<Vector2>)[HeadLayout.EarLeft, HeadLayout.EarRight])
        {
            painter.FillOutlined(new VectorPath().Ellipse(ear.X, ear.Y, 46f, 62f), look.Skin, Outline.Bold);
            painter.Stroke(new VectorPath().ArcTo(ear.X, ear.Y, 22f, 32f, 120f, 160f), new StrokeStyle(look.Skin.Darker(0.3f), 7f));
        }
    }

    /// <summary>
    /// The gown's sides run straight from bottom up to y 910, so bottom must not be smaller. The
    /// default is exactly 910, where those sides have no length.
    /// </summary>
    private static void Bust(IPainter painter, PatientLook look, float bottom)
    {
        Neck(painter, look);
        var gown = new VectorPath().MoveTo(20f, bottom).LineTo(20f, 910f).CubicTo(30f, 820f, 90f, 775f, 250f, 760f).LineTo(330f, 752f)
            .QuadTo(400f, 850f, 470f, 752f).LineTo(550f, 760f).CubicTo(710f, 775f, 770f, 820f, 780f, 910f).LineTo(780f, bottom).Close();
        Shading.Blob(painter, gown, look.Gown, Outline.Bold, 0.3f);
        var dots = new VectorPath();
        // Adds rows until the gown ends, one at the default bottom of 910, since the second would
        // start at 930. Within a row every other dot drops by 30, and the next row swaps which
        // ones. The dots stay clear of the gown's sides, so no clip is needed.
        for (var row = 0; 840f + row * 90f < bottom; row++)
        {
            for (var i = 0; i < 7; i++)
            {
                dots.Circle(110f + i * 97f, 840f + row * 90f + ((i + row) % 2) * 30f, 11f);
            }
        }
        painter.Fill(dots, look.Gown.Lighter(0.55f));
        Collar(painter, look);
    }

    /// <summary>The neck from under the chin down into the gown's collar.</summary>
    public static void Neck(IPainter painter, PatientLook look) =>
        painter.FillOutlined(new VectorPath().Rect(335f, 640f, 130f, 170f), look.Skin.Darker(0.12f), Outline.Bold);

    /// <summary>The gown's light collar and the chin's soft shadow on the neck.</summary>
    public static void Collar(IPainter painter, PatientLook look)
    {
        // Starts 10 wider than the neckline on each side and dips to 811 against its 801, so the
        // thick line covers the gown's upper edge. Call it after the gown.
        var collar = new VectorPath().MoveTo(320f, 752f).QuadTo(400f, 870f, 480f, 752f);
        painter.InkLine(collar, look.Gown.Lighter(0.6f), 14f);
        // Centred close to the chin's edge; the face painted afterwards hides the upper part,
        // leaving a soft shade on the neck.
        painter.Fill(new VectorPath().Ellipse(400f, 730f, 70f, 20f), Paint.Solid(look.Skin.Darker(0.4f).WithAlpha(0.35f)) with { Blur = 10f });
    }
}
