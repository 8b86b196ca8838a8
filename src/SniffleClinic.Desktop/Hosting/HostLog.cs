using System.Text;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The run's log: sniffle.log in the data folder (replaced each run), and standard error when verbose.</summary>
public sealed class HostLog : IDisposable
{
    public const string FileName = "sniffle.log";

    private readonly StreamWriter? file;
    private readonly bool toStandardError;

    /// <param name="folder">The data folder; null logs to standard error only (when verbose).</param>
    public HostLog(string? folder, bool verbose)
    {
        toStandardError = verbose;
        if (folder is null)
        {
            return;
        }

        try
        {
            file = new StreamWriter(Path.Combine(folder, FileName), append: false, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"sniffle-clinic: cannot write the log in {folder}: {e.Message}");
        }
    }

    /// <summary>Writes one line as it stands.</summary>
    public void Write(ReadOnlySpan<char> line)
    {
        if (toStandardError)
        {
            Console.Error.WriteLine(line);
        }

        try
        {
            file?.WriteLine(line);
        }
        catch (IOException)
        {
            // A full disk must not stop the game; the line is lost.
        }
    }

    public void Dispose()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The lines still held for a full disk are lost; the run still ends cleanly.
        }
    }
}
