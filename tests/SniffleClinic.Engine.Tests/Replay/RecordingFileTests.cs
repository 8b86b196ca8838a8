/*
 * Checks that a recording survives being written to a file and read again, and that damaged input
 * is refused with a useful message. Both paths start from one sample: the first writes it to a
 * temporary folder and compares what is read, the second turns it into bytes, splits them into
 * lines, lets a fault case alter the lines and parses the outcome. Many fault cases address lines
 * by number, so they depend on the sample's contents and on the order in which entries are
 * written.
 */
using System.Numerics;
using System.Text;
using SniffleClinic.Engine.Replay;
using SniffleClinic.Engine.Storage;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.Replay;

public sealed class RecordingFileTests
{
    /// <summary>
    /// Holds values that are easy to lose in text: a negative seed, floats such as 1e-7, quotes, a
    /// non-ASCII letter and a line break inside strings, and several inputs on one frame. Its last
    /// entry is at frame 9 while Frames is 12, so the end count cannot be worked out from the
    /// entries. Adding or removing an entry can shift the line numbers the fault cases use.
    /// </summary>
    private static readonly Recording Sample = new()
    {
        Seed = -7,
        Start = new Dictionary<string, string> { ["scene"] = "SplashScreen", ["ads"] = "on" },
        StartPreferences = new Dictionary<string, PreferenceValue> { ["Level1Unlock"] = PreferenceValue.Of(1), ["name"] = PreferenceValue.Of("Zoë \"Doc\"\n") },
        Deltas = [new FrameDelta(1, 1f / 60f), new FrameDelta(2, 0.0071234567f), new FrameDelta(9, 0f)],
        Inputs =
        [
            new TimedInput(2, InputEvent.Pointer(new Vector2(270.33334f, 1e-7f), true)),
            new TimedInput(2, InputEvent.Pointer(new Vector2(270.33334f, 1e-7f), false)),
            new TimedInput(3, InputEvent.KeyChange(Key.Escape, true)),
            new TimedInput(5, InputEvent.Pause(true)),
            new TimedInput(5, InputEvent.ViewportChange(Viewport.Letterbox(801f, 999f))),
            new TimedInput(6, InputEvent.Online(false)),
        ],
        Checkpoints = [new Checkpoint(0, "scene SplashScreen"), new Checkpoint(2, "stored name = \"x\""), new Checkpoint(9, "event a / b / c")],
        Frames = 12,
        EndPreferences = new Dictionary<string, PreferenceValue> { ["Level1Unlock"] = PreferenceValue.Of(0) },
    };

    [Fact]
    public void A_recording_reads_back_exactly_as_it_was_written()
    {
        using var folder = new TempDirectory();
        var path = folder.File("play.recording");

        RecordingFile.Write(path, Sample);
        var read = RecordingFile.Read(path);

        // Members are compared one at a time so that a mismatch points at the one that was lost,
        // and the collections are compared by content.
        Assert.Equal(Sample.Seed, read.Seed);
        Assert.Equal(Sample.Start, read.Start);
        Assert.Equal(Sample.StartPreferences, read.StartPreferences);
        Assert.Equal(Sample.Deltas, read.Deltas);
        Assert.Equal(Sample.Inputs, read.Inputs);
        Assert.Equal(Sample.Checkpoints, read.Checkpoints);
        Assert.Equal(Sample.Frames, read.Frames);
        Assert.Equal(Sample.EndPreferences, read.EndPreferences);
    }

    // Each case changes one line of the sample's file (1 is the header) or the file as a whole.
    public static TheoryData<string, Func<List<string>, List<string>>, string> Faults => new()
    {
        { "another program's file", _ => ["\u0089PNG"], "is not a Sniffle Clinic recording" },
        { "a JSON file of something else", _ => ["{\"format\":\"other\",\"version\":1}"], "is not a Sniffle Clinic recording" },
        { "an empty file", _ => [], "is not a Sniffle Clinic recording" },
        { "a newer format", l => Replace(l, 1, "\"version\":1", "\"version\":2"), "recorded by a newer version of the game (recording format 2" },
        { "no version", l => Replace(l, 1, "\"version\":1,", ""), "line 1: its header has no format version" },
        { "a torn line", l => Replace(l, 3, "}", ""), "line 3: it is not a JSON object" },
        { "frames going back", l => Replace(l, 6, "\"frame\":2", "\"frame\":1"), "line 6: its frame 1 comes after frame 2" },
        { "an unknown record", l => Replace(l, 5, "\"pointer\"", "\"mouse\""), "line 5: it is no delta, input or checkpoint (mouse)" },
        { "a key the game has not", l => Replace(l, 8, "Escape", "F13"), "line 8: it names no key of the game" },
        { "a flag that is not one", l => Replace(l, 9, "true", "1"), "line 9: \"paused\" is not true or false" },
        { "a viewport of no size", l => Set(l, 10, "{\"frame\":5,\"viewport\":[0,0,0,0]}"), "line 10: its viewport has no area" },
        { "a negative delta", l => Set(l, 4, "{\"frame\":2,\"delta\":-1}"), "line 4: its delta is below 0" },
        { "a list that is too short", l => Set(l, 5, "{\"frame\":2,\"pointer\":[1],\"pressed\":true}"), "line 5: a list of 2 numbers is not one" },
        { "no end line", l => l[..^1], "stops before its end line (was the recording cut short?)" },
        { "lines after the end", l => [.. l, l[1]], "lines follow its end line" },
        { "an end before the last frame", l => Replace(l, l.Count, "\"end\":12", "\"end\":3"), "its end line does not give the number of frames" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_damaged_or_foreign_file_is_refused_on_one_line_that_names_it(string fault, Func<List<string>, List<string>> damage, string expected)
    {
        // The closing line break is trimmed first; otherwise the split would leave an empty last
        // element, and the cases that edit or drop the last line would miss the end line.
        var lines = Encoding.UTF8.GetString(RecordingFile.ToBytes(Sample)).TrimEnd('\n').Split('\n').ToList();
        var damaged = damage(lines);
        // A line break is put back after the last line, so the case with no lines hands the parser
        // a single line break.
        var bytes = Encoding.UTF8.GetBytes(string.Join('\n', damaged) + "\n");
        var error = Assert.Throws<RecordingFileException>(() => RecordingFile.Parse("plays/x.recording", bytes));

        Assert.StartsWith("plays/x.recording ", error.Message, StringComparison.Ordinal);
        // Checked through a condition with its own message, so that a failure also names the fault
        // case.
        Assert.True(error.Message.Contains(expected, StringComparison.Ordinal), $"{fault}: {error.Message}");
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// Swaps a whole line, counted from 1, in a copy of the list.
    /// </summary>
    private static List<string> Set(List<string> lines, int line, string content)
    {
        var copy = lines.ToList();
        copy[line - 1] = content;
        return copy;
    }

    private static List<string> Replace(List<string> lines, int line, string old, string replacement)
    {
        // Replacing text that is absent changes nothing and would leave the file undamaged, so a
        // case that no longer matches its line must fail here.
        Assert.Contains(old, lines[line - 1], StringComparison.Ordinal);
        var copy = lines.ToList();
        copy[line - 1] = copy[line - 1].Replace(old, replacement, StringComparison.Ordinal);
        return copy;
    }
}
