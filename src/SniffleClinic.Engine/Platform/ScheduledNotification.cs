namespace SniffleClinic.Engine.Platform;

/// <summary>A notification due at <see cref="FireTime"/> and again every <see cref="RepeatInterval"/>.</summary>
/// <param name="SmallIcon">Name of an icon resource of the application.</param>
/// <param name="LargeIcon">Name of an icon resource of the application.</param>
/// <param name="RepeatInterval">Time between repeats; zero for a notification that fires once.</param>
public sealed record ScheduledNotification(
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon,
    DateTimeOffset FireTime,
    TimeSpan RepeatInterval,
    string ChannelId);
