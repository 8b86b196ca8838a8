namespace SniffleClinic.Engine.Replay;

/// <summary>An input with the frame whose input phase takes it.</summary>
public readonly record struct TimedInput(long Frame, InputEvent Input);
