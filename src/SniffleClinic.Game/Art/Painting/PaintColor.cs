using System.Globalization;

namespace SniffleClinic.Game.Art.Painting;

/// <summary>A straight (non-premultiplied) 8-bit RGBA colour.</summary>
public readonly record struct PaintColor(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static PaintColor Hex(string hex)
    {
        var digits = hex.StartsWith('#') ? hex[1..] : hex;
        if (digits.Length is not (6 or 8))
        {
            throw new FormatException($"colour '{hex}' is not #RRGGBB or #RRGGBBAA");
        }
        var value = uint.Parse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        if (digits.Length == 6)
        {
            value = (value << 8) | 0xFF;
        }
        return new PaintColor((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>The colour as the engine draws it, for text and plain rectangles.</summary>
    public Engine.Core.Color ToColor() => Engine.Core.Color.FromBytes(R, G, B, A);

    /// <summary>The same colour with another opacity, 0 to 1.</summary>
    public PaintColor WithAlpha(float opacity) => this with { A = ToByte(opacity * 255f) };

    /// <summary>Blends towards <paramref name="other"/> by <paramref name="amount"/> (0 keeps this colour).</summary>
    public PaintColor Mix(PaintColor other, float amount) => new(
        Lerp(R, other.R, amount), Lerp(G, other.G, amount), Lerp(B, other.B, amount), Lerp(A, other.A, amount));

    /// <summary>Towards white by <paramref name="amount"/>, keeping opacity.</summary>
    public PaintColor Lighter(float amount) => Mix(new PaintColor(255, 255, 255, A), amount);

    /// <summary>Towards a deep shade of itself by <paramref name="amount"/>, keeping opacity.</summary>
    public PaintColor Darker(float amount) => Mix(new PaintColor((byte)(R / 3), (byte)(G / 3), (byte)(B / 2.5f), A), amount);

    private static byte Lerp(byte from, byte to, float t) => ToByte(from + (to - from) * t);

    private static byte ToByte(float value) => (byte)Math.Clamp(MathF.Round(value), 0f, 255f);
}
