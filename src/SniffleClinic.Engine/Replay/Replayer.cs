using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Platform;
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Replay;

/// <summary>
/// Plays a recording back on a fresh loop: the same seed, starting progress, deltas and inputs, frame by frame,
/// checking that the game reaches the same checkpoints in the same frames and ends with the same stored keys.
/// </summary>
/// <remarks>The game must use <see cref="Store"/> and the loop's services as they are after this is created, and start the way <see cref="Recording.Start"/> says.</remarks>
public sealed class Replayer
{
    private readonly GameLoop loop;
    private readonly Recording recording;
    private readonly IPreferenceStore progress;
    private readonly WatchedApplication? application;
    private int nextInput;
    private int nextDelta;
    private int nextCheckpoint;
    private float delta;

    public Replayer(GameLoop loop, Recording recording)
    {
        this.loop = loop;
        this.recording = recording;
        loop.Random.Seed = recording.Seed;
        progress = new MemoryPreferenceStore();
        foreach (var (key, value) in recording.StartPreferences)
        {
            if (value.Text is { } text)
            {
                progress.SetString(key, text);
            }
            else
            {
                progress.SetInt(key, value.Number);
            }
        }

        var watch = new PlayWatch(loop, Compare);
        Store = new WatchedPreferenceStore(progress, watch);
        loop.Services.Set<IAnalyticsService>(new WatchedAnalytics(loop.Services.TryGet<IAnalyticsService>(), watch));
        if (loop.Services.TryGet<IApplication>() is { } host)
        {
            application = new WatchedApplication(host, watch, answered: null);
            loop.Services.Set<IApplication>(application);
        }
    }

    /// <summary>The store the game must use: the recording's starting progress, in memory, so a replay never touches the player's own.</summary>
    public IPreferenceStore Store { get; }

    /// <summary>Where the replay first did otherwise than the recording, or null while it agrees.</summary>
    public string? Divergence { get; private set; }

    /// <summary>The frame named in <see cref="Divergence"/>.</summary>
    public long? DivergedAt { get; private set; }

    /// <summary>True once every recorded frame has run, or at the first divergence.</summary>
    public bool IsFinished => Divergence is not null || loop.Time.FrameCount >= recording.Frames;

    /// <summary>The number of recorded frames.</summary>
    public long Frames => recording.Frames;

    /// <summary>Gives the next frame its recorded inputs, steps it with its recorded delta, and checks what it did.</summary>
    public void StepFrame()
    {
        if (IsFinished)
        {
            return;
        }

        var frame = loop.Time.FrameCount + 1;
        var inputs = recording.Inputs;
        for (; nextInput < inputs.Count && inputs[nextInput].Frame <= frame; nextInput++)
        {
            var input = inputs[nextInput].Input;
            if (input.Kind == InputKind.Online)
            {
                application?.ReplayedOnline = input.On;
            }
            else
            {
                input.ApplyTo(loop);
            }
        }

        for (; nextDelta < recording.Deltas.Count && recording.Deltas[nextDelta].Frame <= frame; nextDelta++)
        {
            delta = recording.Deltas[nextDelta].Delta;
        }

        loop.Step(delta);
        if (Divergence is null && nextCheckpoint < recording.Checkpoints.Count && recording.Checkpoints[nextCheckpoint] is { } missed && missed.Frame <= frame)
        {
            Diverge(missed.Frame, $"the recording has \"{missed.What}\" there, which the replay did not do");
        }

        if (Divergence is null && frame == recording.Frames)
        {
            CompareEnd();
        }
    }

    private void Compare(Checkpoint actual)
    {
        if (Divergence is not null)
        {
            return;
        }

        if (nextCheckpoint >= recording.Checkpoints.Count)
        {
            Diverge(actual.Frame, $"the replay did \"{actual.What}\", which the recording does not have");
            return;
        }

        var expected = recording.Checkpoints[nextCheckpoint];
        if (expected != actual)
        {
            Diverge(actual.Frame, $"the replay did \"{actual.What}\" where the recording has \"{expected.What}\" (frame {expected.Frame})");
            return;
        }

        nextCheckpoint++;
    }

    private void CompareEnd()
    {
        var ended = progress.Snapshot();
        foreach (var key in ended.Keys.Union(recording.EndPreferences.Keys).Order(StringComparer.Ordinal))
        {
            var replayed = ended.TryGetValue(key, out var value) ? value.ToString() : "absent";
            var recorded = recording.EndPreferences.TryGetValue(key, out var other) ? other.ToString() : "absent";
            if (replayed != recorded)
            {
                Diverge(recording.Frames, $"at its end the stored key {key} is {replayed}, and {recorded} in the recording");
                return;
            }
        }
    }

    private void Diverge(long frame, string what)
    {
        DivergedAt = frame;
        Divergence = $"the replay diverged at frame {frame}: {what}";
    }
}
