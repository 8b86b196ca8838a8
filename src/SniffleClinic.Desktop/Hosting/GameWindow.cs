using Raylib_cs;
using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Options;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The resizable game window: title, icon, no exit key (Escape is the game's back key), paced to the monitor.</summary>
internal sealed class GameWindow : IDisposable
{
    public const string Title = "Sniffle Clinic";

    private GameWindow(int frameRate, string description)
    {
        FrameRate = frameRate;
        Description = description;
    }

    /// <summary>Frames a second the window is paced at.</summary>
    public int FrameRate { get; }

    /// <summary>The window's line for the log.</summary>
    public string Description { get; }

    /// <summary>Opens the window; null when the window library could not make one.</summary>
    /// <param name="paced">False runs as fast as frames can be drawn (for measuring).</param>
    /// <param name="icon">The icon's pixels, still being made while the window opens.</param>
    public static GameWindow? Open(WindowSize size, bool fullscreen, bool paced, bool verbose, Task<RasterImage?> icon)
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
        WindowIcon.Apply(icon.GetAwaiter().GetResult());
        var rate = paced ? FramePacing.TargetRate(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())) : 0;
        // Paced by the host (see Pace), so the wait can be told apart from the frame's own work.
        Raylib.SetTargetFPS(0);
        var window = new GameWindow(rate, $"window: {size}{(fullscreen ? ", full screen" : "")}, {(rate > 0 ? $"{rate} frames a second" : "unpaced")}");
        if (fullscreen)
        {
            window.ToggleFullscreen();
        }

        return window;
    }

    /// <summary>Waits out the rest of a frame that took <paramref name="workSeconds"/>, so frames come at the window's rate.</summary>
    public void Pace(double workSeconds)
    {
        if (FrameRate > 0 && workSeconds < 1.0 / FrameRate)
        {
            Raylib.WaitTime(1.0 / FrameRate - workSeconds);
        }
    }

    /// <summary>Switches between the window and a borderless full-screen window (the monitor keeps its mode).</summary>
    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose() => Raylib.CloseWindow();
}
