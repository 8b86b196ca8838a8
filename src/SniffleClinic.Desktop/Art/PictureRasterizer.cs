using System.Runtime.InteropServices;
using SkiaSharp;
using SniffleClinic.Game.Art.Painting;

namespace SniffleClinic.Desktop.Art;

/// <summary>
/// Turns picture recipes into pixels with Skia. Text uses the TrueType font at the given path, else
/// DejaVu Sans Bold where the machine has it, else Skia's default typeface.
/// </summary>
public sealed class PictureRasterizer : IDisposable
{
    /// <summary>Where the supported machines keep the house font.</summary>
    public const string DefaultFontPath = "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf";

    private readonly SKTypeface typeface;

    public PictureRasterizer(string? fontPath = null)
    {
        typeface = LoadTypeface(fontPath) ?? LoadTypeface(DefaultFontPath) ?? SKTypeface.Default;
    }

    /// <summary>Family name of the typeface text is drawn with.</summary>
    public string FontFamily => typeface.FamilyName;

    /// <summary>Pixel size of a recipe drawn at <paramref name="scale"/>: its native size times scale, rounded, at least 1.</summary>
    public static (int Width, int Height) SizeAt(PictureRecipe recipe, float scale) =>
        (Math.Max(1, (int)MathF.Round(recipe.Width * scale)), Math.Max(1, (int)MathF.Round(recipe.Height * scale)));

    /// <summary>Draws the recipe at <paramref name="scale"/> (1 = one pixel per canvas unit) into straight-alpha RGBA pixels.</summary>
    public RasterImage Rasterize(PictureRecipe recipe, float scale = 1f)
    {
        using var bitmap = Render(recipe, scale);
        using var source = bitmap.PeekPixels();
        var info = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = new byte[info.BytesSize];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            if (!source.ReadPixels(info, handle.AddrOfPinnedObject(), info.RowBytes, 0, 0))
            {
                throw new InvalidOperationException($"could not read the pixels of '{recipe.Path}'");
            }
        }
        finally
        {
            handle.Free();
        }
        return new RasterImage(info.Width, info.Height, pixels);
    }

    /// <summary>Draws the recipe at <paramref name="scale"/> and saves it as a PNG file.</summary>
    public void SavePng(PictureRecipe recipe, float scale, string pngPath)
    {
        using var bitmap = Render(recipe, scale);
        SavePng(bitmap, pngPath);
    }

    public void Dispose() => typeface.Dispose();

    /// <summary>The recipe drawn onto a new premultiplied bitmap; the caller owns it.</summary>
    internal SKBitmap Render(PictureRecipe recipe, float scale)
    {
        if (!(scale > 0f) || float.IsInfinity(scale))
        {
            throw new ArgumentOutOfRangeException(nameof(scale), scale, "scale must be a positive number");
        }
        var (width, height) = SizeAt(recipe, scale);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        recipe.Draw(new SkiaPainter(canvas, typeface));
        canvas.Flush();
        return bitmap;
    }

    internal SkiaPainter PainterFor(SKCanvas canvas) => new(canvas, typeface);

    internal static void SavePng(SKBitmap bitmap, string pngPath)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"could not encode '{pngPath}' as PNG");
        using var file = File.Create(pngPath);
        data.SaveTo(file);
    }

    private static SKTypeface? LoadTypeface(string? path) =>
        string.IsNullOrWhiteSpace(path) || !File.Exists(path) ? null : SKTypeface.FromFile(path);
}
