using System.Globalization;

namespace SniffleClinic.Engine.Core;

/// <summary>The debug log: each line, stamped with the loop's time and frame, goes to a pluggable sink.</summary>
public sealed class Logger
{
    private readonly Action<string> sink;
    private readonly GameTime? clock;
    private readonly HashSet<string> onceKeys = [];

    /// <param name="clock">The clock whose real time and frame start each line; null writes lines bare.</param>
    public Logger(Action<string>? sink = null, GameTime? clock = null)
    {
        this.sink = sink ?? (_ => { });
        this.clock = clock;
    }

    /// <summary>Writes one line as it stands, after the stamp.</summary>
    public void Write(string line) => sink(clock is null ? line : Stamp(clock) + line);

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
    public static string Text(string line)
    {
        var end = line.IndexOf("] ", StringComparison.Ordinal);
        return line.StartsWith('[') && end > 0 && line.AsSpan(0, end).Contains(" s #", StringComparison.Ordinal) ? line[(end + 2)..] : line;
    }

    private static string Stamp(GameTime clock) =>
        string.Create(CultureInfo.InvariantCulture, $"[{clock.RealTime,8:0.000} s #{clock.FrameCount}] ");
}
