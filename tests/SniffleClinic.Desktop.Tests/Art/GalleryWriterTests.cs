/*
 * Writes a gallery PNG of two recipes to a uniquely named temp file and decodes it again, so the
 * test proves a readable image over 300 pixels each way; the file is deleted even on failure.
 */
using SkiaSharp;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;

namespace SniffleClinic.Desktop.Tests.Art;

public sealed class GalleryWriterTests
{
    [Fact]
    public void Writes_one_contact_sheet_of_the_given_pictures()
    {
        var png = Path.Combine(Path.GetTempPath(), $"sniffle-gallery-{Guid.NewGuid():N}.png");
        try
        {
            GalleryWriter.Write(png, [ArtBook.Recipes["ui/star"], ArtBook.Recipes["backgrounds/menu"]]);

            using var sheet = SKBitmap.Decode(png);
            Assert.NotNull(sheet);
            Assert.True(sheet.Width > 300 && sheet.Height > 300);
        }
        finally
        {
            File.Delete(png);
        }
    }
}
