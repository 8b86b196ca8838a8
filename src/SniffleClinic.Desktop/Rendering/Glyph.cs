using System.Numerics;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>One character of the font atlas, in atlas pixels (y down from the top of the line).</summary>
/// <param name="Uv">Texture coordinates: left, top, right, bottom.</param>
/// <param name="Offset">Top-left of the glyph's quad from the pen position at the top of the line.</param>
/// <param name="Size">Size of the quad.</param>
/// <param name="Advance">How far the pen moves on.</param>
internal readonly record struct Glyph(Vector4 Uv, Vector2 Offset, Vector2 Size, float Advance);
