/*
 * Runs the game through Executable.RunGame with real command lines and judges it by exit code, the
 * two output streams and the log left in the data folder. Good headless runs must exit with 0, and
 * bad options or a missing display with HostRunner.BadUsage. Each test passes its own temporary
 * folder as --data-dir, so one run's log cannot satisfy another test.
 */
using SniffleClinic.Desktop.Hosting;
using SniffleClinic.Desktop.Tests.Services;

namespace SniffleClinic.Desktop.Tests.Hosting;

public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this folder is fresh for every theory row
    /// and Dispose removes it afterwards.
    /// </summary>
    private readonly TempDirectory data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void AHeadlessRunLoadsTheSceneLogsItAndEndsCleanly()
    {
        var run = Executable.RunGame(["--headless", "--scene", "Sandbox", "--frames", "120", "--data-dir", data.Path]);

        // Assert.True is used instead of Assert.Equal so that a failure shows what the game wrote
        // to standard error.
        Assert.True(run.ExitCode == 0, run.Error);
        var log = File.ReadAllText(data.File(HostLog.FileName));
        Assert.Contains("scene loaded: Sandbox", log, StringComparison.Ordinal);
        Assert.Contains("headless run ended after 120 frames", log, StringComparison.Ordinal);
    }

    [Fact]
    public void VerboseAlsoWritesTheLogToStandardError()
    {
        var run = Executable.RunGame(["--headless", "--scene", "Sandbox", "--frames", "2", "--data-dir", data.Path, "--verbose"]);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("scene loaded: Sandbox", run.Error, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("--frames", "none", "--frames wants a whole number")]
    [InlineData("--scene", "Nowhere", "no scene is called \"Nowhere\"")]
    [InlineData("--colour", "red", "unknown option --colour")]
    [InlineData("--scene", "\u001b]0;owned\u0007\u001b[2J\rNowhere", "no scene is called \"\\u001B]0;owned\\u0007\\u001B[2J\\u000DNowhere\"")]
    public void BadOptionsPrintOneLineAndExitWith2(string option, string value, string expected)
    {
        var run = Executable.RunGame(["--headless", option, value, "--data-dir", data.Path]);

        Assert.Equal(HostRunner.BadUsage, run.ExitCode);
        Assert.Contains(expected, run.Error, StringComparison.Ordinal);
        Assert.Single(run.Error.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        // The closing newline is itself a control character, so it is trimmed before the check.
        Assert.DoesNotContain(run.Error.TrimEnd('\n'), char.IsControl);
    }

    [Fact]
    public void WithoutADisplayTheWindowIsNotAttemptedAndTheHintIsPrinted()
    {
        var run = Executable.RunGame(["--scene", "Sandbox", "--frames", "5", "--data-dir", data.Path],
            new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

        Assert.Equal(HostRunner.BadUsage, run.ExitCode);
        Assert.Equal(DisplayProbe.NoDisplayMessage, run.Error.Trim());
    }

    [Fact]
    public void ADisplayThatDoesNotAnswerIsNoDisplay()
    {
        var run = Executable.RunGame(["--frames", "5", "--data-dir", data.Path], new Dictionary<string, string?> { ["DISPLAY"] = ":97531" });

        Assert.Equal(HostRunner.BadUsage, run.ExitCode);
        Assert.Equal(DisplayProbe.NoDisplayMessage, run.Error.Trim());
    }

    [Fact]
    public void NotificationsArePrintedWithoutStartingTheGame()
    {
        var run = Executable.RunGame(["--notifications", "--data-dir", data.Path]);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains("Scheduled notifications: none", run.Output, StringComparison.Ordinal);
        // A headless run leaves this log behind, so its absence shows that the game was not
        // started.
        Assert.False(File.Exists(data.File(HostLog.FileName)));
    }
}
