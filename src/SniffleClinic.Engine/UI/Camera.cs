using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Replay;

namespace SniffleClinic.Engine.UI;

/// <summary>The main camera: converts between window pixels, canvas units and world units through the viewport the host sets.</summary>
/// <remarks>
/// The camera is orthographic, 10 world units tall and centred on world (0, 0); a point at any depth in front of it
/// lands on the canvas plane, so screen-to-world results have z = 0.
/// </remarks>
public sealed class Camera : FrameSystem
{
    private Viewport viewport = Viewport.Default;

    public Camera(GameLoop loop) : base(loop) { }

    public override FramePhase Phase => FramePhase.Input;

    public override int Order => -200;

    /// <summary>Where the host shows the canvas in the window; a viewport with no area (a minimised window) is ignored.</summary>
    public Viewport Viewport
    {
        get => viewport;
        set
        {
            if (value.IsUsable && value != viewport)
            {
                Loop.Recorder?.InputReceived(InputEvent.ViewportChange(value));
                viewport = value;
            }
        }
    }

    /// <summary>Window pixels per canvas unit (horizontally).</summary>
    public float PixelsPerCanvasUnit => viewport.Width / Canvas.Width;

    /// <summary>Nothing to step: the host sets the viewport between frames.</summary>
    public override void Step() { }

    /// <summary>A window point (pixels, y down) as a canvas point (units from the centre, y up).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => new(
        (screen.X - viewport.X) * (Canvas.Width / viewport.Width) - Canvas.Width / 2f,
        Canvas.Height / 2f - (screen.Y - viewport.Y) * (Canvas.Height / viewport.Height));

    /// <summary>A canvas point as a window point.</summary>
    public Vector2 CanvasToScreen(Vector2 canvas) => new(
        viewport.X + (canvas.X + Canvas.Width / 2f) * (viewport.Width / Canvas.Width),
        viewport.Y + (Canvas.Height / 2f - canvas.Y) * (viewport.Height / Canvas.Height));

    /// <summary>A window point as a world point on the canvas plane (z = 0), whatever depth it is asked at.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => new(Canvas.ToWorld(ScreenToCanvas(screen)), 0f);

    /// <summary>A world point as a window point; z is ignored.</summary>
    public Vector2 WorldToScreen(Vector3 world) => WorldToScreen(new Vector2(world.X, world.Y));

    /// <summary>A world point as a window point.</summary>
    public Vector2 WorldToScreen(Vector2 world) => CanvasToScreen(Canvas.FromWorld(world));
}
