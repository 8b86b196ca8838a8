using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>The pop-up frame, the two full-screen tints (stretched by scale) and the loading pieces.</summary>
public static class PanelPictures
{
    public const int TintSize = 16;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("ui/panel", 800, 700, p => Panel(p, 800f, 700f));
        yield return new PictureRecipe("ui/backdrop", TintSize, TintSize, p => p.Fill(new VectorPath().Rect(0f, 0f, TintSize, TintSize), Palette.Ink.WithAlpha(0.65f)));
        yield return new PictureRecipe("ui/fade", TintSize, TintSize, p => p.Fill(new VectorPath().Rect(0f, 0f, TintSize, TintSize), new PaintColor(0, 0, 0)));
        yield return new PictureRecipe("ui/loading/drop", 90, 120, Drop);
        yield return new PictureRecipe("ui/loading/panel", 760, 300, LoadingPanel);
    }

    /// <summary>A teal candy frame around a cream card; content goes inside, 50 units in from the edges.</summary>
    public static void Panel(IPainter painter, float width, float height)
    {
        painter.Shadow(width / 2f, height - 28f, width * 0.42f, 10f, 0.3f);
        var outer = new VectorPath().RoundRect(8f, 8f, width - 16f, height - 24f, 70f);
        Shading.Blob(painter, outer, Palette.Teal, Outline.Bold, 0.35f);
        var card = new VectorPath().RoundRect(36f, 36f, width - 72f, height - 80f, 48f);
        painter.Fill(card, Paint.Linear(0f, 36f, 0f, height - 44f, Palette.White, Palette.Cream));
        painter.Stroke(card, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
        var dots = new VectorPath();
        for (var x = 90f; x < width - 60f; x += 70f)
        {
            dots.Circle(x, height - 66f, 6f);
        }
        painter.Fill(dots, Palette.Mint.WithAlpha(0.6f));
    }

    private static void Drop(IPainter painter)
    {
        var drop = new VectorPath().MoveTo(45f, 6f).CubicTo(60f, 40f, 84f, 62f, 84f, 82f)
            .CubicTo(84f, 104f, 66f, 114f, 45f, 114f).CubicTo(24f, 114f, 6f, 104f, 6f, 82f).CubicTo(6f, 62f, 30f, 40f, 45f, 6f).Close();
        Shading.Blob(painter, drop, Palette.DeepSky, Outline.Fine + 1f, 0.8f);
    }

    /// <summary>The "Loading..." pill; its left end is a round well where the drop falls, clear of the words.</summary>
    private static void LoadingPanel(IPainter painter)
    {
        var pill = new VectorPath().RoundRect(10f, 10f, 740f, 270f, 120f);
        Shading.Blob(painter, pill, Palette.Teal, Outline.Bold, 0.4f);
        // The loading panel's drop falls at x 62 (−318 from the middle).
        painter.Fill(new VectorPath().Circle(112f, 145f, 94f), Paint.Radial(100f, 130f, 94f, Palette.Mint.Lighter(0.35f), Palette.Teal.Lighter(0.15f)));
        painter.Text("Loading...", 455f, 140f, new TextStyle(88f, Palette.White) { Outline = new StrokeStyle(Palette.Ink, 12f) });
    }
}
