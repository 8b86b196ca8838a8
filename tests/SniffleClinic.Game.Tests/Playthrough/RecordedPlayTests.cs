/*
 * Records plays of the game and replays them in a fresh one, expecting the same frames, events and
 * stored values. RecordedPlay supplies both halves: Record returns a running game with its
 * recorder, and Replay steps a new game to the recording's end or its first divergence.
 * Recorder.Finish has to come between them, once the play is over. The last test alters one part
 * of a finished recording and expects the replay to name the frame and the cause of the
 * divergence.
 */
using System.Numerics;
using SniffleClinic.Engine.Replay;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Autoplay;
using SniffleClinic.Game.Common;
using SniffleClinic.Game.Shell;

namespace SniffleClinic.Game.Tests.Playthrough;

public sealed class RecordedPlayTests
{
    [Fact]
    public void The_scripted_players_whole_game_replays_without_it_to_the_same_end()
    {
        var (first, recorder) = RecordedPlay.Record(scene: null, seed: 11);
        ScriptedPlayer.Install(first.Loop, seed: 1);
        var (road, end) = WholeGame.Play(first.Loop);
        var recording = recorder.Finish();
        // As far as the game goes: every patient cured, or on to a patient whose screens are not there yet.
        Assert.True(end is RoadEnd.AllCured or RoadEnd.SceneMissing, $"the game went {string.Join(" > ", road)} and ended {end}");
        Assert.Contains("FinalScene", road);

        // No scripted player is installed in the second game, so what happens there has to come
        // from the recorded inputs.
        var (second, replay) = RecordedPlay.Replay(recording, scene: null);

        Assert.Null(replay.Divergence);
        Assert.Equal(recording.Frames, second.Loop.Time.FrameCount);
        Assert.Equal(first.SceneName, second.SceneName);
        Assert.Equal(first.Events, second.Events);
        Assert.Equal(first.Store.Snapshot(), replay.Store.Snapshot());
    }

    [Fact]
    public void A_play_with_a_windows_uneven_frames_a_resize_and_a_lost_focus_replays_exactly()
    {
        // The replay below must start in this same scene, since the scene is passed to it
        // separately from the recording.
        var (first, recorder) = RecordedPlay.Record("SplashScreen", seed: 5);
        ScriptedPlayer.Install(first.Loop, seed: 2);
        var jitter = new Random(3);
        var camera = first.Loop.System<Camera>();
        // Gives up after 5399 steps, at most 180 s of game time at 1/30 s a step; the scene
        // assertion after the loop then fails. Reaching StoryScene before frame 960 would skip the
        // later cases of the switch.
        for (var frame = 1; first.SceneName != "StoryScene" && frame < 60 * 90; frame++)
        {
            switch (frame)
            {
                case 200:
                    camera.Viewport = Viewport.Letterbox(800f, 1000f);
                    break;
                case 900:
                    first.Loop.SetApplicationPaused(true);
                    break;
                case 960:
                    first.Loop.SetApplicationPaused(false);
                    break;
            }

            // Each step lasts between 1/144 and 1/30 s, about 6.9 to 33.3 ms. The fixed jitter
            // seed gives the same uneven steps on each run.
            first.Loop.Step((float)(1.0 / 144 + jitter.NextDouble() * (1.0 / 30 - 1.0 / 144)));
        }

        var recording = recorder.Finish();
        Assert.Equal("StoryScene", first.SceneName);

        var (second, replay) = RecordedPlay.Replay(recording, "SplashScreen");

        Assert.Null(replay.Divergence);
        // Compared without a tolerance, so the replay must add up the very same step lengths.
        Assert.Equal(first.Loop.Time.RealTime, second.Loop.Time.RealTime);
        Assert.Equal(first.Events, second.Events);
        Assert.Equal(first.Store.Snapshot(), replay.Store.Snapshot());
    }

    public static TheoryData<string> Tamperings => ["another seed", "the rate tap left out", "other starting progress", "other stored keys at the end"];

    // A short play that draws from the seed: rate tapped in the main menu, the gate answered, then on to level selection.
    [Theory]
    [MemberData(nameof(Tamperings))]
    public void A_replay_that_goes_its_own_way_names_the_frame_it_left_the_recording(string tampering)
    {
        var (first, recorder) = RecordedPlay.Record("SplashScreen", seed: 4);
        first.Run(5f);
        first.Tap("rate");
        ScriptedPlayer.Install(first.Loop, seed: 1);
        first.RunUntil(() => first.SceneName == "SelectionScreen", limitSeconds: 20f);
        first.Run(3f);
        var recording = recorder.Finish();
        // Single also checks the play itself: it throws unless exactly one checkpoint matches. The
        // scene checkpoint below uses First, which accepts repeats.
        var opened = recording.Checkpoints.Single(c => c.What.StartsWith("opened ", StringComparison.Ordinal));
        var rated = recording.Checkpoints.Single(c => c.What.EndsWith("RateUs", StringComparison.Ordinal));
        var selection = recording.Checkpoints.First(c => c.What == "scene SelectionScreen");

        // Each case pairs an altered copy with the frame and text the divergence must name.
        // Leaving out the tap drops the inputs of two frames: with the checkpoint at frame 300,
        // those of 299 and 300. Changed end values can only show at the last frame, because the
        // play itself is untouched.
        var (tampered, frame, named) = tampering switch
        {
            "another seed" => (Reseeded(recording), opened.Frame, opened.What),
            "the rate tap left out" => (WithInputs(recording, recording.Inputs.Where(i => i.Frame > rated.Frame || i.Frame < rated.Frame - 1)), rated.Frame, rated.What),
            "other starting progress" => (WithStart(recording, Constants.LEVEL_1_UNLOCK, 1), selection.Frame + 1, "Level1Pop"),
            _ => (WithEnd(recording, Constants.LEVEL_1_UNLOCK, 1), recording.Frames, Constants.LEVEL_1_UNLOCK),
        };
        var (_, replay) = RecordedPlay.Replay(tampered, "SplashScreen");

        Assert.Equal(frame, replay.DivergedAt);
        Assert.Contains($"diverged at frame {frame}: ", replay.Divergence, StringComparison.Ordinal);
        Assert.Contains(named, replay.Divergence, StringComparison.Ordinal);
    }

    // A seed whose gate asks another sum, so the recorded taps give a wrong answer.
    private static Recording Reseeded(Recording recording)
    {
        static SumInWords Question(int seed) => SumInWords.Draw(new Engine.Core.RandomSource(seed).For(Engine.Core.RandomSource.Game));
        var seed = recording.Seed + 1;
        // A neighbouring seed can draw a sum with the same answer, and the recorded taps would
        // then still pass the gate. The search goes on until the answers differ.
        while (Question(seed).Answer == Question(recording.Seed).Answer)
        {
            seed++;
        }

        return Copy(recording, seed: seed);
    }

    private static Recording WithInputs(Recording recording, IEnumerable<TimedInput> inputs) => Copy(recording, inputs: [.. inputs]);

    /// <summary>
    /// The preferences are copied before the key is set or added, so the recording passed in keeps
    /// its own values.
    /// </summary>
    private static Recording WithStart(Recording recording, string key, int value) =>
        Copy(recording, start: new Dictionary<string, Engine.Storage.PreferenceValue>(recording.StartPreferences) { [key] = Engine.Storage.PreferenceValue.Of(value) });

    private static Recording WithEnd(Recording recording, string key, int value) =>
        Copy(recording, end: new Dictionary<string, Engine.Storage.PreferenceValue>(recording.EndPreferences) { [key] = Engine.Storage.PreferenceValue.Of(value) });

    /// <summary>
    /// An argument left null keeps the recording's own value. Checkpoints and step lengths are
    /// always carried over, so an altered copy is still measured against what the first play did.
    /// </summary>
    private static Recording Copy(
        Recording recording,
        int? seed = null,
        List<TimedInput>? inputs = null,
        IReadOnlyDictionary<string, Engine.Storage.PreferenceValue>? start = null,
        IReadOnlyDictionary<string, Engine.Storage.PreferenceValue>? end = null) => new()
    {
        Seed = seed ?? recording.Seed,
        Start = recording.Start,
        StartPreferences = start ?? recording.StartPreferences,
        Deltas = recording.Deltas,
        Inputs = inputs ?? recording.Inputs,
        Checkpoints = recording.Checkpoints,
        Frames = recording.Frames,
        EndPreferences = end ?? recording.EndPreferences,
    };
}
