using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Game.Art.Style;

/// <summary>
/// The seven potion ingredients, each standing on the line y = <see cref="Base"/> below the origin and about
/// 120 x 170: told apart by shape as much as by colour.
/// </summary>
public static class Ingredients
{
    public const float Base = 84f;

    public static void Draw(IPainter painter, int number)
    {
        painter.Shadow(0f, Base, 52f, 8f);
        switch (number)
        {
            case 0: PantryJars.Honey(painter); break;
            case 1: PantryBottles.Syrup(painter); break;
            case 2: PantryJars.Mint(painter); break;
            case 3: PantryBottles.Milk(painter); break;
            case 4: PantryBottles.Juice(painter); break;
            case 5: PantryJars.Jam(painter); break;
            case 6: PantryBottles.Magic(painter); break;
            default: throw new ArgumentOutOfRangeException(nameof(number), number, "ingredients are 0 to 6");
        }
    }
}
