using System.Globalization;
using System.Text;
using Raylib_cs;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.UI;
using SniffleClinic.Game.Art.Sound;
using SniffleClinic.Game.Scenes;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// Measures the start-up against a bare window, then every scene's frame against a bare loop that sends the very quads
/// that frame drew, in one window and one run, and prints both side by side.
/// </summary>
internal static class HostBenchmark
{
    /// <summary>A scene's frame may take this many times the bare loop's.</summary>
    public const double TargetRatio = 1.1;

    /// <summary>No round of a scene may go above this ratio.</summary>
    public const double TargetWorstRatio = 1.3;

    /// <summary>Start-up may take this many times a bare window's.</summary>
    public const double TargetStartupRatio = 1.5;

    private const int DefaultFrames = 60;

    public static int Run(GameSession session, HostOptions options, HostSettings settings)
    {
        var loop = session.Loop;
        var size = options.Window ?? new WindowSize(settings.Window.Width, settings.Window.Height);
        var startup = StartupBench.Measure(size);

        using var renderer = WindowedRenderer.Open(options with { Fullscreen = false }, settings, paced: false, RendererWarmUp.Start(settings.FontPath), () => loop.Log);
        if (renderer is null)
        {
            Console.Error.WriteLine("the window could not be opened");
            return HostRunner.BadUsage;
        }

        // Made ahead, as the warm-up of a launch would have made them by then, so no round pays for sound synthesis.
        Parallel.ForEach(Survivors.Clips.Values.Where(clip => !SoundBook.IsLooping(clip.Name)), clip => clip.Prepare());
        var view = CanvasView.ForWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        loop.System<Camera>().Viewport = view.Viewport;
        using var bench = new SceneBench(loop, renderer.Scene, view, options.Frames ?? DefaultFrames);
        var figures = new List<SceneFigures>();
        if (options.Scene is { } only)
        {
            GameBoot.Start(loop, only);
            figures.Add(bench.Measure(only));
        }
        else
        {
            // The first scene creates the objects every later one shares, so it goes first and is loaded only once.
            foreach (var scene in loop.Scenes.Names)
            {
                if (Raylib.WindowShouldClose())
                {
                    break;
                }

                if (scene == GameBoot.FirstScene)
                {
                    GameBoot.Start(loop);
                }
                else
                {
                    GameBoot.EnterAsTheRoadWould(scene);
                    loop.Scenes.Load(scene);
                }

                figures.Add(bench.Measure(scene));
            }
        }

        var report = Report(view, bench, figures, startup);
        Console.WriteLine(report);
        loop.Log.Write(report);
        return HostRunner.Success;
    }

    private static string Report(CanvasView view, SceneBench bench, List<SceneFigures> figures, StartupFigures? startup)
    {
        var text = new StringBuilder();
        void Line(FormattableString line) => text.AppendLine("bench: " + line.ToString(CultureInfo.InvariantCulture));

        Line($"{view.Viewport.Width}x{view.Viewport.Height} canvas, {SceneBench.Rounds} rounds of {bench.Frames} frames a scene, game and bare frames in turns");
        Line($"game = step and draw (step ms of it the step); bare = the same quads sent again by a bare loop from plain textures (target ratio at most {TargetRatio:0.0}, worst round {TargetWorstRatio:0.0})");
        Line($"step B, draw B = bytes a game frame allocated on average in its step and its drawing; alloc = share of game frames that allocated at all");
        Line($"{"scene",-20} {"quads",5} {"game ms",8} {"bare ms",8} {"ratio",6} {"worst",6} {"step ms",8} {"step B",7} {"draw B",7} {"alloc",6} rounds");
        foreach (var f in figures)
        {
            Line($"{f.Scene,-20} {f.Quads,5} {f.GameMs,8:0.000} {f.BareMs,8:0.000} {f.Ratio,6:0.00} {f.WorstRatio,6:0.00} {f.StepMs,8:0.000} {f.StepBytesPerFrame,7:0.0} {f.DrawBytesPerFrame,7:0.0} {f.AllocatingShare,6:0%} {f.RoundsRun}");
        }

        if (startup is { } s)
        {
            Line($"start-up to the first frame, median of {StartupBench.Rounds}: game {s.GameSeconds:0.000} s, bare window {s.BareSeconds:0.000} s, ratio {s.Ratio:0.00} (target at most {TargetStartupRatio:0.0})");
        }
        else
        {
            Line($"start-up not measured: the game could not be launched again");
        }

        return text.ToString().TrimEnd();
    }
}
