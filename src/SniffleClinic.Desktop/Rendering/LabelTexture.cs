using System.Numerics;
using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>A label's line rasterised once, outline included.</summary>
/// <param name="Origin">Top-left of the raster in whole window pixels from the pixel the pen falls in.</param>
internal readonly record struct LabelTexture(Texture2D Texture, Vector2 Origin)
{
    public Vector2 Size => new(Texture.Width, Texture.Height);
}
