using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The resizable game window: title, icon, no exit key (Escape is the game's back key), paced to the monitor.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Sniffle Clinic";

    private GameWindow(int frameRate) => FrameRate = frameRate;

    /// <summary>Frames a second the window is paced at.</summary>
    public int FrameRate { get; }

    /// <summary>Opens the window; null when the window library could not make one.</summary>
    /// <param name="paced">False runs as fast as frames can be drawn (for measuring).</param>
    public static GameWindow? Open(WindowSize size, bool fullscreen, bool paced, bool verbose, PictureRasterizer iconPainter, Logger log)
    {
        Raylib.SetTraceLogLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        // Keeps frames coming while minimised, so the pause and resume are seen and sounds stay fed.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            return null;
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.MinSide, WindowSize.MinSide * 16 / 9);
        WindowIcon.Apply(iconPainter);
        var rate = paced ? FramePacing.TargetRate(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())) : 0;
        Raylib.SetTargetFPS(rate);
        var window = new GameWindow(rate);
        if (fullscreen)
        {
            window.ToggleFullscreen();
        }

        log.Write($"window: {size}{(fullscreen ? ", full screen" : "")}, {(rate > 0 ? $"{rate} frames a second" : "unpaced")}");
        return window;
    }

    /// <summary>Switches between the window and a borderless full-screen window (the monitor keeps its mode).</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
