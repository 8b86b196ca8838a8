using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The potion's tools: the medicine bottle that lies in the tray, the dropper standing in it (its cap),
/// the dropper at rest and squeezed, the bottle with a funnel that the potion is poured into, the wooden
/// spoon that stirs it, the pour, and a white drip for tinted particles.
/// </summary>
public static class PotionToolPictures
{
    /// <summary>The dropper asks for "dropper" and "dropper-1" after this prefix.</summary>
    public const string DropperPrefix = "potion/";

    public const int DropperWidth = 120;
    public const int DropperHeight = 250;

    /// <summary>The end of the dropper's tip in its picture.</summary>
    public static readonly Vector2 DropperTip = new(DropperWidth / 2f, DropperHeight / 2f + Pipette.TipY);

    public const int CupWidth = 280;
    public const int CupHeight = 300;
    private const float CupScale = 1.25f;
    private const float FunnelMouth = -200f;

    /// <summary>The middle of the funnel's mouth in the cup picture, where the pour lands.</summary>
    public static readonly Vector2 CupMouth = new(CupWidth / 2f, CupHeight - 18f + FunnelMouth * CupScale);

    public const int PourWidth = 100;
    public const int PourHeight = 240;

    private static readonly Pose BottleInTray = new(120f, 222f, 0f, 0.95f);

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("potion/bottle", ToolPictures.TraySize, ToolPictures.TraySize, p => BottleInTray.Draw(p, q => MedicineBottle.Draw(q, 0f)));
        yield return new PictureRecipe("potion/cap", ToolPictures.TraySize, ToolPictures.TraySize, p => BottleInTray.Draw(p, Cap));
        yield return new PictureRecipe(DropperPrefix + "dropper", DropperWidth, DropperHeight, p => Dropper(p, false));
        yield return new PictureRecipe(DropperPrefix + "dropper-1", DropperWidth, DropperHeight, p => Dropper(p, true));
        yield return new PictureRecipe("potion/cup", CupWidth, CupHeight, Cup);
        yield return new PictureRecipe("potion/stick", 90, 380, Spoon);
        yield return new PictureRecipe("potion/pour", PourWidth, PourHeight, Pour);
        yield return new PictureRecipe("fx/drip", 48, 64, p => Drops.Drop(p, 24f, 40f, 18f, Palette.White, 3f));
    }

    /// <summary>The dropper's bulb and collar sitting on the bottle's neck.</summary>
    private static void Cap(IPainter painter)
    {
        painter.Save();
        painter.Translate(0f, MedicineBottle.NeckTop + 22f);
        Pipette.Bulb(painter, false);
        painter.Restore();
    }

    private static void Dropper(IPainter painter, bool squeezed) =>
        new Pose(DropperWidth / 2f, DropperHeight / 2f, 0f, 1f).Draw(painter, p => Pipette.Draw(p, squeezed));

    private static void Cup(IPainter painter) => new Pose(CupWidth / 2f, CupHeight - 18f, 0f, CupScale).Draw(painter, p =>
    {
        MedicineBottle.Draw(p, 0f);
        MedicineBottle.Funnel(p, FunnelMouth);
    });

    /// <summary>A wooden spoon standing on its bowl, the end that goes into the beaker.</summary>
    private static void Spoon(IPainter painter)
    {
        var wood = Palette.Orange.Mix(Palette.HairBrown, 0.25f).Lighter(0.25f);
        var handle = new VectorPath().RoundRect(32f, 10f, 26f, 270f, 13f);
        Shading.Blob(painter, handle, wood, Outline.Regular, 0.5f);
        painter.Stroke(new VectorPath().MoveTo(45f, 40f).QuadTo(41f, 150f, 46f, 250f), new StrokeStyle(wood.Darker(0.3f).WithAlpha(0.6f), 3f));
        var bowl = new VectorPath().Ellipse(45f, 318f, 36f, 52f);
        Shading.Blob(painter, bowl, wood, Outline.Regular, 0.7f);
        painter.Fill(new VectorPath().Ellipse(47f, 324f, 22f, 34f), wood.Darker(0.2f).WithAlpha(0.5f));
        painter.FillOutlined(new VectorPath().Circle(45f, 34f, 6f), wood.Darker(0.5f), 2f);
    }

    /// <summary>A wobbly stream of potion falling from the top right (the spout) to the bottom left (the cup).</summary>
    private static void Pour(IPainter painter)
    {
        var stream = new VectorPath().MoveTo(74f, 8f).CubicTo(70f, 70f, 40f, 90f, 44f, 150f).QuadTo(46f, 190f, 42f, 222f);
        painter.InkLine(stream, PotionColors.Potion, 22f);
        painter.Stroke(new VectorPath().MoveTo(68f, 18f).CubicTo(64f, 70f, 36f, 92f, 38f, 150f), new StrokeStyle(Palette.White.WithAlpha(0.7f), 5f));
        Drops.Drop(painter, 22f, 200f, 9f, PotionColors.Potion, 3f);
        Drops.Drop(painter, 70f, 176f, 7f, PotionColors.Potion, 3f);
    }
}
