/*
 * Records an autoplay with one run of the game and feeds the file to a second run, which must
 * reproduce it frame by frame. Recording and replay are crossed between headless and window, since
 * a play must not depend on where it was made. The remaining tests edit a good recording, to see a
 * replay report where it diverged or refuse the file before playing. Record makes the headless
 * files, and the runs use separate data folders so that no progress carries over from one to the
 * next.
 */
using SniffleClinic.Desktop.Hosting;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Hosting;

/// <summary>--record and --replay through the executable: headless, in a window, and with files that are no good.</summary>
public sealed class RecordReplayTests : IDisposable
{
    // Past the dress-up, so the play stores a level key of its own.
    private const string Frames = "1300";

    private readonly TempDirectory data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The one file the runs of a test share: a recording run writes it, and the test then replays,
    /// reads or edits it.
    /// </summary>
    private string Recording => data.File("play.recording");

    [Fact]
    public void A_headless_autoplay_replays_headless_without_touching_the_progress_of_the_folder_it_runs_on()
    {
        Record(["--headless"]);
        var replayFolder = Directory.CreateDirectory(data.File("replay")).FullName;
        var progress = Path.Combine(replayFolder, DataFolder.PreferencesFileName);
        // The folder is given progress of its own, so that a replay which saved its keys here
        // would change this exact text.
        File.WriteAllText(progress, "{\"Level3Unlock\": 1}");

        var replay = Executable.RunGame(["--headless", "--replay", Recording, "--data-dir", replayFolder]);

        Assert.True(replay.ExitCode == 0, $"exit {replay.ExitCode}: {replay.Error}");
        Assert.Contains($"matched all {Frames} frames", replay.Output, StringComparison.Ordinal);
        Assert.Equal("{\"Level3Unlock\": 1}", File.ReadAllText(progress));
        // The replayed play must not be reported as a new one, so no analytics file may appear in
        // the folder either.
        Assert.False(File.Exists(Path.Combine(replayFolder, "analytics.jsonl")));
    }

    [SkippableFact]
    public void A_play_recorded_in_the_window_replays_headless_to_the_same_stored_keys()
    {
        var xvfb = Executable.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed, so no window can be opened here (.ci/run installs it)");
        // With -a xvfb-run picks a free display number, so runs side by side do not collide; -s
        // hands the screen size on to the X server.
        var record = Executable.Run(
            xvfb,
            ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", "{dll}", "--autoplay", "--mute", "--frames", Frames, "--record", Recording, "--data-dir", data.File("window")],
            new Dictionary<string, string?> { ["ALSA_CONFIG_PATH"] = Executable.AlsaNullConfig });
        Assert.True(record.ExitCode == 0, $"exit {record.ExitCode}: {record.Error}");
        // The window's frames are as long as they took, not one fixed step.
        Assert.True(File.ReadLines(Recording).Count(line => line.Contains("\"delta\"", StringComparison.Ordinal)) > 10);

        // The replay runs on an empty folder and without a window, so the frame lengths must come
        // from the recording.
        var replay = Executable.RunGame(["--headless", "--replay", Recording, "--data-dir", data.File("replay")]);

        Assert.True(replay.ExitCode == 0, $"exit {replay.ExitCode}: {replay.Error}");
        Assert.Contains($"matched all {Frames} frames: the same scenes, stored keys and events", replay.Output, StringComparison.Ordinal);
        // The last line holds the stored keys at the end. Finding a level key there shows that the
        // play got far enough to save something, so the match above is not between two empty
        // stores.
        Assert.Contains("\"Level1Unlock\":1", File.ReadLines(Recording).Last(), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void A_headless_recording_replays_in_the_window()
    {
        var xvfb = Executable.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed, so no window can be opened here (.ci/run installs it)");
        Record(["--headless"], frames: "300");

        // No --frames is passed, so the 300 frames in the expected message come from the recording
        // itself.
        var replay = Executable.Run(
            xvfb,
            ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", "{dll}", "--replay", Recording, "--mute", "--window", "700x900", "--data-dir", data.File("window")],
            new Dictionary<string, string?> { ["ALSA_CONFIG_PATH"] = Executable.AlsaNullConfig });

        Assert.True(replay.ExitCode == 0, $"exit {replay.ExitCode}: {replay.Error}");
        Assert.Contains("matched all 300 frames", replay.Output, StringComparison.Ordinal);
    }

    [Fact]
    public void A_replay_that_leaves_its_recording_says_at_which_frame_and_fails()
    {
        Record(["--headless"]);
        var lines = File.ReadAllLines(Recording);
        // If no line has this click, FindIndex gives -1 and the next statement throws, so the test
        // cannot pass without having changed anything.
        var play = Array.FindIndex(lines, line => line.Contains("ButtonClick / Play", StringComparison.Ordinal));
        // The recording now claims another button was clicked, which the replayed play will
        // contradict at that frame.
        lines[play] = lines[play].Replace("Play", "Rate", StringComparison.Ordinal);
        File.WriteAllLines(Recording, lines);
        // Takes the value of the line's first property: the text before the first comma, then what
        // follows its colon. A line starting {"name":12, gives 12. This breaks if the frame number
        // stops being written first.
        var frame = lines[play].Split(',')[0].Split(':')[1];

        var replay = Executable.RunGame(["--headless", "--replay", Recording, "--data-dir", data.File("replay")]);

        // A play that differs exits with Failure, whereas a file that cannot be played at all
        // exits with BadUsage.
        Assert.Equal(HostRunner.Failure, replay.ExitCode);
        Assert.Contains($"diverged at frame {frame}: ", replay.Error, StringComparison.Ordinal);
        Assert.Single(replay.Error.TrimEnd().Split('\n'));
    }

    /// <summary>
    /// The first text selects the damage in the switch below and names the file; the second is part
    /// of the expected message.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        { "cut short", "stops before its end line" },
        { "foreign", "is not a Sniffle Clinic recording" },
        { "empty", "is not a Sniffle Clinic recording" },
        { "newer", "recorded by a newer version of the game" },
        { "unknown scene", "starts in a scene this game does not have" },
        { "missing", "does not exist" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_damaged_or_foreign_recording_is_refused_on_one_line_with_exit_code_2(string kind, string expected)
    {
        // Starting from a good recording means that the cut, newer and unknown scene files differ
        // from it in one respect only.
        Record(["--headless"], frames: "200");
        var lines = File.ReadAllLines(Recording);
        var path = data.File(kind + ".recording");
        // The kind "missing" has no case, so no file is written and the path leads nowhere.
        switch (kind)
        {
            case "cut short":
                // Drops only the last line, the mark by which a replay knows that the recording is
                // complete.
                File.WriteAllLines(path, lines[..^1]);
                break;
            case "foreign":
                // The signature that opens a PNG picture, so the reader meets binary data instead
                // of text lines.
                File.WriteAllBytes(path, [0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "newer":
                // The version stands in the first line. Should its spelling change, Replace would
                // find nothing, the file would stay good and this row would fail.
                File.WriteAllLines(path, [lines[0].Replace("\"version\":1", "\"version\":2", StringComparison.Ordinal), .. lines[1..]]);
                break;
            case "unknown scene":
                File.WriteAllLines(path, [lines[0].Replace("PreSplash", "Moon", StringComparison.Ordinal), .. lines[1..]]);
                break;
        }

        var replay = Executable.RunGame(["--headless", "--replay", path, "--data-dir", data.File("replay")]);

        Assert.Equal(HostRunner.BadUsage, replay.ExitCode);
        Assert.Contains(expected, replay.Error, StringComparison.Ordinal);
        Assert.Single(replay.Error.TrimEnd().Split('\n'));
    }

    /// <summary>
    /// Makes a recording of the given length in a folder of its own. The exit code is checked here
    /// so that a broken recording run is not mistaken for a replay fault.
    /// </summary>
    private void Record(string[] mode, string frames = Frames)
    {
        var run = Executable.RunGame(["--autoplay", "--frames", frames, .. mode, "--record", Recording, "--data-dir", data.File("record")]);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
    }
}
