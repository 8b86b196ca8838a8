using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The executable's whole run: options, settings, data folder, then the gallery, the notifications, the bench or the game.</summary>
public static class HostRunner
{
    public const int Success = 0;
    public const int Failure = 1;
    public const int BadUsage = 2;

    /// <summary>Runs to the end and returns the process exit code.</summary>
    public static int Run(string[] args)
    {
        HostOptions options;
        HostSettings settings;
        DataFolder? folder = null;
        try
        {
            options = OptionParser.Parse(args);
            if (options.Help)
            {
                Console.WriteLine(HelpText.Text);
                return Success;
            }

            settings = SettingsLoader.Load();
            if (options.Gallery is { } gallery)
            {
                return WriteGallery(gallery, settings);
            }

            folder = DataFolder.Resolve(options.DataDirectory);
            if (options.Notifications)
            {
                var notifications = new FileNotificationService(folder.Root, TimeProvider.System, Console.Error.WriteLine);
                Console.Write(notifications.Describe());
                return Success;
            }
        }
        catch (Exception e) when (e is OptionException or IOException)
        {
            Console.Error.WriteLine(TerminalText.Printable(e.Message));
            return BadUsage;
        }

        if (!options.Headless && !DisplayProbe.CanOpenDisplay())
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            return BadUsage;
        }

        using var log = new HostLog(folder.Root, options.Verbose);
        try
        {
            return Play(options, settings, folder, log);
        }
        catch (OptionException e)
        {
            Console.Error.WriteLine(TerminalText.Printable(e.Message));
            return BadUsage;
        }
        catch (Exception e)
        {
            log.Write($"error: the host stopped: {e}");
            Console.Error.WriteLine($"Sniffle Clinic stopped on an error: {e.GetType().Name}: {e.Message} (see {Path.Combine(folder.Root, HostLog.FileName)})");
            return Failure;
        }
    }

    private static int Play(HostOptions options, HostSettings settings, DataFolder folder, HostLog log)
    {
        if (options.Bench)
        {
            options = options with { Scene = HostBenchmark.Scene };
        }

        var session = GameSession.Create(options, settings, folder, log);
        try
        {
            if (options.Bench)
            {
                return HostBenchmark.Run(session, options, settings);
            }

            return options.Headless ? HeadlessRunner.Run(session, options.Frames) : WindowRunner.Run(session, options, settings);
        }
        finally
        {
            session.Finish();
        }
    }

    private static int WriteGallery(string path, HostSettings settings)
    {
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
