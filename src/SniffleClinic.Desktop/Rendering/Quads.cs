using System.Numerics;
using Raylib_cs;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Emits textured quads into the window library's batch, each corner placed through a matrix.</summary>
/// <remarks>Corners go through the full affine matrix, so rotation, any scale (mirroring included) and skew from the parents all show.</remarks>
internal static class Quads
{
    /// <summary>While set, every quad drawn is also kept here (the bench replays them).</summary>
    public static QuadRecording? Recording { get; set; }

    /// <summary>The rectangle <paramref name="min"/>..<paramref name="max"/> (local units, y up) with texture coordinates u0..u1 and v0 (top) ..v1 (bottom).</summary>
    public static void Draw(uint texture, in Matrix3x2 toScreen, Vector2 min, Vector2 max, Vector4 uv, PremultipliedColor color)
    {
        var topLeft = Vector2.Transform(new Vector2(min.X, max.Y), toScreen);
        var bottomLeft = Vector2.Transform(min, toScreen);
        var bottomRight = Vector2.Transform(new Vector2(max.X, min.Y), toScreen);
        var topRight = Vector2.Transform(max, toScreen);
        Draw(texture, topLeft, bottomLeft, bottomRight, topRight, uv, color);
    }

    /// <summary>A quad from four window points, in the order top-left, bottom-left, bottom-right, top-right of the picture.</summary>
    public static void Draw(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector4 uv, PremultipliedColor color)
    {
        Recording?.Add(new RecordedQuad(texture, topLeft, bottomLeft, bottomRight, topRight, uv, color));
        Send(texture, topLeft, bottomLeft, bottomRight, topRight, uv, color);
    }

    /// <summary>Sends a quad to the batch and nothing else: the whole cost a bare loop pays for it.</summary>
    public static void Send(uint texture, Vector2 topLeft, Vector2 bottomLeft, Vector2 bottomRight, Vector2 topRight, Vector4 uv, PremultipliedColor color)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(topLeft.X, topLeft.Y);
        Rlgl.TexCoord2f(uv.X, uv.W);
        Rlgl.Vertex2f(bottomLeft.X, bottomLeft.Y);
        Rlgl.TexCoord2f(uv.Z, uv.W);
        Rlgl.Vertex2f(bottomRight.X, bottomRight.Y);
        Rlgl.TexCoord2f(uv.Z, uv.Y);
        Rlgl.Vertex2f(topRight.X, topRight.Y);
        Rlgl.End();
    }
}
