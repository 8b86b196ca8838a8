using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The syringe in the tray, the moving syringe without its plunger ("tools/syringe-hand"), the
/// plunger ("syringe/plunger", a child of the moving syringe) and the two swollen bumps it treats.
/// </summary>
public static class InjectionPictures
{
    public const int PlungerWidth = 120;
    public const int PlungerHeight = 260;
    public const int BumpWidth = 110;
    public const int BumpHeight = 96;

    public static IEnumerable<PictureRecipe> All() =>
    [
        new("tools/syringe", ToolPictures.TraySize, ToolPictures.TraySize, p => new Pose(120f, 120f, -40f, 0.82f).Draw(p, SyringeShapes.Whole)),
        new("tools/syringe-hand", ToolPictures.HandSize, ToolPictures.HandSize, SyringeShapes.Barrel),
        new("syringe/plunger", PlungerWidth, PlungerHeight, SyringeShapes.Plunger),
        new("spots/bump1", BumpWidth, BumpHeight, p => Bump(p, [(55f, 50f, 34f)])),
        new("spots/bump2", BumpWidth, BumpHeight, p => Bump(p, [(44f, 54f, 28f), (72f, 40f, 20f)])),
    ];

    /// <summary>Sore red swellings with a shine, on a faint red blush.</summary>
    private static void Bump(IPainter painter, (float X, float Y, float R)[] swellings)
    {
        foreach (var (x, y, r) in swellings)
        {
            painter.Fill(new VectorPath().Circle(x, y, r * 1.3f), Paint.Solid(Palette.Red.WithAlpha(0.3f)) with { Blur = r * 0.25f });
        }
        foreach (var (x, y, r) in swellings)
        {
            var bump = new VectorPath().Circle(x, y, r);
            painter.Fill(bump, Paint.Radial(x - r * 0.3f, y - r * 0.35f, r * 1.2f, Palette.Coral.Lighter(0.35f), Palette.Red));
            painter.Stroke(bump, new StrokeStyle(Palette.Red.Darker(0.45f), 3f));
            painter.Fill(new VectorPath().Circle(x + r * 0.1f, y + r * 0.1f, r * 0.18f), Palette.Red.Darker(0.35f));
            Shading.Gloss(painter, x - r * 0.35f, y - r * 0.45f, r * 0.38f, r * 0.18f, 0.95f);
        }
    }
}
