namespace SniffleClinic.Engine.Platform.Fakes;

/// <summary>One reported analytics event.</summary>
public readonly record struct AnalyticsEvent(string Name, string ParameterName, string ParameterValue);
