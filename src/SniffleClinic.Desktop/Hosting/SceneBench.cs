using System.Diagnostics;
using Raylib_cs;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// A scene's game frame (step and draw) against a bare loop sending the quads of that same frame, in rounds that take
/// turns going first. Each round records the quads of its first game frame for the bare loop to send again.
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
        var bytes = 0L;
        var worst = 0.0;
        for (; rounds < Rounds && loop.Scenes.ActiveName == scene && !Raylib.WindowShouldClose(); rounds++)
        {
            Record();
            quads = recording.Count;
            var gameFirst = rounds % 2 == 0;
            if (!gameFirst)
            {
                bare[rounds] = Time(bareFrame);
            }

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            game[rounds] = Time(gameFrame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            if (gameFirst)
            {
                bare[rounds] = Time(bareFrame);
            }

            worst = Math.Max(worst, game[rounds] / bare[rounds]);
        }

        // A round the scene left during measures another scene, so it does not count.
        if (loop.Scenes.ActiveName != scene && rounds > 0)
        {
            rounds--;
        }

        return rounds == 0
            ? new SceneFigures(scene, 0, quads, double.NaN, double.NaN, double.NaN, double.NaN)
            : new SceneFigures(scene, rounds, quads, Median(game, rounds), Median(bare, rounds), worst, bytes / (double)(rounds * Frames));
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
        loop.Step(FramePacing.HeadlessDelta);
        Raylib.BeginDrawing();
        renderer.Draw(loop, view);
        Raylib.EndDrawing();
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

    // Milliseconds a frame over this round's frames.
    private double Time(Action frame)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++)
        {
            frame();
        }

        return clock.Elapsed.TotalMilliseconds / Frames;
    }

    private static double Median(double[] values, int count)
    {
        var sorted = values[..count];
        Array.Sort(sorted);
        return count % 2 == 1 ? sorted[count / 2] : (sorted[count / 2 - 1] + sorted[count / 2]) / 2;
    }
}
