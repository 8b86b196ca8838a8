using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>Pointer and key state: the host (or a test, or the scripted player) sets it, the game reads it.</summary>
/// <remarks>
/// What is set between frames is taken at the start of the next frame's input phase and stays the same for the
/// whole frame; a key pressed and released between two frames still reads as down (and up) in that frame.
/// </remarks>
public sealed class Input : FrameSystem
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly Camera camera;
    private readonly bool[] keysHeld = new bool[KeyCount];
    private readonly bool[] keysDownPending = new bool[KeyCount];
    private readonly bool[] keysUpPending = new bool[KeyCount];
    private readonly bool[] keys = new bool[KeyCount];
    private readonly bool[] keysDown = new bool[KeyCount];
    private readonly bool[] keysUp = new bool[KeyCount];
    private Vector2 pointerSet;
    private bool pressedSet;

    public Input(GameLoop loop) : base(loop) => camera = loop.System<Camera>();

    public override FramePhase Phase => FramePhase.Input;

    public override int Order => -100;

    /// <summary>The pointer in window pixels (origin top-left, y down) this frame.</summary>
    public Vector2 PointerScreenPosition { get; private set; }

    /// <summary>The pointer on the canvas plane in world units this frame.</summary>
    public Vector3 PointerWorldPosition => camera.ScreenToWorld(PointerScreenPosition);

    /// <summary>How far the pointer moved since the previous frame, in window pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Whether the left button (the finger) is held this frame.</summary>
    public bool IsPointerPressed { get; private set; }

    /// <summary>True only in the frame the pointer went down.</summary>
    public bool PointerPressedThisFrame { get; private set; }

    /// <summary>True only in the frame the pointer was released.</summary>
    public bool PointerReleasedThisFrame { get; private set; }

    /// <summary>Sets the pointer's window position and whether it is pressed.</summary>
    public void SetPointer(Vector2 screen, bool pressed)
    {
        pointerSet = screen;
        pressedSet = pressed;
    }

    /// <summary>Sets whether a key is held.</summary>
    public void SetKey(Key key, bool down)
    {
        var index = (int)key;
        if (keysHeld[index] == down)
        {
            return;
        }

        keysHeld[index] = down;
        if (down)
        {
            keysDownPending[index] = true;
        }
        else
        {
            keysUpPending[index] = true;
        }
    }

    /// <summary>Whether the key is held this frame.</summary>
    public bool GetKey(Key key) => keys[(int)key];

    /// <summary>True only in the frame the key went down.</summary>
    public bool GetKeyDown(Key key) => keysDown[(int)key];

    /// <summary>True only in the frame the key was released.</summary>
    public bool GetKeyUp(Key key) => keysUp[(int)key];

    /// <summary>Takes what was set since the last frame as this frame's state.</summary>
    public override void Step()
    {
        PointerDelta = pointerSet - PointerScreenPosition;
        PointerScreenPosition = pointerSet;
        PointerPressedThisFrame = pressedSet && !IsPointerPressed;
        PointerReleasedThisFrame = !pressedSet && IsPointerPressed;
        IsPointerPressed = pressedSet;

        for (var i = 0; i < KeyCount; i++)
        {
            keys[i] = keysHeld[i];
            keysDown[i] = keysDownPending[i];
            keysUp[i] = keysUpPending[i];
            keysDownPending[i] = false;
            keysUpPending[i] = false;
        }
    }
}
