using SniffleClinic.Engine.Core;

namespace SniffleClinic.Game.Autoplay;

/// <summary>Steps a loop whose scripted player plays on, until the road through the game ends.</summary>
public static class WholeGame
{
    /// <summary>Seconds in one scene after which the player counts as stuck there; the longest screen takes a player under two minutes.</summary>
    public const float StallSeconds = 300f;

    /// <summary>Simulated seconds of one frame, as headless runs step.</summary>
    public const float Frame = 1f / 60f;

    private const int Patients = 4;

    /// <summary>Plays until every patient is cured and the player is home again, the road leads to a scene the game does not have, or the player is stuck.</summary>
    /// <param name="limitSeconds">Gives up after this much simulated time.</param>
    /// <returns>The scenes in the order they were reached, and how the road ended.</returns>
    public static (List<string> Road, RoadEnd End) Play(GameLoop loop, float limitSeconds = 3600f)
    {
        var road = new List<string> { loop.Scenes.ActiveName };
        var missing = false;
        void OnMissing(SceneLoad _) => missing = true;
        loop.Scenes.LoadFailed += OnMissing;
        try
        {
            var sinceChange = 0f;
            var cured = 0;
            for (var t = 0f; t < limitSeconds; t += Frame)
            {
                loop.Step(Frame);
                sinceChange += Frame;
                if (loop.Scenes.ActiveName != road[^1])
                {
                    road.Add(loop.Scenes.ActiveName);
                    sinceChange = 0f;
                    cured += road[^2] == "FinalScene" ? 1 : 0;
                    if (cured == Patients && road[^1] == "SelectionScreen")
                    {
                        return (road, RoadEnd.AllCured);
                    }
                }

                if (missing)
                {
                    return (road, RoadEnd.SceneMissing);
                }

                if (sinceChange >= StallSeconds)
                {
                    return (road, RoadEnd.Stuck);
                }
            }

            return (road, RoadEnd.OutOfTime);
        }
        finally
        {
            loop.Scenes.LoadFailed -= OnMissing;
        }
    }
}
