namespace SniffleClinic.Desktop.Rendering;

/// <summary>How a picture's texture is read: point for point while it has only been drawn pixel for pixel, else filtered for good.</summary>
internal enum TextureSampling
{
    Undecided,
    Point,
    Bilinear,
}
