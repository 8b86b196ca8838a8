namespace SniffleClinic.Engine.Platform;

/// <summary>Where the game reports what the player does; delivery failures never reach the caller.</summary>
public interface IAnalyticsService
{
    /// <summary>Reports one event with its single parameter.</summary>
    void LogEvent(string eventName, string parameterName, string parameterValue);
}
