using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>Each patient's big head for the treatment screens, whole figure, small round face for the level buttons, and nose alone.</summary>
public static class PatientPictures
{
    public const int FaceSize = 240;

    /// <summary>Size of "patients/N/nose", the head's nose drawn alone so it can swell; its bulb is 10 below the picture's centre.</summary>
    public const int NoseSize = 260;

    /// <summary>The head point "patients/N/nose" is centred on to lie exactly over the head's own nose.</summary>
    public static readonly Vector2 NoseCentre = new(HeadLayout.Nose.X, HeadLayout.Nose.Y - 10f);

    /// <summary>Height of "patients/N/figure"; it is as wide as the head, which lies unscaled at its top.</summary>
    public const int FigureHeight = 1800;

    public static IEnumerable<PictureRecipe> All()
    {
        foreach (var look in PatientLook.All)
        {
            yield return new PictureRecipe($"patients/{look.Number}/head", HeadLayout.Width, HeadLayout.Height, p => HeadDrawing.Draw(p, look));
            yield return new PictureRecipe($"patients/{look.Number}/figure", HeadLayout.Width, FigureHeight, p => HeadDrawing.DrawFigure(p, look));
            yield return new PictureRecipe($"patients/{look.Number}/face", FaceSize, FaceSize, p => Face(p, look));
            yield return new PictureRecipe($"patients/{look.Number}/nose", NoseSize, NoseSize, p => FaceParts.Nose(p, NoseSize / 2f, NoseSize / 2f + 10f, HeadLayout.NoseRadius, look.Skin));
        }
    }

    private static void Face(IPainter painter, PatientLook look)
    {
        const float c = FaceSize / 2f;
        const float r = c - Outline.Regular;
        var disc = new VectorPath().Circle(c, c, r);
        painter.Fill(disc, Paint.Radial(c, c * 0.8f, r, look.Gown.Lighter(0.6f), look.Gown.Lighter(0.2f)));
        painter.Save();
        painter.Clip(disc);
        painter.Translate(c, c + 14f);
        painter.Scale(0.3f, 0.3f);
        painter.Translate(-HeadLayout.Face.X, -HeadLayout.Face.Y);
        HeadDrawing.Draw(painter, look);
        painter.Restore();
        painter.Stroke(disc, Outline.Of(Outline.Regular));
    }
}
