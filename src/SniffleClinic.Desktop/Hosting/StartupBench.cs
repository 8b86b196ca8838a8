using System.Diagnostics;
using SniffleClinic.Desktop.Options;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// Launches this program again, taking turns: as the game for one frame, and as a bare window that draws one frame.
/// Each launch is timed from its start to the line it prints once its first frame is on screen.
/// </summary>
internal static class StartupBench
{
    public const int Rounds = 5;

    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(1);

    /// <summary>Null when a launch failed.</summary>
    public static StartupFigures? Measure(WindowSize size)
    {
        var data = Directory.CreateTempSubdirectory("sniffle-bench-");
        try
        {
            string[] game = ["--frames", "1", "--stats", "--window", size.ToString(), "--data-dir", data.FullName];
            string[] bare = ["--bare-window", "--window", size.ToString()];
            // One launch of each first, so both find the program and its libraries already read from disk.
            if (Launch(game) is null || Launch(bare) is null)
            {
                return null;
            }

            var games = new double[Rounds];
            var bares = new double[Rounds];
            for (var round = 0; round < Rounds; round++)
            {
                var gameFirst = round % 2 == 0;
                var first = Launch(gameFirst ? game : bare);
                var second = Launch(gameFirst ? bare : game);
                if (first is not { } a || second is not { } b)
                {
                    return null;
                }

                games[round] = gameFirst ? a : b;
                bares[round] = gameFirst ? b : a;
            }

            Array.Sort(games);
            Array.Sort(bares);
            return new StartupFigures(games[Rounds / 2], bares[Rounds / 2]);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    // The window library under the software renderer now and then crashes a program on its way out; a launch that
    // did is tried again.
    private static double? Launch(string[] args)
    {
        for (var attempt = 0; attempt < 3; attempt++)
        {
            if (LaunchOnce(args) is { } seconds)
            {
                return seconds;
            }
        }

        return null;
    }

    // Seconds from start to the first frame; null when it did not end well.
    private static double? LaunchOnce(string[] args)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run through the dotnet host, the program's own assembly comes first.
        if (Path.GetFileNameWithoutExtension(info.FileName) == "dotnet")
        {
            info.ArgumentList.Add(typeof(StartupBench).Assembly.Location);
        }

        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg);
        }

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info);
        if (process is null)
        {
            return null;
        }

        var error = process.StandardError.ReadToEndAsync();
        double? seconds = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (seconds is null && line.Contains("first frame drawn", StringComparison.Ordinal))
            {
                seconds = clock.Elapsed.TotalSeconds;
            }
        }

        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            return null;
        }

        if (process.ExitCode != HostRunner.Success || seconds is null)
        {
            Console.Error.WriteLine($"bench: {string.Join(' ', args)} ended with {process.ExitCode}: {error.Result.Trim()}");
            return null;
        }

        return seconds;
    }
}
