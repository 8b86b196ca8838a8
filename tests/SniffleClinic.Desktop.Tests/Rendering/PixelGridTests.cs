/*
 * Checks PixelGrid.IsPixelForPixel, which decides from a matrix and a picture's corner, size in
 * units and size in pixels whether its texels fall one to one on whole screen pixels. The theory
 * runs each matrix of the table against the same picture.
 */
using System.Numerics;
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Tests.Rendering;

public sealed class PixelGridTests
{
    // A 100 x 50 picture centred at the origin, as the canvas maps it in a window at half a pixel per unit and y down.
    private static readonly Vector2 Min = new(-100f, -50f);
    /// <summary>
    /// At half a pixel per unit, 200 x 100 units cover 100 x 50 pixels, the picture's own size, and
    /// the left edge lands on -100 * 0.5 + 270 = 220.
    /// </summary>
    private static readonly Vector2 Size = new(200f, 100f);

    /// <summary>
    /// Small errors pass and visible ones do not: a scale of 0.50001 makes the width 100.002 pixels
    /// and is accepted, while 0.52 makes it 104 and is refused.
    /// </summary>
    public static TheoryData<string, Matrix3x2, bool> Cases => new()
    {
        { "half scale on whole pixels", new Matrix3x2(0.5f, 0f, 0f, -0.5f, 270f, 480f), true },
        { "mirrored, still texel for pixel", new Matrix3x2(-0.5f, 0f, 0f, -0.5f, 270f, 480f), true },
        { "float noise in the matrix", new Matrix3x2(0.50001f, 0f, 0f, -0.5f, 270.002f, 480f), true },
        { "half a pixel off the grid", new Matrix3x2(0.5f, 0f, 0f, -0.5f, 270.5f, 480f), false },
        { "a fifth of a pixel off the grid down", new Matrix3x2(0.5f, 0f, 0f, -0.5f, 270f, 480.2f), false },
        { "shown a little larger", new Matrix3x2(0.52f, 0f, 0f, -0.52f, 270f, 480f), false },
        { "stretched across only", new Matrix3x2(0.55f, 0f, 0f, -0.5f, 270f, 480f), false },
        { "turned", Matrix3x2.CreateRotation(0.01f) * new Matrix3x2(0.5f, 0f, 0f, -0.5f, 270f, 480f), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyAnUnturnedPictureAtItsOwnSizeOnWholePixelsCounts(string why, Matrix3x2 toScreen, bool expected)
    {
        Assert.True(expected == PixelGrid.IsPixelForPixel(toScreen, Min, Size, 100, 50), why);
    }
}
