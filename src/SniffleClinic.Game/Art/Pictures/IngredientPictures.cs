using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Game.Art.Pictures;

/// <summary>The potion's seven ingredients, "potion/item0" to "potion/item6": on the shelf and in the recipe.</summary>
public static class IngredientPictures
{
    /// <summary>The ingredient n is the picture at this prefix followed by n.</summary>
    public const string Prefix = "potion/item";

    public const int Width = 140;
    public const int Height = 190;

    public static IEnumerable<PictureRecipe> All()
    {
        for (var n = 0; n < PotionColors.Ingredients; n++)
        {
            var number = n;
            yield return new PictureRecipe(Prefix + number, Width, Height, p => new Pose(Width / 2f, Height / 2f, 0f, 1f).Draw(p, q => Ingredients.Draw(q, number)));
        }
    }
}
