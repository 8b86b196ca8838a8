/*
 * Checks how command line arguments become a HostOptions value, and which command lines are
 * refused. Good lines are compared with a whole expected HostOptions, so an option that wrongly
 * sets something else is caught too. Bad lines must throw an OptionException whose message names
 * the problem on a single line, because the host prints it to the player. The tables hold one case
 * a row, and a new option belongs in them both as accepted and as refused.
 */
using SniffleClinic.Desktop.Options;

namespace SniffleClinic.Desktop.Tests.Options;

public sealed class OptionParserTests
{
    [Fact]
    public void NoArgumentsIsAPlainLaunch()
    {
        // This works because HostOptions compares by value; with reference equality two separate
        // instances would differ.
        Assert.Equal(new HostOptions(), OptionParser.Parse([]));
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        // Mixes both ways of giving a value, "--scene Sandbox" and "--data-dir=/tmp/play", and
        // uses a capital X in the window size, which must be read like a small one.
        var options = OptionParser.Parse(
        [
            "--scene", "Sandbox", "--data-dir=/tmp/play", "--reset-progress", "--frames", "120", "--screenshot", "shot.png",
            "--autoplay", "--mute", "--fullscreen", "--window", "720X1280", "--verbose",
        ]);

        // Properties left out here must still have their defaults, so the comparison also shows
        // that no mode was switched on by accident.
        Assert.Equal(
            new HostOptions
            {
                Scene = "Sandbox",
                DataDirectory = "/tmp/play",
                ResetProgress = true,
                Frames = 120,
                Screenshot = "shot.png",
                Autoplay = true,
                Mute = true,
                Fullscreen = true,
                Window = new WindowSize(720, 1280),
                Verbose = true,
            },
            options);
    }

    /// <summary>
    /// Options that cannot all stand on one command line, so they are read in separate rows. The
    /// rows also show which pairs are allowed, such as --bench with --frames, or --replay with
    /// --frames to limit the play.
    /// </summary>
    public static TheoryData<string[], HostOptions> SingleModes => new()
    {
        { ["--headless", "--frames", "5"], new HostOptions { Headless = true, Frames = 5 } },
        { ["--gallery", "sheet.png"], new HostOptions { Gallery = "sheet.png" } },
        { ["--notifications", "--data-dir", "d"], new HostOptions { Notifications = true, DataDirectory = "d" } },
        { ["--bench", "--frames=200"], new HostOptions { Bench = true, Frames = 200 } },
        { ["--bare-window", "--window", "540x960"], new HostOptions { BareWindow = true, Window = new WindowSize(540, 960) } },
        { ["--headless", "--stats"], new HostOptions { Headless = true, Stats = true } },
        { ["--help"], new HostOptions { Help = true } },
        { ["--parental-gate", "off"], new HostOptions { ParentalGate = false } },
        { ["--parental-gate=on"], new HostOptions { ParentalGate = true } },
        { ["--headless", "--autoplay", "--record", "play.rec"], new HostOptions { Headless = true, Autoplay = true, Record = "play.rec" } },
        { ["--replay", "play.rec", "--frames", "60"], new HostOptions { Replay = "play.rec", Frames = 60 } },
        { ["-h"], new HostOptions { Help = true } },
        // A value may itself look odd, as long as it does not start like an option.
        { ["--scene", "-x"], new HostOptions { Scene = "-x" } },
    };

    [Theory]
    [MemberData(nameof(SingleModes))]
    public void ModesAndShortHelpAreRead(string[] args, HostOptions expected)
    {
        // The expected value lists just what the arguments change, and the rest is compared
        // against the defaults.
        Assert.Equal(expected, OptionParser.Parse(args));
    }

    /// <summary>
    /// The first rows are faults of a single option, the later ones pairs that do not fit together.
    /// A value starting with two dashes counts as the next option, so "--scene --mute" lacks a
    /// value although "--scene -x" is accepted. 99999999999 is too large for an int and gets the
    /// same message as a word. Words are matched by case, so OFF is refused, unlike the X in a
    /// window size. A size can also be well formed and still be refused, as 10x10 is.
    /// </summary>
    public static TheoryData<string[], string> BadCommandLines => new()
    {
        { ["--sceen", "Sandbox"], "unknown option --sceen" },
        { ["Sandbox"], "unexpected argument \"Sandbox\"" },
        { ["--scene"], "--scene needs a value" },
        { ["--scene", "--mute"], "--scene needs a value" },
        { ["--scene="], "--scene needs a value" },
        { ["--mute=yes"], "--mute takes no value" },
        { ["--frames", "0"], "--frames wants a whole number" },
        { ["--frames", "-3"], "--frames wants a whole number" },
        { ["--frames", "ten"], "--frames wants a whole number" },
        { ["--frames", "99999999999"], "--frames wants a whole number" },
        { ["--window", "540"], "--window wants WIDTHxHEIGHT" },
        { ["--window", "540x"], "--window wants WIDTHxHEIGHT" },
        { ["--window", "10x10"], "--window wants WIDTHxHEIGHT" },
        { ["--window", "-540x960"], "--window wants WIDTHxHEIGHT" },
        { ["--window", "540x960x2"], "--window wants WIDTHxHEIGHT" },
        { ["--mute", "--mute"], "--mute is given twice" },
        { ["--parental-gate", "no"], "--parental-gate wants on or off" },
        { ["--parental-gate", "OFF"], "--parental-gate wants on or off" },
        { ["--headless", "--screenshot", "a.png"], "--screenshot needs a window" },
        { ["--headless", "--bench"], "--bench measures drawing" },
        { ["--headless", "--window", "540x960"], "cannot go with --headless" },
        { ["--gallery", "a.png", "--notifications"], "each run on their own" },
        { ["--record", "a.rec", "--bench"], "--record and --replay go with a play" },
        { ["--replay", "a.rec", "--record", "b.rec"], "cannot go with --record" },
        { ["--replay", "a.rec", "--scene", "Sandbox"], "cannot go with --scene" },
        { ["--replay", "a.rec", "--autoplay"], "cannot go with --autoplay" },
        { ["--replay", "a.rec", "--reset-progress"], "cannot go with --reset-progress" },
        { ["--replay", "a.rec", "--parental-gate", "off"], "cannot go with --parental-gate" },
        { ["--bench", "--bare-window"], "each run on their own" },
        { ["--headless", "--bare-window"], "cannot go with --headless" },
    };

    [Theory]
    [MemberData(nameof(BadCommandLines))]
    public void BadCommandLinesSayWhatIsWrongOnOneLine(string[] args, string expected)
    {
        // Assert.Throws wants exactly this type, so a FormatException or OverflowException
        // escaping from number parsing fails the test.
        var error = Assert.Throws<OptionException>(() => OptionParser.Parse(args));

        // The expected text is only a part of the message, so the wording around it may change
        // without touching the table.
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
        // The message goes out as one line of standard error, which a line break in it would
        // split.
        Assert.DoesNotContain('\n', error.Message);
    }
}
