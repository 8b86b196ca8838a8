using System.Text.Json;
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Replay;

/// <summary>
/// The recording file: JSON lines. The first line is the header (format name, version, seed, start, starting
/// progress), then one line per frame delta, input and checkpoint in frame order, and last an end line with the frame
/// count and the progress at the end. README.md describes each line.
/// </summary>
public static class RecordingFile
{
    public const string FormatName = "sniffle-clinic-recording";

    /// <summary>The version this game writes and reads; a file of another version is refused.</summary>
    public const int Version = 1;

    /// <summary>Files above this size are refused unread.</summary>
    public const int MaxBytes = 256 * 1024 * 1024;

    /// <summary>Writes the recording whole, or leaves the old file as it was.</summary>
    public static void Write(string path, Recording recording) => AtomicFile.WriteAllBytes(path, ToBytes(recording));

    /// <summary>The file's content for a recording.</summary>
    public static byte[] ToBytes(Recording recording)
    {
        using var content = new MemoryStream();
        WriteLine(content, w =>
        {
            w.WriteString("format", FormatName);
            w.WriteNumber("version", Version);
            w.WriteNumber("seed", recording.Seed);
            w.WriteStartObject("start");
            foreach (var (name, value) in recording.Start)
            {
                w.WriteString(name, value);
            }

            w.WriteEndObject();
            WritePreferences(w, recording.StartPreferences);
        });

        var deltas = 0;
        var inputs = 0;
        var checkpoints = 0;
        while (deltas < recording.Deltas.Count || inputs < recording.Inputs.Count || checkpoints < recording.Checkpoints.Count)
        {
            // Frame by frame: its delta, then its inputs, then what the game did in it.
            var frame = Math.Min(
                deltas < recording.Deltas.Count ? recording.Deltas[deltas].Frame : long.MaxValue,
                Math.Min(
                    inputs < recording.Inputs.Count ? recording.Inputs[inputs].Frame : long.MaxValue,
                    checkpoints < recording.Checkpoints.Count ? recording.Checkpoints[checkpoints].Frame : long.MaxValue));
            for (; deltas < recording.Deltas.Count && recording.Deltas[deltas].Frame == frame; deltas++)
            {
                var delta = recording.Deltas[deltas].Delta;
                WriteLine(content, w =>
                {
                    w.WriteNumber("frame", frame);
                    w.WriteNumber("delta", delta);
                });
            }

            for (; inputs < recording.Inputs.Count && recording.Inputs[inputs].Frame == frame; inputs++)
            {
                var input = recording.Inputs[inputs].Input;
                WriteLine(content, w =>
                {
                    w.WriteNumber("frame", frame);
                    WriteInput(w, input);
                });
            }

            for (; checkpoints < recording.Checkpoints.Count && recording.Checkpoints[checkpoints].Frame == frame; checkpoints++)
            {
                var what = recording.Checkpoints[checkpoints].What;
                WriteLine(content, w =>
                {
                    w.WriteNumber("frame", frame);
                    w.WriteString("check", what);
                });
            }
        }

        WriteLine(content, w =>
        {
            w.WriteNumber("end", recording.Frames);
            WritePreferences(w, recording.EndPreferences);
        });
        return content.ToArray();
    }

    /// <exception cref="RecordingFileException">The file is missing, unreadable, not a recording, damaged, or of another version.</exception>
    public static Recording Read(string path)
    {
        byte[] bytes;
        try
        {
            bytes = SmallFile.ReadAllBytes(path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new RecordingFileException($"cannot read the recording {path}: {e.Message}");
        }

        return Parse(path, bytes);
    }

    /// <summary>Reads a recording from the file's content; <paramref name="path"/> only names it in errors.</summary>
    /// <exception cref="RecordingFileException">The content is not a recording of this game, is damaged, or is of another version.</exception>
    public static Recording Parse(string path, byte[] bytes) => new RecordingReader(path, bytes).Read();

    private static void WriteLine(Stream stream, Action<Utf8JsonWriter> body)
    {
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            body(writer);
            writer.WriteEndObject();
        }

        stream.WriteByte((byte)'\n');
    }

    private static void WritePreferences(Utf8JsonWriter w, IReadOnlyDictionary<string, PreferenceValue> preferences)
    {
        w.WriteStartObject("preferences");
        foreach (var (key, value) in preferences.OrderBy(p => p.Key, StringComparer.Ordinal))
        {
            if (value.Text is { } text)
            {
                w.WriteString(key, text);
            }
            else
            {
                w.WriteNumber(key, value.Number);
            }
        }

        w.WriteEndObject();
    }

    private static void WriteInput(Utf8JsonWriter w, InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Pointer:
                WriteNumbers(w, "pointer", input.Position.X, input.Position.Y);
                w.WriteBoolean("pressed", input.On);
                break;
            case InputKind.Key:
                w.WriteString("key", input.Key.ToString());
                w.WriteBoolean("down", input.On);
                break;
            case InputKind.Pause:
                w.WriteBoolean("paused", input.On);
                break;
            case InputKind.Viewport:
                var v = input.Viewport;
                WriteNumbers(w, "viewport", v.X, v.Y, v.Width, v.Height);
                break;
            case InputKind.Online:
                w.WriteBoolean("online", input.On);
                break;
        }
    }

    private static void WriteNumbers(Utf8JsonWriter w, string name, params ReadOnlySpan<float> numbers)
    {
        w.WriteStartArray(name);
        foreach (var number in numbers)
        {
            w.WriteNumberValue(number);
        }

        w.WriteEndArray();
    }
}
