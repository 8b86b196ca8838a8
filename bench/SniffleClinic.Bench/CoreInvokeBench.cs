using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Bench;

/// <summary>Frames of a behaviour holding many pending repeating calls of one name.</summary>
[MemoryDiagnoser]
public class CoreInvokeBench
{
    private const float FrameTime = 1f / 60;

    // One period of 0.1 s: every pending call comes due once in these frames.
    private const int FramesPerPeriod = 6;

    private GameLoop loop = null!;

    [Params(1000, 4000)]
    public int Pending { get; set; }

    [GlobalSetup(Target = nameof(Frame))]
    public void SetupEveryTenthOfASecond() => Setup(0.1f);

    [GlobalSetup(Target = nameof(FrameWithAllDue))]
    public void SetupEveryFrame() => Setup(FrameTime);

    /// <summary>Mean cost of one frame with calls first after 0.1 s and then every 0.1 s, over a whole period.</summary>
    [Benchmark(OperationsPerInvoke = FramesPerPeriod)]
    public void Frame()
    {
        for (var i = 0; i < FramesPerPeriod; i++)
        {
            loop.Step(FrameTime);
        }
    }

    /// <summary>The worst frame: every pending call comes due in it.</summary>
    [Benchmark]
    public void FrameWithAllDue() => loop.Step(FrameTime);

    private void Setup(float period)
    {
        loop = new GameLoop();
        CoreBenchSpot? spot = null;
        loop.Scenes.Register("Bench", scene => spot = scene.Add("Spot").AddComponent<CoreBenchSpot>());
        loop.Scenes.Load("Bench");
        for (var i = 0; i < Pending; i++)
        {
            spot!.InvokeRepeating(nameof(CoreBenchSpot.FadeIn), period, period);
        }

        for (var i = 0; i < 60; i++)
        {
            loop.Step(FrameTime);
        }
    }
}
