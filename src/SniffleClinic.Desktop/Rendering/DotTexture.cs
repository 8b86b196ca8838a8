using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>The soft round white dot drawn for particles that have no picture.</summary>
internal static class DotTexture
{
    private const int Size = 64;

    public static Texture2D Create()
    {
        var pixels = new byte[Size * Size * 4];
        var centre = (Size - 1) / 2f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / (Size / 2f);
                // Solid in the middle, fading over the outer third.
                var t = Math.Clamp((1f - distance) / 0.35f, 0f, 1f);
                var alpha = (byte)MathF.Round(t * t * (3f - 2f * t) * 255f);
                var i = (y * Size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = pixels[i + 3] = alpha;
            }
        }

        return TextureUpload.Mipmapped(MipChain.Build(pixels, Size, Size, out var levels), Size, Size, levels);
    }
}
