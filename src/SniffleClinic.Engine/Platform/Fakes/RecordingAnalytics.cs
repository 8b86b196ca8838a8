namespace SniffleClinic.Engine.Platform.Fakes;

/// <summary>An analytics service for tests: keeps every event in order.</summary>
public sealed class RecordingAnalytics : IAnalyticsService
{
    public List<AnalyticsEvent> Events { get; } = [];

    public void LogEvent(string eventName, string parameterName, string parameterValue) =>
        Events.Add(new AnalyticsEvent(eventName, parameterName, parameterValue));
}
