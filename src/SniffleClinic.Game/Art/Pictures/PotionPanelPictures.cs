using System.Numerics;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The potion pop-up: a little kitchen-lab in a candy frame, with a shelf for the seven ingredients and a
/// table for the beaker, and the recipe card whose three slots show what goes in.
/// </summary>
public static class PotionPanelPictures
{
    public const int PanelWidth = 1000;
    public const int PanelHeight = 1400;

    /// <summary>The top of the shelf board in the panel: the ingredients stand on it.</summary>
    public const float ShelfTop = 560f;

    /// <summary>The top of the table in the panel: the beaker and the cup stand on it.</summary>
    public const float TableTop = 1160f;

    public const int BarWidth = 600;
    public const int BarHeight = 230;

    /// <summary>The centres of the recipe card's slots, left to right, in the card picture.</summary>
    public static readonly Vector2[] BarSlots = [new(BarWidth / 2f - 148.8f, BarHeight / 2f), new(BarWidth / 2f, BarHeight / 2f), new(BarWidth / 2f + 152.2f, BarHeight / 2f)];

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("potion/panel", PanelWidth, PanelHeight, Panel);
        yield return new PictureRecipe("potion/bar", BarWidth, BarHeight, Bar);
    }

    private static void Panel(IPainter painter)
    {
        PanelPictures.Panel(painter, PanelWidth, PanelHeight);
        var card = new VectorPath().RoundRect(36f, 36f, PanelWidth - 72f, PanelHeight - 80f, 48f);
        painter.Save();
        painter.Clip(card);
        painter.Fill(new VectorPath().Rect(0f, 0f, PanelWidth, PanelHeight), Paint.Linear(0f, 0f, 0f, TableTop, Palette.Purple.Lighter(0.82f), Palette.Pink.Lighter(0.8f)));
        var tiles = new VectorPath();
        for (var y = 60f; y < TableTop; y += 90f)
        {
            for (var x = (y / 90f % 2f < 1f ? 60f : 105f); x < PanelWidth; x += 90f)
            {
                tiles.Circle(x, y, 7f);
            }
        }
        painter.Fill(tiles, Palette.White.WithAlpha(0.7f));
        Shelf(painter);
        Table(painter);
        painter.Restore();
        painter.Stroke(card, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
    }

    private static void Shelf(IPainter painter)
    {
        var wood = Palette.Orange.Mix(Palette.HairBrown, 0.25f).Lighter(0.3f);
        foreach (var x in (ReadOnlySpan<float>)[170f, PanelWidth - 170f])
        {
            var bracket = new VectorPath().MoveTo(x - 20f, ShelfTop + 30f).LineTo(x + 20f, ShelfTop + 30f).LineTo(x + 20f, ShelfTop + 70f).QuadTo(x, ShelfTop + 70f, x - 20f, ShelfTop + 30f).Close();
            Shading.Blob(painter, bracket, wood.Darker(0.2f), Outline.Regular, 0f);
        }
        painter.Shadow(PanelWidth / 2f, ShelfTop + 44f, 420f, 14f, 0.2f);
        var board = new VectorPath().RoundRect(70f, ShelfTop, PanelWidth - 140f, 34f, 12f);
        Shading.Blob(painter, board, wood, Outline.Regular, 0.4f);
    }

    private static void Table(IPainter painter)
    {
        var wood = Palette.Orange.Mix(Palette.HairBrown, 0.25f).Lighter(0.15f);
        painter.Fill(new VectorPath().Rect(0f, TableTop + 40f, PanelWidth, PanelHeight), Paint.Linear(0f, TableTop, 0f, PanelHeight, wood.Darker(0.05f), wood.Darker(0.3f)));
        var boards = new VectorPath();
        for (var y = TableTop + 100f; y < PanelHeight; y += 60f)
        {
            boards.MoveTo(0f, y).LineTo(PanelWidth, y);
        }
        painter.Stroke(boards, new StrokeStyle(wood.Darker(0.45f).WithAlpha(0.35f), 4f));
        var top = new VectorPath().RoundRect(-20f, TableTop, PanelWidth + 40f, 46f, 18f);
        Shading.Blob(painter, top, wood.Lighter(0.15f), Outline.Regular, 0.4f);
    }

    /// <summary>A recipe card: three slots on a cream card with a teal frame, and little plus signs between them.</summary>
    private static void Bar(IPainter painter)
    {
        painter.Shadow(BarWidth / 2f, BarHeight - 16f, BarWidth * 0.42f, 14f, 0.3f);
        var frame = new VectorPath().RoundRect(8f, 8f, BarWidth - 16f, BarHeight - 24f, 56f);
        Shading.Blob(painter, frame, Palette.Teal, Outline.Bold, 0.35f);
        var card = new VectorPath().RoundRect(30f, 28f, BarWidth - 60f, BarHeight - 66f, 40f);
        painter.Fill(card, Paint.Linear(0f, 28f, 0f, BarHeight - 38f, Palette.White, Palette.Cream));
        painter.Stroke(card, new StrokeStyle(Palette.Teal.Darker(0.4f), Outline.Fine));
        var wells = new VectorPath();
        foreach (var slot in BarSlots)
        {
            wells.RoundRect(slot.X - 66f, slot.Y - 72f, 132f, 140f, 40f);
        }
        painter.Fill(wells, Palette.Mint.Lighter(0.55f));
        painter.Stroke(wells, new StrokeStyle(Palette.Teal.Lighter(0.1f), Outline.Fine));
        for (var i = 0; i < BarSlots.Length - 1; i++)
        {
            var between = (BarSlots[i] + BarSlots[i + 1]) / 2f;
            Icons.Plus(painter, between.X, between.Y, 11f, Palette.Orange, 3f);
        }
    }
}
