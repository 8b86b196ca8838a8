using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

/// <summary>Plays the finger in tests: presses, moves and releases at world points (or window pixels), one frame per step.</summary>
public sealed class PointerDriver(GameLoop loop)
{
    public const float FrameSeconds = 1f / 60f;

    private Input Input => loop.System<Input>();

    private Camera Camera => loop.System<Camera>();

    /// <summary>Where the pointer is, in window pixels.</summary>
    public Vector2 Screen { get; private set; }

    public bool Pressed { get; private set; }

    public void PressScreen(Vector2 screen) => Set(screen, true);

    public void MoveScreen(Vector2 screen) => Set(screen, Pressed);

    public void Press(Vector2 world) => PressScreen(Camera.WorldToScreen(world));

    public void MoveTo(Vector2 world) => MoveScreen(Camera.WorldToScreen(world));

    public void Release() => Set(Screen, false);

    /// <summary>Press and release at a world point, one frame each.</summary>
    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    /// <summary>Press at one world point, move in a straight line to another over that many frames, then release.</summary>
    public void Drag(Vector2 fromWorld, Vector2 toWorld, int frames)
    {
        Press(fromWorld);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(fromWorld, toWorld, i / (float)frames));
        }

        Release();
    }

    /// <summary>Steps frames with the pointer where it is.</summary>
    public void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            loop.Step(FrameSeconds);
        }
    }

    private void Set(Vector2 screen, bool pressed)
    {
        Screen = screen;
        Pressed = pressed;
        Input.SetPointer(screen, pressed);
        loop.Step(FrameSeconds);
    }
}
