namespace SniffleClinic.Desktop.Services;

/// <summary>The folder that holds preferences, analytics and notifications.</summary>
public sealed class DataFolder
{
    public const string ApplicationFolderName = "sniffle-clinic";
    public const string PreferencesFileName = "preferences.json";

    private DataFolder(string root) => Root = root;

    /// <summary>Absolute path of the folder; it exists.</summary>
    public string Root { get; }

    public string PreferencesFile => Path.Combine(Root, PreferencesFileName);

    /// <summary>Why no file can be written in the folder (read-only, not the player's, a full disk ...), or null when one can.</summary>
    public string? WriteProblem()
    {
        var probe = Path.Combine(Root, $".write-test-{Guid.NewGuid():N}");
        try
        {
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Uses <paramref name="explicitDirectory"/> when given, else <c>$XDG_DATA_HOME/sniffle-clinic</c>,
    /// else <c>~/.local/share/sniffle-clinic</c>, and creates it. Throws <see cref="IOException"/>
    /// with a readable message when the folder cannot be had.
    /// </summary>
    public static DataFolder Resolve(string? explicitDirectory) =>
        Resolve(explicitDirectory, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    internal static DataFolder Resolve(string? explicitDirectory, Func<string, string?> environment, string home)
    {
        var root = Path.GetFullPath(Locate(explicitDirectory, environment, home));
        try
        {
            // Only the player reads their progress; the mode applies to folders created here.
            if (OperatingSystem.IsWindows())
            {
                Directory.CreateDirectory(root);
            }
            else
            {
                Directory.CreateDirectory(root, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"cannot create the data folder {root}: {e.Message}", e);
        }

        return new DataFolder(root);
    }

    private static string Locate(string? explicitDirectory, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(explicitDirectory))
        {
            return explicitDirectory;
        }

        // A relative XDG_DATA_HOME is invalid and is to be ignored.
        var dataHome = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome))
        {
            return Path.Combine(dataHome, ApplicationFolderName);
        }

        if (string.IsNullOrEmpty(home))
        {
            throw new IOException("no home folder to keep progress in; give one with --data-dir");
        }

        return Path.Combine(home, ".local", "share", ApplicationFolderName);
    }
}
