namespace SniffleClinic.Desktop.Art;

/// <summary>
/// A rasterised picture: rows top to bottom, 4 bytes a pixel in R, G, B, A order, straight
/// (non-premultiplied) alpha, as a texture upload expects.
/// </summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels)
{
    /// <summary>Opacity of the pixel at (x, y), 0 to 255.</summary>
    public byte AlphaAt(int x, int y) => Pixels[(y * Width + x) * 4 + 3];

    /// <summary>True when at least one pixel is not fully transparent.</summary>
    public bool HasVisiblePixels()
    {
        for (var i = 3; i < Pixels.Length; i += 4)
        {
            if (Pixels[i] != 0)
            {
                return true;
            }
        }
        return false;
    }
}
