/*
 * Checks the stamp put before each log line, the removal of that stamp by Logger.Text, and that
 * writing allocates nothing. Each test gives a GameLoop its own sink, so it sees the stamped lines
 * that the World fixture strips.
 */
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class LoggerTests
{
    [Fact]
    public void Every_line_starts_with_the_loops_real_time_and_frame_and_keeps_its_text()
    {
        var lines = new List<string>();
        var loop = new GameLoop(line => lines.Add(line.ToString()));
        loop.Log.Write("before the first frame");
        // Stops scaled time, so the stamp can only advance with real time: 741 frames of 1/60 s
        // make 12.350 s.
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

    [Fact]
    public void A_line_longer_than_any_before_is_written_whole()
    {
        var lines = new List<string>();
        var loop = new GameLoop(line => lines.Add(line.ToString()));
        var text = new string('x', 1000);

        loop.Log.Write("short");
        loop.Log.Write(text);
        // A short line after the long one must not carry any of its leftover text.
        loop.Log.Write("short again");

        Assert.Equal(["[   0.000 s #0] short", "[   0.000 s #0] " + text, "[   0.000 s #0] short again"], lines);
    }

    [Fact]
    public void Writing_a_line_allocates_nothing()
    {
        var lines = 0;
        var loop = new GameLoop(_ => lines++);
        loop.Step(1f / 60f);
        // One step and one write before measuring keep first-use allocations out; this line also
        // makes the total 101.
        loop.Log.Write("Path: patients/1/blink/1");

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            loop.Step(1f / 60f);
            loop.Log.Write("Path: patients/1/blink/1");
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(101, lines);
    }

    [Theory]
    [InlineData("[demo] a bracket of its own")]
    [InlineData("no stamp")]
    [InlineData("")]
    public void A_line_without_a_stamp_reads_as_it_stands(string line) => Assert.Equal(line, Logger.Text(line));
}
