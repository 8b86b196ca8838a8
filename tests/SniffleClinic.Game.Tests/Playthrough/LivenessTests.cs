using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes.Screens;
using SniffleClinic.Game.Shell;
using SniffleClinic.Game.Shell.Menus;

namespace SniffleClinic.Game.Tests.Playthrough;

/// <summary>
/// Bursts of random input across the scenes; after each one the game must still be able to go on: every open pop-up
/// answers its button, and the scripted player then reaches the next scene or, on a treatment screen, moves the
/// treatment on (a tool lights, a spot is finished). A soft lock fails this, not only a crash.
/// </summary>
public sealed class LivenessTests
{
    private const int Bursts = 12;
    private const float LongestBurst = 4f;
    // The longest step of any screen: the potion, from the bottle's first drag to the last drop.
    private const float GoOnLimit = 60f;

    private static readonly string[] ProgressLines = ["tool lit: ", "spot finished: ", "screen finished"];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 200)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void After_any_burst_of_random_input_the_game_can_still_go_on(int seed)
    {
        var random = new Random(seed);
        // The first launch of each seed takes the scenes in turn, so every scene of the game is tried from a fresh start.
        var game = NewGame(random, first: seed);
        for (var burst = 1; burst <= Bursts; burst++)
        {
            // The seed alone replays the whole run: dotnet test --filter 'DisplayName~LivenessTests&DisplayName~seed: N\)'.
            var where = $"seed {seed}, burst {burst} in {game.SceneName}";
            new RandomChild(game, random).Burst((float)random.NextDouble() * LongestBurst);
            if (game.Application.QuitCount > 0)
            {
                game = NewGame(random);
                continue;
            }

            var outcome = GoOn(game, seed, where + $" (then {game.SceneName})");
            if (outcome == Outcome.RoadEnds)
            {
                game = NewGame(random);
            }
        }
    }

    private enum Outcome
    {
        NextScene,
        Progress,
        RoadEnds,
    }

    // A fresh launch in a scene drawn from the list (or the list's scene at that place), with level 1 open or not.
    private static GameFixture NewGame(Random random, int? first = null)
    {
        var game = new GameFixture();
        var names = game.Loop.Scenes.Names.Where(n => n != "Sandbox").ToList();
        if (random.Next(2) == 0)
        {
            game.Store.SetInt(Constants.LEVEL_1_UNLOCK, 1);
        }

        var scene = names[first is { } place ? place % names.Count : random.Next(names.Count)];
        game.Start(scene);

        // A treatment screen is only ever reached with its own patient's number; the story and the final scene are tried with any of the four.
        Constants.CHAR_NO = TreatmentScreens.Find(scene)?.Patient ?? random.Next(1, 5);
        return game;
    }

    private static Outcome GoOn(GameFixture game, int seed, string where)
    {
        var scene = game.Loop.Scenes.Active;
        var errorsBefore = MissingScenes(game);
        var progressBefore = Progress(game);
        CloseOpenPopups(game, where);
        if (game.Loop.Scenes.Active != scene)
        {
            return Outcome.NextScene;
        }

        var player = ScriptedPlayer.Install(game.Loop, seed);
        try
        {
            var hasRoutine = SceneRoutines.For(game.SceneName) is not null;
            for (var t = 0f; t < (hasRoutine ? GoOnLimit : 5f); t += GameFixture.Frame)
            {
                game.Loop.Step(GameFixture.Frame);
                if (game.Loop.Scenes.Active != scene)
                {
                    return Outcome.NextScene;
                }

                if (Progress(game) > progressBefore)
                {
                    return Outcome.Progress;
                }

                // The road leads to a scene the game does not have yet, or the child said yes to leaving.
                if (MissingScenes(game) > errorsBefore || game.Application.QuitCount > 0)
                {
                    // The player stops here; it must not start the same dead end again while the scene settles.
                    player.Enabled = false;
                    player.StopAllCoroutines();
                    game.Run(2f);
                    AssertUsable(game, where);
                    return Outcome.RoadEnds;
                }
            }

            Assert.True(!hasRoutine, $"{where}: the scripted player moved nothing on in {GoOnLimit} s; {State(game)}");
            AssertUsable(game, where);
            return Outcome.RoadEnds;
        }
        finally
        {
            player.GameObject.Destroy();
            game.Input.SetPointer(game.Input.PointerScreenPosition, false);
            game.Loop.Step(GameFixture.Frame);
        }
    }

    // Taps the dismissing button of the front-most open pop-up until none is open; each must answer within seconds.
    private static void CloseOpenPopups(GameFixture game, string where)
    {
        var finger = new Finger(game.Loop);
        var waited = 0f;
        while (OpenPopups(game).Take(1).ToList() is [var open])
        {
            if (finger.CanTouch(open.Button))
            {
                game.Tap(open.Button);
                game.Run(0.7f);
                waited = 0f;
                continue;
            }

            Assert.True(waited < 5f, $"{where}: the {open.Name} stays open and its {open.Button.Name} button cannot be reached; {State(game)}");
            game.Loop.Step(GameFixture.Frame);
            waited += GameFixture.Frame;
        }
    }

    private static void AssertUsable(GameFixture game, string where)
    {
        CloseOpenPopups(game, where);
        Assert.True(game.Loop.Time.TimeScale == 1f, $"{where}: time stays stopped; {State(game)}");
        if (game.Loop.Scenes.FindObjectOfType<Fade>() is { } fade)
        {
            Assert.True(!fade.imgOfFade.Enabled, $"{where}: the fade still covers the scene; {State(game)}");
        }
    }

    // Front-most first: the exit pop-up can stand over the pause pop-up. One that is still growing counts as open.
    private static IEnumerable<(string Name, GameObject Button)> OpenPopups(GameFixture game)
    {
        var tweens = game.Loop.System<Tweens>();
        bool Shown(GameObject panel) => panel.Transform.LocalScale.X > 0.01f || tweens.CountOn(panel) > 0;

        // The parental gate stands in front of everything, the scene's pop-ups and the ads alike.
        if (ParentalGate.Find(game.Loop) is { IsOpen: true } gate)
        {
            yield return ("parental gate", gate.panel.Find("close")!);
        }

        if (game.Loop.Scenes.FindObjectOfType<Exit>() is { } exit && exit.exitPopupParent.ActiveSelf && Shown(exit.popup))
        {
            yield return ("exit pop-up", exit.popup.Find("no")!);
        }

        if (game.Loop.Scenes.FindObjectOfType<Pause>() is { } pause && pause.pausePopupParent.ActiveSelf && Pause.pauseClicked)
        {
            yield return ("pause pop-up", pause.popup.Find("resume")!);
        }

        if (game.Loop.Scenes.FindObjectOfType<SelectionScript>() is { } selection)
        {
            foreach (var popup in new[] { selection.watchVideoPopGo, selection.watchVideoFailedPopGo })
            {
                if (Shown(popup))
                {
                    yield return (popup.Name, popup.Find("panel/close")!);
                }
            }
        }
    }

    private static int Progress(GameFixture game) =>
        game.Lines.Count(l => ProgressLines.Any(p => l.StartsWith(p, StringComparison.Ordinal)));

    private static int MissingScenes(GameFixture game) => game.Lines.Count(l => l.Contains("scene not found", StringComparison.Ordinal));

    private static string State(GameFixture game) =>
        $"scene {game.SceneName}, time scale {game.Loop.Time.TimeScale}, back key blocked {Exit.stopAtLoading}, paused {Pause.pauseClicked}; "
        + "events: " + string.Join(", ", game.Events.TakeLast(12)) + "; last log lines:\n" + string.Join("\n", game.Lines.Where(l => !l.StartsWith("Orvex", StringComparison.Ordinal)).TakeLast(12));
}
