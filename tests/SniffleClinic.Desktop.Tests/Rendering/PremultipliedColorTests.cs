/*
 * Checks PremultipliedColor.From, which turns a float colour into bytes with red, green and blue
 * multiplied by alpha.
 */
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Tests.Rendering;

public sealed class PremultipliedColorTests
{
    /// <summary>
    /// Halves round up: 0.5 * 0.2 * 255 = 25.5 gives 26. Clamping comes before the multiplication,
    /// so in the last case 0.5 with alpha 1.5 gives 128, not 191.
    /// </summary>
    public static TheoryData<Color, PremultipliedColor> Cases => new()
    {
        { Color.White, new PremultipliedColor(255, 255, 255, 255) },
        { new Color(1f, 1f, 1f, 0.5f), new PremultipliedColor(128, 128, 128, 128) },
        { new Color(1f, 0.5f, 0f, 0.2f), new PremultipliedColor(51, 26, 0, 51) },
        { new Color(0.3f, 0.6f, 0.9f, 0f), new PremultipliedColor(0, 0, 0, 0) },
        // Tints and fades can push channels out of range; they are clamped, never wrapped.
        { new Color(2f, -1f, 0.5f, 1.5f), new PremultipliedColor(255, 0, 128, 255) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ColourChannelsCarryTheirAlpha(Color straight, PremultipliedColor expected)
    {
        Assert.Equal(expected, PremultipliedColor.From(straight));
    }
}
