/*
 * Yields the button recipes, with the shared background in Round and Pill and only the icon
 * supplied by the caller. All hands each helper a name, a colour and an icon function; the helper
 * paints the button first and then calls that function with a centre and a size. The Play button
 * is built directly, as it has its own size and lies outside the "ui/buttons/" names the helpers
 * make.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>The big Play button and the round and pill-shaped icon buttons of menus and pop-ups.</summary>
public static class ButtonPictures
{
    public const int RoundSize = 180;
    public const int PlaySize = 360;
    public const int PillWidth = 280;
    public const int PillHeight = 150;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("ui/play", PlaySize, PlaySize, p =>
        {
            Buttons.Round(p, PlaySize / 2f, PlaySize / 2f, PlaySize / 2f - 18f, Palette.Grass);
            Icons.Play(p, PlaySize / 2f, PlaySize / 2f - 8f, 95f, Icons.Glyph);
        });
        yield return Round("privacy", Palette.Teal, (p, c, s) => SymbolIcons.Shield(p, c, c, s, Icons.Glyph));
        yield return Round("rate", Palette.Orange, (p, c, s) => Icons.Star(p, c, c, s * 0.9f, Palette.Sun, Outline.Fine));
        yield return Round("more-games", Palette.DeepSky, (p, c, s) => SymbolIcons.Tiles(p, c, c, s * 0.9f));
        yield return Round("close", Palette.Red, (p, c, s) => Icons.Cross(p, c, c, s, Icons.Glyph));
        yield return Round("home", Palette.DeepSky, (p, c, s) => SymbolIcons.Home(p, c, c, s, Icons.Glyph));
        yield return Round("replay", Palette.Grass, (p, c, s) => SymbolIcons.Replay(p, c, c, s, Icons.Glyph));
        yield return Round("pause", Palette.Orange, (p, c, s) => Icons.Pause(p, c, c, s, Icons.Glyph));
        yield return Round("settings", Palette.Purple, (p, c, s) => SymbolIcons.Gear(p, c, c, s, Icons.Glyph));
        yield return Round("music-on", Palette.Teal, (p, c, s) => SymbolIcons.Note(p, c, c, s, Icons.Glyph));
        // The slash is drawn second so that it crosses over the same note that "music-on" shows.
        yield return Round("music-off", Palette.Grey, (p, c, s) =>
        {
            SymbolIcons.Note(p, c, c, s, Icons.Glyph);
            SymbolIcons.Slash(p, c, c, s);
        });
        yield return Round("back", Palette.DeepSky, (p, c, s) => Icons.Back(p, c, c, s, Icons.Glyph));
        for (var digit = 0; digit <= 9; digit++)
        {
            // Declared inside the loop so each recipe keeps its own digit. The drawing runs later,
            // and a captured loop variable would by then have moved on.
            var text = digit.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Round("digit" + text, Palette.DeepSky, (p, c, s) =>
                p.Text(text, c, c, new TextStyle(s * 2.3f, Palette.White) { Outline = new StrokeStyle(Palette.Ink, 10f) }));
        }

        yield return Pill("yes", Palette.Grass, (p, x, y, s) => Icons.Check(p, x, y, s, Icons.Glyph));
        yield return Pill("no", Palette.Red, (p, x, y, s) => Icons.Cross(p, x, y, s, Icons.Glyph));
    }

    /// <summary>
    /// The icon gets a single c for both x and y, which works only because the picture is square: c
    /// is 90 and the size 46. The shift of 6 upwards applies to the icon alone and is undone by
    /// Restore.
    /// </summary>
    private static PictureRecipe Round(string name, PaintColor color, Action<IPainter, float, float> icon) =>
        new($"ui/buttons/{name}", RoundSize, RoundSize, p =>
        {
            const float c = RoundSize / 2f;
            Buttons.Round(p, c, c, c - 10f, color);
            p.Save();
            p.Translate(0f, -6f);
            icon(p, c, 46f);
            p.Restore();
        });

    /// <summary>
    /// Not square, so the icon gets x and y separately: 140 and 75 - 10 = 65, which raises it
    /// without a translate.
    /// </summary>
    private static PictureRecipe Pill(string name, PaintColor color, Action<IPainter, float, float, float> icon) =>
        new($"ui/buttons/{name}", PillWidth, PillHeight, p =>
        {
            Buttons.Pill(p, 6f, 6f, PillWidth - 12f, PillHeight - 12f, color);
            icon(p, PillWidth / 2f, PillHeight / 2f - 10f, 42f);
        });
}
