/*
 * Plays patient 1 from level selection back to level selection with a scripted player and demo
 * ads, then checks the scenes passed, the stored unlocks and the reported events. The store is
 * filled before the start scene loads. After that the player acts by itself, while the predicate
 * given to RunUntil notes each scene change.
 */
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class Patient1PlaythroughTests
{
    [Fact]
    public void The_scripted_player_cures_patient_1_with_a_video_clip_and_comes_home_to_the_fourth_level_open()
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        MyUtils.SetBool(Constants.LEVEL_1_UNLOCK, true);
        MyUtils.SetBool(Constants.LEVEL_1_POP, true);
        game.Start("SelectionScreen");
        ScriptedPlayer.Install(game.Loop, seed: 7);
        var road = new List<string>();

        game.RunUntil(() =>
        {
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
            }

            // The run begins in SelectionScreen, so the count keeps the wait from ending before
            // the player has left it once.
            return road.Count > 1 && game.SceneName == "SelectionScreen";
        }, limitSeconds: 400f);
        game.Run(0.5f);

        Assert.Equal(["SelectionScreen", "StoryScene", "Character1_Screen_1", "Character1_Screen_2", "FinalScene", "SelectionScreen"], road);
        Assert.Equal(1, game.Store.GetInt("Level4Unlock"));
        Assert.Equal(1, game.Store.GetInt("Clip2UnlockChar1"));
        // The clip unlock is kept per patient: patient 2's key still reads 0 after patient 1's is
        // set.
        Assert.Equal(0, game.Store.GetInt("Clip2UnlockChar2"));
        Assert.True(game.Find("level4").GetComponent<Button>()!.Interactable);
        Assert.Equal(
            [
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
                "LevelDesignEvents/ButtonClicked/Level1ButtonClick",
                "LevelDesignEvents/LevelSelection/LevelSelectionEnd",
                "LevelProgression/Started/Level1",
                "LevelProgression/Completed/Level1",
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
            ],
            game.Events);
    }
}
