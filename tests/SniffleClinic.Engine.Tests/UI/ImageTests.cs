/*
 * Covers an Image's alpha fades, fill amount and size. The constructor makes a black overlay of
 * canvas size with alpha 0.8. Fades advance only as the loop steps, so tests start one, let time
 * pass through Seconds, and read FadeAlpha, a factor kept apart from the image's own colour.
 */
using System.Numerics;
using SniffleClinic.Engine.Content;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

public sealed class ImageTests
{
    private readonly UiFixture ui = new();
    private readonly Image image;

    public ImageTests()
    {
        image = ui.AddImage(ui.CanvasRoot, "overlay", 0f, 0f, Canvas.Width, Canvas.Height);
        image.Color = new Color(0f, 0f, 0f, 0.8f);
    }

    /// <summary>
    /// Turns seconds into whole frames of 1/60 second; rounding keeps float error from dropping a
    /// frame.
    /// </summary>
    private void Seconds(float seconds) => ui.Pointer.Wait((int)MathF.Round(seconds * 60f));

    [Fact]
    public void ACrossFadeOnRealTimeRunsWhileTheGameIsPaused()
    {
        ui.Loop.Time.TimeScale = 0f;
        image.CrossFadeAlpha(0f, 2f, ignoreTimeScale: true);

        Seconds(1f);

        Assert.Equal(0.5f, image.FadeAlpha, 3);
        Assert.Equal(0.8f, image.Color.A);
        // The drawn alpha is the product: 0.8 × 0.5 = 0.4.
        Assert.Equal(0.4f, image.DrawColor.A, 3);

        Seconds(1f);

        Assert.Equal(0f, image.FadeAlpha);
    }

    [Fact]
    public void ACrossFadeOnGameTimeFollowsTheTimeScale()
    {
        ui.Loop.Time.TimeScale = 0f;
        image.CrossFadeAlpha(0f, 2f, ignoreTimeScale: false);

        Seconds(1f);

        Assert.Equal(1f, image.FadeAlpha);

        ui.Loop.Time.TimeScale = 0.5f;
        // Two real seconds at half speed are one game second, half of the fade.
        Seconds(2f);

        Assert.Equal(0.5f, image.FadeAlpha, 3);
    }

    [Fact]
    public void ANewCrossFadeStartsFromThePresentValueAndReplacesTheRunningOne()
    {
        image.CrossFadeAlpha(0f, 2f, true);
        Seconds(1f);
        image.CrossFadeAlpha(1f, 1f, true);
        Seconds(0.5f);

        // The second fade starts at 0.5 and is halfway to 1, hence 0.75.
        Assert.Equal(0.75f, image.FadeAlpha, 3);

        Seconds(2f);

        Assert.Equal(1f, image.FadeAlpha);

        image.CrossFadeAlpha(0f, 1f, true);
        // A zero duration sets 0.3 at once and must also drop the running fade, which would
        // otherwise reach 0 within the next second.
        image.CrossFadeAlpha(0.3f, 0f, true);
        Seconds(1f);

        Assert.Equal(0.3f, image.FadeAlpha);
    }

    [Fact]
    public void AnImageThatStopsBeingDrawnFinishesItsFadeAndOneNotDrawnFadesAtOnce()
    {
        image.CrossFadeAlpha(0f, 2f, true);
        Seconds(0.5f);
        // Disabling jumps to the fade's target, though only a quarter of it has run.
        image.Enabled = false;

        Assert.Equal(0f, image.FadeAlpha);

        image.CrossFadeAlpha(1f, 2f, true);

        Assert.Equal(1f, image.FadeAlpha);
    }

    /// <summary>
    /// NaN needs its own case, since an ordinary clamp lets it through.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void TheFillAmountStaysBetweenZeroAndOne(float set, float read)
    {
        image.FillAmount = set;

        Assert.Equal(read, image.FillAmount);
    }

    [Fact]
    public void AnImageTakesItsSpritesSizeWhenItHasNoneOrWhenAsked()
    {
        var drop = new Sprite("drop", 40f, 60f);
        var fresh = ui.CanvasRoot.AddChild("drop").AddComponent(new Image { Sprite = drop });

        image.Sprite = drop;

        Assert.Equal(new Vector2(40f, 60f), fresh.Size);
        Assert.Equal(new Vector2(Canvas.Width, Canvas.Height), image.Size);

        image.SetNativeSize();

        Assert.Equal(new Vector2(40f, 60f), image.Size);
    }
}
