/*
 * Gathers the picture recipes of the separate picture classes into one dictionary keyed by path,
 * and answers lookups from it. The first use of Recipes, directly or through TryGet or SpriteFor,
 * runs Collect; later uses share the same dictionary. SpriteFor takes only the path and size from
 * a recipe, so making a sprite here does not run the recipe's Draw action.
 */
using System.Numerics;
using SniffleClinic.Engine.Content;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Pictures;

namespace SniffleClinic.Game.Art;

/// <summary>Every picture of the game by resources path; docs/art.md lists the paths.</summary>
public static class ArtBook
{
    /// <summary>
    /// Lazy's default mode lets one thread run Collect while others wait, and it also keeps an
    /// exception from Collect and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, PictureRecipe>> Collected = new(Collect);

    public static IReadOnlyDictionary<string, PictureRecipe> Recipes => Collected.Value;

    /// <summary>
    /// An unknown path gives false and a null recipe, but a null path makes the dictionary throw.
    /// </summary>
    public static bool TryGet(string path, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out PictureRecipe? recipe) =>
        Recipes.TryGetValue(path, out recipe);

    /// <summary>The sprite of a recipe at its native size, pivoted at its centre; null when no recipe has that path.</summary>
    public static Sprite? SpriteFor(string path) =>
        TryGet(path, out var recipe) ? new Sprite(recipe.Path, new Vector2(recipe.Width, recipe.Height), new Vector2(0.5f, 0.5f)) : null;

    private static IReadOnlyDictionary<string, PictureRecipe> Collect()
    {
        // A new picture class has to be listed here for its recipes to be found; the order does
        // not matter for lookups, since a shared path throws instead of picking a winner.
        IEnumerable<PictureRecipe>[] groups =
        [
            BackgroundPictures.All(),
            WardPictures.All(),
            LogoPictures.All(),
            ButtonPictures.All(),
            PanelPictures.All(),
            BadgePictures.All(),
            PatientPictures.All(),
            ExpressionPictures.All(),
            MenuPictures.All(),
            StoryPictures.All(),
            StoryPropPictures.All(),
            NursePictures.All(),
            DressUpRoomPictures.All(),
            ToolPictures.All(),
            SpotPictures.All(),
            HintPictures.All(),
            EffectPictures.All(),
            CelebrationPictures.All(),
            ClipPictures.All(),
            BubblePictures.All(),
            NoseSpotPictures.All(),
            ToolOverlayPictures.All(),
            PotionToolPictures.All(),
            BeakerPictures.All(),
            IngredientPictures.All(),
            PotionPanelPictures.All(),
            CameraPictures.All(),
            SmellPictures.All(),
            FinalScenePictures.All(),
            TweezerPictures.All(),
            NoseThingPictures.All(),
            BloodPressurePictures.All(),
            TrimmerPictures.All(),
            InjectionPictures.All(),
            XrayPictures.All(),
            SuckerPictures.All(),
            MazePictures.All(),
            StethoscopePictures.All(),
            CareToolPictures.All(),
            SkinMarkPictures.All(),
        ];
        // Ordinal comparison makes paths case-sensitive: "sucker/popup" and "Sucker/popup" would
        // be two entries.
        var book = new Dictionary<string, PictureRecipe>(StringComparer.Ordinal);
        foreach (var recipe in groups.SelectMany(group => group))
        {
            if (!book.TryAdd(recipe.Path, recipe))
            {
                throw new InvalidOperationException($"two picture recipes share the path '{recipe.Path}'");
            }
        }
        return book;
    }
}
