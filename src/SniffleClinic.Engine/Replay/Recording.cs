using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Engine.Replay;

/// <summary>A whole recorded play: how it started, what came in frame by frame, what the game did, and how it ended.</summary>
public sealed class Recording
{
    /// <summary>The run's random seed; every draw of the game comes from it.</summary>
    public required int Seed { get; init; }

    /// <summary>How the host started the run (the first scene, the settings that change play), for the replay to start alike.</summary>
    public required IReadOnlyDictionary<string, string> Start { get; init; }

    /// <summary>The stored progress when the play began.</summary>
    public required IReadOnlyDictionary<string, PreferenceValue> StartPreferences { get; init; }

    /// <summary>Frame deltas, one entry each time the delta changed, first frame first.</summary>
    public required IReadOnlyList<FrameDelta> Deltas { get; init; }

    /// <summary>Every input, in the order the loop received it.</summary>
    public required IReadOnlyList<TimedInput> Inputs { get; init; }

    /// <summary>What the game did, in order.</summary>
    public required IReadOnlyList<Checkpoint> Checkpoints { get; init; }

    /// <summary>The number of frames the play ran.</summary>
    public required long Frames { get; init; }

    /// <summary>The stored progress when the play ended.</summary>
    public required IReadOnlyDictionary<string, PreferenceValue> EndPreferences { get; init; }
}
