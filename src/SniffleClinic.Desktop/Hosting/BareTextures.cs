using System.Runtime.InteropServices;
using Raylib_cs;
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// Ordinary copies of the textures a recorded frame used (same pixels, size, sampling and edges), made as a bare program
/// of the window library makes its textures, so the bare loop pays nothing for how the game made its own.
/// </summary>
internal sealed unsafe partial class BareTextures : IDisposable
{
    private const int Texture2D = 0x0DE1;
    private const int TextureWidth = 0x1000;
    private const int TextureHeight = 0x1001;
    private const int MinFilter = 0x2801;
    private const int Nearest = 0x2600;
    private const int Linear = 0x2601;

    private readonly Dictionary<uint, Texture2D> copies = [];

    /// <summary>Points every quad of the recording at a copy of its texture; copies of an earlier recording are unloaded.</summary>
    public void Retexture(QuadRecording recording)
    {
        Dispose();
        recording.Retexture(Copy);
    }

    public void Dispose()
    {
        foreach (var copy in copies.Values)
        {
            Raylib.UnloadTexture(copy);
        }

        copies.Clear();
    }

    private uint Copy(uint id)
    {
        if (copies.TryGetValue(id, out var known))
        {
            return known.Id;
        }

        Rlgl.DrawRenderBatchActive();
        glBindTexture(Texture2D, id);
        int width, height, filter;
        glGetTexLevelParameteriv(Texture2D, 0, TextureWidth, &width);
        glGetTexLevelParameteriv(Texture2D, 0, TextureHeight, &height);
        glGetTexParameteriv(Texture2D, MinFilter, &filter);
        glBindTexture(Texture2D, 0);

        var pixels = Rlgl.ReadTexturePixels(id, width, height, PixelFormat.UncompressedR8G8B8A8);
        var image = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var copy = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        var mipmapped = filter is not (Nearest or Linear);
        if (mipmapped)
        {
            Raylib.GenTextureMipmaps(ref copy);
        }

        Raylib.SetTextureFilter(copy, filter == Nearest ? TextureFilter.Point : mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(copy, TextureWrap.Clamp);
        copies[id] = copy;
        return copy.Id;
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glBindTexture(int target, uint texture);

    [LibraryImport("libGL.so.1")]
    private static partial void glGetTexLevelParameteriv(int target, int level, int name, int* value);

    [LibraryImport("libGL.so.1")]
    private static partial void glGetTexParameteriv(int target, int name, int* value);
}
