/*
 * Turns the bytes of a recording into a Recording, or throws a RecordingFileException. Read splits
 * them into lines, takes the header from the first, passes the lines after it to ReadBody, which
 * appends to one of three lists, and returns at the end line. Frame numbers may repeat but not go
 * down, so the lists come out in frame order, which Replayer needs as it walks them by index. The
 * lists, lineNumber and lastFrame are shared by the methods and not reset, so a reader serves one
 * call of Read.
 */
using System.Numerics;
using System.Text.Json;
using SniffleClinic.Engine.Storage;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Replay;

/// <summary>Reads the lines of a recording file, trusting nothing in them; every fault is one line naming the file and the line.</summary>
internal sealed class RecordingReader(string path, byte[] bytes)
{
    private static readonly string[] BodyFields = ["delta", "pointer", "key", "paused", "viewport", "online", "check"];
    /// <summary>
    /// Valid lines nest only two levels, an object holding an object or array; past depth 4 the
    /// parser throws, which TryParse turns into false.
    /// </summary>
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 4 };

    private readonly List<FrameDelta> deltas = [];
    private readonly List<TimedInput> inputs = [];
    private readonly List<Checkpoint> checkpoints = [];
    /// <summary>
    /// Counted from 1 and set before a line is examined, because Damaged puts it in the message.
    /// </summary>
    private int lineNumber;
    /// <summary>
    /// Starts at 0, so a first body line at frame 0 passes the order check.
    /// </summary>
    private long lastFrame;

    public Recording Read()
    {
        var lines = Lines();
        // An empty file, a first line that is no JSON object and a foreign format share one
        // message, since nothing yet shows that the file is a recording.
        if (lines.Count == 0 || !TryParse(lines[0], out var header) || !IsHeader(header))
        {
            throw new RecordingFileException($"{path} is not a Sniffle Clinic recording (its first line is no recording header)");
        }

        lineNumber = 1;
        using (header)
        {
            var start = ReadHeader(header.RootElement, out var seed, out var startPreferences);
            for (lineNumber = 2; lineNumber <= lines.Count; lineNumber++)
            {
                if (!TryParse(lines[lineNumber - 1], out var document))
                {
                    throw Damaged("it is not a JSON object");
                }

                using (document)
                {
                    var line = document.RootElement;
                    // Tested before ReadBody, as the end line needs no frame and would be refused
                    // there.
                    if (line.TryGetProperty("end", out var end))
                    {
                        if (lineNumber != lines.Count)
                        {
                            throw Damaged("lines follow its end line");
                        }

                        return new Recording
                        {
                            Seed = seed,
                            Start = start,
                            StartPreferences = startPreferences,
                            Deltas = deltas,
                            Inputs = inputs,
                            Checkpoints = checkpoints,
                            Frames = ReadEnd(end),
                            EndPreferences = Preferences(line),
                        };
                    }

                    ReadBody(line);
                }
            }
        }

        // Reached when the lines run out without an end line, so a truncated file is refused even
        // if each line in it is valid.
        throw new RecordingFileException($"{path} is damaged: it stops before its end line (was the recording cut short?)");
    }

    // Lines without their line ends; a last line end is optional, empty lines are not allowed.
    private List<ReadOnlyMemory<byte>> Lines()
    {
        ReadOnlyMemory<byte> memory = bytes;
        if (memory.Span.StartsWith("\uFEFF"u8))
        {
            memory = memory[3..];
        }

        var lines = new List<ReadOnlyMemory<byte>>();
        while (memory.Length > 0)
        {
            // "a\nb\n" gives two lines, since nothing is left after the last line end; "a\n\nb"
            // gives an empty second line, which TryParse then refuses.
            var end = memory.Span.IndexOf((byte)'\n');
            var line = end < 0 ? memory : memory[..end];
            if (line.Span.EndsWith("\r"u8))
            {
                line = line[..^1];
            }

            lines.Add(line);
            memory = end < 0 ? ReadOnlyMemory<byte>.Empty : memory[(end + 1)..];
        }

        return lines;
    }

    private static bool TryParse(ReadOnlyMemory<byte> line, out JsonDocument document)
    {
        try
        {
            document = JsonDocument.Parse(line, Options);
            if (document.RootElement.ValueKind == JsonValueKind.Object)
            {
                return true;
            }

            // The caller gets no document on failure, so one that parsed to an array or a bare
            // value is released here.
            document.Dispose();
        }
        catch (JsonException)
        {
        }

        document = null!;
        return false;
    }

    private static bool IsHeader(JsonDocument header)
    {
        var isHeader = header.RootElement.TryGetProperty("format", out var format)
            && format.ValueKind == JsonValueKind.String && format.GetString() == RecordingFile.FormatName;
        if (!isHeader)
        {
            // Read throws on a refused header before reaching its using block, so the document has
            // to be disposed here.
            header.Dispose();
        }

        return isHeader;
    }

    private Dictionary<string, string> ReadHeader(JsonElement header, out int seed, out IReadOnlyDictionary<string, PreferenceValue> preferences)
    {
        if (!header.TryGetProperty("version", out var version) || !version.TryGetInt32(out var number))
        {
            throw Damaged("its header has no format version");
        }

        // Checked before the seed and the rest, so a file of another format is reported as such
        // and not as damaged.
        if (number != RecordingFile.Version)
        {
            var newer = number > RecordingFile.Version ? "a newer version of the game" : "another version of the game";
            throw new RecordingFileException(
                $"{path} was recorded by {newer} (recording format {number}; this game reads format {RecordingFile.Version})");
        }

        if (!header.TryGetProperty("seed", out var seedValue) || !seedValue.TryGetInt32(out seed))
        {
            throw Damaged("its header has no seed");
        }

        var start = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!header.TryGetProperty("start", out var startValue) || startValue.ValueKind != JsonValueKind.Object)
        {
            throw Damaged("its header does not say how the play started");
        }

        foreach (var setting in startValue.EnumerateObject())
        {
            start[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                ? setting.Value.GetString()!
                : throw Damaged($"the start setting \"{setting.Name}\" is not a string");
        }

        preferences = Preferences(header);
        return start;
    }

    /// <summary>
    /// Serves both the header and the end line; an empty object is accepted, a missing one is not.
    /// Numbers that do not fit an int, such as 1.5 or 3000000000, fall through to the last case and
    /// are refused.
    /// </summary>
    private Dictionary<string, PreferenceValue> Preferences(JsonElement line)
    {
        if (!line.TryGetProperty("preferences", out var values) || values.ValueKind != JsonValueKind.Object)
        {
            throw Damaged("the stored progress is missing");
        }

        var preferences = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var entry in values.EnumerateObject())
        {
            preferences[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => PreferenceValue.Of(entry.Value.GetString()!),
                JsonValueKind.Number when entry.Value.TryGetInt32(out var number) => PreferenceValue.Of(number),
                _ => throw Damaged($"the stored key \"{entry.Name}\" holds neither a whole number nor a string"),
            };
        }

        return preferences;
    }

    private void ReadBody(JsonElement line)
    {
        if (!line.TryGetProperty("frame", out var frameValue) || !frameValue.TryGetInt64(out var frame) || frame < 0)
        {
            throw Damaged("it has no frame number");
        }

        if (frame < lastFrame)
        {
            throw Damaged($"its frame {frame} comes after frame {lastFrame}");
        }

        lastFrame = frame;
        // With the frame and the two companion flags set aside, exactly one field must remain, and
        // it decides the kind. {"frame":3,"pointer":[1,2],"pressed":true} leaves "pointer" and
        // passes; a line with both "delta" and "check" leaves two and is refused.
        var fields = line.EnumerateObject().Select(p => p.Name).Where(n => n != "frame" && n != "pressed" && n != "down").ToList();
        if (fields is not [var kind] || !BodyFields.Contains(kind))
        {
            throw Damaged($"it is no delta, input or checkpoint ({string.Join(", ", fields)})");
        }

        var value = line.GetProperty(kind);
        if (kind == "check")
        {
            checkpoints.Add(new Checkpoint(frame, value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Damaged("its checkpoint is not a string")));
            return;
        }

        // Checkpoints have returned by now, so they alone may carry frame 0; Replayer gives out
        // inputs and deltas for FrameCount + 1.
        if (frame < 1)
        {
            throw Damaged("an input or delta belongs to frame 1 or later");
        }

        if (kind == "delta")
        {
            var delta = Number(value);
            deltas.Add(new FrameDelta(frame, delta >= 0f ? delta : throw Damaged("its delta is below 0")));
            return;
        }

        // "paused" and "online" hold their flag themselves, while "pointer" and "key" need a
        // second field. The last case stands for "online" only because BodyFields was checked
        // above; a name added there without a case here would be read as "online".
        inputs.Add(new TimedInput(frame, kind switch
        {
            "pointer" => InputEvent.Pointer(Vector(value), Flag(line, "pressed")),
            "key" => InputEvent.KeyChange(KeyOf(value), Flag(line, "down")),
            "paused" => InputEvent.Pause(Flag(line, "paused")),
            "viewport" => InputEvent.ViewportChange(ViewportOf(value)),
            _ => InputEvent.Online(Flag(line, "online")),
        }));
    }

    private long ReadEnd(JsonElement end)
    {
        // After a line at frame 120, an end of 120 is accepted and 119 is not: Replayer stops at
        // this count and would never reach the later entry.
        if (!end.TryGetInt64(out var frames) || frames < lastFrame)
        {
            throw Damaged("its end line does not give the number of frames");
        }

        return frames;
    }

    /// <summary>
    /// The kind is tested first because TryGetSingle throws on anything but a number. IsFinite
    /// refuses a value beyond the float range, such as 1e39, that parses to infinity.
    /// </summary>
    private float Number(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw Damaged("a number is not a finite number");

    private bool Flag(JsonElement line, string name) =>
        line.TryGetProperty(name, out var flag) && flag.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? flag.GetBoolean()
            : throw Damaged($"\"{name}\" is not true or false");

    private Vector2 Vector(JsonElement value)
    {
        var numbers = Numbers(value, 2);
        return new Vector2(numbers[0], numbers[1]);
    }

    private Viewport ViewportOf(JsonElement value)
    {
        var n = Numbers(value, 4);
        var viewport = new Viewport(n[0], n[1], n[2], n[3]);
        return viewport.IsUsable ? viewport : throw Damaged("its viewport has no area");
    }

    /// <summary>
    /// The length must match exactly, so callers can index the result without checking it.
    /// </summary>
    private float[] Numbers(JsonElement value, int count) =>
        value.ValueKind == JsonValueKind.Array && value.GetArrayLength() == count
            ? value.EnumerateArray().Select(Number).ToArray()
            : throw Damaged($"a list of {count} numbers is not one");

    /// <summary>
    /// Names are matched exactly, case included, before parsing, because Enum.Parse alone would
    /// also take numeric text such as "3".
    /// </summary>
    private Key KeyOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String && Enum.GetNames<Key>().Contains(value.GetString()) ? Enum.Parse<Key>(value.GetString()!) : throw Damaged("it names no key of the game");

    /// <summary>
    /// Returns the exception and leaves the throw to the caller, which lets it stand in conditional
    /// and switch expressions.
    /// </summary>
    private RecordingFileException Damaged(string what) => new($"{path} is damaged at line {lineNumber}: {what}");
}
