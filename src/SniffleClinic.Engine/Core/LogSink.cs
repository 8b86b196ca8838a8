namespace SniffleClinic.Engine.Core;

/// <summary>Receives one stamped log line; the characters are only valid during the call.</summary>
public delegate void LogSink(ReadOnlySpan<char> line);
