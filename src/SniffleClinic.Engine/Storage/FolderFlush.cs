using System.Runtime.InteropServices;

namespace SniffleClinic.Engine.Storage;

/// <summary>Writes a folder's entries to disk, so a rename in it survives a power cut (the file's own flush does not cover its name).</summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>True when the folder was flushed; false where that cannot be done (or is not needed, as on Windows).</summary>
    public static bool Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
        {
            return false;
        }

        try
        {
            return fsync(descriptor) == 0;
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
