using System.Globalization;

namespace SniffleClinic.Engine.Core;

/// <summary>The debug log: each line, stamped with the loop's time and frame, goes to a pluggable sink.</summary>
/// <remarks>A line is put together in a buffer the logger keeps, so writing a fixed text allocates nothing.</remarks>
public sealed class Logger
{
    private readonly LogSink sink;
    private readonly GameTime? clock;
    private readonly HashSet<string> onceKeys = [];
    private char[] buffer = new char[256];

    /// <param name="clock">The clock whose real time and frame start each line; null writes lines bare.</param>
    public Logger(LogSink? sink = null, GameTime? clock = null)
    {
        this.sink = sink ?? (_ => { });
        this.clock = clock;
    }

    /// <summary>Writes one line as it stands, after the stamp.</summary>
    public void Write(string line)
    {
        if (clock is null)
        {
            sink(line);
            return;
        }

        int stamp;
        while (!TryStamp(clock, buffer, out stamp) || stamp + line.Length > buffer.Length)
        {
            buffer = new char[Math.Max(buffer.Length * 2, line.Length + 64)];
        }

        line.CopyTo(buffer.AsSpan(stamp));
        sink(buffer.AsSpan(0, stamp + line.Length));
    }

    /// <summary>Writes an error line, prefixed so it stands out.</summary>
    public void Error(string line) => Write("error: " + line);

    /// <summary>Writes an error line the first time a key is seen, and nothing after.</summary>
    public void ErrorOnce(string key, string line)
    {
        if (onceKeys.Add(key))
        {
            Error(line);
        }
    }

    /// <summary>The line without its stamp.</summary>
    public static string Text(string line) => line[StampLength(line)..];

    /// <summary>The line without its stamp, as a string of its own.</summary>
    public static string Text(ReadOnlySpan<char> line) => line[StampLength(line)..].ToString();

    // "[  12.350 s #741] ", written by hand: the interpolated form boxes its numbers until the JIT has optimised it.
    private static bool TryStamp(GameTime clock, Span<char> into, out int length)
    {
        const int TimeWidth = 8;
        length = 0;
        if (into.Length < TimeWidth + 2 || !clock.RealTime.TryFormat(into[1..], out var time, "0.000", CultureInfo.InvariantCulture))
        {
            return false;
        }

        var pad = Math.Max(TimeWidth - time, 0);
        into.Slice(1, time).CopyTo(into[(1 + pad)..]);
        into.Slice(0, 1 + pad).Fill(' ');
        into[0] = '[';
        var at = 1 + pad + time;
        if (!" s #".TryCopyTo(into[at..]) || !clock.FrameCount.TryFormat(into[(at + 4)..], out var frame, default, CultureInfo.InvariantCulture))
        {
            return false;
        }

        at += 4 + frame;
        if (!"] ".TryCopyTo(into[at..]))
        {
            return false;
        }

        length = at + 2;
        return true;
    }

    private static int StampLength(ReadOnlySpan<char> line)
    {
        var end = line.IndexOf("] ", StringComparison.Ordinal);
        return line.StartsWith('[') && end > 0 && line[..end].Contains(" s #", StringComparison.Ordinal) ? end + 2 : 0;
    }
}
