namespace SniffleClinic.Game.Tests.PlatformServices;

/// <summary>A clock that moves only when told, in a fixed time zone.</summary>
public sealed class ManualClock(DateTimeOffset utcNow, TimeZoneInfo zone) : TimeProvider
{
    public DateTimeOffset UtcNow { get; set; } = utcNow;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => UtcNow;
}
