/*
 * Pins the easing curves at chosen points, their common ends at 0 and 1, the overshoot of the back
 * eases and the default ease of tweens.
 */
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Engine.Tests.Motion;

public sealed class EaseTests
{
    /// <summary>
    /// InOutQuad joins two halves: at 0.25 it gives 2 * 0.25 * 0.25 = 0.125, and at 0.75 the
    /// mirrored 1 - 0.125 = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70711f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.14645f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.08770f)]
    [InlineData(Ease.OutBack, 0.5f, 1.08770f)]
    public void Eases_take_their_values_at_key_points(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Fact]
    public void Every_ease_starts_at_zero_and_ends_at_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0f, Eases.Evaluate(ease, 0f), 5);
            Assert.Equal(1f, Eases.Evaluate(ease, 1f), 5);
        }
    }

    [Fact]
    public void Back_eases_overshoot_on_their_side()
    {
        // Samples in hundredths, because the extremes lie off the midpoint: InBack is -0.0877 at
        // 0.5 but about -0.1 near 0.42.
        var samples = Enumerable.Range(1, 99).Select(i => i / 100f).ToArray();
        Assert.True(samples.Min(t => Eases.Evaluate(Ease.InBack, t)) < -0.09f);
        Assert.True(samples.Max(t => Eases.Evaluate(Ease.OutBack, t)) > 1.09f);
    }

    [Fact]
    public void The_default_ease_is_out_quad() => Assert.Equal(Ease.OutQuad, Tweens.DefaultEase);
}
