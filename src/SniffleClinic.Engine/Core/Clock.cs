namespace SniffleClinic.Engine.Core;

/// <summary>Which clock a wait, timer or tween runs on.</summary>
public enum Clock
{
    /// <summary>Game time, scaled by the time scale.</summary>
    Game,

    /// <summary>Real time, running while the game is paused.</summary>
    Real,
}
