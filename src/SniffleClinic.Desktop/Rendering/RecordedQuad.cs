using System.Numerics;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>One quad as it was sent: texture, window corners, texture coordinates and colour.</summary>
internal readonly record struct RecordedQuad(
    uint Texture, Vector2 TopLeft, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector4 Uv, PremultipliedColor Color);
