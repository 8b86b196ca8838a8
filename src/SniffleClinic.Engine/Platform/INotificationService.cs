namespace SniffleClinic.Engine.Platform;

/// <summary>The device's local notifications: channels and scheduled, possibly repeating, notifications.</summary>
public interface INotificationService
{
    /// <summary>The notifications waiting to fire, in the order they were scheduled.</summary>
    IReadOnlyList<ScheduledNotification> Scheduled { get; }

    /// <summary>Creates the channel, or replaces the one with the same id.</summary>
    void RegisterChannel(NotificationChannel channel);

    void Schedule(ScheduledNotification notification);

    /// <summary>Cancels every notification of the application, scheduled or on display.</summary>
    void CancelAll();
}
