using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Rendering;

/// <summary>A vertex colour in 0..255 bytes with the colour channels already multiplied by alpha, for the premultiplied blend.</summary>
public readonly record struct PremultipliedColor(byte R, byte G, byte B, byte A)
{
    public static PremultipliedColor From(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        return new PremultipliedColor(Byte(color.R * a), Byte(color.G * a), Byte(color.B * a), Byte(a));
    }

    /// <summary>True when drawing with it changes no pixel.</summary>
    public bool IsInvisible => A == 0 && R == 0 && G == 0 && B == 0;

    private static byte Byte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
