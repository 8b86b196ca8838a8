using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Desktop.Services;

/// <summary>What <c>notifications.json</c> holds.</summary>
internal sealed record NotificationState(IReadOnlyList<NotificationChannel> Channels, IReadOnlyList<ScheduledNotification> Scheduled);
