/*
 * Plays patient 1's first screen from start to scene change with the scripted player, under a
 * fixed seed, and checks what the play left behind. The condition given to RunUntil doubles as a
 * recorder: it runs before each frame and notes tools used up and changes of the lock number,
 * which are compared once the second screen is reached.
 */
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class Character1Screen1PlaythroughTests
{
    private static readonly string[] TrayTools = ["trayTowel", "trayTissue", "trayDryer"];

    [Fact]
    public void The_scripted_player_treats_patient_1_tool_by_tool_and_reaches_the_second_screen()
    {
        var game = new GameFixture();
        // Must follow the fixture, whose constructor points MyUtils at the in-memory store.
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Start("Character1_Screen_1");
        ScriptedPlayer.Install(game.Loop, seed: 7);
        var tools = TrayTools.Select(game.Find).ToList();
        var locks = game.Component<ToolLockCount>();
        var spent = new List<string>();
        var turns = new List<int> { locks.globalLockNo };

        game.RunUntil(() =>
        {
            // A tool counts as spent once its tag is Untagged; noting it only the first time keeps
            // the list in order of use.
            spent.AddRange(tools.Where(t => t.Tag == GameObject.Untagged && !spent.Contains(t.Name)).Select(t => t.Name));
            // The component can be destroyed with its scene while this still runs.
            if (!locks.IsDestroyed && locks.globalLockNo != turns[^1])
            {
                turns.Add(locks.globalLockNo);
            }

            return game.SceneName == "Character1_Screen_2";
        }, limitSeconds: 60f);

        Assert.Equal(TrayTools, spent);
        Assert.Equal([1, 2, 3, 4], turns);
        Assert.Equal(11, Constants.LEVEL_NO);
        Assert.Contains("ChangeScene", game.Lines);
        // Drops a clip that repeats the one before it, so tissue, tissue, dryer reads as tissue,
        // dryer and the number of replays does not matter.
        var sounds = game.Audio.Played.Select(p => p.Clip).Where((clip, i) => i == 0 || clip != game.Audio.Played[i - 1].Clip);
        // Each tool is picked up with its own sound, each finished spot makes the patient smile, the last one ends in a fanfare.
        Assert.Equal(
            [
                "bgMusic", "finishParticleSound", "pickUpCloth", "tissue", "finishParticleSound", "girlSmileSound",
                "finishParticleSound", "pickUpPaper", "tissue", "finishParticleSound", "girlSmileSound",
                "finishParticleSound", "pickUpDevice", "dryer", "finishParticleSound", "girlSmileSound", "fanfare",
            ],
            sounds);
    }
}
