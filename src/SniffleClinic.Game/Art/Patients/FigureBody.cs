/*
 * Paints the standing body as back-to-front layers, each hiding the raw edges of the one before.
 * HeadDrawing.DrawFigure calls Draw between the back hair and the head, and Draw borrows the neck
 * and collar from HeadDrawing. Positions are head coordinates laid out around x 400, so the body
 * meets the head without any scaling. Nothing is kept between calls; colours come from the
 * PatientLook.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Patients;

/// <summary>A patient's body standing under the head, in head coordinates: gown to the knees, arms, legs and slippers.</summary>
public static class FigureBody
{
    /// <summary>Where the slippers rest (head coordinates, y down).</summary>
    public const float FloorY = 1730f;

    /// <summary>
    /// Shared by gown and legs: the legs start 40 above it, so the gown painted over them hides
    /// their rounded tops.
    /// </summary>
    private const float HemY = 1400f;

    public static void Draw(IPainter painter, PatientLook look)
    {
        painter.Shadow(400f, FloorY + 6f, 230f, 22f, 0.3f);
        Legs(painter, look);
        HeadDrawing.Neck(painter, look);
        // The neckline dips to y 801 in the middle while the neck runs down to 810, so the gown
        // has to come after the neck to cover its lower edge.
        var gown = new VectorPath().MoveTo(330f, 752f).QuadTo(400f, 850f, 470f, 752f).LineTo(540f, 760f)
            .CubicTo(600f, 770f, 626f, 800f, 630f, 860f).CubicTo(636f, 1000f, 650f, 1240f, 660f, HemY)
            .QuadTo(595f, HemY + 34f, 530f, HemY + 8f).QuadTo(465f, HemY + 40f, 400f, HemY + 10f).QuadTo(335f, HemY + 40f, 270f, HemY + 8f)
            .QuadTo(205f, HemY + 34f, 140f, HemY).CubicTo(150f, 1240f, 164f, 1000f, 170f, 860f).CubicTo(174f, 800f, 200f, 770f, 260f, 760f).Close();
        Shading.Blob(painter, gown, look.Gown, Outline.Bold, 0.3f);
        painter.Save();
        painter.Clip(gown);
        var dots = new VectorPath();
        // Odd rows shift by 52, half the 104 step, which staggers the dots. The grid is wider than
        // the gown: an odd row ends at 140 + 5 * 104 + 52 = 712, beyond the cloth, so the clip
        // must be active for the fill and lifted before the pocket and arms.
        for (var row = 0; row < 7; row++)
        {
            for (var i = 0; i < 6; i++)
            {
                dots.Circle(140f + i * 104f + (row % 2) * 52f, 880f + row * 84f, 11f);
            }
        }
        painter.Fill(dots, look.Gown.Lighter(0.55f));
        painter.Restore();
        var pocket = new VectorPath().RoundRect(440f, 1060f, 110f, 96f, 22f);
        painter.FillOutlined(pocket, look.Gown.Lighter(0.25f), Outline.Fine);
        painter.Stroke(new VectorPath().MoveTo(452f, 1082f).LineTo(538f, 1082f), new StrokeStyle(look.Gown.Darker(0.2f), 4f));
        Arms(painter, look);
        Sleeves(painter, look);
        HeadDrawing.Collar(painter, look);
    }

    private static void Legs(IPainter painter, PatientLook look)
    {
        foreach (var x in (ReadOnlySpan<float>)[340f, 460f])
        {
            // The leg ends at y 1680 and the slipper's curve peaks at about 1677, so the slipper
            // painted next covers the end of the leg.
            painter.FillOutlined(new VectorPath().RoundRect(x - 44f, HemY - 40f, 88f, FloorY - HemY - 10f, 40f), look.Skin.Darker(0.06f), Outline.Bold);
            var slipper = new VectorPath().MoveTo(x - 58f, FloorY).CubicTo(x - 64f, FloorY - 70f, x + 64f, FloorY - 70f, x + 58f, FloorY).Close();
            Shading.Blob(painter, slipper, look.Accent, Outline.Bold, 0.5f);
            painter.Fill(new VectorPath().Circle(x, FloorY - 40f, 14f), Palette.White.WithAlpha(0.85f));
        }
    }

    private static void Arms(IPainter painter, PatientLook look)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            painter.Save();
            // Moving the origin to the shoulder first makes the rotation swing the arm about the
            // shoulder. Hand and thumb line then use local coordinates.
            painter.Translate(400f + side * 214f, 840f);
            painter.Rotate(side * -10f);
            painter.FillOutlined(new VectorPath().RoundRect(-42f, 0f, 84f, 300f, 42f), look.Skin.Darker(0.06f), Outline.Bold);
            painter.FillOutlined(new VectorPath().Ellipse(0f, 318f, 52f, 56f), look.Skin, Outline.Bold);
            painter.Stroke(new VectorPath().MoveTo(-side * 16f, 296f).QuadTo(-side * 38f, 318f, -side * 22f, 346f), new StrokeStyle(look.Skin.Darker(0.3f), 5f));
            painter.Restore();
        }
    }

    private static void Sleeves(IPainter painter, PatientLook look)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Nearly the same centre as the arm's origin, so the sleeve covers the arm's rounded
            // top and the gown's shoulder edge.
            var (x, y) = (400f + side * 214f, 838f);
            var sleeve = new VectorPath().Ellipse(x, y, 74f, 70f);
            Shading.Blob(painter, sleeve, look.Gown.Lighter(0.08f), Outline.Bold, 0.35f);
            painter.Stroke(new VectorPath().MoveTo(x - 52f, y + 50f).QuadTo(x, y + 72f, x + 52f, y + 50f), new StrokeStyle(look.Gown.Lighter(0.6f), 8f));
        }
    }
}
