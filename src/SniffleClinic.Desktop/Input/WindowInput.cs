using Raylib_cs;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using Key = SniffleClinic.Engine.UI.Key;

namespace SniffleClinic.Desktop.Input;

/// <summary>Hands the window's mouse (the left button is the finger) and the game's keys to the engine's input, once a frame.</summary>
internal sealed class WindowInput(GameLoop loop)
{
    private readonly Engine.UI.Input input = loop.System<Engine.UI.Input>();

    /// <param name="pointer">False while the scripted player holds the finger.</param>
    public void Read(bool pointer)
    {
        if (pointer)
        {
            // Mouse and viewport are both in window pixels, as the camera converts them.
            input.SetPointer(Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left));
        }

        ReadKey(Key.Escape, KeyboardKey.Escape);
        ReadKey(Key.S, KeyboardKey.S);
        ReadKey(Key.D, KeyboardKey.D);
    }

    // A tap shorter than a frame still reads as down, then up.
    private void ReadKey(Key key, KeyboardKey windowKey)
    {
        if (Raylib.IsKeyPressed(windowKey))
        {
            input.SetKey(key, true);
        }

        if (!Raylib.IsKeyDown(windowKey))
        {
            input.SetKey(key, false);
        }
    }
}
