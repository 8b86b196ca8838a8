namespace SniffleClinic.Engine.Replay;

/// <summary>Something the game did that a replay must do again in the same frame: a scene loaded, a key stored, an event sent, a page opened.</summary>
public readonly record struct Checkpoint(long Frame, string What);
