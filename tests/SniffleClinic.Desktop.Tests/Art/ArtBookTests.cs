/*
 * Checks the ArtBook catalogue from two sides: its recipes are well formed, and the paths the game
 * asks for exist. Paths feeds each key to the render theory as a case of its own, while the other
 * tests loop over the recipes or look up names they list or build. Only the render theory calls
 * the rasterizer, at quarter scale.
 */
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Pictures;

namespace SniffleClinic.Desktop.Tests.Art;

public sealed class ArtBookTests
{
    /// <summary>
    /// Ordinal order keeps the cases in the same sequence whatever the dictionary's order or the
    /// machine's culture.
    /// </summary>
    public static TheoryData<string> Paths() => new(ArtBook.Recipes.Keys.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_recipe_renders_something_at_a_small_scale(string path)
    {
        using var rasterizer = new PictureRasterizer();
        var recipe = ArtBook.Recipes[path];

        var image = rasterizer.Rasterize(recipe, 0.25f);

        // A recipe repeats its key in Path, so one filed under the wrong key fails here.
        Assert.Equal(path, recipe.Path);
        Assert.True(image.HasVisiblePixels(), $"'{path}' is fully transparent");
    }

    [Fact]
    public void Paths_are_lowercase_with_slashes_and_sizes_are_sensible()
    {
        foreach (var (path, recipe) in ArtBook.Recipes)
        {
            // The dropper drop alone may have capitals in its folder name. Other keys need two or
            // more lowercase segments: "nurse/cap3" passes, "nurse" does not.
            Assert.Matches(path == EffectPictures.DropperDrop ? "^[A-Za-z]+/drop$" : "^[a-z0-9-]+(/[a-z0-9-]+)+$", path);
            Assert.InRange(recipe.Width, 1, 1080);
            Assert.InRange(recipe.Height, 1, 1920);
        }
    }

    [Theory]
    [InlineData("backgrounds/menu", 1080, 1920)]
    [InlineData("patients/3/blink/3", 500, 240)]
    [InlineData("patients/4/smile/6", 520, 570)]
    [InlineData(EffectPictures.DropperDrop, 27, 24)]
    [InlineData("nurse/cap3", 600, 1100)]
    [InlineData("story/patient2", 900, 1000)]
    public void Sprite_for_a_path_has_the_recipe_size_and_a_centre_pivot(string path, int width, int height)
    {
        var sprite = ArtBook.SpriteFor(path);

        Assert.NotNull(sprite);
        Assert.Equal(path, sprite.Path);
        Assert.Equal(new System.Numerics.Vector2(width, height), sprite.Size);
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
    }

    [Fact]
    public void Sprite_for_an_unknown_path_is_null()
    {
        Assert.Null(ArtBook.SpriteFor("patients/5/head"));
        // Differs from the existing "patients/1/head" only in its capital P, so lookup has to be
        // case-sensitive.
        Assert.False(ArtBook.TryGet("Patients/1/head", out _));
    }

    [Fact]
    public void Every_patient_has_the_frames_its_animations_load()
    {
        for (var n = 1; n <= 4; n++)
        {
            // Eighteen paths per patient: three stills, three blink frames and six each of smile
            // and sad.
            string[] paths =
            [
                $"patients/{n}/head", $"patients/{n}/figure", $"patients/{n}/face",
                .. Enumerable.Range(1, 3).Select(k => $"patients/{n}/blink/{k}"),
                .. Enumerable.Range(1, 6).SelectMany(k => new[] { $"patients/{n}/smile/{k}", $"patients/{n}/sad/{k}" }),
            ];
            Assert.All(paths, path => Assert.True(ArtBook.TryGet(path, out _), $"missing '{path}'"));
        }
    }

    [Fact]
    public void Every_tray_tool_has_an_in_hand_picture_and_every_patient_a_story_picture()
    {
        var tools = ArtBook.Recipes.Keys.Where(path => path.StartsWith("tools/", StringComparison.Ordinal)).ToHashSet();

        // Assert.All passes on an empty set, so without this line a catalogue with no tools would
        // go unnoticed.
        Assert.NotEmpty(tools);
        Assert.All(tools.Where(path => !path.EndsWith("-hand", StringComparison.Ordinal)), path => Assert.Contains(path + "-hand", tools));
        Assert.All(tools.Where(path => path.EndsWith("-hand", StringComparison.Ordinal)), path => Assert.Contains(path[..^"-hand".Length], tools));
        Assert.All(Enumerable.Range(1, 4), n => Assert.True(ArtBook.TryGet($"story/patient{n}", out _), $"missing story/patient{n}"));
    }
}
