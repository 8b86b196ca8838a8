using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>A sprite's texture and how it is sampled now.</summary>
internal readonly record struct Picture(Texture2D Texture, TextureSampling Sampling)
{
    /// <summary>True when a draw that is, or is not, pixel for pixel would change the sampling.</summary>
    public bool WouldChange(bool pixelForPixel) => Sampling switch
    {
        TextureSampling.Undecided => true,
        TextureSampling.Point => !pixelForPixel,
        _ => false,
    };
}
