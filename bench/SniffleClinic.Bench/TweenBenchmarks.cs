/*
 * Times one frame of two separate game loops, so that tweens run by the Tweens system and
 * ScaleTweener components are measured apart. Setup fills both loops and steps each once; each
 * benchmark then advances only its own loop by a sixtieth of a second and returns a number read
 * from it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Motion;

namespace SniffleClinic.Bench;

/// <summary>One frame of 500 concurrent tweens (moves in world and local space, scales, turns) on objects under a canvas, and of 500 ping-pong tweeners.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Count = 500;
    private const float Frame = 1 / 60f;

    // Long enough that no tween ends however many frames the benchmark runs.
    private const float Endless = 1e9f;

    private GameLoop tweenLoop = null!;
    private GameLoop tweenerLoop = null!;

    [GlobalSetup]
    public void Setup()
    {
        tweenLoop = CreateLoop(out var canvas);
        var tweens = tweenLoop.System<Tweens>();
        for (var i = 0; i < Count; i++)
        {
            var item = canvas.AddChild("tool" + i);
            // The remainder spreads the four kinds evenly, 125 of each: item 6 gives 2 and is
            // scaled. All get the Endless duration, so the load stays the same from frame to
            // frame.
            _ = (i % 4) switch
            {
                0 => tweens.Move(item, new Vector3(i * 0.01f, 1, 0), Endless),
                1 => tweens.MoveLocal(item, new Vector3(i, -i, 0), Endless).SetEase(Ease.Linear),
                2 => tweens.Scale(item, new Vector3(1.2f, 1.2f, 1), Endless).SetEase(Ease.OutBack),
                _ => tweens.RotateZ(item, -180f, Endless).IgnoreTimeScale(),
            };
        }

        // From here canvas is the second loop's, so the tweeners never land among the tweens.
        tweenerLoop = CreateLoop(out canvas);
        for (var i = 0; i < Count; i++)
        {
            var tweener = canvas.AddChild("pulse" + i).AddComponent<ScaleTweener>();
            tweener.From = Vector3.One;
            tweener.To = new Vector3(1.2f, 1.2f, 0);
            // Nine steps of 1/60 cover one leg of 0.15; ping-pong then turns back, so the tweeners
            // need no long duration to stay busy.
            tweener.Duration = 0.15f;
            tweener.Style = TweenStyle.PingPong;
        }

        tweenLoop.Step(Frame);
        tweenerLoop.Step(Frame);
    }

    [Benchmark]
    public int Frame500Tweens()
    {
        tweenLoop.Step(Frame);
        return tweenLoop.System<Tweens>().Count;
    }

    [Benchmark]
    public long Frame500Tweeners()
    {
        tweenerLoop.Step(Frame);
        return tweenerLoop.Time.FrameCount;
    }

    private static GameLoop CreateLoop(out GameObject canvas)
    {
        var loop = new GameLoop();
        // An empty scene is enough: loading it makes Active non-null for the next line.
        loop.Scenes.Register("bench", _ => { });
        loop.Scenes.Load("bench");
        canvas = loop.Scenes.Active!.Add("Canvas");
        canvas.Transform.LocalScale = new Vector3(1 / 192f, 1 / 192f, 1);
        return loop;
    }
}
