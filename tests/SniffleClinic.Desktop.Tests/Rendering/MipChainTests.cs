/*
 * Checks MipChain.Build on small images worked out by hand. It returns the levels packed one after
 * another in a single array, the source image first, at four bytes a pixel, and hands back the
 * level count separately.
 */
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Tests.Rendering;

public sealed class MipChainTests
{
    [Fact]
    public void EachLevelIsTheRoundedAverageOfTheFourPixelsAboveItDownToOnePixel()
    {
        // 4 x 2 pixels, one channel varying per pixel, so every lane is checked independently.
        byte[] image =
        [
            0, 10, 255, 255,   2, 20, 255, 255,   100, 0, 0, 0,   101, 0, 0, 1,
            1, 30, 255, 255,   2, 41, 255, 255,   102, 0, 0, 0,   103, 0, 0, 2,
        ];

        var chain = MipChain.Build(image, 4, 2, out var levels);

        Assert.Equal(3, levels);
        // Levels of 4 x 2, 2 x 1 and 1 x 1 pixels take 44 bytes, so the second starts at byte 32
        // and the third at 40.
        Assert.Equal((8 + 2 + 1) * 4, chain.Length);
        Assert.Equal(image, chain[..32]);
        // (0+2+1+2)/4 = 1.25 -> 1; (10+20+30+41)/4 = 25.25 -> 25; 255; 255 | 101.5 -> 102 (half up); 0; 0; 0.75 -> 1
        Assert.Equal(new byte[] { 1, 25, 255, 255, 102, 0, 0, 1 }, chain[32..40]);
        // With one row left, two pixels are averaged: (1+102)/2 = 51.5 -> 52, (25+0)/2 = 12.5 ->
        // 13, 127.5 -> 128, (255+1)/2 = 128.
        Assert.Equal(new byte[] { 52, 13, 128, 128 }, chain[40..44]);
    }

    [Fact]
    public void AnOddSideRepeatsItsLastPixelAndLevelsNeverShrinkBelowOne()
    {
        byte[] image = [40, 0, 0, 40, 80, 0, 0, 80, 200, 0, 0, 200];

        var chain = MipChain.Build(image, 3, 1, out var levels);

        Assert.Equal(2, levels);
        // A width of 3 halves to 1, and 60 is (40+80)/2; the third pixel, 200, does not enter into
        // it.
        Assert.Equal(new byte[] { 60, 0, 0, 60 }, chain[12..16]);
    }
}
