/*
 * Pins down what PictureRasterizer promises its callers: output size, pixel format, font fallback
 * and refusal of bad scales. Book recipes serve for the size and scale cases, while tiny recipes
 * built in the tests give pixels whose values can be worked out by hand.
 */
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Painting;
using SkiaSharp;

namespace SniffleClinic.Desktop.Tests.Art;

public sealed class PictureRasterizerTests
{
    private static readonly PaintColor HalfRed = new(255, 0, 0, 128);

    /// <summary>
    /// The expected size is the recipe's size times the scale, so the ward at a quarter gives 270
    /// by 480 from 1080 by 1920. The last case enlarges, from 16 to 160.
    /// </summary>
    [Theory]
    [InlineData("ui/play", 1f, 360, 360)]
    [InlineData("patients/2/head", 0.5f, 400, 450)]
    [InlineData("backgrounds/ward", 0.25f, 270, 480)]
    [InlineData("ui/backdrop", 10f, 160, 160)]
    public void Renders_a_recipe_at_its_scaled_size_and_saves_a_png(string path, float scale, int width, int height)
    {
        using var rasterizer = new PictureRasterizer();
        var recipe = ArtBook.Recipes[path];

        var image = rasterizer.Rasterize(recipe, scale);
        var png = Path.Combine(Path.GetTempPath(), $"sniffle-art-{Guid.NewGuid():N}.png");
        try
        {
            rasterizer.SavePng(recipe, scale, png);
            using var decoded = SKBitmap.Decode(png);

            Assert.Equal((width, height), (image.Width, image.Height));
            Assert.Equal(width * height * 4, image.Pixels.Length);
            Assert.True(image.HasVisiblePixels());
            Assert.Equal((width, height), (decoded.Width, decoded.Height));
        }
        finally
        {
            File.Delete(png);
        }
    }

    [Fact]
    public void Returns_straight_alpha_and_leaves_the_outside_of_shapes_transparent()
    {
        using var rasterizer = new PictureRasterizer();
        // Fills just the left five of ten columns, so pixel (0, 0) lies inside the shape and (9,
        // 9) outside.
        var recipe = new PictureRecipe("test/half-red", 10, 10, p => p.Fill(new VectorPath().Rect(0f, 0f, 5f, 10f), HalfRed));

        var image = rasterizer.Rasterize(recipe);

        var inside = image.Pixels.AsSpan(0, 4).ToArray();
        // Bytes run red, green, blue, alpha. Premultiplied output would hold about 128 in the red
        // byte instead of 255.
        Assert.Equal(new byte[] { 255, 0, 0, 128 }, inside);
        Assert.Equal(0, image.AlphaAt(9, 9));
    }

    [Fact]
    public void Draws_text_with_the_font_it_is_given_and_falls_back_when_the_file_is_missing()
    {
        using var dejaVu = new PictureRasterizer(PictureRasterizer.DefaultFontPath);
        using var missing = new PictureRasterizer("/nowhere/no-such-font.ttf");
        var recipe = new PictureRecipe("test/text", 200, 80, p => p.Text("Hi!", 100f, 40f, new TextStyle(50f, HalfRed)));

        Assert.True(missing.Rasterize(recipe).HasVisiblePixels());
        // The default font may not be installed on the machine, so its family name is checked only
        // where the file exists; the fallback is checked everywhere.
        if (File.Exists(PictureRasterizer.DefaultFontPath))
        {
            Assert.Equal("DejaVu Sans", dejaVu.FontFamily);
            Assert.True(dejaVu.Rasterize(recipe).HasVisiblePixels());
        }
    }

    /// <summary>
    /// NaN has its own case because every ordered comparison with it is false, so a plain "scale
    /// &lt;= 0" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    public void Refuses_a_scale_that_is_not_positive(float scale)
    {
        using var rasterizer = new PictureRasterizer();

        Assert.Throws<ArgumentOutOfRangeException>(() => rasterizer.Rasterize(ArtBook.Recipes["ui/star"], scale));
    }
}
