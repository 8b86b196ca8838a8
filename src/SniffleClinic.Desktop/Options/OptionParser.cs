/*
 * Turns the argument list into one HostOptions record, or throws OptionException at the first
 * problem found. Parse goes from left to right, splits each argument into name and value, looks
 * the name up in two tables and lets Apply copy the record with that one option set. Check judges
 * combinations only once all arguments are read, so clashes are found whatever order the options
 * came in. A new option needs an entry in one table and an arm in Apply, plus a rule in Check if
 * it cannot go with others.
 */
using System.Globalization;

namespace SniffleClinic.Desktop.Options;

/// <summary>Reads the command line: "--name" flags and "--name value" (or "--name=value") options, nothing else.</summary>
public static class OptionParser
{
    /// <summary>
    /// A name listed here or in Valued but without its own arm in Apply would end in the discard
    /// arm and turn on Help.
    /// </summary>
    private static readonly string[] Flags =
        ["--reset-progress", "--headless", "--autoplay", "--mute", "--fullscreen", "--verbose", "--notifications", "--bench", "--bare-window", "--stats", "--help"];

    private static readonly string[] Valued = ["--scene", "--data-dir", "--frames", "--screenshot", "--window", "--gallery", "--parental-gate", "--record", "--replay"];

    /// <exception cref="OptionException">An unknown option, a missing or bad value, or options that cannot go together.</exception>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var options = new HostOptions();
        // Holds names without their values, so "--frames=1 --frames 2" counts as a repeat, and so
        // does "-h --help".
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Rewritten before the prefix test below, which would refuse a single dash.
            if (arg is "-h" or "-?")
            {
                arg = "--help";
            }

            // Values given as a separate argument are skipped when their option is read, so what
            // fails here is a stray word, an empty argument or a single-dash name such as "-x".
            if (!arg.StartsWith("--", StringComparison.Ordinal))
            {
                throw new OptionException($"unexpected argument \"{arg}\" (options start with --; see --help)");
            }

            // Only the first equals sign splits: "--record=a=b" gives the name "--record" and the
            // value "a=b". Without one the value is null, while "--record=" gives an empty string;
            // the checks below rely on that difference.
            var equals = arg.IndexOf('=');
            var name = equals < 0 ? arg : arg[..equals];
            string? value = equals < 0 ? null : arg[(equals + 1)..];
            if (Flags.Contains(name))
            {
                // "--mute=" is refused too, as its value is empty rather than null.
                if (value is not null)
                {
                    throw new OptionException($"{name} takes no value");
                }
            }
            else if (Valued.Contains(name))
            {
                if (value is null)
                {
                    // A following argument that starts with two dashes is taken for the next
                    // option, so "--record --mute" reports a missing value. A value that really
                    // starts that way can be given as "--record=--mute".
                    if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        throw new OptionException($"{name} needs a value (see --help)");
                    }

                    // Moves the loop's index past the value, so it is not read again as an option.
                    value = args[++i];
                }

                // Catches both "--scene=" and an empty argument after the name.
                if (value.Length == 0)
                {
                    throw new OptionException($"{name} needs a value (see --help)");
                }
            }
            else
            {
                throw new OptionException($"unknown option {name} (see --help)");
            }

            if (!seen.Add(name))
            {
                throw new OptionException($"{name} is given twice");
            }

            options = Apply(options, name, value);
        }

        return Check(options);
    }

    /// <summary>
    /// Valued names arrive with a non-empty value, which is what makes the null-forgiving marks
    /// hold; flags arrive with null. The discard arm stands for --help, the one listed name without
    /// an arm of its own.
    /// </summary>
    private static HostOptions Apply(HostOptions options, string name, string? value) => name switch
    {
        "--scene" => options with { Scene = value },
        "--data-dir" => options with { DataDirectory = value },
        "--frames" => options with { Frames = ParseFrames(value!) },
        "--screenshot" => options with { Screenshot = value },
        "--window" => options with
        {
            Window = WindowSize.TryParse(value!) ?? throw new OptionException(
                $"--window wants WIDTHxHEIGHT in pixels, each {WindowSize.MinSide} to {WindowSize.MaxSide}, for example 540x960; got \"{value}\""),
        },
        "--gallery" => options with { Gallery = value },
        "--record" => options with { Record = value },
        "--replay" => options with { Replay = value },
        "--parental-gate" => options with
        {
            ParentalGate = value switch
            {
                "on" => true,
                "off" => false,
                _ => throw new OptionException($"--parental-gate wants on or off; got \"{value}\""),
            },
        },
        "--reset-progress" => options with { ResetProgress = true },
        "--headless" => options with { Headless = true },
        "--autoplay" => options with { Autoplay = true },
        "--mute" => options with { Mute = true },
        "--fullscreen" => options with { Fullscreen = true },
        "--verbose" => options with { Verbose = true },
        "--notifications" => options with { Notifications = true },
        "--bench" => options with { Bench = true },
        "--bare-window" => options with { BareWindow = true },
        "--stats" => options with { Stats = true },
        _ => options with { Help = true },
    };

    /// <summary>
    /// NumberStyles.None takes digits alone, so "+5", " 5" and "1,000" fail, as does a number too
    /// large for an int. "0" parses but is stopped by the comparison.
    /// </summary>
    private static int ParseFrames(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) && frames > 0
            ? frames
            : throw new OptionException($"--frames wants a whole number of frames above 0; got \"{value}\"");

    // A replay starts as its recording says and plays its input; it never touches the stored progress.
    private static void CheckReplay(HostOptions options)
    {
        // The first matching arm wins, so with both --record and --scene only --record is named.
        // The gate is tested for null because "off" clashes just as "on" does.
        var clash = options switch
        {
            { Record: not null } => "--record",
            { Scene: not null } => "--scene",
            { Autoplay: true } => "--autoplay",
            { ResetProgress: true } => "--reset-progress",
            { ParentalGate: not null } => "--parental-gate",
            _ => null,
        };
        if (clash is not null)
        {
            throw new OptionException($"--replay plays a recording as it was made, so it cannot go with {clash}");
        }
    }

    private static HostOptions Check(HostOptions options)
    {
        if (options.Headless && options.Screenshot is not null)
        {
            throw new OptionException("--screenshot needs a window, so it cannot go with --headless");
        }

        if (options.Headless && options.Bench)
        {
            throw new OptionException("--bench measures drawing, so it needs a window and cannot go with --headless");
        }

        if (options.Headless && options.BareWindow)
        {
            throw new OptionException("--bare-window opens a window, so it cannot go with --headless");
        }

        if (options.Headless && (options.Fullscreen || options.Window is not null))
        {
            throw new OptionException("--fullscreen and --window shape a window, so they cannot go with --headless");
        }

        // Counts the modes asked for: "--gallery a.png --bench" gives 2 and is refused, while 0
        // means an ordinary play. The count is used again for --record and --replay.
        var modes = new[] { options.Gallery is not null, options.Notifications, options.Bench, options.BareWindow }.Count(on => on);
        if (modes > 1)
        {
            throw new OptionException("--gallery, --notifications, --bench and --bare-window each run on their own; give one of them");
        }

        if ((options.Record is not null || options.Replay is not null) && modes > 0)
        {
            throw new OptionException("--record and --replay go with a play, not with --gallery, --notifications or --bench");
        }

        if (options.Replay is not null)
        {
            CheckReplay(options);
        }

        return options;
    }
}
