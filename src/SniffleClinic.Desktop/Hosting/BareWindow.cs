using Raylib_cs;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The least a windowed program of this window library does: open a window, draw one frame, close it.</summary>
internal static class BareWindow
{
    /// <summary>Printed once the frame is on screen, for the bench to time.</summary>
    public const string FirstFrameLine = "bare window: first frame drawn";

    public static int Run(WindowSize size)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(size.Width, size.Height, GameWindow.Title);
        if (!Raylib.IsWindowReady())
        {
            return HostRunner.Failure;
        }

        Raylib.BeginDrawing();
        Raylib.ClearBackground(SceneRenderer.BarColor);
        Raylib.EndDrawing();
        Console.WriteLine(FirstFrameLine);
        Raylib.CloseWindow();
        return HostRunner.Success;
    }
}
