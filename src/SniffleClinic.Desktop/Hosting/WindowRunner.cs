using System.Diagnostics;
using Raylib_cs;
using SniffleClinic.Desktop.Audio;
using SniffleClinic.Desktop.Input;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Audio;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>Plays the game in a window until it is closed, the game quits or the asked frames have run.</summary>
internal static class WindowRunner
{
    public static int Run(GameSession session, HostOptions options, HostSettings settings)
    {
        var loop = session.Loop;
        var log = loop.Log;
        using var renderer = WindowedRenderer.Open(options, settings, paced: true, log);
        if (renderer is null)
        {
            Console.Error.WriteLine("the window could not be opened");
            return 2;
        }

        using var audio = AudioOutput.Open(options.Mute, options.Verbose, loop.Time, log);
        loop.System<AudioSystem>().Device = audio.Device;
        var input = new WindowInput(loop);
        var pause = new PauseWatcher(loop);
        var camera = loop.System<Camera>();
        session.Start();

        var clock = Stopwatch.StartNew();
        var previous = 0.0;
        var frames = 0;
        var screenshotSaved = false;
        while (!Raylib.WindowShouldClose())
        {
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
            if (last)
            {
                break;
            }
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
        return 0;
    }

    private static void SaveScreenshot(string path, Engine.Core.Logger log)
    {
        Screenshot.Save(path);
        log.Write($"screenshot saved: {path}");
    }
}
