using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Turns premultiplied RGBA8 pixels into a smooth texture: bilinear (trilinear when mipmapped), clamped at the edges.</summary>
internal static unsafe class TextureUpload
{
    /// <param name="pixels">Rows top to bottom, width * 4 bytes each, premultiplied alpha.</param>
    /// <param name="mipmaps">For textures mostly shown well below their size, such as the font atlas.</param>
    public static Texture2D Premultiplied(void* pixels, int width, int height, bool mipmaps)
    {
        var image = new Image
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var texture = Raylib.LoadTextureFromImage(image);
        if (mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, texture.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        // Repeating edges would bleed the opposite edge into full-bleed pictures under bilinear filtering.
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
