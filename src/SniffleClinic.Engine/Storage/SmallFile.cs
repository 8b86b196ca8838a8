namespace SniffleClinic.Engine.Storage;

/// <summary>Reads a small file without trusting what stands at its path: a pipe, a device or a huge file is refused, not waited on.</summary>
public static class SmallFile
{
    /// <summary>The whole file; empty for an empty file and for anything of no size (a named pipe, a device).</summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="IOException">A folder is there, or the file holds more than <paramref name="maxBytes"/> bytes.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder");
        }

        var info = new FileInfo(path);
        if (!info.Exists)
        {
            throw new FileNotFoundException($"{path} does not exist", path);
        }

        // Opening a named pipe would wait for a writer; a regular file of no size has nothing to read anyway.
        if (info.Length == 0)
        {
            return [];
        }

        if (info.Length > maxBytes)
        {
            throw new IOException($"{path} is larger than {maxBytes} bytes");
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var content = new MemoryStream((int)info.Length);
        var chunk = new byte[Math.Min(maxBytes + 1, 64 * 1024)];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            content.Write(chunk, 0, read);
            // Still growing while being read: bounded all the same.
            if (content.Length > maxBytes)
            {
                throw new IOException($"{path} is larger than {maxBytes} bytes");
            }
        }

        return content.ToArray();
    }
}
