using System.Diagnostics;
using SniffleClinic.Desktop.Options;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// Launches this program again, taking turns: as the game for one frame, and as a bare window that draws one frame.
/// Each launch is timed from its start to its exit.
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
            string[] game = ["--frames", "1", "--window", size.ToString(), "--data-dir", data.FullName];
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

    // Seconds from start to exit; null when it did not end well.
    private static double? Launch(string[] args)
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

        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            return null;
        }

        var seconds = clock.Elapsed.TotalSeconds;
        Task.WaitAll(output, error);
        return process.ExitCode == HostRunner.Success ? seconds : null;
    }
}
