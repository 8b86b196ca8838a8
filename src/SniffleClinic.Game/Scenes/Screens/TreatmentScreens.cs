using SniffleClinic.Game.Scenes.Kit;

namespace SniffleClinic.Game.Scenes.Screens;

/// <summary>Every treatment screen built from a table, in build order.</summary>
public static class TreatmentScreens
{
    public static readonly IReadOnlyList<ScreenTable> All =
    [
        Character1Screen1.Table,
        Character1Screen2.Table,
        Character2Screen1.Table,
        Character2Screen2.Table,
        Character3Screen1.Table,
        Character3Screen2.Table,
        Character4Screen1.Table,
        Character4Screen2.Table,
    ];

    /// <summary>The table of the screen with that scene name, or null.</summary>
    public static ScreenTable? Find(string sceneName)
    {
        foreach (var table in All)
        {
            if (table.Name == sceneName)
            {
                return table;
            }
        }

        return null;
    }
}
