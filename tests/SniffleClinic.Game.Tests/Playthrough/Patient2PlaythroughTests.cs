/*
 * Plays patient 2 from level selection and back with a scripted player, then checks the unlocks,
 * the reported events and the pump readings. The wait's predicate does double duty: it notes scene
 * changes and watches for the slow-down sign while the game runs. What it gathers is asserted once
 * the player is home again.
 */
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class Patient2PlaythroughTests
{
    [Fact]
    public void The_scripted_player_cures_patient_2_and_comes_home_to_her_level_done_and_the_next_one_open()
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        // Key numbers are not patient numbers: with keys 1 and 4 set, the player's tap is reported
        // as Level2ButtonClick.
        foreach (var key in new[] { Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP, Constants.LEVEL_4_UNLOCK, Constants.LEVEL_4_POP })
        {
            MyUtils.SetBool(key, true);
        }

        game.Start("SelectionScreen");
        ScriptedPlayer.Install(game.Loop, seed: 11);
        var road = new List<string>();
        var warned = false;

        game.RunUntil(() =>
        {
            // Latched with |=, so a sign seen in one check still counts after it has left the
            // scene.
            warned |= game.Loop.Scenes.Find("slowDown") is not null;
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
            }

            return road.Count > 1 && game.SceneName == "SelectionScreen";
        }, limitSeconds: 400f);
        game.Run(0.5f);

        Assert.Equal(["SelectionScreen", "StoryScene", "Character2_Screen_1", "Character2_Screen_2", "FinalScene", "SelectionScreen"], road);
        // Curing patient 2 sets key 2, which the setup left out, and key 3 stays 0.
        Assert.Equal(1, game.Store.GetInt(Constants.LEVEL_2_UNLOCK));
        Assert.Equal(0, game.Store.GetInt(Constants.LEVEL_3_UNLOCK));
        Assert.True(game.Find("level2").GetComponent<Button>()!.Interactable);

        // One pump too fast showed the sign, and the calm ones after it took the reading.
        Assert.True(warned);
        // The count starts over after the warning: 0, 1, then 0 again and on to 3.
        Assert.Equal(["Click:0", "Click:1", "Click:0", "Click:1", "Click:2", "Click:3"], game.Lines.Where(l => l.StartsWith("Click:", StringComparison.Ordinal)));
        Assert.Equal(
            [
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
                "LevelDesignEvents/ButtonClicked/Level2ButtonClick",
                "LevelDesignEvents/LevelSelection/LevelSelectionEnd",
                "LevelProgression/Completed/Level2",
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
            ],
            game.Events);
    }
}
