using System.Buffers.Binary;
using SkiaSharp;
using SniffleClinic.Engine.Storage;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>
/// Checks a font file before the window library's font loader sees it: that loader trusts every offset in the file
/// and takes the process down on anything that is not a whole TrueType or OpenType font.
/// </summary>
internal static class FontFile
{
    /// <summary>A font past this size is refused unread.</summary>
    public const int MaxBytes = 64 * 1024 * 1024;

    private const uint TrueType = 0x00010000;
    private const uint AppleTrueType = 0x74727565;
    private const uint OpenType = 0x4F54544F;
    private const uint Collection = 0x74746366;

    private static readonly string[] Required = ["cmap", "head", "hhea", "hmtx", "maxp"];

    /// <summary>The file's bytes when it is a font that can be handed over; null, with why in <paramref name="problem"/>, when it is not.</summary>
    public static byte[]? Read(string path, out string problem)
    {
        byte[] bytes;
        try
        {
            bytes = SmallFile.ReadAllBytes(path, MaxBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }

        problem = TableProblem(bytes) ?? PictureLibraryProblem(bytes) ?? "";
        return problem.Length == 0 ? bytes : null;
    }

    // Every table the directory lists must lie inside the file, and the ones a font loader needs must be there.
    private static string? TableProblem(byte[] bytes)
    {
        if (bytes.Length < 12)
        {
            return bytes.Length == 0 ? "the file is empty, or not a plain file" : "the file is too short for a font";
        }

        var start = 0L;
        var tag = UInt32(bytes, 0);
        if (tag == Collection)
        {
            if (bytes.Length < 16)
            {
                return "the font collection is cut short";
            }

            start = UInt32(bytes, 12);
            if (start + 12 > bytes.Length)
            {
                return "the font collection points past its end";
            }

            tag = UInt32(bytes, start);
        }

        if (tag is not (TrueType or AppleTrueType or OpenType))
        {
            return "it is not a TrueType or OpenType font";
        }

        var tables = UInt16(bytes, start + 4);
        if (start + 12 + 16L * tables > bytes.Length)
        {
            return "its table directory is cut short";
        }

        var names = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < tables; i++)
        {
            var record = start + 12 + 16L * i;
            var offset = (long)UInt32(bytes, record + 8);
            var length = (long)UInt32(bytes, record + 12);
            var name = System.Text.Encoding.ASCII.GetString(bytes, (int)record, 4);
            if (offset + length > bytes.Length)
            {
                return $"its table '{name.TrimEnd()}' lies past the end of the file (cut short?)";
            }

            names.Add(name);
        }

        if (Required.FirstOrDefault(required => !names.Contains(required)) is { } missing)
        {
            return $"it has no '{missing}' table";
        }

        return names.Contains("CFF ") || (names.Contains("glyf") && names.Contains("loca")) ? null : "it has no outlines";
    }

    private static string? PictureLibraryProblem(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var typeface = SKTypeface.FromData(data);
        if (typeface is null || typeface.GlyphCount == 0)
        {
            return "the picture library cannot open it";
        }

        return typeface.GetGlyph('A') == 0 ? "it has no letters" : null;
    }

    private static uint UInt32(byte[] bytes, long at) => BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan((int)at, 4));

    private static ushort UInt16(byte[] bytes, long at) => BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan((int)at, 2));
}
