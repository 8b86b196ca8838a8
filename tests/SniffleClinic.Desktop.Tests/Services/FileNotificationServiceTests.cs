/*
 * Checks FileNotificationService, which keeps channels and reminders in a JSON file and works out
 * when a reminder is next due. The tests build it over a temporary folder with a clock moved by
 * hand and a list as its log; a restart is played by building a second service over the same
 * folder. NextFireTime is static and takes the current time as an argument, so its tests need no
 * clock.
 */
using SniffleClinic.Desktop.Services;
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Desktop.Tests.Services;

public sealed class FileNotificationServiceTests : IDisposable
{
    /// <summary>
    /// Serves both as the clock's first reading and as the current time given to NextFireTime, so
    /// the hours in the tables count from here.
    /// </summary>
    private static readonly DateTimeOffset Start = new(2025, 6, 1, 18, 30, 0, TimeSpan.Zero);

    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", NotificationImportance.High)
    {
        LockScreenVisibility = 0,
    };

    private readonly TempDirectory folder = new();
    private readonly ManualTimeProvider time = new(Start);
    private readonly List<string> log = [];

    /// <summary>
    /// The first entry is cut-off JSON. The others parse but break the expected shape: no scheduled
    /// list, a null channel, a reminder without its title.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "not json", "{ \"channels\": [" },
        { "missing list", "{ \"channels\": [] }" },
        { "empty entry", "{ \"channels\": [null], \"scheduled\": [] }" },
        { "missing title", "{ \"channels\": [], \"scheduled\": [{ \"text\": \"t\", \"smallIcon\": \"a\", \"largeIcon\": \"b\", \"fireTime\": \"2025-06-02T18:30:00+00:00\", \"repeatInterval\": \"1.00:00:00\", \"channelId\": \"c\" }] }" },
    };

    /// <summary>
    /// The numbers are hours: from now to the fire time, the repeat, and from now to the expected
    /// result, where null means never again. Whole periods are added until the time is no longer
    /// past: -73 + 4 * 24 = 23, and -24 + 24 = 0, which still counts as due.
    /// </summary>
    public static TheoryData<string, double, double, double?> NextFireTimes => new()
    {
        { "not yet due", 24, 24, 24 },
        { "due right now", 0, 24, 0 },
        { "repeating, one day late", -1, 24, 23 },
        { "repeating, exactly a period late", -24, 24, 0 },
        { "repeating, many periods late", -73, 24, 23 },
        { "one-off, over", -1, 0, null },
    };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChannelsAndTheReminderSurviveARestart()
    {
        var first = Create();
        first.RegisterChannel(Channel);
        first.Schedule(Reminder("👨 Hurry Up Doctor! 😷"));

        var second = Create();

        Assert.Equal([Channel], second.Channels);
        // The two services share nothing but the folder, so equal values, emoji included, must
        // have gone through the file.
        Assert.Equal([Reminder("👨 Hurry Up Doctor! 😷")], second.Scheduled);
        Assert.Empty(log);
    }

    [Fact]
    public void CancellingThenSchedulingLeavesOnlyTheNewReminder()
    {
        var service = Create();
        service.RegisterChannel(Channel);
        service.Schedule(Reminder("old"));

        service.CancelAll();
        // The channel id is unchanged, so one channel must remain, under the new name.
        service.RegisterChannel(Channel with { Name = "Renamed" });
        service.Schedule(Reminder("new"));

        var reopened = Create();
        Assert.Equal("new", Assert.Single(reopened.Scheduled).Title);
        Assert.Equal("Renamed", Assert.Single(reopened.Channels).Name);
    }

    [Fact]
    public void DescribeTellsWhenTheReminderIsNextDue()
    {
        var service = Create();
        Assert.Contains("Scheduled notifications: none", service.Describe());

        service.RegisterChannel(Channel);
        service.Schedule(Reminder("🚑 A Nose Injury Patient Has Arrived! 🏥"));
        // The reminder first fires 24 hours after the start. At 30 hours that has passed, so the
        // next time is 48 hours after the start, 3 June at 18:30.
        time.Advance(TimeSpan.FromHours(30));
        var text = service.Describe();

        Assert.Contains("channel_id: Default Channel (Generic notifications), importance High", text);
        Assert.Contains("\"🚑 A Nose Injury Patient Has Arrived! 🏥\"", text);
        Assert.Contains("next due 2025-06-03 18:30:00 +00:00, every 24 h, channel channel_id, icons icon_0 and icon_1", text);
    }

    [Theory]
    [MemberData(nameof(NextFireTimes))]
    public void NextFireTimeFollowsTheRepeat(string situation, double fireInHours, double repeatHours, double? nextInHours)
    {
        var notification = Reminder("r") with { FireTime = Start.AddHours(fireInHours), RepeatInterval = TimeSpan.FromHours(repeatHours) };

        var next = FileNotificationService.NextFireTime(notification, Start);

        // A null in the table becomes a null time, so a one-off that is over is compared with null
        // and not with a date.
        Assert.True(next == (nextInHours is { } hours ? Start.AddHours(hours) : null), situation);
    }

    /// <summary>
    /// Added to the fire time, each of these intervals runs past the year 9999, the end of
    /// DateTimeOffset's range. Three million days alone are more than 8200 years.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MaxValue / 2 + 1)]
    [InlineData(3_000_000L * TimeSpan.TicksPerDay)]
    public void AHugeRepeatFromTheFileIsNeverDueInThePastAndStillDescribed(long intervalTicks)
    {
        var notification = Reminder("r") with { FireTime = Start.AddHours(-1), RepeatInterval = TimeSpan.FromTicks(intervalTicks) };

        var next = FileNotificationService.NextFireTime(notification, Start);

        // Either answer will do, no next time or one that is not past; an overflow that wrapped
        // round to an earlier date would fail here.
        Assert.True(next is null || next >= Start, $"next due {next}");
        var service = Create();
        service.Schedule(notification);
        Assert.Contains("Scheduled notifications: 1", service.Describe());
    }

    [Fact]
    public void ControlCharactersFromTheFileAreShownNotSentToTheTerminal()
    {
        var service = Create();
        // An escape sequence that sets a terminal's window title, closed by the bell character.
        service.RegisterChannel(Channel with { Name = "\u001b]0;owned\u0007" });
        service.Schedule(Reminder("\u001b[31mred\u009b2J") with { Text = "line\rover" });

        var text = service.Describe();

        // The description's own line feeds are taken out first, so a control character found after
        // that came through unescaped. A carriage return is not taken out and would fail.
        Assert.DoesNotContain(text.Replace("\n", "", StringComparison.Ordinal), char.IsControl);
        Assert.Contains("\"\\u001B[31mred\\u009B2J\"", text);
        Assert.Contains("\\u001B]0;owned\\u0007", text);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedFileIsKeptAsideAndTheServiceStartsEmpty(string damage, string content)
    {
        // Written before the service exists, so that the service meets the damage on its first
        // load.
        File.WriteAllText(folder.File(FileNotificationService.FileName), content);

        var service = Create();

        Assert.Empty(service.Channels);
        Assert.Empty(service.Scheduled);
        Assert.Contains("could not be read", Assert.Single(log));
        // The name goes on after this prefix, so only its start is compared. The content must be
        // unchanged, so that nothing the user had is lost.
        var aside = Assert.Single(folder.FileNames(), name => name.StartsWith("notifications.json.damaged-", StringComparison.Ordinal));
        Assert.True(File.ReadAllText(folder.File(aside)) == content, damage);
    }

    private static ScheduledNotification Reminder(string title) =>
        new(title, "👃 You have Nose Surgery Appointments!🏥", "icon_0", "icon_1", Start.AddDays(1), TimeSpan.FromHours(24), "channel_id");

    private FileNotificationService Create() => new(folder.Path, time, log.Add);
}
