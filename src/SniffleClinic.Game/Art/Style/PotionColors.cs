using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>The colours of the potion and of its seven ingredients, shared by every picture of the potion.</summary>
public static class PotionColors
{
    /// <summary>The finished potion, the same blue-green as its drop.</summary>
    public static readonly PaintColor Potion = Palette.Teal.Mix(Palette.DeepSky, 0.35f).Lighter(0.15f);

    public const int Ingredients = 7;

    /// <summary>Honey, strawberry syrup, mint, milk, orange juice, blueberry jam, magic sparkle.</summary>
    public static PaintColor Ingredient(int number) => number switch
    {
        0 => Palette.Sun.Mix(Palette.Orange, 0.35f),
        1 => Palette.Red,
        2 => Palette.Grass,
        3 => Palette.Cream,
        4 => Palette.Orange,
        5 => Palette.Purple.Darker(0.15f),
        6 => Palette.Pink,
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "ingredients are 0 to 6"),
    };
}
