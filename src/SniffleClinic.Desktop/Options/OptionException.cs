namespace SniffleClinic.Desktop.Options;

/// <summary>A bad command line or setting: the message is the one line the player reads before exit code 2.</summary>
public sealed class OptionException(string message) : Exception(message);
