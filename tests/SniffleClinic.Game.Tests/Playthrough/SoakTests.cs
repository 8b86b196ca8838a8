using System.Runtime.CompilerServices;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Game.Tests.Playthrough;

/// <summary>Whole games one after another in one process; the long soak of fifty is in the benchmarks (soak).</summary>
public sealed class SoakTests
{
    [Fact]
    public void Nothing_of_a_whole_game_outlives_the_next_launch()
    {
        var first = PlayWholeGame(seed: 1);
        var second = PlayWholeGame(seed: 2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.IsAlive, "the first game's loop is still held after the next launch");
        GC.KeepAlive(second);
    }

    // Its own frame, so nothing of the game stays referenced from the test's locals.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayWholeGame(int seed)
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        game.Loop.Random.Seed = seed;
        game.Start();
        ScriptedPlayer.Install(game.Loop, seed);
        var (road, end) = WholeGame.Play(game.Loop);
        Assert.True(end is RoadEnd.AllCured or RoadEnd.SceneMissing, $"the game went {string.Join(" > ", road)} and ended {end}");
        return new WeakReference(game.Loop);
    }
}
