using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The tray tools, each as it lies in the tray ("tools/NAME") and as it is held ("tools/NAME-hand",
/// bigger and tilted towards the patient), and the tray they lie in.
/// </summary>
public static class ToolPictures
{
    public const int TraySize = 240;
    public const int HandSize = 280;
    public const int TrayWidth = 1040;
    public const int TrayHeight = 300;

    /// <summary>The size of "ui/well", the hollow a tool lies in; a tray shows one under each of its tools.</summary>
    public const int WellWidth = 210;
    public const int WellHeight = 176;

    public static IEnumerable<PictureRecipe> All() =>
    [
        .. Tool("towel", new Pose(120f, 120f, 0f, 0.98f), new Pose(140f, 140f, -14f, 1.1f), p => WipeToolShapes.HangingTowel(p, Palette.Sky, onRail: true), p => WipeToolShapes.HangingTowel(p, Palette.Sky, onRail: false)),
        .. Tool("tissue", new Pose(120f, 128f, 0f, 0.95f), new Pose(140f, 128f, 12f, 1.15f), p => WipeToolShapes.TissueBox(p, Palette.Pink), WipeToolShapes.Tissue),
        .. Tool("dryer", new Pose(126f, 108f, 0f, 0.84f), new Pose(144f, 128f, -22f, 0.94f), Dryer, Dryer),
        .. Tool("shower", new Pose(116f, 116f, 0f, 0.86f), new Pose(128f, 140f, -12f, 0.96f), Shower, Shower),
        .. Tool("earbud", new Pose(120f, 120f, -35f, 0.78f), new Pose(140f, 140f, -55f, 0.92f), Swab, Swab),
        .. Tool("laser", new Pose(116f, 126f, -30f, 0.82f), new Pose(130f, 150f, -40f, 0.94f), p => DeviceShapes.Laser(p, Palette.Purple, false), p => DeviceShapes.Laser(p, Palette.Purple, true)),
        new PictureRecipe("ui/tray", TrayWidth, TrayHeight, Tray),
        new PictureRecipe("ui/well", WellWidth + 8, WellHeight + 8, Well),
    ];

    private static void Dryer(IPainter painter) => DeviceShapes.Dryer(painter, Palette.Coral);

    private static void Shower(IPainter painter) => DeviceShapes.Shower(painter, Palette.DeepSky);

    private static void Swab(IPainter painter) => WipeToolShapes.Swab(painter, Palette.Pink);

    private static PictureRecipe[] Tool(string name, Pose tray, Pose hand, Action<IPainter> inTray, Action<IPainter> inHand) =>
    [
        new($"tools/{name}", TraySize, TraySize, p => tray.Draw(p, inTray)),
        new($"tools/{name}-hand", HandSize, HandSize, p => hand.Draw(p, inHand)),
    ];

    /// <summary>A light tray; its wells are pictures of their own, so any number of tools at any places fit it.</summary>
    private static void Tray(IPainter painter)
    {
        painter.Shadow(TrayWidth / 2f, TrayHeight - 22f, TrayWidth * 0.45f, 20f, 0.3f);
        var rim = new VectorPath().RoundRect(10f, 14f, TrayWidth - 20f, TrayHeight - 36f, 80f);
        Shading.Blob(painter, rim, Palette.Teal, Outline.Bold, 0.35f);
        var floor = new VectorPath().RoundRect(42f, 42f, TrayWidth - 84f, TrayHeight - 96f, 56f);
        painter.Fill(floor, Paint.Linear(0f, 42f, 0f, TrayHeight - 54f, Palette.Cream, Palette.Mint.Lighter(0.6f)));
        painter.Save();
        painter.Clip(floor);
        painter.Fill(new VectorPath().RoundRect(30f, 20f, TrayWidth - 60f, 40f, 20f), Paint.Solid(Palette.Teal.Darker(0.3f).WithAlpha(0.25f)) with { Blur = 14f });
        painter.Restore();
        painter.Stroke(floor, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
        Shading.Gloss(painter, 200f, 50f, 120f, 8f, 0.6f);
    }

    private static void Well(IPainter painter)
    {
        var well = new VectorPath().RoundRect(4f, 4f, WellWidth, WellHeight, 48f);
        painter.Fill(well, Palette.Mint.Lighter(0.4f).WithAlpha(0.7f));
        painter.Stroke(well, new StrokeStyle(Palette.Teal.Lighter(0.2f).WithAlpha(0.7f), Outline.Fine));
    }
}
