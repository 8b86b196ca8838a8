/*
 * Runs the real game headless as a child process on a temporary data folder and judges it by its
 * exit code, error output and the files left behind. Each test first prepares the folder through a
 * lock, file modes or a seeded store, then starts the game through Executable. Tests that depend
 * on permissions go through RunWithoutOverridingPermissions, as root would otherwise ignore them.
 * Dispose undoes the folder's mode before removing it.
 */
using System.Runtime.Versioning;
using SniffleClinic.Desktop.Hosting;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Hosting;

/// <summary>The game run on a data folder it does not have to itself: held by another copy, read-only, or with a store it may not read.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class DataFolderRunTests : IDisposable
{
    /// <summary>
    /// Seeded as the store's exact text, so that any rewrite by the game, even one with the same
    /// values in another layout, shows up as a difference.
    /// </summary>
    private const string Progress = "{\"Level1Unlock\": 1, \"keysound\": 0}";

    private readonly TempDirectory data = new();

    public void Dispose()
    {
        // Must come before the delete: one test takes the write permission away, and entries
        // cannot be removed from a folder without it.
        File.SetUnixFileMode(data.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        data.Dispose();
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so_and_plays_without_writing_anything()
    {
        File.WriteAllText(data.File(DataFolder.PreferencesFileName), Progress);
        // The lock stays held until the test ends, so it is still taken while the child process
        // runs.
        using var firstCopy = DataFolderLock.TryTake(data.Path);
        Assert.NotNull(firstCopy);

        var run = Executable.RunGame(["--headless", "--frames", "300", "--data-dir", data.Path]);

        Assert.True(run.ExitCode == 0, run.Error);
        Assert.Contains("another copy of the game is using", run.Error, StringComparison.Ordinal);
        Assert.Equal(Progress, File.ReadAllText(data.File(DataFolder.PreferencesFileName)));
        // Lists the full contents of the folder, so a log or temporary file left by the second
        // copy would fail the test too.
        Assert.Equal([DataFolder.PreferencesFileName, DataFolderLock.FileName], data.FileNames());
    }

    [SkippableFact]
    public void A_folder_that_cannot_be_written_says_once_that_progress_will_not_be_kept()
    {
        File.WriteAllText(data.File(DataFolder.PreferencesFileName), Progress);
        // Read and execute still let the game list the folder and open the store, but no file can
        // be created or renamed in it.
        File.SetUnixFileMode(data.Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        var run = RunWithoutOverridingPermissions(["--headless", "--frames", "300", "--data-dir", data.Path]);

        Assert.True(run.ExitCode == 0, run.Error);
        // Splits by line and wants exactly one match, so a warning repeated at each failed save
        // fails as well.
        Assert.Single(run.Error.Split('\n'), line => line.Contains("progress will not be kept", StringComparison.Ordinal));
        Assert.Equal(Progress, File.ReadAllText(data.File(DataFolder.PreferencesFileName)));
    }

    [SkippableFact]
    public void A_store_that_may_not_be_read_is_neither_moved_aside_nor_written_over()
    {
        var store = data.File(DataFolder.PreferencesFileName);
        File.WriteAllText(store, Progress);
        File.SetUnixFileMode(store, UnixFileMode.None);

        var run = RunWithoutOverridingPermissions(["--headless", "--frames", "300", "--data-dir", data.Path]);

        Assert.True(run.ExitCode == 0, run.Error);
        Assert.DoesNotContain(data.FileNames(), name => name.Contains(".damaged-", StringComparison.Ordinal));
        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(store));
        Assert.Equal(Progress, File.ReadAllText(store));
        Assert.Contains("may not be read", File.ReadAllText(data.File(HostLog.FileName)), StringComparison.Ordinal);
    }

    [SkippableFact]
    public void Every_save_flushes_the_folder_after_its_rename_so_it_survives_a_power_cut()
    {
        var strace = Executable.FindOnPath("strace");
        Skip.If(strace is null, "strace is not installed, so the system calls of a save cannot be watched");
        var trace = data.File("calls.txt");

        // Following child threads with -f catches saves made off the main thread, and -y prints
        // the path behind each file descriptor, which the fsync check below needs.
        var run = Executable.Run(strace, ["-f", "-y", "-qq", "-e", "trace=rename,renameat,renameat2,fsync", "-o", trace, "dotnet", "{dll}", "--headless", "--frames", "60", "--data-dir", data.Path]);
        Skip.If(run.ExitCode != 0 && !File.Exists(trace), $"strace cannot watch a process here: {run.Error}");

        var calls = File.ReadAllLines(trace);
        var renames = Enumerable.Range(0, calls.Length)
            .Where(i => calls[i].Contains($"\"{data.File(DataFolder.PreferencesFileName)}\"", StringComparison.Ordinal))
            .Append(calls.Length)
            .ToList();
        // The closing bound is always in the list, so more than one entry means at least one save.
        Assert.True(renames.Count > 1, "no save was seen");
        for (var k = 0; k + 1 < renames.Count; k++)
        {
            var untilNextSave = calls[(renames[k] + 1)..renames[k + 1]];
            // The ">)" directly after the folder's path matches a flush of the folder itself and
            // not of a file inside it.
            Assert.Contains(untilNextSave, line => line.Contains("fsync(", StringComparison.Ordinal) && line.Contains($"<{data.Path}>)", StringComparison.Ordinal));
        }
    }

    // Root reads and writes anything, so there the game runs without the capabilities that override file permissions.
    private static Executable.Result RunWithoutOverridingPermissions(IEnumerable<string> args)
    {
        if (Environment.UserName != "root")
        {
            return Executable.RunGame(args);
        }

        var setpriv = Executable.FindOnPath("setpriv");
        Skip.If(setpriv is null, "running as root without setpriv, so file permissions cannot be made to apply");
        // Capabilities dropped from the bounding set cannot be regained when dotnet is executed,
        // so the game stays root but obeys file modes.
        return Executable.Run(setpriv, ["--bounding-set", "-dac_override,-dac_read_search", "dotnet", "{dll}", .. args]);
    }
}
