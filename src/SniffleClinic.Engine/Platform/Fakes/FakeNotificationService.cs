namespace SniffleClinic.Engine.Platform.Fakes;

/// <summary>A notification service for tests: keeps channels and scheduled notifications in memory.</summary>
public sealed class FakeNotificationService : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> channels = new(StringComparer.Ordinal);
    private readonly List<ScheduledNotification> scheduled = [];

    public IReadOnlyList<ScheduledNotification> Scheduled => scheduled;

    /// <summary>Registered channels by id.</summary>
    public IReadOnlyDictionary<string, NotificationChannel> Channels => channels;

    /// <summary>How many times <see cref="CancelAll"/> was called.</summary>
    public int CancelCount { get; private set; }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(ScheduledNotification notification) => scheduled.Add(notification);

    public void CancelAll()
    {
        CancelCount++;
        scheduled.Clear();
    }
}
