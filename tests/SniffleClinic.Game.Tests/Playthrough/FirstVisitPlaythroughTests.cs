/*
 * Follows a new player, with an empty store, from the splash screen to patient 1's first treatment
 * screen, the scripted player doing the tapping. It checks the scenes passed, the state left for
 * that patient and the analytics sent on the way.
 */
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class FirstVisitPlaythroughTests
{
    [Fact]
    public void A_new_player_dresses_the_nurse_and_reaches_patient_ones_story()
    {
        var game = new GameFixture();
        var road = new List<string>();
        game.Start("SplashScreen");
        ScriptedPlayer.Install(game.Loop, seed: 7);

        game.RunUntil(() =>
        {
            // Adds a scene only when it differs from the last one, so SelectionScreen can appear
            // twice, before and after the dressing-up.
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
            }

            return game.SceneName == "Character1_Screen_1";
        }, limitSeconds: 90f);

        Assert.Equal(["SplashScreen", "SelectionScreen", "NurseDressUpScreen", "SelectionScreen", "StoryScene", "Character1_Screen_1"], road);
        // A launch starts at patient 3 and screen 21, so these values must have been set on the
        // way.
        Assert.Equal(1, Constants.CHAR_NO);
        Assert.Equal(10, Constants.LEVEL_NO);
        Assert.Equal(1, game.Store.GetInt(Constants.LEVEL_1_UNLOCK));
        // Compares events, in order, only up to the first LevelProgression one.
        Assert.Equal(
            [
                "LevelDesignEvents/MainMenu/MainMenuStart",
                "MainMenuEvents/ButtonClick/Play",
                "LevelDesignEvents/MainMenu/MainMenuEnd",
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
                "LevelDesignEvents/ButtonClicked/Level0ButtonClick",
                "LevelDesignEvents/LevelSelection/LevelSelectionEnd",
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
                "LevelDesignEvents/ButtonClicked/Level1ButtonClick",
                "LevelDesignEvents/LevelSelection/LevelSelectionEnd",
            ],
            game.Events.TakeWhile(e => !e.StartsWith("LevelProgression", StringComparison.Ordinal)));
    }
}
