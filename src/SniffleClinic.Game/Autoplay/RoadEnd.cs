namespace SniffleClinic.Game.Autoplay;

/// <summary>How a scripted whole game ended.</summary>
public enum RoadEnd
{
    /// <summary>All four patients cured, and back at level selection.</summary>
    AllCured,

    /// <summary>The road leads to a scene the game does not have yet.</summary>
    SceneMissing,

    /// <summary>The player stayed in one scene for <see cref="WholeGame.StallSeconds"/>.</summary>
    Stuck,

    /// <summary>The time limit came first.</summary>
    OutOfTime,
}
