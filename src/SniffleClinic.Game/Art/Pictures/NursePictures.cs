using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>
/// The dress-up nurse: her body, her dresses and caps (all the body's size, to lie exactly over it),
/// the panel icons of the dresses and caps, the panel strip and the small walking nurse.
/// </summary>
public static class NursePictures
{
    public const int ItemSize = 220;
    public const int PanelWidth = 1000;
    public const int PanelHeight = 320;

    /// <summary>Centres of the four item places on the panel strip (y down).</summary>
    public static readonly IReadOnlyList<float> PanelSlots = [155f, 385f, 615f, 845f];

    public const float PanelSlotY = 150f;

    private const float DressIconScale = 0.42f;
    private const float CapIconScale = 0.55f;

    public static IEnumerable<PictureRecipe> All()
    {
        yield return new PictureRecipe("nurse/body", NurseFigure.Width, NurseFigure.Height, NurseFigure.Body);
        for (var k = 0; k < NurseOutfits.Count; k++)
        {
            var number = k;
            yield return new PictureRecipe($"nurse/dress{k}", NurseFigure.Width, NurseFigure.Height, p => NurseOutfits.Dress(p, number));
            yield return new PictureRecipe($"nurse/cap{k}", NurseFigure.Width, NurseFigure.Height, p => NurseOutfits.Cap(p, number));
            if (k > 0)
            {
                yield return Item($"nurse/item-dress{k}", NurseOutfits.DressMiddle, DressIconScale, p => NurseOutfits.Dress(p, number));
                yield return Item($"nurse/item-cap{k}", NurseOutfits.CapMiddle, CapIconScale, p => NurseOutfits.Cap(p, number));
            }
        }
        yield return new PictureRecipe("nurse/panel", PanelWidth, PanelHeight, Panel);
        yield return new PictureRecipe("nurse/walker", 160, 260, NurseFigure.Walker);
    }

    /// <summary>A garment alone, centred in a square icon over a soft shadow.</summary>
    private static PictureRecipe Item(string path, System.Numerics.Vector2 middle, float scale, Action<IPainter> draw) =>
        new(path, ItemSize, ItemSize, p =>
        {
            p.Shadow(ItemSize / 2f, ItemSize - 22f, 70f, 10f, 0.2f);
            p.Save();
            p.Translate(ItemSize / 2f, ItemSize / 2f);
            p.Scale(scale, scale);
            p.Translate(-middle.X, -middle.Y);
            draw(p);
            p.Restore();
        });

    /// <summary>A shelf strip: the pop-up frame look with four soft round places for the items.</summary>
    private static void Panel(IPainter painter)
    {
        PanelPictures.Panel(painter, PanelWidth, PanelHeight);
        var places = new VectorPath();
        foreach (var x in PanelSlots)
        {
            places.Circle(x, PanelSlotY, 92f);
        }
        painter.Fill(places, Paint.Linear(0f, PanelSlotY - 92f, 0f, PanelSlotY + 92f, Palette.Mint.Lighter(0.4f), Palette.Mint.Lighter(0.65f)));
        painter.Stroke(places, new StrokeStyle(Palette.Mint.Darker(0.1f), Outline.Fine));
    }
}
