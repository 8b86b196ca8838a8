using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The hair trimmer, standing upright in the tray too (it is dragged and placed under a hair as it
/// lies), each patient's two nose hairs ("spots/hair/N/1" out of the left nostril, ".../2" the right)
/// and the cut snippet the trimmer sprays.
/// </summary>
public static class TrimmerPictures
{
    public const int HairWidth = 70;
    public const int HairHeight = 110;

    /// <summary>The hair's root in its picture: put it just inside a nostril.</summary>
    public const float RootX = 35f;
    public const float RootY = 11f;

    private static readonly Pose Tray = new(120f, 126f, 0f, 0.96f);

    /// <summary>The top of the blade in the tray picture; the rest of the trimmer hangs below it.</summary>
    public static float TrayBladeTop => Tray.Y + Tray.Scale * TrimmerShapes.BladeTop;

    public static IEnumerable<PictureRecipe> All()
    {
        foreach (var recipe in ToolPair.Of("trimmer", Tray, new Pose(140f, 146f, 8f, 1.08f), p => TrimmerShapes.Trimmer(p, Palette.Teal)))
        {
            yield return recipe;
        }
        foreach (var (patient, color) in ((int, PaintColor)[])[(2, Palette.HairBrown), (3, Palette.HairBlack.Lighter(0.1f)), (4, Palette.HairBlonde)])
        {
            yield return new PictureRecipe($"spots/hair/{patient}/1", HairWidth, HairHeight, p => TrimmerShapes.NoseHair(p, RootX, RootY, 86f, -1, color));
            yield return new PictureRecipe($"spots/hair/{patient}/2", HairWidth, HairHeight, p => TrimmerShapes.NoseHair(p, RootX, RootY, 86f, 1, color));
        }
        yield return new PictureRecipe("fx/hair", 40, 40, Snippet);
    }

    /// <summary>A light bit of cut hair, so the cut-hair effect's tint gives it the patient's colour.</summary>
    private static void Snippet(IPainter painter) =>
        painter.InkLine(new VectorPath().MoveTo(8f, 28f).CubicTo(14f, 8f, 24f, 34f, 32f, 12f), Palette.Cream, 5f, 2f);
}
