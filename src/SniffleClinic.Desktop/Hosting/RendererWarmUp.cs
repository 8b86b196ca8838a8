using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// What the renderer needs that takes no window, made on worker threads while the window opens: the picture
/// rasterizer (the graphics library and its typeface), the window icon's pixels and the font's glyphs.
/// </summary>
internal sealed class RendererWarmUp : IDisposable
{
    private RendererWarmUp(string? fontPath)
    {
        Rasterizer = Task.Run(() => new PictureRasterizer(fontPath));
        Icon = Rasterizer.ContinueWith(made => WindowIcon.Rasterize(made.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        Font = FontAtlas.Prepare(fontPath);
    }

    public Task<PictureRasterizer> Rasterizer { get; }

    /// <summary>The icon's straight-alpha pixels; null when the art book has no icon picture.</summary>
    public Task<RasterImage?> Icon { get; }

    public Task<PreparedFont> Font { get; }

    public static RendererWarmUp Start(string? fontPath) => new(fontPath);

    /// <summary>Releases what was made and not handed on; call only when the renderer was not opened.</summary>
    public void Dispose()
    {
        if (Rasterizer.Wait(Timeout.Infinite) && Rasterizer.IsCompletedSuccessfully)
        {
            Rasterizer.Result.Dispose();
        }

    }
}
