/*
 * Turns the command line into one run of the program and a process exit code. Run first deals with
 * the modes that need no saved progress (help, bare window, gallery, notifications), each of which
 * returns before the data folder is locked. It then takes the lock, loads the settings while
 * probing the display, opens the log and hands over to Play, which picks the window, the bench or
 * the headless loop. The lock and the log live until Run returns, so both outlast the session.
 * Expected errors become a printed line and a code; other exceptions out of Play are logged and
 * give Failure.
 */
using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Services;
using SniffleClinic.Engine.Replay;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The executable's whole run: options, settings, data folder, then the gallery, the notifications, the bench or the game.</summary>
public static class HostRunner
{
    public const int Success = 0;
    public const int Failure = 1;
    /// <summary>
    /// Covers more than wrong arguments: unreadable settings, an unusable display or a rejected
    /// recording end with this code too.
    /// </summary>
    public const int BadUsage = 2;

    /// <summary>Runs to the end and returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        HostOptions options;
        DataFolder folder;
        Recording? replaying;
        try
        {
            options = OptionParser.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(HelpText.Text);
                return Success;
            }

            if (options.BareWindow)
            {
                if (DisplayProbe.Problem() is { } bareProblem)
                {
                    Console.Error.WriteLine(bareProblem);
                    return BadUsage;
                }

                return BareWindow.Run(options.Window ?? WindowSize.Default);
            }

            if (options.Gallery is { } gallery)
            {
                return WriteGallery(gallery, SettingsLoader.Load());
            }

            if (options.Record is { } recordTo)
            {
                CheckRecordingPath(recordTo);
            }

            replaying = options.Replay is { } replayFrom ? RecordingFile.Read(replayFrom) : null;
            folder = DataFolder.Resolve(options.DataDirectory);
            // Answered before the lock is taken, so it works while another copy of the game holds
            // the folder.
            if (options.Notifications)
            {
                var notifications = new FileNotificationService(folder.Root, TimeProvider.System, Console.Error.WriteLine);
                Console.Write(notifications.Describe());
                return Success;
            }
        }
        catch (Exception e) when (e is OptionException or IOException or RecordingFileException)
        {
            Console.Error.WriteLine(TerminalText.Printable(e.Message));
            return BadUsage;
        }

        // Progress is kept only by the one copy of the game that holds the folder, and only where it can be written.
        var writeProblem = folder.WriteProblem();
        // Null both when the folder cannot be written and when another copy holds it; writeProblem
        // tells the two apart for the message. A using declaration accepts null.
        using var folderLock = writeProblem is null ? DataFolderLock.TryTake(folder.Root) : null;
        var saving = folderLock is not null;
        if (writeProblem is not null)
        {
            Console.Error.WriteLine($"sniffle-clinic: the data folder {folder.Root} cannot be written ({writeProblem}); progress will not be kept this time");
        }
        else if (!saving)
        {
            Console.Error.WriteLine($"sniffle-clinic: another copy of the game is using {folder.Root}; this one plays without saving progress");
        }
        else
        {
            // Started before the settings are read, so their code is compiled ahead on the next launch too.
            StartupProfile.Start(folder.Root);
        }

        HostSettings settings;
        string? displayProblem;
        try
        {
            // The settings are read on a worker while this thread asks the display, which takes about as long.
            var reading = Task.Run(SettingsLoader.Load);
            displayProblem = options.Headless ? null : DisplayProbe.Problem();
            // GetResult rethrows the worker's own exception, where Wait or Result would wrap it in
            // an AggregateException that the filter below would not match.
            settings = reading.GetAwaiter().GetResult();
        }
        catch (Exception e) when (e is OptionException or IOException)
        {
            Console.Error.WriteLine(TerminalText.Printable(e.Message));
            return BadUsage;
        }

        if (displayProblem is not null)
        {
            Console.Error.WriteLine(displayProblem);
            return BadUsage;
        }

        // Without the lock no file is opened, because HostLog replaces the log on opening and
        // would wipe the one the other copy is writing.
        using var log = new HostLog(saving ? folder.Root : null, options.Verbose);
        try
        {
            return Play(options, settings, folder, log, saving, replaying);
        }
        catch (Exception e) when (e is OptionException or RecordingFileException)
        {
            Console.Error.WriteLine(TerminalText.Printable(e.Message));
            return BadUsage;
        }
        catch (Exception e)
        {
            // The log gets the whole exception with its stack trace, standard error only its type
            // and message.
            log.Write($"error: the host stopped: {e}");
            var details = saving ? $" (see {Path.Combine(folder.Root, HostLog.FileName)})" : "";
            Console.Error.WriteLine($"Sniffle Clinic stopped on an error: {e.GetType().Name}: {e.Message}{details}");
            return Failure;
        }
    }

    private static int Play(HostOptions options, HostSettings settings, DataFolder folder, HostLog log, bool saving, Recording? replaying)
    {
        // Bench is tested before the headless run below, so it wins when both options are given.
        if (!options.Headless && !options.Bench)
        {
            return WindowRunner.Run(options, settings, folder, log, saving, replaying);
        }

        var session = GameSession.Create(options, settings, folder, log, saving, replaying);
        // Holds Failure until a runner returns, so Finish is told of a failure when one throws.
        var result = Failure;
        try
        {
            if (options.Bench)
            {
                return HostBenchmark.Run(session, options, settings);
            }

            result = HeadlessRunner.Run(session, options.Frames, options.Stats ? new FrameStats() : null);
        }
        finally
        {
            // Runs after an exception as well, which then carries on to the handlers in Run.
            result = session.Finish(result);
        }

        return result;
    }

    // Known before the play rather than lost after it.
    private static void CheckRecordingPath(string path)
    {
        // Made absolute first: "run.rec" alone has an empty directory name, but its full path
        // yields the current folder.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
        {
            throw new OptionException($"--record: the folder {folder} does not exist");
        }

        if (Directory.Exists(path))
        {
            throw new OptionException($"--record: {path} is a folder");
        }
    }

    private static int WriteGallery(string path, HostSettings settings)
    {
        // Caught here because an IOException reaching Run would come back as BadUsage instead of
        // Failure.
        try
        {
            GalleryWriter.Write(path, settings.FontPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"could not write the gallery {path}: {e.Message}");
            return Failure;
        }

        Console.WriteLine($"gallery written: {path}");
        return Success;
    }
}
