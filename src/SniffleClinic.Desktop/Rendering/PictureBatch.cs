using System.Collections.Concurrent;
using SkiaSharp;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Pictures rasterised ahead, on worker threads, for <see cref="TextureCache.Adopt"/> to upload on the window's thread.</summary>
internal sealed class PictureBatch : IDisposable
{
    private readonly ConcurrentBag<(string Path, SKBitmap Bitmap)> rasters = [];

    private PictureBatch(float scale) => Scale = scale;

    /// <summary>Pixels per canvas unit the pictures were made at.</summary>
    public float Scale { get; }

    public IEnumerable<(string Path, SKBitmap Bitmap)> Rasters => rasters;

    /// <summary>
    /// The pictures the loaded scenes would draw now (images on active objects, not scaled to nothing), rasterised in
    /// parallel. Reads the scenes only, so it may run on another thread while nothing else touches the loop.
    /// </summary>
    public static PictureBatch ForScenes(GameLoop loop, PictureRasterizer rasterizer, float scale)
    {
        var shown = new List<Behaviour>();
        DrawOrder.Collect(loop, shown);
        var paths = shown.OfType<Image>()
            .Where(image => image.Sprite is not null && image.Transform.WorldMatrix.GetDeterminant() != 0f)
            .Select(image => image.Sprite!.Path)
            .Distinct(StringComparer.Ordinal)
            .ToArray();
        var batch = new PictureBatch(scale);
        Parallel.ForEach(paths, path =>
        {
            if (ArtBook.TryGet(path, out var recipe))
            {
                batch.rasters.Add((path, rasterizer.Render(recipe, scale)));
            }
        });
        return batch;
    }

    public void Dispose()
    {
        foreach (var (_, bitmap) in rasters)
        {
            bitmap.Dispose();
        }

        rasters.Clear();
    }
}
