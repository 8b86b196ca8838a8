/*
 * Plays the whole game from an empty store with a scripted player: the nurse's dress-up first,
 * then the four patients. The wait's predicate builds the list of scenes and, at each StoryScene,
 * the list of patient numbers. Patient and LevelButton produce the repeating stretches of the
 * expected scenes and events, so the assertions read as one entry per level. KeyListingStore gives
 * back the stored keys at the end, so an unexpected key fails the test too.
 */
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class WholeGamePlaythroughTests
{
    // Each patient: the story, both treatment screens, the final scene and home to the level selection.
    private static string[] Patient(int n) => ["StoryScene", $"Character{n}_Screen_1", $"Character{n}_Screen_2", "FinalScene", "SelectionScreen"];

    /// <summary>
    /// Level 0 is the nurse's dress-up, which reports its button like a patient's level but has no
    /// progression events.
    /// </summary>
    private static string[] LevelButton(int k) =>
        ["LevelDesignEvents/LevelSelection/LevelSelectionStart", $"LevelDesignEvents/ButtonClicked/Level{k}ButtonClick", "LevelDesignEvents/LevelSelection/LevelSelectionEnd"];

    [Fact]
    public void From_a_fresh_store_the_scripted_player_dresses_the_nurse_and_cures_every_patient_in_the_order_the_unlocks_allow()
    {
        var game = new GameFixture();
        var store = new KeyListingStore();
        // Put in place before Start, so that keys written from the first scene on are listed.
        MyUtils.Store = store;
        game.Start();
        ScriptedPlayer.Install(game.Loop, seed: 7);
        var road = new List<string>();
        var patients = new List<int>();

        game.RunUntil(() =>
        {
            // A scene is added only when it differs from the last entry, so staying in one adds
            // nothing while coming back to SelectionScreen adds it again.
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
                if (game.SceneName == "StoryScene")
                {
                    // CHAR_NO is static and changes with each patient, so it is read on entering
                    // the story, not after the run.
                    patients.Add(Constants.CHAR_NO);
                }
            }

            // The fourth FinalScene alone is not enough: the player must also be back in
            // SelectionScreen, which makes 25 entries, five up to the dress-up's return and five
            // for each patient.
            return road.Count(s => s == "FinalScene") == 4 && game.SceneName == "SelectionScreen";
        }, limitSeconds: 1500f);

        Assert.Equal(
            [
                "PreSplash", "SplashScreen", "SelectionScreen", "NurseDressUpScreen", "SelectionScreen",
                .. Patient(1), .. Patient(2), .. Patient(3), .. Patient(4),
            ],
            road);
        Assert.Equal([1, 2, 3, 4], patients);

        // The dress-up opened button 1, and patients 1, 2 and 3 buttons 4, 2 and 3, each celebrated once; patient 4 opens
        // nothing. No clip style was bought, and both sound switches stayed on.
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["Level1Pop"] = "1", ["Level1Unlock"] = "1",
                ["Level2Pop"] = "1", ["Level2Unlock"] = "1",
                ["Level3Pop"] = "1", ["Level3Unlock"] = "1",
                ["Level4Pop"] = "1", ["Level4Unlock"] = "1",
                ["SfxKeySound"] = "1", ["keysound"] = "1",
            },
            store.Contents);

        // Patient 2's first screen starts without a level event; every patient's end is reported.
        Assert.Equal(
            [
                "LevelDesignEvents/MainMenu/MainMenuStart", "MainMenuEvents/ButtonClick/Play", "LevelDesignEvents/MainMenu/MainMenuEnd",
                .. LevelButton(0),
                .. LevelButton(1), "LevelProgression/Started/Level1", "LevelProgression/Completed/Level1",
                .. LevelButton(2), "LevelProgression/Completed/Level2",
                .. LevelButton(3), "LevelProgression/Started/Level3", "LevelProgression/Completed/Level3",
                .. LevelButton(4), "LevelProgression/Started/Level4", "LevelProgression/Completed/Level4",
            ],
            game.Events);
    }
}
