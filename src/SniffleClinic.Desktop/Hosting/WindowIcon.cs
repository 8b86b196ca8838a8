using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The window's icon: the first patient's round face, rasterised small.</summary>
internal static unsafe class WindowIcon
{
    private const string Picture = "patients/1/face";
    private const int Size = 64;

    public static void Apply(PictureRasterizer rasterizer)
    {
        if (!ArtBook.TryGet(Picture, out var recipe))
        {
            return;
        }

        // The window system wants straight alpha here, unlike the textures.
        var raster = rasterizer.Rasterize(recipe, Size / (float)Math.Max(recipe.Width, recipe.Height));
        fixed (byte* pixels = raster.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }
}
