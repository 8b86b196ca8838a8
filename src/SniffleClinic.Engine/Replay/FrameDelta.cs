namespace SniffleClinic.Engine.Replay;

/// <summary>The real seconds of a frame, and of the frames after it until the next change.</summary>
public readonly record struct FrameDelta(long Frame, float Delta);
