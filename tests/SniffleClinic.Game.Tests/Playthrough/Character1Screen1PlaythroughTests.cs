using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Effects;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Treatment;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class Character1Screen1PlaythroughTests
{
    private static readonly string[] TrayTools = ["trayTowel", "trayTissue", "trayDryer"];

    [Fact]
    public void The_scripted_player_treats_patient_1_tool_by_tool_and_reaches_the_second_screen()
    {
        var game = new GameFixture();
        MyUtils.SetBool(Constants.SFX_KEY_SOUND, true);
        game.Start("Character1_Screen_1");
        ScriptedPlayer.Install(game.Loop, seed: 7);
        var tools = TrayTools.Select(game.Find).ToList();
        var locks = game.Component<ToolLockCount>();
        var spent = new List<string>();
        var turns = new List<int> { locks.globalLockNo };

        game.RunUntil(() =>
        {
            spent.AddRange(tools.Where(t => t.Tag == GameObject.Untagged && !spent.Contains(t.Name)).Select(t => t.Name));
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
        var sounds = game.Audio.Played.Select(p => p.Clip).Where((clip, i) => i == 0 || clip != game.Audio.Played[i - 1].Clip);
        Assert.Equal(
            ["bgMusic", "finishParticleSound", "tissue", "finishParticleSound", "tissue", "finishParticleSound", "dryer", "finishParticleSound"],
            sounds);
    }

    [Fact]
    public void Every_picture_the_screen_shows_is_in_the_art_book()
    {
        var game = new GameFixture().Start("Character1_Screen_1");
        var particlePictures = game.Loop.Scenes.FindObjectsOfType<ParticleEffect>().Select(e => e.SpritePath).OfType<string>();
        game.Run(4f);

        var missing = game.Lines.Where(l => l.StartsWith("error: no picture at ")).Select(l => l["error: no picture at ".Length..])
            .Concat(particlePictures.Where(path => !ArtBook.TryGet(path, out _)))
            .Distinct();
        Assert.Empty(missing);
    }
}
