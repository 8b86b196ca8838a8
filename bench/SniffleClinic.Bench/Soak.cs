using System.Diagnostics;
using System.Globalization;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Platform.Fakes;
using SniffleClinic.Engine.Storage;
using SniffleClinic.Game;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Scenes;
using SniffleClinic.Game.Services;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Bench;

/// <summary>
/// Whole games by the scripted player one after another in this process, headless, each a fresh launch on a fresh
/// loop; after each, the managed heap once everything collectable is collected. A leak shows as a heap that grows
/// game after game once the first has warmed up the process.
/// </summary>
internal static class Soak
{
    // Growth from the second game to the last that still counts as flat: collector noise, not a leak.
    private const long FlatBytes = 1024 * 1024;

    public static int Run(int games)
    {
        var heaps = new List<long>();
        Console.WriteLine("game  end                              frames   seconds  heap at its end (KB)  heap after (KB)");
        for (var game = 1; game <= games; game++)
        {
            var clock = Stopwatch.StartNew();
            var (frames, end, last, live) = PlayOne(seed: game);
            var seconds = clock.Elapsed.TotalSeconds;
            var heap = GC.GetTotalMemory(forceFullCollection: true);
            heaps.Add(heap);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{game,4}  {$"{end} in {last}",-30} {frames,7} {seconds,9:F2}  {live / 1024,20}  {heap / 1024,15}"));
        }

        var growth = heaps.Count > 1 ? heaps[^1] - heaps[1] : 0;
        var flat = Math.Abs(growth) <= FlatBytes;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"heap after game 1: {heaps[0] / 1024} KB; game 2: {heaps[Math.Min(1, heaps.Count - 1)] / 1024} KB; highest: {heaps.Max() / 1024} KB; last: {heaps[^1] / 1024} KB; working set {Environment.WorkingSet / (1024 * 1024)} MB"));
        Console.WriteLine(flat
            ? $"memory flat after the first game (from game 2 to {games}: {growth / 1024} KB)"
            : $"memory grows: {growth / 1024} KB from game 2 to game {games}");
        return flat ? 0 : 1;
    }

    // The heap at the game's end is measured while its loop is still in use, to show what one game holds.
    private static (long Frames, RoadEnd End, string LastScene, long Heap) PlayOne(int seed)
    {
        LaunchState.Reset();
        MyUtils.Store = new MemoryPreferenceStore();
        var loop = new GameLoop();
        GameBoot.Configure(loop);
        loop.Random.Seed = seed;
        loop.Services.Set<IApplication>(new FakeApplication());
        loop.Services.Set<IAnalyticsService>(new RecordingAnalytics());
        loop.Services.Set(new LinkSettings("https://privacy.example/", "https://store.example/details?id=", "https://store.example/dev"));
        loop.System<AudioSystem>().Device = new SilentAudioDevice(loop.Time);
        DemoAds.Install(loop, enabled: true);
        GameBoot.Start(loop);
        ScriptedPlayer.Install(loop, seed);
        var (road, end) = WholeGame.Play(loop);
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        GC.KeepAlive(loop);
        return (loop.Time.FrameCount, end, road[^1], heap);
    }
}
