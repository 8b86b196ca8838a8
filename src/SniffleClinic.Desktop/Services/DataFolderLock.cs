namespace SniffleClinic.Desktop.Services;

/// <summary>Marks the data folder as in use by this copy of the game while it runs, so a second copy started on it knows.</summary>
/// <remarks>The system lets go of the lock when the process ends, however it ends, so a crash leaves no stale lock.</remarks>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "sniffle.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Takes the folder's lock; null when another copy of the game holds it.</summary>
    /// <remarks>Meant for a folder that can be written; in one that cannot, the lock cannot be made either and this says null.</remarks>
    public static DataFolderLock? TryTake(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
