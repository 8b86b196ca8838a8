using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>Pictures laid exactly over a tool's own picture (same size, same place) to show a change on it.</summary>
public static class ToolOverlayPictures
{
    // The pose of the ear bud in "tools/earbud-hand"; its +x bud is the one that points at the patient.
    private static readonly Pose EarBudInHand = new(140f, 140f, -55f, 0.92f);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("overlays/earbud-dirt", ToolPictures.HandSize, ToolPictures.HandSize, p => EarBudInHand.Draw(p, DirtyBud));
    }

    /// <summary>Brown-green muck picked up on the front half of the bud.</summary>
    private static void DirtyBud(IPainter painter)
    {
        var muck = new VectorPath().Ellipse(112f, 0f, 24f, 21f).Circle(126f, -11f, 11f).Circle(128f, 10f, 11f).Circle(100f, -14f, 9f);
        painter.Fill(muck, Paint.Radial(106f, -8f, 36f, Grime.Dirt.Lighter(0.2f).WithAlpha(0.95f), Grime.Dirt.Darker(0.2f).WithAlpha(0.95f)));
        var specks = new VectorPath().Circle(104f, 6f, 3f).Circle(118f, -4f, 2.5f).Circle(124f, 12f, 2.5f).Circle(112f, -16f, 2f);
        painter.Fill(specks, Grime.Dirt.Darker(0.55f));
        painter.Fill(new VectorPath().Ellipse(120f, 2f, 7f, 5f), Palette.Snot.Lighter(0.2f));
    }
}
