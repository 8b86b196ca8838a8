using System.Numerics;
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Tests.Rendering;

public sealed class LabelTexturesTests
{
    private static readonly PremultipliedColor White = new(255, 255, 255, 255);

    [Fact]
    public void ALineIsRasterisedOnlyOnceItLooksTheSameOnALaterFrame()
    {
        using var rasters = new LabelTextures();
        var hint = Key("Tap the star");
        rasters.NextFrame();
        Assert.False(rasters.Seen(hint));
        // Twice in one frame (two equal labels) is still the first frame it is seen.
        Assert.False(rasters.Seen(hint));

        rasters.NextFrame();
        Assert.True(rasters.Seen(hint));
        rasters.Store(hint, null);

        rasters.NextFrame();
        Assert.False(rasters.Seen(hint));
        Assert.False(rasters.TryGet(hint, out _));
    }

    [Fact]
    public void ALineThatChangesEveryFrameIsNeverRasterised()
    {
        using var rasters = new LabelTextures();
        for (var frame = 0; frame < 10; frame++)
        {
            rasters.NextFrame();
            // A pulsing label: its scale differs on every frame.
            Assert.False(rasters.Seen(Key("Great!", 0.5f + frame * 0.001f)));
        }
    }

    [Fact]
    public void LinesNoLongerDrawnAreDroppedWhileShownOnesStay()
    {
        using var rasters = new LabelTextures();
        var kept = Key("Score");
        rasters.NextFrame();
        for (var second = 0; second < 10; second++)
        {
            rasters.Seen(Key($"Time {second}"));
            for (var frame = 0; frame < 60; frame++)
            {
                rasters.Seen(kept);
                rasters.NextFrame();
            }
        }

        // The kept line, and the countdown texts of the last few seconds that are not yet old enough.
        var recent = LabelTextures.EvictAfterFrames / 60 + 1;
        Assert.InRange(rasters.Count, 2, 1 + recent);
        // Still the entry first seen long ago (a fresh one would not be due yet), while a dropped text starts over.
        Assert.True(rasters.Seen(kept));
        Assert.False(rasters.Seen(Key("Time 0")));
    }

    private static LabelKey Key(string text, float scale = 0.5f) =>
        new(text, 40f, White, new PremultipliedColor(0, 0, 0, 255), 3f, new Vector2(scale, -scale), Vector2.Zero);
}
