/*
 * Yields the celebration pictures: two small white pieces and the wide ribbon. The pieces are
 * painted in white so that a tint can colour them, while the ribbon carries its own colours and
 * words. Ribbon relies on paint order, with tails first, then the band over their inner ends, then
 * gloss, words and stars.
 */
using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// What a treatment celebrates with: white stars and confetti the bursts tint in mixed colours, and the
/// "Well done!" ribbon of a finished screen.
/// </summary>
public static class CelebrationPictures
{
    public const int RibbonWidth = 940;
    public const int RibbonHeight = 320;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("fx/star-big", 96, 96, p => Icons.Star(p, 48f, 47f, 38f, Palette.White, Outline.Regular));
        yield return new PictureRecipe("fx/confetti", 40, 26, Confetti);
        yield return new PictureRecipe("ui/well-done", RibbonWidth, RibbonHeight, Ribbon);
    }

    private static void Confetti(IPainter painter) =>
        painter.FillOutlined(new VectorPath().RoundRect(4f, 4f, 32f, 18f, 6f), Palette.White, Outline.Fine);

    /// <summary>A bright ribbon with folded tails, the words in white, and a star at each side.</summary>
    private static void Ribbon(IPainter painter)
    {
        const float top = 90f, bottom = 250f, mid = (top + bottom) / 2f;
        var tailColour = Palette.Coral.Darker(0.2f);
        // One set of points serves both tails, as side mirrors every horizontal offset. The left
        // tail runs from 140 out to 20 with its notch at 70; the band starts at 100 and so hides
        // the inner 40.
        foreach (var side in (float[])[-1f, 1f])
        {
            var x = RibbonWidth / 2f + side * 330f;
            var outer = RibbonWidth / 2f + side * 450f;
            var tail = new VectorPath().Polygon(
                new Vector2(x, top + 30f), new Vector2(outer, top + 30f), new Vector2(outer - side * 50f, mid + 15f),
                new Vector2(outer, bottom + 30f), new Vector2(x, bottom + 30f));
            painter.FillOutlined(tail, tailColour, Outline.Bold);
        }

        // Both long edges bow upwards by the same amount. A control point 40 higher lifts the
        // middle by half of that, to 70 and 230, so the band stays 160 tall there too.
        var band = new VectorPath()
            .MoveTo(100f, top).QuadTo(RibbonWidth / 2f, top - 40f, RibbonWidth - 100f, top)
            .LineTo(RibbonWidth - 100f, bottom).QuadTo(RibbonWidth / 2f, bottom - 40f, 100f, bottom).Close();
        painter.FillOutlined(band, Paint.Linear(0f, top, 0f, bottom, Palette.Pink.Lighter(0.2f), Palette.Coral), Outline.Bold);
        Shading.Gloss(painter, RibbonWidth / 2f - 160f, top + 12f, 170f, 10f, 0.55f);
        var words = new TextStyle(96f, Paint.Solid(Palette.White)) { Outline = new StrokeStyle(Palette.Ink, 14f) };
        painter.Text("Well done!", RibbonWidth / 2f, mid + 14f, words);
        Icons.Star(painter, 58f, 60f, 44f, Palette.Sun, Outline.Regular);
        Icons.Star(painter, RibbonWidth - 58f, 60f, 44f, Palette.Sun, Outline.Regular);
    }
}
