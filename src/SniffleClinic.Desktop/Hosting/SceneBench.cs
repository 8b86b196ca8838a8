using System.Diagnostics;
using Raylib_cs;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// A scene's game frame (step and draw) against a bare loop sending the quads of that same frame, frame for frame in
/// turns. Each round records the quads of its first game frame for the bare loop to send again.
/// </summary>
internal sealed class SceneBench : IDisposable
{
    public const int Rounds = 7;

    // Frames the scene runs before measuring: its first pictures and label rasters are made then.
    private const int WarmupFrames = 30;

    private readonly GameLoop loop;
    private readonly SceneRenderer renderer;
    private readonly CanvasView view;
    private readonly QuadRecording recording = new();
    private readonly BareTextures bareTextures = new();
    private readonly double[] game = new double[Rounds];
    private readonly double[] bare = new double[Rounds];
    private readonly double[] steps = new double[Rounds];

    // What the game's frames of a round allocated, in the step and in the drawing, and the time its steps took.
    private long stepBytes;
    private long drawBytes;
    private int allocatingFrames;
    private long stepTicks;

    // Made once, so timing a round allocates nothing of its own.
    private readonly Action gameFrame;
    private readonly Action bareFrame;

    public SceneBench(GameLoop loop, SceneRenderer renderer, CanvasView view, int frames)
    {
        this.loop = loop;
        this.renderer = renderer;
        this.view = view;
        Frames = frames;
        gameFrame = GameFrame;
        bareFrame = BareFrame;
    }

    /// <summary>Frames a round runs.</summary>
    public int Frames { get; }

    /// <summary>Measures the active scene until its rounds are done or it hands over to another scene.</summary>
    public SceneFigures Measure(string scene)
    {
        for (var i = 0; i < WarmupFrames; i++)
        {
            GameFrame();
        }

        var rounds = 0;
        var quads = 0;
        var worst = 0.0;
        long step = 0, draw = 0;
        var allocating = 0;
        for (; rounds < Rounds && loop.Scenes.ActiveName == scene && !Raylib.WindowShouldClose(); rounds++)
        {
            Record();
            quads = recording.Count;
            (stepBytes, drawBytes, allocatingFrames, stepTicks) = (0, 0, 0, 0);
            var (gameMs, bareMs) = Round(gameFirst: rounds % 2 == 0);
            // A round the scene left during measures another scene, so it does not count.
            if (loop.Scenes.ActiveName != scene)
            {
                break;
            }

            game[rounds] = gameMs;
            bare[rounds] = bareMs;
            steps[rounds] = stepTicks * 1000.0 / Stopwatch.Frequency / Frames;
            step += stepBytes;
            draw += drawBytes;
            allocating += allocatingFrames;
            worst = Math.Max(worst, gameMs / bareMs);
        }

        var frames = (double)(rounds * Frames);
        return rounds == 0
            ? new SceneFigures(scene, 0, quads, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN, double.NaN)
            : new SceneFigures(scene, rounds, quads, Median(game, rounds), Median(bare, rounds), worst, Median(steps, rounds), step / frames, draw / frames, allocating / frames);
    }

    public void Dispose() => bareTextures.Dispose();

    private void Record()
    {
        recording.Clear();
        Quads.Recording = recording;
        try
        {
            GameFrame();
        }
        finally
        {
            Quads.Recording = null;
        }

        bareTextures.Retexture(recording);
    }

    private void GameFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        loop.Step(FramePacing.HeadlessDelta);
        stepTicks += Stopwatch.GetTimestamp() - start;
        var stepped = GC.GetAllocatedBytesForCurrentThread();
        stepBytes += stepped - before;
        Raylib.BeginDrawing();
        renderer.Draw(loop, view);
        Raylib.EndDrawing();
        var drawn = GC.GetAllocatedBytesForCurrentThread();
        drawBytes += drawn - stepped;
        allocatingFrames += drawn > before ? 1 : 0;
    }

    private void BareFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(SceneRenderer.BarColor);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        SceneRenderer.BeginCanvas(view.Viewport);
        recording.Replay();
        SceneRenderer.EndCanvas();
        Raylib.EndDrawing();
    }

    // Game and bare frames in turns (game, bare, bare, game ...), so a burst of other work on the machine falls on
    // both alike; milliseconds a frame of each.
    private (double Game, double Bare) Round(bool gameFirst)
    {
        long gameTicks = 0, bareTicks = 0;
        for (var i = 0; i < Frames; i++)
        {
            for (var turn = 0; turn < 2; turn++)
            {
                var isGame = (turn == 0) == ((i % 2 == 0) == gameFirst);
                var start = Stopwatch.GetTimestamp();
                (isGame ? gameFrame : bareFrame)();
                var ticks = Stopwatch.GetTimestamp() - start;
                if (isGame)
                {
                    gameTicks += ticks;
                }
                else
                {
                    bareTicks += ticks;
                }
            }
        }

        double PerFrame(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / Frames;
        return (PerFrame(gameTicks), PerFrame(bareTicks));
    }

    private static double Median(double[] values, int count)
    {
        var sorted = values[..count];
        Array.Sort(sorted);
        return count % 2 == 1 ? sorted[count / 2] : (sorted[count / 2 - 1] + sorted[count / 2]) / 2;
    }
}
