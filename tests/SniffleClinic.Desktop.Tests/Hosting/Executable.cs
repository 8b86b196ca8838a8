using System.Diagnostics;

namespace SniffleClinic.Desktop.Tests.Hosting;

/// <summary>Runs the built game executable (copied beside the tests) and collects what it printed.</summary>
internal static class Executable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    public static string Folder => AppContext.BaseDirectory;

    public static string Dll => Path.Combine(Folder, "SniffleClinic.dll");

    /// <summary>The ALSA configuration with a silent default device, so the real audio path runs without a sound card.</summary>
    public static string AlsaNullConfig => Path.Combine(Folder, "alsa-null.conf");

    /// <summary>Runs <paramref name="program"/> with the arguments; "{dll}" among them stands for the game's assembly.</summary>
    public static Result Run(string program, IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
            WorkingDirectory = Folder,
        };
        foreach (var arg in args)
        {
            info.ArgumentList.Add(arg == "{dll}" ? Dll : arg);
        }

        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
            {
                info.Environment.Remove(name);
            }
            else
            {
                info.Environment[name] = value;
            }
        }

        using var process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {program}");
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Timeout))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} {string.Join(' ', info.ArgumentList)} did not finish in {Timeout}");
        }

        return new Result(process.ExitCode, output.Result, error.Result);
    }

    /// <summary>The game run through the dotnet host.</summary>
    public static Result RunGame(IEnumerable<string> args, IReadOnlyDictionary<string, string?>? environment = null) =>
        Run("dotnet", ["{dll}", .. args], environment);

    /// <summary>The full path of a program on PATH, or null.</summary>
    public static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);

    public sealed record Result(int ExitCode, string Output, string Error);
}
