using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Bench;

/// <summary>One frame of a scene of 2,000 objects, each with one updating behaviour; allocations show the steady state.</summary>
[MemoryDiagnoser]
public class CoreFrameBench
{
    private const int Objects = 2000;

    private GameLoop loop = null!;

    [GlobalSetup]
    public void Setup()
    {
        loop = new GameLoop();
        loop.Scenes.Register("Bench", scene =>
        {
            var root = scene.Add("Canvas");
            for (var i = 0; i < Objects; i++)
            {
                root.AddChild($"Item{i}").AddComponent<CoreBenchMover>();
            }
        });
        loop.Scenes.Load("Bench");
        for (var i = 0; i < 60; i++)
        {
            loop.Step(1f / 60);
        }
    }

    [Benchmark]
    public void Frame() => loop.Step(1f / 60);
}
