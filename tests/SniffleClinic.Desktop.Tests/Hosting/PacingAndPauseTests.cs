/*
 * Checks how the window host feeds time and focus to the game: the frame rate it aims for, the
 * time step it hands over, and when it pauses. The pause test drives a real GameLoop and listens
 * through a component in its persistent scene.
 */
using SniffleClinic.Desktop.Hosting;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Tests.Hosting;

public sealed class PacingAndPauseTests
{
    [Theory]
    [InlineData(0, 60)]
    [InlineData(-1, 60)]
    [InlineData(5000, 60)]
    [InlineData(60, 60)]
    [InlineData(144, 144)]
    public void TheWindowRunsAtTheMonitorRateOr60(int reported, int expected)
    {
        // A rate of 0, below 0 or absurdly high, such as 5000, falls back to 60.
        Assert.Equal(expected, FramePacing.TargetRate(reported));
    }

    [Theory]
    [InlineData(0.016, 0.016f)]
    [InlineData(0.1, 0.1f)]
    [InlineData(2.5, 0.1f)]
    [InlineData(0.0, 0f)]
    [InlineData(-0.01, 0f)]
    [InlineData(double.NaN, 0f)]
    public void ALongFrameHandsTheGameAtMostATenthOfASecond(double elapsed, float expected)
    {
        // Long frames are cut to 0.1 s, while negative and NaN times become 0, so the game's clock
        // cannot run backwards.
        Assert.Equal(expected, FramePacing.Delta(elapsed), 6);
    }

    [Fact]
    public void FocusAndMinimisingPauseAndResumeOnlyWhenTheyChange()
    {
        var loop = new GameLoop();
        var scene = loop.Scenes.Persistent;
        var probe = scene.Add("probe").AddComponent<PauseProbe>();
        var watcher = new PauseWatcher(loop);

        // Losing focus in the second call pauses; the next two calls stay paused because one of
        // the two reasons still holds. The fifth clears both and resumes, and the sixth changes
        // nothing.
        watcher.Update(focused: true, minimised: false);
        watcher.Update(focused: false, minimised: false);
        watcher.Update(focused: false, minimised: true);
        watcher.Update(focused: true, minimised: true);
        watcher.Update(focused: true, minimised: false);
        watcher.Update(focused: true, minimised: false);

        Assert.Equal([true, false], probe.Calls);
        Assert.False(watcher.IsPaused);
    }

    private sealed class PauseProbe : Behaviour
    {
        public List<bool> Calls { get; } = [];

        /// <summary>
        /// Keeps the calls in order, so a repeated pause or resume would show up as an extra entry.
        /// </summary>
        protected override void OnApplicationPause(bool paused) => Calls.Add(paused);
    }
}
