namespace SniffleClinic.Engine.Replay;

/// <summary>A recording file that cannot be read: missing, foreign, damaged or of a newer format; the message is one line.</summary>
public sealed class RecordingFileException(string message) : Exception(message);
