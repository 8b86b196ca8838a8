/*
 * Plays patient 3 from level selection and back, starting with the static potion state of a
 * half-finished treatment already in place. While the game runs, the wait's predicate notes scene
 * changes and watches the colours of the dropper and its cap. Afterwards the log lines, played
 * sounds, store and events show which spots were treated, in what order, and that the leftover
 * potion state did not shorten this one.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services.DemoAds;
using SniffleClinic.Game.Tools.Potion;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class Patient3PlaythroughTests
{
    [Fact]
    public void The_scripted_player_cures_patient_3_through_the_heart_monitor_the_bugs_and_the_maze_and_comes_home_to_the_next_level_open()
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        // Keys 1, 4 and 2 are the ones patients before this one leave behind; key 3 is left out
        // because the run itself has to set it.
        foreach (var key in new[] { Constants.LEVEL_1_UNLOCK, Constants.LEVEL_1_POP, Constants.LEVEL_4_UNLOCK, Constants.LEVEL_4_POP, Constants.LEVEL_2_UNLOCK, Constants.LEVEL_2_POP })
        {
            MyUtils.SetBool(key, true);
        }

        // Patient 1's potion left halfway: poured, and three drops into one nostril.
        ShelfItemBeakerCollisionScript.itemCount = 2;
        // These fields are static, so they outlive a scene or a game in the same process. They are
        // set before Start so that the game has to clear them itself.
        DropperTouchTools.isMovingDropperAllow = true;
        DropperPointerDown.pointerCount = 3;
        game.Start("SelectionScreen");
        ScriptedPlayer.Install(game.Loop, seed: 13);
        var road = new List<string>();
        var capLitWithTheBottle = false;

        game.RunUntil(() =>
        {
            if (road.Count == 0 || road[^1] != game.SceneName)
            {
                road.Add(game.SceneName);
            }

            // The cap is looked at only in checks where the dropper is already white, so the flag
            // means both were lit at the same moment.
            if (game.SceneName == "Character3_Screen_2" && Color(game, "trayDropper") == Engine.Core.Color.White)
            {
                capLitWithTheBottle |= game.Loop.Scenes.Find("trayDropper")?.Find("cap")?.GetComponent<Image>()?.Color == Engine.Core.Color.White;
            }

            return road.Count > 1 && game.SceneName == "SelectionScreen";
        }, limitSeconds: 400f);
        game.Run(0.5f);

        Assert.Equal(["SelectionScreen", "StoryScene", "Character3_Screen_1", "Character3_Screen_2", "FinalScene", "SelectionScreen"], road);
        Assert.Equal(1, game.Store.GetInt(Constants.LEVEL_3_UNLOCK));
        Assert.True(game.Find("level3").GetComponent<Button>()!.Interactable);
        Assert.True(capLitWithTheBottle, "the trimmer lights the potion's cap for the boy");

        // The slice drops the prefix and keeps the spot's name: "spot finished: chest" becomes
        // "chest".
        var treated = game.Lines.Where(l => l.StartsWith("spot finished: ", StringComparison.Ordinal)).Select(l => l["spot finished: ".Length..]);
        // Order and repeats both count: machineHair1 and machineHair2 must be finished twice,
        // early on and again after the runny spots.
        Assert.Equal(
            [
                "machineHair1", "machineHair2", "chest", "bpArm",
                "noseSideA", "noseSideB", "crust1", "crust2", "crust3", "runny1", "runny2", "machineHair1", "machineHair2",
                "dropCollider1", "dropCollider2", "bug1", "bug2", "suckerDirt",
                "smellTarget1", "smellTarget2",
            ],
            treated);

        Assert.DoesNotContain(game.Lines, l => l.Contains("no picture at", StringComparison.Ordinal));

        // This potion began at its start: four drops for each nostril.
        Assert.Equal(8, game.Audio.Played.Count(p => p.Clip == "dropper"));
        Assert.Contains(game.Audio.Played, p => p.Clip == "boySmileSound");
        // The boy's smile must be heard and neither of the girl's clips, which catches a sound
        // picked for the wrong patient.
        Assert.DoesNotContain(game.Audio.Played, p => p.Clip is "girlSmileSound" or "girlOuchSound");
        Assert.Equal(
            [
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
                "LevelDesignEvents/ButtonClicked/Level3ButtonClick",
                "LevelDesignEvents/LevelSelection/LevelSelectionEnd",
                "LevelProgression/Started/Level3",
                "LevelProgression/Completed/Level3",
                "LevelDesignEvents/LevelSelection/LevelSelectionStart",
            ],
            game.Events);
    }

    /// <summary>
    /// A missing object or Image gives null, which never equals white, so the predicate can ask in
    /// any scene. This method's name hides the Color type in expressions, hence the qualified
    /// Engine.Core.Color above.
    /// </summary>
    private static Engine.Core.Color? Color(GameFixture game, string path) =>
        game.Loop.Scenes.Find(path)?.GetComponent<Image>()?.Color;
}
