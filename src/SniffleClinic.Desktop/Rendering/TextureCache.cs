using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Game.Art;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Sprite textures by resources path, rasterised from the art book on first use at the window's raster scale.</summary>
/// <remarks>When the raster scale changes (the window grew or shrank a lot) each picture is rasterised again the next time it is drawn.</remarks>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly PictureRasterizer rasterizer;
    private readonly Logger log;

    public TextureCache(PictureRasterizer rasterizer, Logger log)
    {
        this.rasterizer = rasterizer;
        this.log = log;
    }

    /// <summary>Pixels per canvas unit that new rasters are made at.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>The sprite's texture; false when the art book has no such picture (logged once).</summary>
    public bool TryGet(Sprite sprite, out Texture2D texture)
    {
        var found = TryGetPicture(sprite, out var picture);
        texture = picture.Texture;
        return found;
    }

    /// <summary>The sprite's texture with its sampling; false when the art book has no such picture (logged once).</summary>
    public bool TryGetPicture(Sprite sprite, out Picture picture)
    {
        if (entries.TryGetValue(sprite.Path, out var entry) && (entry.Missing || entry.Scale == Scale))
        {
            picture = new Picture(entry.Texture, entry.Sampling);
            return !entry.Missing;
        }

        if (!ArtBook.TryGet(sprite.Path, out var recipe))
        {
            log.ErrorOnce("texture:" + sprite.Path, $"no picture recipe at {sprite.Path}; it is not drawn");
            entries[sprite.Path] = new Entry(default, 0f, Missing: true, TextureSampling.Undecided);
            picture = default;
            return false;
        }

        if (entry.Texture.Id != 0)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        var texture = Rasterize(recipe);
        entries[sprite.Path] = new Entry(texture, Scale, Missing: false, TextureSampling.Undecided);
        picture = new Picture(texture, TextureSampling.Undecided);
        return true;
    }

    /// <summary>Uploads pictures rasterised ahead; those made at this cache's scale are not rasterised again when first drawn.</summary>
    public void Adopt(PictureBatch batch)
    {
        foreach (var (path, bitmap) in batch.Rasters)
        {
            if (!entries.ContainsKey(path))
            {
                entries[path] = new Entry(Upload(path, bitmap), batch.Scale, Missing: false, TextureSampling.Undecided);
            }
        }
    }

    /// <summary>
    /// Notes how the sprite is drawn: point sampling while every draw of its raster has been pixel for pixel, bilinear
    /// from the first that is not. A raster so changes its filter at most twice, never back and forth every frame.
    /// </summary>
    public void NoteDraw(Sprite sprite, bool pixelForPixel)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, sprite.Path);
        if (Unsafe.IsNullRef(ref entry) || entry.Missing)
        {
            return;
        }

        var sampling = pixelForPixel && entry.Sampling != TextureSampling.Bilinear ? TextureSampling.Point : TextureSampling.Bilinear;
        if (sampling == entry.Sampling)
        {
            return;
        }

        // Uploads start bilinear, so only a change to or from point sampling touches the texture.
        if (sampling == TextureSampling.Point || entry.Sampling == TextureSampling.Point)
        {
            // Quads already batched with this texture must be drawn with the filter they were queued under.
            Rlgl.DrawRenderBatchActive();
            Raylib.SetTextureFilter(entry.Texture, sampling == TextureSampling.Point ? TextureFilter.Point : TextureFilter.Bilinear);
        }

        entry = entry with { Sampling = sampling };
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            if (entry.Texture.Id != 0)
            {
                Raylib.UnloadTexture(entry.Texture);
            }
        }

        entries.Clear();
    }

    private Texture2D Rasterize(PictureRecipe recipe)
    {
        using var bitmap = rasterizer.Render(recipe, Scale);
        return Upload(recipe.Path, bitmap);
    }

    private static Texture2D Upload(string path, SKBitmap bitmap)
    {
        if (bitmap.ColorType != SKColorType.Rgba8888 || bitmap.AlphaType != SKAlphaType.Premul || bitmap.RowBytes != bitmap.Width * 4)
        {
            throw new InvalidOperationException($"the raster of {path} is not tightly packed premultiplied RGBA");
        }

        return TextureUpload.Premultiplied((void*)bitmap.GetPixels(), bitmap.Width, bitmap.Height);
    }

    private readonly record struct Entry(Texture2D Texture, float Scale, bool Missing, TextureSampling Sampling);
}
