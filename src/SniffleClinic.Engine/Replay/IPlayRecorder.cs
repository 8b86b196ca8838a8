namespace SniffleClinic.Engine.Replay;

/// <summary>Told of every frame the loop steps and of every input it receives, to record a play.</summary>
public interface IPlayRecorder
{
    /// <summary>A frame of <paramref name="realDelta"/> seconds is about to be stepped.</summary>
    void FrameStarting(float realDelta);

    /// <summary>An input reached the loop; it counts for the next frame's input phase.</summary>
    void InputReceived(InputEvent input);
}
