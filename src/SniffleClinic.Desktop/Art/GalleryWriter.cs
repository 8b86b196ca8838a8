/*
 * Lays recipes out as a grid of tiles, eight to a row, and saves the sheet as one PNG. The
 * overload without recipes passes in the whole art book sorted by path; the other sizes the sheet
 * from the recipe count and draws a tile for each. A tile is a checkerboard, the picture rendered
 * to fit over it, and two lines of text. One rasterizer serves both the pictures and the labels,
 * so it has to live until the last tile is drawn.
 */
using SkiaSharp;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Desktop.Art;

/// <summary>Renders picture recipes onto one labelled contact sheet, so the art can be judged at a glance.</summary>
public static class GalleryWriter
{
    private const int Columns = 8;
    private const int TileWidth = 320;
    private const int TileHeight = 350;
    private const int PictureArea = 280;
    private const int Margin = 20;
    private const int Header = 90;
    private const int Checker = 16;
    private const float MaxZoom = 8f;
    private static readonly PaintColor LabelColor = new(255, 255, 255);
    private static readonly PaintColor SizeColor = new(190, 195, 210);

    /// <summary>Every picture of the art book, in path order.</summary>
    public static void Write(string pngPath, string? fontPath = null) =>
        Write(pngPath, ArtBook.Recipes.Values.OrderBy(recipe => recipe.Path, StringComparer.Ordinal), fontPath);

    public static void Write(string pngPath, IEnumerable<PictureRecipe> recipes, string? fontPath = null)
    {
        // Copied to a list because the count is needed before drawing and the sequence should run
        // only once.
        var list = recipes.ToList();
        // Division rounded up: 9 recipes give (9 + 7) / 8 = 2 rows. An empty list still gets one
        // blank row.
        var rows = Math.Max(1, (list.Count + Columns - 1) / Columns);
        using var rasterizer = new PictureRasterizer(fontPath);
        using var sheet = new SKBitmap(new SKImageInfo(Margin * 2 + Columns * TileWidth, Header + Margin + rows * TileHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x44, 0x47, 0x55));
        var painter = rasterizer.PainterFor(canvas);
        painter.Text($"Sniffle Clinic pictures: {list.Count}", Margin, Header / 2f, Label(40f, LabelColor) with { Align = TextAlign.Left });
        for (var i = 0; i < list.Count; i++)
        {
            // The remainder is the column and the quotient the row: index 9 lands at x = 20 + 320
            // = 340, y = 90 + 350 = 440.
            DrawTile(canvas, painter, rasterizer, list[i], Margin + i % Columns * TileWidth, Header + i / Columns * TileHeight);
        }
        canvas.Flush();
        PictureRasterizer.SavePng(sheet, pngPath);
    }

    private static void DrawTile(SKCanvas canvas, SkiaPainter painter, PictureRasterizer rasterizer, PictureRecipe recipe, int x, int y)
    {
        var area = new SKRect(x + 10, y + 10, x + 10 + PictureArea + 10, y + 10 + PictureArea);
        DrawChecker(canvas, area);
        // The tighter side decides, with 8 pixels kept free in the 290 x 280 area: a 564 x 272
        // recipe gets min(0.5, 1) = 0.5. A 20 x 20 one would get 13.6 and is capped at 8. The
        // recipe is drawn at this scale rather than resized as a bitmap, so enlarged pictures stay
        // sharp.
        var scale = MathF.Min(MaxZoom, MathF.Min((area.Width - 8) / recipe.Width, (area.Height - 8) / recipe.Height));
        using var picture = rasterizer.Render(recipe, scale);
        using var image = SKImage.FromBitmap(picture);
        var left = area.MidX - picture.Width / 2f;
        var top = area.MidY - picture.Height / 2f;
        canvas.DrawImage(image, left, top);
        painter.Text(recipe.Path, x + TileWidth / 2f, y + PictureArea + 28f, Label(18f, LabelColor));
        painter.Text($"{recipe.Width} x {recipe.Height}", x + TileWidth / 2f, y + PictureArea + 52f, Label(15f, SizeColor));
    }

    private static void DrawChecker(SKCanvas canvas, SKRect area)
    {
        using var light = new SKPaint { Color = new SKColor(0xEE, 0xEE, 0xEE) };
        using var dark = new SKPaint { Color = new SKColor(0xCC, 0xCC, 0xD2) };
        canvas.Save();
        // The area is not a whole number of squares wide or high, so the last ones would spill
        // into the tile without the clip.
        canvas.ClipRect(area);
        canvas.DrawRect(area, light);
        for (var cy = area.Top; cy < area.Bottom; cy += Checker)
        {
            // Odd rows start one square further right, which makes the stripes a checkerboard.
            for (var cx = area.Left + ((int)((cy - area.Top) / Checker) % 2) * Checker; cx < area.Right; cx += Checker * 2)
            {
                canvas.DrawRect(cx, cy, Checker, Checker, dark);
            }
        }
        canvas.Restore();
    }

    private static TextStyle Label(float size, PaintColor color) => new(size, color);
}
