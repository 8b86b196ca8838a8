using System.Buffers;
using System.Globalization;
using System.Text.Json;
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Desktop.Services;

/// <summary>
/// Appends each event as one JSON line to <c>analytics.jsonl</c>. Before a line would take the file
/// past the cap, the file becomes <c>analytics.1.jsonl</c> (replacing the older one), so the two
/// together stay near twice the cap. A failed write loses the event and is logged once per run of failures.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const string RotatedFileName = "analytics.1.jsonl";
    public const long DefaultMaxFileBytes = 1024 * 1024;

    private readonly string path;
    private readonly string rotatedPath;
    private readonly long maxFileBytes;
    private readonly TimeProvider time;
    private readonly Action<string> log;
    private bool failing;

    public JsonLinesAnalytics(string folder, long maxFileBytes, TimeProvider time, Action<string> log)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxFileBytes);
        path = Path.Combine(folder, FileName);
        rotatedPath = Path.Combine(folder, RotatedFileName);
        this.maxFileBytes = maxFileBytes;
        this.time = time;
        this.log = log;
    }

    public void LogEvent(string eventName, string parameterName, string parameterValue)
    {
        var line = Line(eventName, parameterName, parameterValue);
        try
        {
            var file = new FileInfo(path);
            if (file.Exists && file.Length > 0 && file.Length + line.Length > maxFileBytes)
            {
                File.Move(path, rotatedPath, overwrite: true);
            }

            using var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
            if (stream.Length > 0 && !EndsALine(stream))
            {
                // A run that stopped half-way through a line: this event starts a line of its own.
                stream.Write("\n"u8);
            }

            stream.Seek(0, SeekOrigin.End);
            stream.Write(line);
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                log($"could not write analytics to {path}: {e.Message}");
                failing = true;
            }
        }
    }

    private static bool EndsALine(FileStream stream)
    {
        stream.Seek(-1, SeekOrigin.End);
        return stream.ReadByte() == '\n';
    }

    private byte[] Line(string eventName, string parameterName, string parameterValue)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", time.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            writer.WriteString("event", eventName);
            writer.WriteString("parameter", parameterName);
            writer.WriteString("value", parameterValue);
            writer.WriteEndObject();
        }

        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }
}
