/*
 * Paints the title picture as one recipe whose callback draws back to front: plate, both words,
 * then the cross. Each word is measured letter by letter first, then drawn from a left edge worked
 * out from the total width.
 */
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>The game's title: two bouncy lines of candy-coloured letters and a hospital cross.</summary>
public static class LogoPictures
{
    private static readonly PaintColor[] LetterColors = [Palette.Coral, Palette.Sun, Palette.Grass, Palette.Sky, Palette.Purple, Palette.Pink, Palette.Orange];

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("ui/logo", 960, 520, Logo);
    }

    private static void Logo(IPainter painter)
    {
        var plate = new VectorPath().RoundRect(40f, 250f, 880f, 240f, 110f);
        painter.Shadow(480f, 484f, 400f, 12f, 0.3f);
        Shading.Blob(painter, plate, Palette.Teal, Outline.Bold, 0.3f);
        BouncyWord(painter, "Sniffle", 480f, 150f, 200f, 0);
        // Centred at 440 rather than the picture's middle of 480, which leaves room for the cross
        // at 810.
        BouncyWord(painter, "Clinic", 440f, 372f, 170f, 3);
        Icons.Plus(painter, 810f, 365f, 62f, Palette.Red, Outline.Bold);
        Shading.Gloss(painter, 795f, 335f, 22f, 10f, 0.8f);
    }

    /// <summary>A word centred on x, each letter its own colour, tilted and lifted a little in turn.</summary>
    private static void BouncyWord(IPainter painter, string word, float cx, float cy, float size, int firstColor)
    {
        var style = new TextStyle(size, Palette.White) { Align = TextAlign.Left };
        var advances = new float[word.Length];
        var total = 0f;
        for (var i = 0; i < word.Length; i++)
        {
            // The 0.97 draws the letters slightly together; the total uses the same reduced
            // widths, so the word stays centred on cx.
            advances[i] = painter.MeasureText(word[i].ToString(), style) * 0.97f;
            total += advances[i];
        }
        var x = cx - total / 2f;
        for (var i = 0; i < word.Length; i++)
        {
            // The modulo wraps round the palette: "Clinic" starts at 3 (Sky), and its fifth letter
            // gives 7 % 7 = 0, Coral.
            var color = LetterColors[(firstColor + i) % LetterColors.Length];
            var letter = word[i].ToString();
            var lift = i % 2 == 0 ? -8f : 8f;
            painter.Save();
            // Moves the origin to the middle of the letter's slot, so the tilt turns it about its
            // own centre; without the save and restore, shifts and tilts would pile up from letter
            // to letter.
            painter.Translate(x + advances[i] / 2f, cy + lift);
            painter.Rotate(i % 2 == 0 ? -5f : 5f);
            var fill = Paint.Linear(0f, -size * 0.4f, 0f, size * 0.4f, color.Lighter(0.35f), color.Darker(0.1f));
            // The faint ink copy must come first, 6 lower and with a wider outline, so it shows as
            // a shadow beneath the letter.
            painter.Text(letter, 0f, 6f, style with { Align = TextAlign.Center, Fill = Palette.Ink.WithAlpha(0.35f), Outline = new StrokeStyle(Palette.Ink.WithAlpha(0.35f), 26f) });
            painter.Text(letter, 0f, 0f, style with { Align = TextAlign.Center, Fill = fill, Outline = new StrokeStyle(Palette.Ink, 22f) });
            painter.Restore();
            x += advances[i];
        }
    }
}
