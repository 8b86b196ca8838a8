using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Replay;

/// <summary>One input from outside the game, as the loop received it; a recording keeps them with their frames.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, bool On, Key Key, Viewport Viewport)
{
    public static InputEvent Pointer(Vector2 screen, bool pressed) => new(InputKind.Pointer, screen, pressed, default, default);

    public static InputEvent KeyChange(Key key, bool down) => new(InputKind.Key, default, down, key, default);

    public static InputEvent Pause(bool paused) => new(InputKind.Pause, default, paused, default, default);

    public static InputEvent ViewportChange(Viewport viewport) => new(InputKind.Viewport, default, false, default, viewport);

    public static InputEvent Online(bool reachable) => new(InputKind.Online, default, reachable, default, default);

    /// <summary>Gives the input to the loop again, as the host first did; reachability is answered by the replay's application.</summary>
    public void ApplyTo(GameLoop loop)
    {
        switch (Kind)
        {
            case InputKind.Pointer:
                loop.System<Input>().SetPointer(Position, On);
                break;
            case InputKind.Key:
                loop.System<Input>().SetKey(Key, On);
                break;
            case InputKind.Pause:
                loop.SetApplicationPaused(On);
                break;
            case InputKind.Viewport:
                loop.System<Camera>().Viewport = Viewport;
                break;
        }
    }
}
