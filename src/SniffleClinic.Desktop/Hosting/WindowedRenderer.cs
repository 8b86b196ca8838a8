using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The window and the renderer that draws into it, closed together (renderer first, while the window still has its context).</summary>
internal sealed class WindowedRenderer : IDisposable
{
    private WindowedRenderer(GameWindow window, SceneRenderer scene)
    {
        Window = window;
        Scene = scene;
    }

    public GameWindow Window { get; }

    public SceneRenderer Scene { get; }

    /// <summary>Null when no window could be made.</summary>
    /// <param name="warmUp">Started before, so its work runs while the window opens; the renderer takes what it made.</param>
    /// <param name="log">The log to write to once the window is open (asked for then, so it may still be in the making).</param>
    public static WindowedRenderer? Open(HostOptions options, HostSettings settings, bool paced, RendererWarmUp warmUp, Func<Logger> log)
    {
        var size = options.Window ?? new WindowSize(settings.Window.Width, settings.Window.Height);
        var window = GameWindow.Open(size, options.Fullscreen, paced, options.Verbose, warmUp.Icon);
        if (window is null)
        {
            warmUp.Dispose();
            return null;
        }

        var logger = log();
        logger.Write(window.Description);
        return new WindowedRenderer(window, new SceneRenderer(warmUp.Rasterizer.GetAwaiter().GetResult(), warmUp.Font, logger));
    }

    public void Dispose()
    {
        Scene.Dispose();
        Window.Dispose();
    }
}
