using Raylib_cs;
using SkiaSharp;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Saves what has been drawn this frame as a PNG, at the window's size.</summary>
internal static unsafe class Screenshot
{
    /// <summary>Call after drawing and before the end of drawing, while the frame is still in the back buffer.</summary>
    public static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var pixels = (byte*)image.Data;
            var count = image.Width * image.Height;
            // The premultiplied blend leaves the frame's alpha meaningless; the picture on screen is opaque.
            for (var i = 0; i < count; i++)
            {
                pixels[i * 4 + 3] = 255;
            }

            var info = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (IntPtr)image.Data, info.RowBytes);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new IOException($"could not encode the screenshot {path}");
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder is not null)
            {
                Directory.CreateDirectory(folder);
            }

            using var file = File.Create(path);
            data.SaveTo(file);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
