using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Turns premultiplied RGBA8 pixels into a smooth texture: bilinear (trilinear when mipmapped), clamped at the edges.</summary>
internal static unsafe class TextureUpload
{
    /// <param name="pixels">Rows top to bottom, width * 4 bytes each, premultiplied alpha.</param>
    public static Texture2D Premultiplied(void* pixels, int width, int height) => Upload(pixels, width, height, 1);

    /// <summary>For textures mostly shown well below their size, such as the font atlas.</summary>
    /// <param name="chain">Every level of a <see cref="MipChain"/>.</param>
    public static Texture2D Mipmapped(byte[] chain, int width, int height, int levels)
    {
        fixed (byte* pixels = chain)
        {
            return Upload(pixels, width, height, levels);
        }
    }

    private static Texture2D Upload(void* pixels, int width, int height, int levels)
    {
        var image = new Image
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = levels,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Repeating edges would bleed the opposite edge into full-bleed pictures under bilinear filtering.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
