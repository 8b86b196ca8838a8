using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Bench;

/// <summary>Cancelling by name every pending repeating call of a behaviour; one operation is one behaviour's cancel.</summary>
[MemoryDiagnoser]
[InvocationCount(1)]
public class CoreInvokeCancelBench
{
    // Enough behaviours per measurement that the cancels, not the timer, are measured.
    private const int Spots = 50;

    private readonly List<CoreBenchSpot> spots = [];
    private GameLoop loop = null!;

    [Params(1000, 4000)]
    public int Pending { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        loop = new GameLoop();
        loop.Scenes.Register("Bench", scene =>
        {
            for (var i = 0; i < Spots; i++)
            {
                spots.Add(scene.Add($"Spot{i}").AddComponent<CoreBenchSpot>());
            }
        });
        loop.Scenes.Load("Bench");
    }

    [IterationSetup]
    public void Schedule()
    {
        // The calls cancelled last time drop out of the queue once they come due.
        for (var i = 0; i < 10; i++)
        {
            loop.Step(1f / 60);
        }

        foreach (var spot in spots)
        {
            for (var i = 0; i < Pending; i++)
            {
                spot.InvokeRepeating(nameof(CoreBenchSpot.FadeIn), 0.1f, 0.1f);
            }
        }
    }

    [Benchmark(OperationsPerInvoke = Spots)]
    public void CancelByName()
    {
        foreach (var spot in spots)
        {
            spot.CancelInvoke(nameof(CoreBenchSpot.FadeIn));
        }
    }
}
