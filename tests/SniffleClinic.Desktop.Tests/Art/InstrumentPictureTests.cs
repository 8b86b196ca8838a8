/*
 * Rasterizes instrument and prop pictures from the art book and probes single pixels' alpha to
 * check how they are drawn. One theory walks the outline of each prop through Border to find
 * drawing cut off at the edge. The two facts probe fixed points that other drawing is lined up
 * with: the tweezers' tips and the needle's pivot.
 */
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Painting;
using SniffleClinic.Game.Art.Pictures;

namespace SniffleClinic.Desktop.Tests.Art;

public sealed class InstrumentPictureTests
{
    // Pictures that are meant to reach their edges: panels, screens and the maze's wall pieces.
    private static readonly string[] FilledToTheEdge = ["bp/meter", "bp/slow-down", "xray/screen", "sucker/popup", "ecg/panel", "sucker/wall/"];

    /// <summary>
    /// Entries in FilledToTheEdge are matched as prefixes, so "sucker/wall/" leaves out each
    /// numbered wall, and "bp/meter" would also leave out a longer path that begins with it.
    /// </summary>
    public static TheoryData<string> Props() => new(
        new[]
        {
            TweezerPictures.All(), NoseThingPictures.All(), BloodPressurePictures.All(), TrimmerPictures.All(), InjectionPictures.All(),
            XrayPictures.All(), SuckerPictures.All(), MazePictures.All(), StethoscopePictures.All(), CareToolPictures.All(), SkinMarkPictures.All(),
        }
        .SelectMany(group => group)
        .Select(recipe => recipe.Path)
        .Where(path => !FilledToTheEdge.Any(path.StartsWith))
        .Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Props))]
    public void Prop_is_not_cut_at_the_edge_of_its_picture(string path)
    {
        using var rasterizer = new PictureRasterizer();
        var image = rasterizer.Rasterize(ArtBook.Recipes[path]);

        // Border yields each corner twice, so the count can exceed the real number of pixels; the
        // test relies only on it being zero. Alpha of 200 or less passes, which leaves room for
        // soft edges.
        var cut = Border(image).Count(p => image.AlphaAt(p.X, p.Y) > 200);

        Assert.True(cut == 0, $"'{path}' has {cut} opaque pixels on its edge");
    }

    [Fact]
    public void Every_held_tweezers_picture_holds_its_thing_where_the_empty_tips_meet()
    {
        using var rasterizer = new PictureRasterizer();
        var tip = TweezerPictures.HandTip;
        var empty = rasterizer.Rasterize(ArtBook.Recipes["tools/tweezers-hand"]);

        // Six pixels below the tips must be clear when the tweezers are empty, so that alpha found
        // there in a held picture comes from the thing held.
        Assert.Equal(0, empty.AlphaAt((int)tip.X, (int)tip.Y + 6));
        foreach (var thing in (string[])["bead", "button", "pea", "brick", "bug1", "bug2"])
        {
            var held = rasterizer.Rasterize(ArtBook.Recipes[$"tweezers/{thing}"]);
            Assert.Equal((empty.Width, empty.Height), (held.Width, held.Height));
            Assert.True(held.AlphaAt((int)tip.X, (int)tip.Y + 6) > 200, $"tweezers/{thing} holds nothing at the tips");
        }
    }

    [Fact]
    public void Needle_points_up_from_its_pivot_at_the_picture_centre()
    {
        using var rasterizer = new PictureRasterizer();
        var needle = rasterizer.Rasterize(ArtBook.Recipes["bp/needle"]);
        var (cx, cy) = (needle.Width / 2, needle.Height / 2);

        Assert.True(needle.AlphaAt(cx, cy) > 200);
        // Y grows downwards, so this probes 130 pixels above the pivot, while the clear pixel 80
        // below it limits how far the needle's tail may reach.
        Assert.True(needle.AlphaAt(cx, cy - 130) > 200);
        Assert.Equal(0, needle.AlphaAt(cx, cy + 80));
    }

    private static IEnumerable<(int X, int Y)> Border(RasterImage image)
    {
        for (var x = 0; x < image.Width; x++)
        {
            yield return (x, 0);
            yield return (x, image.Height - 1);
        }
        for (var y = 0; y < image.Height; y++)
        {
            yield return (0, y);
            yield return (image.Width - 1, y);
        }
    }
}
