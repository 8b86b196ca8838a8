/*
 * Starts the game under xvfb-run, so that the window, drawing and sound start-up are exercised on
 * a machine without a screen. The tests then read what the run left behind: the screenshot, the
 * log, the statistics and the exit code. They cover a normal scene, a font that cannot be used and
 * a display without OpenGL. Where xvfb-run is not on the path they are skipped, not failed.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Hosting;
using SniffleClinic.Desktop.Tests.Services;

namespace SniffleClinic.Desktop.Tests.Hosting;

/// <summary>Opens the real window under a virtual X server and looks at what it drew.</summary>
public sealed class WindowSmokeTests : IDisposable
{
    private readonly TempDirectory data = new();

    public void Dispose() => data.Dispose();

    /// <summary>
    /// The sizes include a landscape window, where the upright canvas leaves bars at the sides and
    /// the screenshot must still cover the whole window.
    /// </summary>
    [SkippableTheory]
    [InlineData("Sandbox", 540, 960)]
    [InlineData("Sandbox", 900, 700)]
    [InlineData("SplashScreen", 540, 960)]
    public void TheWindowDrawsTheSceneIntoAScreenshotOfItsSize(string scene, int width, int height)
    {
        var xvfb = Executable.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed, so no window can be opened here (.ci/run installs it)");
        var screenshot = data.File($"{scene}.png");

        // The ALSA setting points at a null configuration, so the audio device can open on a
        // machine without a sound card; the log check below relies on that.
        var run = Executable.Run(
            xvfb,
            [
                "-a", "-s", "-screen 0 1280x1024x24", "dotnet", "{dll}",
                "--scene", scene, "--frames", "60", "--screenshot", screenshot, "--window", $"{width}x{height}", "--data-dir", data.Path, "--stats",
            ],
            new Dictionary<string, string?> { ["ALSA_CONFIG_PATH"] = Executable.AlsaNullConfig });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        // Decode returns null for a missing or unreadable picture, which is why null is checked
        // before the size.
        using var bitmap = SKBitmap.Decode(screenshot);
        Assert.NotNull(bitmap);
        Assert.Equal(width, bitmap.Width);
        Assert.Equal(height, bitmap.Height);
        // An empty or single-colour window would still give a picture of the right size, so the
        // number of colours shows that something was drawn.
        Assert.True(Colours(bitmap) > 50, "the screenshot is (nearly) one colour");
        var log = File.ReadAllText(data.File("sniffle.log"));
        Assert.Contains($"scene loaded: {scene}", log, StringComparison.Ordinal);
        Assert.Contains("sound: audio device ready", log, StringComparison.Ordinal);
        // Loading the scene and making its pictures and text allocate; a frame that merely draws what is there does not.
        var allocated = Regex.Match(run.Output, @"allocated \d+ bytes, in (\d+) of the (\d+) frames");
        Assert.True(allocated.Success, run.Output);
        // The first group is the number of frames that allocated: up to 15 of the 60 may do so.
        // More would mean that drawing an unchanged scene allocates.
        Assert.InRange(int.Parse(allocated.Groups[1].Value, CultureInfo.InvariantCulture), 0, 15);
    }

    [SkippableTheory]
    [InlineData("not a font")]
    [InlineData("a cut-short font")]
    [InlineData("/dev/zero")]
    public void AFontSettingThatNamesNoUsableFontFallsBackWithOneLogLine(string font)
    {
        var xvfb = Executable.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed, so no window can be opened here (.ci/run installs it)");
        // The device is passed as it is. Reading it never reaches an end, so a loader that tries
        // to take in the whole file would hang or run out of memory.
        var path = font == "/dev/zero" ? font : data.File("font.ttf");
        if (font == "not a font")
        {
            File.WriteAllText(path, "this is a note, not a font");
        }
        else if (font == "a cut-short font")
        {
            Skip.IfNot(File.Exists(PictureRasterizer.DefaultFontPath), "the house font is not installed here");
            // The first 20000 bytes keep a genuine font header but lose the data after it, so a
            // check of the header alone would accept the file.
            File.WriteAllBytes(path, File.ReadAllBytes(PictureRasterizer.DefaultFontPath)[..20000]);
        }

        var run = Executable.Run(
            xvfb,
            ["-a", "-s", "-screen 0 1280x1024x24", "dotnet", "{dll}", "--scene", "SplashScreen", "--frames", "10", "--mute", "--data-dir", data.Path],
            new Dictionary<string, string?> { ["SNIFFLE_FontPath"] = path });

        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.Error}");
        var log = File.ReadAllLines(data.File("sniffle.log"));
        // Exactly one line may match: the fallback must be reported, but not again for every text
        // or frame.
        Assert.Single(log, line => line.Contains($"font {path} could not be loaded", StringComparison.Ordinal));
    }

    [SkippableFact]
    public void ADisplayWithoutOpenGlIsRefusedWithAClearLineInsteadOfACrash()
    {
        var xvfb = Executable.FindOnPath("xvfb-run");
        Skip.If(xvfb is null, "xvfb-run is not installed, so no display without OpenGL can be made here (.ci/run installs it)");

        // Switching off GLX leaves a display that answers but offers no OpenGL, a different case
        // from having no display.
        var run = Executable.Run(
            xvfb,
            ["-a", "-s", "-screen 0 1280x1024x24 -extension GLX", "dotnet", "{dll}", "--scene", "Sandbox", "--frames", "10", "--data-dir", data.Path]);

        Assert.Equal(HostRunner.BadUsage, run.ExitCode);
        Assert.Contains(DisplayProbe.NoOpenGlMessage, run.Error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Counts distinct colours on a grid of every seventh pixel each way, which is enough to tell a
    /// drawn scene from a blank one. A 540x960 picture gives 78 * 138 = 10764 samples. Details
    /// between the grid points are missed, so the result is a lower bound.
    /// </summary>
    private static int Colours(SKBitmap bitmap)
    {
        var seen = new HashSet<SKColor>();
        for (var y = 0; y < bitmap.Height; y += 7)
        {
            for (var x = 0; x < bitmap.Width; x += 7)
            {
                seen.Add(bitmap.GetPixel(x, y));
            }
        }

        return seen.Count;
    }
}
