/*
 * Steps a world by given frame lengths and time scales, then checks its clocks and its count of
 * fixed steps. Real time ignores the scale, while fixed steps follow scaled game time.
 */
using SniffleClinic.Engine.Tests.Core.Fixtures;

namespace SniffleClinic.Engine.Tests.Core;

public sealed class TimeTests
{
    [Theory]
    [InlineData(1f, 1.0)]
    [InlineData(0.5f, 0.5)]
    [InlineData(0f, 0.0)]
    [InlineData(-3f, 0.0)]
    public void GameTimeRunsAtTheTimeScaleWhileRealTimeRunsOn(float scale, double gameSeconds)
    {
        var world = new World();
        world.Loop.Time.TimeScale = scale;

        world.Step(60);

        var time = world.Loop.Time;
        Assert.Equal(gameSeconds, time.Time, 5);
        Assert.Equal(1.0, time.RealTime, 5);
        // A negative scale counts as zero, so game time stands still instead of running back.
        Assert.Equal(World.Frame * Math.Max(scale, 0f), time.DeltaTime, 6);
        Assert.Equal(World.Frame, time.UnscaledDeltaTime, 6);
        Assert.Equal(60, time.FrameCount);
    }

    /// <summary>Frame length, time scale, frames, then the fixed steps expected.</summary>
    [Theory]
    [InlineData(1f / 60, 1f, 60, 50)]
    [InlineData(1f / 30, 1f, 30, 50)]
    [InlineData(1f / 144, 1f, 144, 50)]
    [InlineData(1f / 60, 0.5f, 120, 50)]
    [InlineData(1f / 60, 0f, 120, 0)]
    [InlineData(1f, 1f, 1, 10)]
    public void FixedStepsRunFiftyTimesPerGameSecond(float delta, float scale, int frames, int steps)
    {
        var world = new World();
        world.Scene.Add("Body").AddComponent<Recorder>();
        world.Loop.Time.TimeScale = scale;

        world.Step(frames, delta);

        // At half scale 120 frames of 1/60 s make one game second, hence 50 steps; a single
        // one-second frame gives 10, so long frames are not fully caught up.
        Assert.Equal(steps, world.HooksOf("Body").Count(h => h == "FixedUpdate"));
    }
}
