/*
 * Guards what the treatment scenes rely on in their pictures: numbered paths that exist, layers
 * that share a size, anchor points that hit the drawing and spots that fit the head. Each theory
 * looks its recipe up by path, rasterizes it and compares pixels or sizes with constants from the
 * picture and layout classes. A failure therefore means that a drawing and the constant beside it
 * have drifted apart.
 */
using System.Drawing;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Patients;
using SniffleClinic.Game.Art.Pictures;
using SniffleClinic.Game.Art.Style;

namespace SniffleClinic.Desktop.Tests.Art;

public sealed class TreatmentPictureTests
{
    [Fact]
    public void Every_picture_a_scene_loads_by_prefix_and_number_exists()
    {
        string[] paths =
        [
            .. Enumerable.Range(0, PotionColors.Ingredients).SelectMany(n => new[] { IngredientPictures.Prefix + n, $"potion/jar{n}" }),
            .. Enumerable.Range(1, 10).Select(n => SmellPictures.Prefix + n),
            .. Enumerable.Range(1, NoseClips.Styles).SelectMany(n => new[] { $"clips/{n}", $"clips/{n}-nose" }),
            .. Enumerable.Range(1, CameraPictures.Bugs).SelectMany(n => new[] { $"camera/bug{n}", $"camera/bug{n}-splat" }),
            PotionToolPictures.DropperPrefix + "dropper",
            PotionToolPictures.DropperPrefix + "dropper-1",
        ];

        Assert.All(paths, path => Assert.True(ArtBook.TryGet(path, out _), $"missing '{path}'"));
    }

    /// <summary>
    /// The flag is true where the first picture must stay within the second's drawing. With false
    /// only the sizes are compared, since the drawing may reach places the other leaves empty.
    /// </summary>
    [Theory]
    [InlineData("overlays/earbud-dirt", "tools/earbud-hand", true)]
    [InlineData("potion/jar0", "potion/beaker", true)]
    [InlineData("potion/jar3", "potion/beaker", true)]
    [InlineData("potion/jar6", "potion/beaker", true)]
    [InlineData("potion/mixture", "potion/beaker", true)]
    [InlineData("potion/mixture-tilt", "potion/beaker", false)]
    [InlineData("potion/cap", "potion/bottle", false)]
    [InlineData("potion/dropper-1", "potion/dropper", false)]
    [InlineData("camera/bug2-splat", "camera/bug2", false)]
    [InlineData("clips/4-nose", "clips/4", false)]
    public void A_picture_swapped_in_or_laid_over_another_has_its_size_and_stays_on_it(string overlay, string under, bool liesOnIt)
    {
        using var rasterizer = new PictureRasterizer();
        // Both use the same half scale, so equal pixel coordinates mean the same place in the two
        // pictures.
        var top = rasterizer.Rasterize(ArtBook.Recipes[overlay], 0.5f);
        var bottom = rasterizer.Rasterize(ArtBook.Recipes[under], 0.5f);

        Assert.Equal((bottom.Width, bottom.Height), (top.Width, top.Height));
        if (liesOnIt)
        {
            var stray = 0;
            for (var y = 0; y < top.Height; y++)
            {
                for (var x = 0; x < top.Width; x++)
                {
                    // Counts a pixel only if the overlay is clearly visible there and the picture
                    // below is wholly clear, so faint overlay edges and half-covered rims below
                    // are tolerated.
                    stray += top.AlphaAt(x, y) > 128 && bottom.AlphaAt(x, y) == 0 ? 1 : 0;
                }
            }
            Assert.True(stray == 0, $"'{overlay}' has {stray} pixels off '{under}'");
        }
    }

    public static TheoryData<string, float, float> Anchors()
    {
        var anchors = new TheoryData<string, float, float>
        {
            { "tools/pin-hand", BubblePictures.PinPoint.X, BubblePictures.PinPoint.Y },
            { "potion/dropper", PotionToolPictures.DropperTip.X, PotionToolPictures.DropperTip.Y },
            { "potion/cup", PotionToolPictures.CupMouth.X, PotionToolPictures.CupMouth.Y },
            { "potion/beaker", Beaker.Spout.X, Beaker.Spout.Y },
        };
        for (var style = 1; style <= NoseClips.Styles; style++)
        {
            // Aims 12 pixels above the jaw tip, and uses the same point for each style, so all the
            // clips have to keep their jaws in one place.
            anchors.Add($"clips/{style}-nose", ClipPictures.JawTip.X, ClipPictures.JawTip.Y - 12f);
        }
        return anchors;
    }

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchor_points_a_scene_aims_with_lie_on_their_picture(string path, float x, float y)
    {
        using var rasterizer = new PictureRasterizer();
        var image = rasterizer.Rasterize(ArtBook.Recipes[path]);

        var opaque = 0;
        // Looks at a 9 by 9 block around the anchor and needs just one visible pixel, so a tip may
        // be a few pixels off. Clamping keeps the block inside the image when an anchor lies near
        // an edge; edge pixels are then read more than once.
        for (var dy = -4; dy <= 4; dy++)
        {
            for (var dx = -4; dx <= 4; dx++)
            {
                opaque += image.AlphaAt(Math.Clamp((int)x + dx, 0, image.Width - 1), Math.Clamp((int)y + dy, 0, image.Height - 1)) > 128 ? 1 : 0;
            }
        }
        Assert.True(opaque > 0, $"nothing of '{path}' at ({x}, {y})");
    }

    public static TheoryData<string> SecondScreenSpots() =>
        new("spots/splash1", "spots/splash2", "spots/crust1", "spots/crust2", "spots/crust3", "spots/runny1", "spots/runny2", "spots/nostril1", "spots/nostril2");

    [Theory]
    [MemberData(nameof(SecondScreenSpots))]
    public void Second_screen_spots_fit_their_area_of_the_head_with_room_round_the_mark(string path)
    {
        // The last arm stands for "spots/nostril2", so a path added to SecondScreenSpots needs an
        // arm here or it is measured against NostrilRight.
        var area = path switch
        {
            "spots/splash1" => NoseSpotPictures.SplashRight,
            "spots/splash2" => NoseSpotPictures.SplashLeft,
            "spots/crust1" => NoseSpotPictures.CrustLeft,
            "spots/crust2" => NoseSpotPictures.CrustRight,
            "spots/crust3" => NoseSpotPictures.CrustTop,
            "spots/runny1" => NoseSpotPictures.RunnyLeft,
            "spots/runny2" => NoseSpotPictures.RunnyRight,
            "spots/nostril1" => NoseSpotPictures.NostrilLeft,
            _ => NoseSpotPictures.NostrilRight,
        };
        using var rasterizer = new PictureRasterizer();
        var recipe = ArtBook.Recipes[path];
        var image = rasterizer.Rasterize(recipe);

        Assert.Equal(((int)area.Width, (int)area.Height), (recipe.Width, recipe.Height));
        // Contains takes the whole rectangle, so all four sides of the area must lie within the
        // head, though they may touch its border.
        Assert.True(new RectangleF(0f, 0f, HeadLayout.Width, HeadLayout.Height).Contains(area), $"'{path}' leaves the head");
        Assert.True(EdgeIsClear(image), $"'{path}' is cut at its edge");
        // Accepts a mark at the centre or a third of the way down: in a picture 90 pixels high,
        // row 45 or row 30 of the middle column.
        Assert.True(image.AlphaAt(image.Width / 2, image.Height / 2) > 128 || image.AlphaAt(image.Width / 2, image.Height / 3) > 128, $"'{path}' is empty in the middle");
    }

    /// <summary>
    /// Stops at the first border pixel with alpha above 40; fainter traces are allowed, so a soft
    /// fade may reach the edge.
    /// </summary>
    private static bool EdgeIsClear(RasterImage image)
    {
        for (var x = 0; x < image.Width; x++)
        {
            if (image.AlphaAt(x, 0) > 40 || image.AlphaAt(x, image.Height - 1) > 40)
            {
                return false;
            }
        }
        for (var y = 0; y < image.Height; y++)
        {
            if (image.AlphaAt(0, y) > 40 || image.AlphaAt(image.Width - 1, y) > 40)
            {
                return false;
            }
        }
        return true;
    }
}
