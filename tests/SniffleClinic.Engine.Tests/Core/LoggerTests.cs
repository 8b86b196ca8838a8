using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class LoggerTests
{
    [Fact]
    public void Every_line_starts_with_the_loops_real_time_and_frame_and_keeps_its_text()
    {
        var lines = new List<string>();
        var loop = new GameLoop(lines.Add);
        loop.Log.Write("before the first frame");
        loop.Time.TimeScale = 0f;
        for (var i = 0; i < 741; i++)
        {
            loop.Step(1f / 60f);
        }

        loop.Log.Error("paused, yet the stamp moves on");

        Assert.Equal(
            ["[   0.000 s #0] before the first frame", "[  12.350 s #741] error: paused, yet the stamp moves on"],
            lines);
        Assert.Equal(["before the first frame", "error: paused, yet the stamp moves on"], lines.Select(Logger.Text));
    }

    [Theory]
    [InlineData("[demo] a bracket of its own")]
    [InlineData("no stamp")]
    [InlineData("")]
    public void A_line_without_a_stamp_reads_as_it_stands(string line) => Assert.Equal(line, Logger.Text(line));
}
