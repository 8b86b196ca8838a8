using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Game.Art;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The window's icon: the first patient's round face, rasterised small.</summary>
internal static unsafe class WindowIcon
{
    private const string Picture = "patients/1/face";
    private const int Size = 64;

    /// <summary>The icon's pixels in straight alpha, which the window system wants here, unlike the textures; any thread.</summary>
    public static RasterImage? Rasterize(PictureRasterizer rasterizer) =>
        ArtBook.TryGet(Picture, out var recipe) ? rasterizer.Rasterize(recipe, Size / (float)Math.Max(recipe.Width, recipe.Height)) : null;

    /// <summary>Gives the open window its icon.</summary>
    public static void Apply(RasterImage? raster)
    {
        if (raster is null)
        {
            return;
        }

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
