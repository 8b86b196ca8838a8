namespace SniffleClinic.Engine.Storage;

/// <summary>File writes that never leave a half-written file behind, and keeping damaged files aside.</summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes the bytes to a temporary file beside <paramref name="path"/>, flushes it to disk and
    /// renames it over the old file, then flushes the folder, so a crash or a power cut leaves either
    /// the old or the new content.
    /// </summary>
    /// <remarks>Each write has a temporary file of its own name, so one left behind by a crash (or a folder of that name) is never in the way.</remarks>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            FolderFlush.Flush(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Renames <paramref name="path"/> to "<c>path.damaged-</c>time" (with a counter if that is taken)
    /// and returns the new name.
    /// </summary>
    public static string MoveAside(string path, DateTimeOffset now)
    {
        var stem = $"{path}.damaged-{now.UtcDateTime:yyyyMMdd'T'HHmmss'Z'}";
        var aside = stem;
        for (var counter = 1; File.Exists(aside) || Directory.Exists(aside); counter++)
        {
            aside = $"{stem}-{counter}";
        }

        File.Move(path, aside);
        return aside;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next write truncates it anyway.
        }
    }
}
