using SniffleClinic.Desktop.Options;
using SniffleClinic.Desktop.Rendering;
using SniffleClinic.Desktop.Services;
using SniffleClinic.Engine.Replay;

namespace SniffleClinic.Desktop.Hosting;

/// <summary>
/// The work of a windowed launch that needs no window, started on worker threads so it runs while the window opens:
/// the game session with its first scene loaded, the renderer's warm-up, and the first scene's pictures.
/// </summary>
/// <remarks>The loop is touched by one thread at a time: by the session's worker until <see cref="Session"/> is first read, then by the window's thread.</remarks>
internal sealed class WindowedLaunch
{
    private readonly Task<GameSession> session;
    private readonly Task<PictureBatch> pictures;

    private WindowedLaunch(Task<GameSession> session, Task<PictureBatch> pictures, RendererWarmUp warmUp)
    {
        this.session = session;
        this.pictures = pictures;
        WarmUp = warmUp;
    }

    public RendererWarmUp WarmUp { get; }

    /// <summary>The session, its first scene loaded; waits for it.</summary>
    public GameSession Session => session.GetAwaiter().GetResult();

    /// <exception cref="OptionException">The --scene option names no scene of the game (found before anything starts).</exception>
    /// <exception cref="RecordingFileException">The recording starts in a way this game does not know (found before anything starts).</exception>
    public static WindowedLaunch Start(HostOptions options, HostSettings settings, DataFolder folder, HostLog log, bool saving, Recording? replaying)
    {
        var loop = GameSession.NewLoop(options, log, replaying);
        var warmUp = RendererWarmUp.Start(settings.FontPath);
        var session = Task.Run(() =>
        {
            var made = GameSession.Create(loop, options, settings, folder, saving, replaying);
            made.Start();
            return made;
        });
        // Made at the scale of the window asked for; a full-screen window's own scale is known only once it is open.
        var size = options.Window ?? new WindowSize(settings.Window.Width, settings.Window.Height);
        var scale = RasterScale.For(CanvasView.ForWindow(size.Width, size.Height).PixelsPerCanvasUnit);
        var pictures = Task.WhenAll(session, warmUp.Rasterizer).ContinueWith(
            _ => PictureBatch.ForScenes(loop, warmUp.Rasterizer.Result, scale),
            TaskContinuationOptions.OnlyOnRanToCompletion);
        return new WindowedLaunch(session, pictures, warmUp);
    }

    /// <summary>Uploads the first scene's pictures; the loop stays the caller's from here.</summary>
    public void HandPicturesTo(SceneRenderer renderer)
    {
        using var batch = pictures.GetAwaiter().GetResult();
        renderer.Adopt(batch);
    }
}
