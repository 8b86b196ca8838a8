using SniffleClinic.Desktop.Art;
using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>The window and the renderer that draws into it, closed together (renderer first, while the window still has its context).</summary>
internal sealed class WindowedRenderer : IDisposable
{
    private readonly PictureRasterizer iconPainter;

    private WindowedRenderer(GameWindow window, SceneRenderer scene, PictureRasterizer iconPainter)
    {
        Window = window;
        Scene = scene;
        this.iconPainter = iconPainter;
    }

    public GameWindow Window { get; }

    public SceneRenderer Scene { get; }

    /// <summary>Null when no window could be made.</summary>
    public static WindowedRenderer? Open(HostOptions options, HostSettings settings, bool paced, Logger log)
    {
        var size = options.Window ?? new WindowSize(settings.Window.Width, settings.Window.Height);
        var iconPainter = new PictureRasterizer(settings.FontPath);
        var window = GameWindow.Open(size, options.Fullscreen, paced, options.Verbose, iconPainter, log);
        if (window is null)
        {
            iconPainter.Dispose();
            return null;
        }

        return new WindowedRenderer(window, new SceneRenderer(settings.FontPath, log), iconPainter);
    }

    public void Dispose()
    {
        Scene.Dispose();
        iconPainter.Dispose();
        Window.Dispose();
    }
}
