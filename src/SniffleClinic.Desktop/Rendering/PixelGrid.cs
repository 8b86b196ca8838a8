using System.Numerics;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>Whether a picture lands texel for pixel on the window, where point sampling gives what bilinear filtering would.</summary>
public static class PixelGrid
{
    /// <summary>Window pixels a corner or an edge may be off by and still count as on the grid.</summary>
    public const float Tolerance = 0.01f;

    /// <summary>True when the unrotated rectangle <paramref name="min"/>..+<paramref name="size"/> maps to exactly <paramref name="width"/> x <paramref name="height"/> whole window pixels.</summary>
    public static bool IsPixelForPixel(in Matrix3x2 toScreen, Vector2 min, Vector2 size, int width, int height)
    {
        if (toScreen.M12 != 0f || toScreen.M21 != 0f)
        {
            return false;
        }

        var corner = Vector2.Transform(min, toScreen);
        return Near(MathF.Abs(size.X * toScreen.M11), width)
            && Near(MathF.Abs(size.Y * toScreen.M22), height)
            && Near(corner.X, MathF.Round(corner.X))
            && Near(corner.Y, MathF.Round(corner.Y));
    }

    private static bool Near(float value, float target) => MathF.Abs(value - target) <= Tolerance;
}
