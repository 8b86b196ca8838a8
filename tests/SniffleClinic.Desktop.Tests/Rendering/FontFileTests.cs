/*
 * Checks that FontFile.Read returns the whole content of a usable font and, for unusable input,
 * null with a reason. Each bad case puts its content at one path in a temporary folder, or swaps
 * that path for a device, and then goes through the same call and the same two assertions. Cases
 * that need the installed house font are skipped where it is absent.
 */
using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Tests.Rendering;

public sealed class FontFileTests : IDisposable
{
    private readonly TempDirectory folder = new();

    public void Dispose() => folder.Dispose();

    public static TheoryData<string> NotFonts => ["random bytes", "a cut-short font", "a table past the end", "a picture", "an empty file", "an endless device", "a huge file"];

    [SkippableFact]
    public void TheHouseFontIsHandedOver()
    {
        Skip.IfNot(File.Exists(PictureRasterizer.DefaultFontPath), "the house font is not installed here");

        var bytes = FontFile.Read(PictureRasterizer.DefaultFontPath, out var problem);

        // The reason serves as the assertion message, so an unexpected refusal explains itself in
        // the test output.
        Assert.True(bytes is not null, problem);
        Assert.Equal(new FileInfo(PictureRasterizer.DefaultFontPath).Length, bytes.Length);
    }

    [SkippableTheory]
    [MemberData(nameof(NotFonts))]
    public void AnythingButAWholeFontIsRefusedWithAReason(string what)
    {
        var path = folder.File("font.ttf");
        switch (what)
        {
            case "random bytes":
                // The formula gives the same bytes on each run: 0, then 7919 % 251 = 138, and so
                // on.
                File.WriteAllBytes(path, [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7919 % 251))]);
                break;
            case "a cut-short font":
                Skip.IfNot(File.Exists(PictureRasterizer.DefaultFontPath), "the house font is not installed here");
                // The first 20000 bytes are real font data, so looking at the opening bytes alone
                // would not expose the cut.
                File.WriteAllBytes(path, File.ReadAllBytes(PictureRasterizer.DefaultFontPath)[..20000]);
                break;
            case "a table past the end":
                // A TrueType header listing one table of a megabyte in a file of 28 bytes.
                File.WriteAllBytes(path, [0, 1, 0, 0, 0, 1, 0, 16, 0, 0, 0, 0, .. "glyf"u8, 0, 0, 0, 0, 0, 0, 0, 28, 0, 16, 0, 0]);
                break;
            case "a picture":
                File.WriteAllBytes(path, [0x89, .. "PNG\r\n\u001a\n"u8, .. new byte[100]]);
                break;
            case "an empty file":
                File.WriteAllBytes(path, []);
                break;
            case "an endless device":
                // This device never reaches an end, so a reader that waited for end of file would
                // not return.
                path = "/dev/zero";
                break;
            case "a huge file":
                // Closed before the read below, because File.Create opens the file without sharing
                // it.
                using (var huge = File.Create(path))
                {
                    // Setting the length makes the file one byte too long without writing that
                    // much data.
                    huge.SetLength(FontFile.MaxBytes + 1L);
                }

                break;
        }

        var bytes = FontFile.Read(path, out var problem);

        Assert.Null(bytes);
        Assert.False(string.IsNullOrEmpty(problem), what);
    }
}
