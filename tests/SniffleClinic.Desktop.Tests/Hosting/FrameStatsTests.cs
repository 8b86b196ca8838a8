/*
 * Checks the frame timing summary: the percentile rule by itself, then the text report built from
 * a few recorded frames.
 */
using SniffleClinic.Desktop.Hosting;

namespace SniffleClinic.Desktop.Tests.Hosting;

public sealed class FrameStatsTests
{
    [Theory]
    [InlineData(100, 0.5, 50f)]
    [InlineData(100, 0.99, 99f)]
    [InlineData(7, 0.5, 4f)]
    [InlineData(7, 0.99, 7f)]
    [InlineData(1, 0.99, 1f)]
    public void PercentilesAreNearestRanks(int frames, double share, float expected)
    {
        // The values are 1 to n, so each equals its rank: for 7 frames, 7 * 0.5 = 3.5 goes up to
        // rank 4, and 7 * 0.99 = 6.93 to rank 7.
        var sorted = Enumerable.Range(1, frames).Select(i => (float)i).ToArray();

        Assert.Equal(expected, FrameStats.Percentile(sorted, share));
    }

    [Fact]
    public void TheReportNamesTheFramesTheSlowestAndItsSceneWhatWasAllocatedAndTheCollections()
    {
        var stats = new FrameStats();
        // Sorted, the times are 1, 2, 3 and 30, so the median is rank 2, or 2 ms. Frames count
        // from 1, which makes the 30 ms one frame 2.
        stats.Record("PreSplash", 2.0, 0);
        stats.Record("SplashScreen", 30.0, 4000);
        stats.Record("SplashScreen", 1.0, 0);
        stats.Record("SplashScreen", 3.0, 24);

        var report = stats.Report().Split('\n');

        Assert.Equal(
            [
                "stats: 4 frames, median 2.000 ms, 99th percentile 30.000 ms a frame",
                "stats: slowest frame 30.000 ms: frame 2, in SplashScreen",
                "stats: allocated 4024 bytes, in 2 of the 4 frames",
            ],
            report[..3]);
        // How many collections ran depends on the runtime, so the numbers are left out of the
        // check.
        Assert.StartsWith("stats: garbage collections: ", report[3], StringComparison.Ordinal);
    }
}
