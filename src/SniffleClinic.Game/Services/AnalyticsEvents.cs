using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;

namespace SniffleClinic.Game.Services;

/// <summary>Sends the game's analytics events to the platform service, when the host has one.</summary>
public static class AnalyticsEvents
{
    /// <summary>Reports one event; a missing or failing service loses it and play goes on.</summary>
    public static void Send(GameLoop loop, string eventName, string parameterName, string parameterValue) =>
        loop.Services.TryGet<IAnalyticsService>()?.LogEvent(eventName, parameterName, parameterValue);

    /// <summary>"Level" followed by the number, as patient and level values are sent.</summary>
    public static string Level(int number) => "Level" + number;
}
