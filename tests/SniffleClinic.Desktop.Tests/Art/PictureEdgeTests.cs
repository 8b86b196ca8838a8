using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Layouts;

namespace SniffleClinic.Desktop.Tests.Art;

/// <summary>A picture whose drawing runs into its own border shows a flat cut when it is put on screen.</summary>
public sealed class PictureEdgeTests
{
    private const byte Opaque = 40;

    [Flags]
    public enum Edges
    {
        None = 0,
        Top = 1,
        Bottom = 2,
        Left = 4,
        Right = 8,
        All = Top | Bottom | Left | Right,
    }

    // Pictures meant to run off the edge: what fills the screen or its width, the busts whose gowns go on under
    // a counter, a tray or the hills, the maze's wall pieces (each fills its collider), the heart trace that runs
    // across its screen and the potion's stream, which leaves the beaker's spout.
    private static readonly Dictionary<string, Edges> MeantToBeCut = Collect(
        ("backgrounds/menu", Edges.All),
        ("backgrounds/selection", Edges.All),
        ("backgrounds/ward", Edges.All),
        ("backgrounds/dressup", Edges.All),
        ("backgrounds/final", Edges.All),
        ("story/background", Edges.All),
        ("ui/backdrop", Edges.All),
        ("ui/fade", Edges.All),
        ("patients/1/head", Edges.Bottom),
        ("patients/2/head", Edges.Bottom),
        ("patients/3/head", Edges.Bottom),
        ("patients/4/head", Edges.Bottom),
        ("menu/patient", Edges.Bottom),
        ("menu/hills", Edges.Left | Edges.Right | Edges.Bottom),
        ("ecg/trace", Edges.Left | Edges.Right),
        ("potion/pour", Edges.Top));

    public static TheoryData<string> Paths() =>
        new(ArtBook.Recipes.Keys.Where(path => MeantToBeCut.GetValueOrDefault(path) != Edges.All).Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(Paths))]
    public void Nothing_opaque_touches_the_border_unless_the_picture_is_meant_to_be_cut_there(string path)
    {
        using var rasterizer = new PictureRasterizer();
        var image = rasterizer.Rasterize(ArtBook.Recipes[path]);

        var touched = TouchedEdges(image) & ~MeantToBeCut.GetValueOrDefault(path);

        Assert.True(touched == Edges.None, $"'{path}' is cut flat at its {touched} edge");
    }

    [Fact]
    public void Every_picture_meant_to_be_cut_is_still_in_the_book()
    {
        Assert.All(MeantToBeCut.Keys, path => Assert.True(ArtBook.TryGet(path, out _), $"'{path}' is listed but has no recipe"));
    }

    private static Dictionary<string, Edges> Collect(params (string Path, Edges Edges)[] listed)
    {
        var pictures = listed.ToDictionary(p => p.Path, p => p.Edges, StringComparer.Ordinal);
        for (var wall = 1; wall <= MazeLayout.Walls.Count; wall++)
        {
            pictures.Add($"sucker/wall/{wall}", Edges.All);
        }

        return pictures;
    }

    private static Edges TouchedEdges(RasterImage image)
    {
        var edges = Edges.None;
        for (var x = 0; x < image.Width; x++)
        {
            edges |= image.AlphaAt(x, 0) > Opaque ? Edges.Top : Edges.None;
            edges |= image.AlphaAt(x, image.Height - 1) > Opaque ? Edges.Bottom : Edges.None;
        }

        for (var y = 0; y < image.Height; y++)
        {
            edges |= image.AlphaAt(0, y) > Opaque ? Edges.Left : Edges.None;
            edges |= image.AlphaAt(image.Width - 1, y) > Opaque ? Edges.Right : Edges.None;
        }

        return edges;
    }
}
