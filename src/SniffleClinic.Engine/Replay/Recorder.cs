using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Replay;

/// <summary>
/// Records a play on a loop from now on: every frame's delta, every input, the seed, and as checkpoints the scenes
/// loaded, the keys stored, the analytics events sent and the pages opened.
/// </summary>
/// <remarks>The game must use <see cref="Store"/> and the loop's services as they are after this is created.</remarks>
public sealed class Recorder : IPlayRecorder
{
    private readonly GameLoop loop;
    private readonly IPreferenceStore store;
    private readonly IReadOnlyDictionary<string, string> start;
    private readonly IReadOnlyDictionary<string, PreferenceValue> startPreferences;
    private readonly List<FrameDelta> deltas = [];
    private readonly List<TimedInput> inputs = [];
    private readonly List<Checkpoint> checkpoints = [];
    private float? lastDelta;
    private bool? lastOnline;

    /// <param name="store">The game's progress; its content now is where the replay starts from.</param>
    /// <param name="start">How the host started the run, kept for the replay.</param>
    public Recorder(GameLoop loop, IPreferenceStore store, IReadOnlyDictionary<string, string> start)
    {
        this.loop = loop;
        this.store = store;
        this.start = start;
        startPreferences = store.Snapshot();
        var watch = new PlayWatch(loop, checkpoints.Add);
        Store = new WatchedPreferenceStore(store, watch);
        loop.Services.Set<IAnalyticsService>(new WatchedAnalytics(loop.Services.TryGet<IAnalyticsService>(), watch));
        if (loop.Services.TryGet<IApplication>() is { } application)
        {
            loop.Services.Set<IApplication>(new WatchedApplication(application, watch, OnlineAnswered));
        }

        loop.Recorder = this;
    }

    /// <summary>The store the game must write through while it is recorded.</summary>
    public IPreferenceStore Store { get; }

    public void FrameStarting(float realDelta)
    {
        // Compared bit for bit: a replay must step exactly the same seconds.
        if (lastDelta is not { } last || BitConverter.SingleToInt32Bits(last) != BitConverter.SingleToInt32Bits(realDelta))
        {
            deltas.Add(new FrameDelta(loop.Time.FrameCount + 1, realDelta));
            lastDelta = realDelta;
        }
    }

    public void InputReceived(InputEvent input) => inputs.Add(new TimedInput(loop.Time.FrameCount + 1, input));

    /// <summary>Stops recording and returns the whole play.</summary>
    public Recording Finish()
    {
        loop.Recorder = null;
        var frames = loop.Time.FrameCount;
        // Input given during the last frame waits for a frame that never comes.
        inputs.RemoveAll(input => input.Frame > frames);
        return new Recording
        {
            Seed = loop.Random.Seed,
            Start = start,
            StartPreferences = startPreferences,
            Deltas = deltas,
            Inputs = inputs,
            Checkpoints = checkpoints,
            Frames = frames,
            EndPreferences = store.Snapshot(),
        };
    }

    // The answer counts in the frame that asked: unlike pointer and keys it does not wait for an input phase.
    private void OnlineAnswered(bool online)
    {
        if (lastOnline != online)
        {
            lastOnline = online;
            inputs.Add(new TimedInput(loop.InFrame ? loop.Time.FrameCount : loop.Time.FrameCount + 1, InputEvent.Online(online)));
        }
    }
}
