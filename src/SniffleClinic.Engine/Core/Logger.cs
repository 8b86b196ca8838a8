namespace SniffleClinic.Engine.Core;

/// <summary>The debug log: lines go to a pluggable sink.</summary>
public sealed class Logger
{
    private readonly Action<string> sink;
    private readonly HashSet<string> onceKeys = [];

    public Logger(Action<string>? sink = null) => this.sink = sink ?? (_ => { });

    /// <summary>Writes one line as it stands.</summary>
    public void Write(string line) => sink(line);

    /// <summary>Writes an error line, prefixed so it stands out.</summary>
    public void Error(string line) => sink("error: " + line);

    /// <summary>Writes an error line the first time a key is seen, and nothing after.</summary>
    public void ErrorOnce(string key, string line)
    {
        if (onceKeys.Add(key))
        {
            Error(line);
        }
    }
}
