using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using SniffleClinic.Desktop.Hosting;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Desktop.Services;

/// <summary>
/// Keeps channels and scheduled notifications in <c>notifications.json</c>; the desktop shows no
/// reminders itself, so the file is what <c>--notifications</c> reports. A damaged file is renamed
/// aside and logged, and the service starts empty.
/// </summary>
public sealed class FileNotificationService : INotificationService
{
    public const string FileName = "notifications.json";

    /// <summary>The file holds one channel and one reminder; anything past this is not it.</summary>
    public const int MaxFileBytes = 1024 * 1024;

    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };

    private readonly List<NotificationChannel> channels = [];
    private readonly List<ScheduledNotification> scheduled = [];
    private readonly string path;
    private readonly TimeProvider time;
    private readonly Action<string> log;

    public FileNotificationService(string folder, TimeProvider time, Action<string> log)
    {
        path = Path.Combine(folder, FileName);
        this.time = time;
        this.log = log;
        Load();
    }

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    /// <summary>Registered channels, in the order they were first registered.</summary>
    public IReadOnlyList<NotificationChannel> Channels => channels;

    public void RegisterChannel(NotificationChannel channel)
    {
        var index = channels.FindIndex(existing => existing.Id == channel.Id);
        if (index < 0)
        {
            channels.Add(channel);
        }
        else if (channels[index] != channel)
        {
            channels[index] = channel;
        }
        else
        {
            return;
        }

        Write();
    }

    public void Schedule(ScheduledNotification notification)
    {
        scheduled.Add(notification);
        Write();
    }

    public void CancelAll()
    {
        if (scheduled.Count == 0)
        {
            return;
        }

        scheduled.Clear();
        Write();
    }

    /// <summary>A few lines for a person: each channel, and each scheduled notification with when it is next due.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.AppendLine(CultureInfo.InvariantCulture, $"Notification channels: {(channels.Count == 0 ? "none" : channels.Count)}");
        foreach (var channel in channels)
        {
            text.AppendLine(CultureInfo.InvariantCulture, $"  {Shown(channel.Id)}: {Shown(channel.Name)} ({Shown(channel.Description)}), importance {channel.Importance}");
        }

        var now = time.GetUtcNow();
        text.AppendLine(CultureInfo.InvariantCulture, $"Scheduled notifications: {(scheduled.Count == 0 ? "none" : scheduled.Count)}");
        foreach (var notification in scheduled)
        {
            var next = NextFireTime(notification, now);
            var due = next is { } at ? "next due " + LocalText(at) : "already fired";
            var repeat = notification.RepeatInterval > TimeSpan.Zero
                ? string.Create(CultureInfo.InvariantCulture, $"every {notification.RepeatInterval.TotalHours:0.##} h")
                : "once";
            text.AppendLine(CultureInfo.InvariantCulture, $"  \"{Shown(notification.Title)}\"");
            text.AppendLine(CultureInfo.InvariantCulture, $"    \"{Shown(notification.Text)}\"");
            text.AppendLine(CultureInfo.InvariantCulture, $"    {due}, {repeat}, channel {Shown(notification.ChannelId)}, icons {Shown(notification.SmallIcon)} and {Shown(notification.LargeIcon)}");
        }

        return text.ToString();
    }

    /// <summary>The first time the notification is due at or after <paramref name="now"/>; null when it will not fire again before the calendar ends.</summary>
    internal static DateTimeOffset? NextFireTime(ScheduledNotification notification, DateTimeOffset now)
    {
        if (notification.FireTime >= now)
        {
            return notification.FireTime;
        }

        var interval = notification.RepeatInterval.Ticks;
        if (interval <= 0)
        {
            return null;
        }

        // Whole periods past the first time, rounded up, without overflowing for a huge interval from the file.
        var late = (now - notification.FireTime).Ticks;
        var periods = late / interval + (late % interval == 0 ? 0 : 1);
        if (periods > (DateTimeOffset.MaxValue - notification.FireTime).Ticks / interval)
        {
            return null;
        }

        return notification.FireTime + TimeSpan.FromTicks(interval * periods);
    }

    // The file can be edited by anyone: what it holds reaches the terminal only as plain text.
    private static string Shown(string text) => TerminalText.Printable(text);

    private string LocalText(DateTimeOffset at) =>
        TimeZoneInfo.ConvertTime(at, time.LocalTimeZone).ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);

    private void Write()
    {
        try
        {
            AtomicFile.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(new NotificationState(channels, scheduled), JsonOptions));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"could not save notifications to {path}: {e.Message}");
        }
    }

    private void Load()
    {
        string problem;
        try
        {
            var state = JsonSerializer.Deserialize<NotificationState>(SmallFile.ReadAllBytes(path, MaxFileBytes), JsonOptions);
            if (state is not null && !state.Channels.Contains(null!) && !state.Scheduled.Contains(null!))
            {
                channels.AddRange(state.Channels);
                scheduled.AddRange(state.Scheduled);
                return;
            }

            problem = "it holds an empty entry";
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            problem = e.Message;
        }

        try
        {
            var aside = AtomicFile.MoveAside(path, time.GetUtcNow());
            log($"notifications file {path} could not be read ({problem}); kept it as {aside} and started with nothing scheduled");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"notifications file {path} could not be read ({problem}) nor moved aside ({e.Message}); started with nothing scheduled");
        }
    }
}
