using System.Diagnostics;
using Raylib_cs;
using SniffleClinic.Desktop.Audio;
using SniffleClinic.Desktop.Input;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Desktop.Services;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.Replay;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Plays the game in a window until it is closed, the game quits or the asked frames have run.</summary>
internal static class WindowRunner
{
    /// <exception cref="OptionException">The --scene option names no scene of the game.</exception>
    /// <param name="saving">False plays without writing anything in the data folder.</param>
    /// <param name="replaying">The recording to play instead of the window's input, or null.</param>
    public static int Run(HostOptions options, HostSettings settings, DataFolder folder, HostLog hostLog, bool saving, Recording? replaying)
    {
        var launch = WindowedLaunch.Start(options, settings, folder, hostLog, saving, replaying);
        using var renderer = WindowedRenderer.Open(options, settings, paced: true, launch.WarmUp, () => launch.Session.Loop.Log);
        var session = launch.Session;
        var result = HostRunner.Failure;
        try
        {
            if (renderer is null)
            {
                Console.Error.WriteLine("the window could not be opened");
                return HostRunner.BadUsage;
            }

            launch.HandPicturesTo(renderer.Scene);
            result = Play(session, renderer, options);
        }
        finally
        {
            result = session.Finish(result);
        }

        return result;
    }

    private static int Play(GameSession session, WindowedRenderer renderer, HostOptions options)
    {
        var loop = session.Loop;
        var log = loop.Log;
        using var audio = AudioOutput.Open(options.Mute, options.Verbose, loop.Time, log);
        loop.System<AudioSystem>().Device = audio.Device;
        var input = new WindowInput(loop);
        var pause = new PauseWatcher(loop);
        var camera = loop.System<Camera>();

        var stats = options.Stats ? new FrameStats() : null;
        var clock = Stopwatch.StartNew();
        var previous = 0.0;
        var frames = 0;
        var screenshotSaved = false;
        while (!Raylib.WindowShouldClose())
        {
            var frameStart = clock.Elapsed.TotalSeconds;
            stats?.BeginFrame();
            if (Raylib.IsKeyPressed(KeyboardKey.F11))
            {
                renderer.Window.ToggleFullscreen();
            }

            var view = CanvasView.ForWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            // A replay brings its own input, pauses and viewport; the window only shows it.
            if (session.Replay is null)
            {
                camera.Viewport = view.Viewport;
                input.Read(pointer: !options.Autoplay);
                pause.Update(Raylib.IsWindowFocused(), Raylib.IsWindowMinimized());
            }

            var now = clock.Elapsed.TotalSeconds;
            session.Step(frames == 0 ? 1f / renderer.Window.FrameRate : FramePacing.Delta(now - previous));
            previous = now;
            audio.Update();
            frames++;

            var last = frames >= options.Frames || session.Finished;
            Raylib.BeginDrawing();
            renderer.Scene.Draw(loop, view);
            if (last && options.Screenshot is { } path)
            {
                SaveScreenshot(path, log);
                screenshotSaved = true;
            }

            Raylib.EndDrawing();
            stats?.EndFrame(loop.Scenes.ActiveName);
            if (frames == 1)
            {
                if (stats is not null)
                {
                    Console.WriteLine(FrameStats.FirstFrameLine());
                }

                // Sounds are first played seconds in; made now, they take nothing from the start-up.
                if (!last)
                {
                    SoundWarmUp.Start(audio.IsAudible);
                }
            }

            if (last)
            {
                break;
            }

            renderer.Window.Pace(clock.Elapsed.TotalSeconds - frameStart);
        }

        // Closed by the player: the frame on screen is drawn once more to be saved.
        if (options.Screenshot is { } closingPath && !screenshotSaved)
        {
            Raylib.BeginDrawing();
            renderer.Scene.Draw(loop, CanvasView.ForWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
            SaveScreenshot(closingPath, log);
            Raylib.EndDrawing();
        }

        log.Write($"window closed after {frames} frames");
        if (stats is not null)
        {
            Console.WriteLine(stats.Report());
        }

        return 0;
    }

    private static void SaveScreenshot(string path, Engine.Core.Logger log)
    {
        Screenshot.Save(path);
        log.Write($"screenshot saved: {path}");
    }
}
