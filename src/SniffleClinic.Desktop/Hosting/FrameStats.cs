using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// What --stats prints at the end of a run: the frames, the median and 99th-percentile frame time, the slowest frame
/// and its scene, what the frames allocated and the garbage collections.
/// </summary>
/// <remarks>A frame's time is its own work: input, step, drawing and showing it, not the wait that paces the window.</remarks>
internal sealed class FrameStats
{
    private readonly List<float> milliseconds = new(1 << 16);
    private readonly int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
    private long frameStart;
    private long allocatedAtFrameStart;
    private double slowest;
    private int slowestFrame;
    private string slowestScene = "";
    private long allocated;
    private int allocatingFrames;

    public int Frames => milliseconds.Count;

    public void BeginFrame()
    {
        frameStart = Stopwatch.GetTimestamp();
        allocatedAtFrameStart = GC.GetAllocatedBytesForCurrentThread();
    }

    public void EndFrame(string scene)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocatedAtFrameStart;
        Record(scene, Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds, bytes);
    }

    /// <summary>Counts a frame of <paramref name="time"/> milliseconds that allocated <paramref name="bytes"/>.</summary>
    internal void Record(string scene, double time, long bytes)
    {
        if (bytes > 0)
        {
            allocated += bytes;
            allocatingFrames++;
        }

        if (time > slowest)
        {
            slowest = time;
            slowestFrame = milliseconds.Count + 1;
            slowestScene = scene;
        }

        milliseconds.Add((float)time);
    }

    /// <summary>The line printed as soon as the first frame is on screen.</summary>
    public static string FirstFrameLine() => string.Create(
        CultureInfo.InvariantCulture,
        $"stats: first frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.000} s after the program started");

    public string Report()
    {
        var text = new StringBuilder();
        void Line(FormattableString line) => text.AppendLine("stats: " + line.ToString(CultureInfo.InvariantCulture));

        if (milliseconds.Count == 0)
        {
            Line($"no frames");
        }
        else
        {
            var sorted = milliseconds.ToArray();
            Array.Sort(sorted);
            Line($"{sorted.Length} frames, median {Percentile(sorted, 0.5):0.000} ms, 99th percentile {Percentile(sorted, 0.99):0.000} ms a frame");
            Line($"slowest frame {slowest:0.000} ms: frame {slowestFrame}, in {slowestScene}");
            Line($"allocated {allocated} bytes, in {allocatingFrames} of the {sorted.Length} frames");
        }

        Line($"garbage collections: {GC.CollectionCount(0) - collections[0]} of generation 0, {GC.CollectionCount(1) - collections[1]} of 1, {GC.CollectionCount(2) - collections[2]} of 2");
        return text.ToString().TrimEnd();
    }

    /// <summary>Nearest rank: the smallest of the sorted times that this share of them do not exceed.</summary>
    internal static double Percentile(float[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
}
