/*
 * Checks that Input turns key and pointer changes into per-frame state. SetKey and SetPointer may
 * be called any number of times between frames; what the getters report changes only when the loop
 * steps. Down and up flags last one frame, while held state lasts until a release is taken in.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

public sealed class InputTests
{
    private readonly GameLoop loop = new();

    private Input Input => loop.System<Input>();

    [Fact]
    public void AKeyReadsDownOnlyInTheFrameItWentDownAndUpOnlyInTheFrameItWasReleased()
    {
        var frames = new List<(bool Down, bool Held, bool Up)>();
        void Frame()
        {
            loop.Step(1f / 60f);
            frames.Add((Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)));
        }

        Input.SetKey(Key.Escape, true);
        Frame();
        // Repeating a press for a key already held must not read as a new down.
        Input.SetKey(Key.Escape, true);
        Frame();
        Input.SetKey(Key.Escape, false);
        Frame();
        // No change precedes this frame, so the up flag has to clear by itself.
        Frame();

        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], frames);
        Assert.False(Input.GetKey(Key.S));
    }

    [Fact]
    public void AKeyPressedAndReleasedBetweenTwoFramesStillCountsAsDownInTheNext()
    {
        Input.SetKey(Key.D, true);
        Input.SetKey(Key.D, false);
        loop.Step(1f / 60f);

        Assert.True(Input.GetKeyDown(Key.D));
        Assert.True(Input.GetKeyUp(Key.D));
        // Both edges show in the same frame, while held reports the final state, which is
        // released.
        Assert.False(Input.GetKey(Key.D));
    }

    [Fact]
    public void APointerPressedAndReleasedBetweenTwoFramesReadsAsPressedAndReleasedInTheNext()
    {
        Input.SetPointer(new Vector2(100f, 200f), true);
        Input.SetPointer(new Vector2(110f, 200f), false);
        loop.Step(1f / 60f);

        Assert.True(Input.PointerPressedThisFrame);
        Assert.True(Input.PointerReleasedThisFrame);
        Assert.False(Input.IsPointerPressed);
        // The press position stays where the pointer went down, not at the release 10 pixels
        // further right.
        Assert.Equal(new Vector2(100f, 200f), Input.PointerPressScreenPosition);

        loop.Step(1f / 60f);

        Assert.False(Input.PointerPressedThisFrame || Input.PointerReleasedThisFrame);
    }

    [Fact]
    public void ThePointerStateIsTakenOncePerFrame()
    {
        Input.SetPointer(new Vector2(540f, 960f), false);
        loop.Step(1f / 60f);
        Input.SetPointer(new Vector2(560f, 1000f), true);

        // The press has been set but no frame has stepped, so it must not be visible yet.
        Assert.False(Input.IsPointerPressed);

        loop.Step(1f / 60f);

        Assert.True(Input.PointerPressedThisFrame);
        Assert.Equal(new Vector2(20f, 40f), Input.PointerDelta);
        // The pointer is 20 pixels right of and 40 below the centre (540, 960); screen y points
        // down, so world y is negative.
        Assert.Equal(new Vector3(20f / 192f, -40f / 192f, 0f), Input.PointerWorldPosition);

        loop.Step(1f / 60f);

        Assert.False(Input.PointerPressedThisFrame);
        Assert.True(Input.IsPointerPressed);
        // The delta covers one frame only and returns to zero when the pointer rests.
        Assert.Equal(Vector2.Zero, Input.PointerDelta);

        Input.SetPointer(new Vector2(560f, 1000f), false);
        loop.Step(1f / 60f);

        Assert.True(Input.PointerReleasedThisFrame);
        Assert.False(Input.IsPointerPressed);
    }
}
