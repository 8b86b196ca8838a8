using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Engine.Replay;

/// <summary>The analytics service (or none) with every event noted as a checkpoint.</summary>
internal sealed class WatchedAnalytics(IAnalyticsService? inner, PlayWatch watch) : IAnalyticsService
{
    public void LogEvent(string eventName, string parameterName, string parameterValue)
    {
        inner?.LogEvent(eventName, parameterName, parameterValue);
        watch.Note($"event {eventName} / {parameterName} / {parameterValue}");
    }
}
