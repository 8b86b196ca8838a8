using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Services;

/// <summary>A level-start report for a button or animation to call.</summary>
public sealed class CustomAnalyticsCallings : Behaviour
{
    public void LevelStartCall()
    {
        Log("LevelStartCall");
        AnalyticsEvents.Send(Loop, "LevelProgression", "Started", "Level1");
    }
}
