using SniffleClinic.Engine.Replay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Services.DemoAds;

namespace SniffleClinic.Game.Tests.Playthrough;

/// <summary>A game launched as the desktop launches it, recorded from the start; and a fresh one replaying a recording.</summary>
internal static class RecordedPlay
{
    public static (GameFixture Game, Recorder Recorder) Record(string? scene, int seed)
    {
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        game.Loop.Random.Seed = seed;
        var recorder = new Recorder(game.Loop, game.Store, new Dictionary<string, string>());
        MyUtils.Store = recorder.Store;
        game.Start(scene);
        return (game, recorder);
    }

    /// <summary>Replays to the recording's end or its first divergence, through the file's format.</summary>
    public static (GameFixture Game, Replayer Replay) Replay(Recording recording, string? scene)
    {
        var read = RecordingFile.Parse("play.recording", RecordingFile.ToBytes(recording));
        var game = new GameFixture();
        DemoAds.Install(game.Loop, enabled: true);
        var replay = new Replayer(game.Loop, read);
        MyUtils.Store = replay.Store;
        game.Start(scene);
        while (!replay.IsFinished)
        {
            replay.StepFrame();
        }

        return (game, replay);
    }
}
