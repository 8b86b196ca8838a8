namespace SniffleClinic.Engine.Platform;

/// <summary>A channel that notifications are sent on; the switches default to off.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance)
{
    public bool BypassDoNotDisturb { get; init; }

    public bool ShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    /// <summary>What the lock screen shows of the notification, on the platform's scale (0 = private).</summary>
    public int LockScreenVisibility { get; init; }
}
