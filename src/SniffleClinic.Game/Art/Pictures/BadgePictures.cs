using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// Small badges of the level selection and menus: lock, video badge, star, level frame, the plate a level's
/// number and the pill a button's name is written on, cross-promotion icon.
/// </summary>
public static class BadgePictures
{
    public const int NumberPlateSize = 110;
    public const int LabelPillWidth = 620;
    public const int LabelPillHeight = 100;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("ui/number-plate", NumberPlateSize, NumberPlateSize, NumberPlate);
        yield return new PictureRecipe("ui/label-pill", LabelPillWidth, LabelPillHeight, LabelPill);
        yield return new PictureRecipe("ui/lock", 150, 180, p => SymbolIcons.Lock(p, 75f, 95f, 68f, Palette.Sun));
        yield return new PictureRecipe("ui/video-badge", 180, 140, VideoBadge);
        yield return new PictureRecipe("ui/star", 160, 160, p => Icons.Star(p, 80f, 80f, 68f, Palette.Sun));
        yield return new PictureRecipe("ui/level-frame", 300, 300, LevelFrame);
        yield return new PictureRecipe("ui/promo-icon", 240, 240, PromoIcon);
    }

    private static void VideoBadge(IPainter painter)
    {
        var tag = new VectorPath().RoundRect(8f, 8f, 164f, 124f, 30f);
        Shading.Blob(painter, tag, Palette.Coral, Outline.Regular, 0.5f);
        SymbolIcons.Film(painter, 90f, 70f, 56f, Palette.Sun);
    }

    /// <summary>A candy frame with a soft inner well where the patient's face sits.</summary>
    private static void LevelFrame(IPainter painter)
    {
        painter.Shadow(150f, 282f, 120f, 14f);
        var outer = new VectorPath().RoundRect(10f, 10f, 280f, 272f, 64f);
        Shading.Blob(painter, outer, Palette.Teal, Outline.Regular, 0.5f);
        var well = new VectorPath().RoundRect(36f, 34f, 228f, 224f, 46f);
        painter.Fill(well, Paint.Radial(150f, 120f, 170f, Palette.Cream, Palette.Mint.Lighter(0.4f)));
        painter.Stroke(well, new StrokeStyle(Palette.Teal.Darker(0.35f), Outline.Fine));
    }

    /// <summary>A cream disc with a sunny ring, so a dark number reads on it over any frame.</summary>
    private static void NumberPlate(IPainter painter)
    {
        const float c = NumberPlateSize / 2f;
        var disc = new VectorPath().Circle(c, c, c - Outline.Regular);
        Shading.Blob(painter, disc, Palette.Sun, Outline.Regular, 0.4f);
        painter.Fill(new VectorPath().Circle(c, c, c - 20f), Paint.Radial(c, c * 0.8f, c, Palette.White, Palette.Cream));
    }

    /// <summary>A teal pill to write a button's name on in white.</summary>
    private static void LabelPill(IPainter painter)
    {
        var pill = new VectorPath().RoundRect(6f, 6f, LabelPillWidth - 12f, LabelPillHeight - 12f, (LabelPillHeight - 12f) / 2f);
        Shading.Blob(painter, pill, Palette.Teal.Darker(0.1f), Outline.Regular, 0.3f);
    }

    /// <summary>An app icon of a sister game: a cheerful tooth on a sunny tile.</summary>
    private static void PromoIcon(IPainter painter)
    {
        var tile = new VectorPath().RoundRect(8f, 8f, 224f, 224f, 52f);
        painter.Fill(tile, Paint.Linear(0f, 8f, 0f, 232f, Palette.Sun.Lighter(0.2f), Palette.Orange));
        painter.Save();
        painter.Clip(tile);
        painter.Fill(new VectorPath().Circle(120f, 250f, 120f), Palette.Coral.WithAlpha(0.5f));
        painter.Restore();
        painter.Stroke(tile, Outline.Of(Outline.Regular));
        var tooth = new VectorPath().MoveTo(70f, 70f).CubicTo(90f, 40f, 110f, 55f, 120f, 62f).CubicTo(130f, 55f, 150f, 40f, 170f, 70f)
            .CubicTo(185f, 100f, 170f, 140f, 160f, 190f).QuadTo(150f, 205f, 140f, 185f).QuadTo(130f, 150f, 120f, 150f)
            .QuadTo(110f, 150f, 100f, 185f).QuadTo(90f, 205f, 80f, 190f).CubicTo(70f, 140f, 55f, 100f, 70f, 70f).Close();
        Shading.Blob(painter, tooth, Palette.White, Outline.Regular, 0.7f);
        FaceParts.ClosedEye(painter, 100f, 100f, 12f);
        FaceParts.ClosedEye(painter, 140f, 100f, 12f);
        FaceParts.Mouth(painter, 120f, 122f, 34f, 0.6f);
        Icons.Star(painter, 192f, 50f, 24f, Palette.White, Outline.Fine);
    }
}
