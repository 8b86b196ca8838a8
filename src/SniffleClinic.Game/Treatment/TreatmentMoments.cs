using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Treatment;

/// <summary>Tools and spots tell the moments of a treatment here; every listener of the screen hears them.</summary>
public static class TreatmentMoments
{
    /// <summary>A tool was picked up on its turn.</summary>
    public static void ToolTaken(Behaviour tool)
    {
        foreach (var listener in tool.FindObjectsOfType<ITreatmentListener>())
        {
            listener.ToolTaken(tool.GameObject);
        }
    }

    /// <summary>A tool still in play was touched out of its turn.</summary>
    public static void ToolRefused(Behaviour tool)
    {
        foreach (var listener in tool.FindObjectsOfType<ITreatmentListener>())
        {
            listener.ToolRefused(tool.GameObject);
        }
    }

    /// <summary>The spot of <paramref name="spot"/> is finished; the log says so.</summary>
    public static void SpotFinished(Behaviour spot)
    {
        spot.Loop.Log.Write($"spot finished: {spot.GameObject.Name}");
        foreach (var listener in spot.FindObjectsOfType<ITreatmentListener>())
        {
            listener.SpotFinished(spot.GameObject);
        }
    }

    /// <summary>The screen's last step is done: the game seconds to hold before its fade, as long as the longest celebration asks.</summary>
    public static float ScreenFinished(Behaviour last)
    {
        var hold = 0f;
        foreach (var listener in last.FindObjectsOfType<ITreatmentListener>())
        {
            hold = MathF.Max(hold, listener.ScreenFinished());
        }

        last.Loop.Log.Write("screen finished");
        return hold;
    }
}
