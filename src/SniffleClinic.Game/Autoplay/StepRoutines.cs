using System.Collections;

namespace SniffleClinic.Game.Autoplay;

/// <summary>The steps a screen's table cannot say (the clips, the potion, the drops, the bugs, the instruments, the maze), each found by what the screen shows.</summary>
public static class StepRoutines
{
    private static readonly Func<ScriptedPlayer, IEnumerator?>[] Steps =
    [
        ClipRoutine.Next,
        PotionRoutine.Next,
        BugRoutine.Next,
        InstrumentRoutines.Next,
        MazeRoutine.Next,
    ];

    /// <summary>The routine for the step the screen is waiting for, or null when none is.</summary>
    public static IEnumerator? Next(ScriptedPlayer player)
    {
        foreach (var step in Steps)
        {
            if (step(player) is { } routine)
            {
                return routine;
            }
        }

        return null;
    }
}
