/*
 * Times Skia rasterisation through one rasterizer shared by the benchmarks. Setup picks the
 * recipes by path prefix once, so the filtering stays out of the timings, and cleanup releases the
 * rasterizer's typeface. The benchmarks draw at scale 1 and return pixel byte counts, so the work
 * has a used result.
 */
using BenchmarkDotNet.Attributes;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Bench.Art;

/// <summary>How long the first screens wait for their pictures: every shell picture rasterised at native size.</summary>
[MemoryDiagnoser]
public class ShellRasterBenchmarks
{
    private PictureRasterizer rasterizer = null!;
    private PictureRecipe[] shell = [];

    [GlobalSetup]
    public void Setup()
    {
        rasterizer = new PictureRasterizer();
        shell = [.. ArtBook.Recipes.Values.Where(recipe => recipe.Path.StartsWith("ui/", StringComparison.Ordinal)
            || recipe.Path.StartsWith("backgrounds/", StringComparison.Ordinal) || recipe.Path.StartsWith("menu/", StringComparison.Ordinal))];
    }

    [GlobalCleanup]
    public void Cleanup() => rasterizer.Dispose();

    [Benchmark]
    public int RasterizeAllShellPictures()
    {
        var bytes = 0;
        foreach (var recipe in shell)
        {
            // Four bytes a pixel: a 100 x 50 recipe adds 20,000.
            bytes += rasterizer.Rasterize(recipe).Pixels.Length;
        }
        return bytes;
    }

    [Benchmark]
    public int RasterizeOnePatientHead() => rasterizer.Rasterize(ArtBook.Recipes["patients/1/head"]).Pixels.Length;
}
