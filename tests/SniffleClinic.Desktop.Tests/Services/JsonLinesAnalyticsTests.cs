/*
 * Checks JsonLinesAnalytics, which appends each event to a file as one line of JSON, moves the
 * file aside before it would pass a size cap, and logs a failed write instead of throwing. The
 * tests create it over a temporary folder with a chosen cap, a clock moved by hand and a list as
 * its log, then read the files back and parse their lines.
 */
using System.Text.Json;
using SniffleClinic.Desktop.Services;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class JsonLinesAnalyticsTests : IDisposable
{
    private readonly TempDirectory folder = new();
    /// <summary>
    /// ManualTimeProvider returns this time with its two-hour offset, so the analytics code has to
    /// convert it: 05:06:07.890 here is written as 03:06:07.890Z.
    /// </summary>
    private readonly ManualTimeProvider time = new(new DateTimeOffset(2025, 3, 4, 5, 6, 7, 890, TimeSpan.FromHours(2)));
    private readonly List<string> log = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void EachEventIsOneJsonLineWithItsTime()
    {
        var analytics = Create(JsonLinesAnalytics.DefaultMaxFileBytes);

        analytics.LogEvent("MainMenuEvents", "ButtonClick", "Play");
        time.Advance(TimeSpan.FromSeconds(1));
        // The quotes and the line break must be escaped in the file; a raw line break would spoil
        // the count of two lines.
        analytics.LogEvent("say \"hi\"\n", "👃", "Level3");

        var lines = File.ReadAllLines(folder.File(JsonLinesAnalytics.FileName));
        Assert.Equal(2, lines.Length);
        AssertEvent(lines[0], "2025-03-04T03:06:07.890Z", "MainMenuEvents", "ButtonClick", "Play");
        AssertEvent(lines[1], "2025-03-04T03:06:08.890Z", "say \"hi\"\n", "👃", "Level3");
        Assert.Empty(log);
    }

    [Fact]
    public void TheFileRotatesOnceBeforeItPassesTheCap()
    {
        const long cap = 400;
        var analytics = Create(cap);

        // A line takes roughly 120 bytes, so about three fit under the cap and forty events rotate
        // the file many times over, each time replacing the older one.
        for (var i = 0; i < 40; i++)
        {
            analytics.LogEvent("LevelDesignEvents", "ButtonClicked", $"Level{i}ButtonClick");
        }

        Assert.Equal([JsonLinesAnalytics.RotatedFileName, JsonLinesAnalytics.FileName], folder.FileNames());
        var older = File.ReadAllLines(folder.File(JsonLinesAnalytics.RotatedFileName));
        var newer = File.ReadAllLines(folder.File(JsonLinesAnalytics.FileName));
        Assert.InRange(new FileInfo(folder.File(JsonLinesAnalytics.FileName)).Length, 1, cap);
        Assert.InRange(new FileInfo(folder.File(JsonLinesAnalytics.RotatedFileName)).Length, 1, cap);

        var numbers = older.Concat(newer).Select(line => Value(line).Replace("Level", "").Replace("ButtonClick", "")).Select(int.Parse).ToArray();
        // The older file followed by the newer must hold an unbroken run ending with the last
        // event: if four lines are left, they must be 36 to 39.
        Assert.Equal(Enumerable.Range(40 - numbers.Length, numbers.Length), numbers);
    }

    [Fact]
    public void AnEventLongerThanTheCapStandsAloneInTheFile()
    {
        // A cap shorter than a line: the first event must still be written, and the second must
        // move it aside instead of joining it.
        var analytics = Create(10);

        analytics.LogEvent("first", "p", "v");
        analytics.LogEvent("second", "p", "v");

        Assert.Contains("first", File.ReadAllText(folder.File(JsonLinesAnalytics.RotatedFileName)));
        Assert.Contains("second", Assert.Single(File.ReadAllLines(folder.File(JsonLinesAnalytics.FileName))));
    }

    [Fact]
    public void AnEventThatCannotBeWrittenIsLostQuietlyAndReportedOnce()
    {
        var analytics = Create(JsonLinesAnalytics.DefaultMaxFileBytes);
        // With the folder gone both writes below fail, and the second failure must not add another
        // log line.
        Directory.Delete(folder.Path, recursive: true);

        analytics.LogEvent("lost", "p", "1");
        analytics.LogEvent("lost", "p", "2");

        Assert.Contains("could not write analytics", Assert.Single(log));
        Directory.CreateDirectory(folder.Path);
        // The same instance has to recover once the folder is back, so a failure may not switch it
        // off for good.
        analytics.LogEvent("kept", "p", "3");

        Assert.Contains("kept", Assert.Single(File.ReadAllLines(folder.File(JsonLinesAnalytics.FileName))));
        Assert.Single(log);
    }

    [Fact]
    public void AfterALineTornByAnEarlierRunTheNextEventStartsALineOfItsOwn()
    {
        // The text stops inside a value with no line feed, so an event appended directly would
        // merge with it and neither could be parsed.
        File.WriteAllText(folder.File(JsonLinesAnalytics.FileName), "{\"time\":\"2025-03-04T03:06:07.890Z\",\"event\":\"ha");

        Create(JsonLinesAnalytics.DefaultMaxFileBytes).LogEvent("next", "p", "1");

        var lines = File.ReadAllLines(folder.File(JsonLinesAnalytics.FileName));
        Assert.Equal(2, lines.Length);
        Assert.Equal("1", Value(lines[1]));
    }

    /// <summary>
    /// Compares the parsed values, so the way a character is escaped in the file does not matter.
    /// </summary>
    private static void AssertEvent(string line, string expectedTime, string name, string parameter, string value)
    {
        using var document = JsonDocument.Parse(line);
        var root = document.RootElement;
        Assert.Equal(expectedTime, root.GetProperty("time").GetString());
        Assert.Equal(name, root.GetProperty("event").GetString());
        Assert.Equal(parameter, root.GetProperty("parameter").GetString());
        Assert.Equal(value, root.GetProperty("value").GetString());
    }

    private static string Value(string line)
    {
        using var document = JsonDocument.Parse(line);
        return document.RootElement.GetProperty("value").GetString()!;
    }

    private JsonLinesAnalytics Create(long cap) => new(folder.Path, cap, time, log.Add);
}
