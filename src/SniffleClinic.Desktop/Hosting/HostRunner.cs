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

            if (options.BareWindow)
            {
                return DisplayProbe.CanOpenDisplay() ? BareWindow.Run(options.Window ?? WindowSize.Default) : NoDisplay();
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
            Console.Error.WriteLine(e.Message);
            return BadUsage;
        }

        if (!options.Headless && !DisplayProbe.CanOpenDisplay())
        {
            return NoDisplay();
        }

        using var log = new HostLog(folder.Root, options.Verbose);
        try
        {
            return Play(options, settings, folder, log);
        }
        catch (OptionException e)
        {
            Console.Error.WriteLine(e.Message);
            return BadUsage;
        }
        catch (Exception e)
        {
            log.Write($"error: the host stopped: {e}");
            Console.Error.WriteLine($"Sniffle Clinic stopped on an error: {e.GetType().Name}: {e.Message} (see {Path.Combine(folder.Root, HostLog.FileName)})");
            return Failure;
        }
    }

    private static int NoDisplay()
    {
        Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
        return BadUsage;
    }

    private static int Play(HostOptions options, HostSettings settings, DataFolder folder, HostLog log)
    {
        if (!options.Headless && !options.Bench)
        {
            return WindowRunner.Run(options, settings, folder, log);
        }

        var session = GameSession.Create(options, settings, folder, log);
        try
        {
            if (options.Bench)
            {
                return HostBenchmark.Run(session, options, settings);
            }

            return HeadlessRunner.Run(session, options.Frames, options.Stats ? new FrameStats() : null);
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
