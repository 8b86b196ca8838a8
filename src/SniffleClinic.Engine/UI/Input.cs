using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.Replay;

namespace SniffleClinic.Engine.UI;

/// <summary>Pointer and key state: the host (or a test, or the scripted player) sets it, the game reads it.</summary>
/// <remarks>
/// What is set between frames is taken at the start of the next frame's input phase and stays the same for the
/// whole frame; a key or the pointer pressed and released between two frames still reads as down (and up) in that
/// frame, so a click quicker than a frame is not lost.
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
    private bool pressPending;
    private bool releasePending;
    private Vector2 pressSet;
    private Vector2 releaseSet;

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
    /// <remarks>Both this and <see cref="PointerPressedThisFrame"/> are true in a frame that saw a whole quick click.</remarks>
    public bool PointerReleasedThisFrame { get; private set; }

    // Where a press or release that came between two frames happened, so a quick click lands where it was made.
    internal Vector2 PointerPressScreenPosition { get; private set; }

    internal Vector2 PointerReleaseScreenPosition { get; private set; }

    /// <summary>Sets the pointer's window position and whether it is pressed.</summary>
    public void SetPointer(Vector2 screen, bool pressed)
    {
        if (screen != pointerSet || pressed != pressedSet)
        {
            Loop.Recorder?.InputReceived(InputEvent.Pointer(screen, pressed));
        }

        if (pressed && !pressedSet && !pressPending)
        {
            pressPending = true;
            pressSet = screen;
        }
        else if (!pressed && pressedSet && !releasePending)
        {
            releasePending = true;
            releaseSet = screen;
        }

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

        Loop.Recorder?.InputReceived(InputEvent.KeyChange(key, down));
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
        // Pressed: went down since last frame, either from up or again after a release in between.
        PointerPressedThisFrame = pressPending && (!IsPointerPressed || releasePending);
        PointerReleasedThisFrame = releasePending && (IsPointerPressed || PointerPressedThisFrame);
        PointerPressScreenPosition = PointerPressedThisFrame ? pressSet : pointerSet;
        PointerReleaseScreenPosition = PointerReleasedThisFrame ? releaseSet : pointerSet;
        IsPointerPressed = pressedSet;
        pressPending = false;
        releasePending = false;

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
