/*
 * Exercises the event system from raw pointer state to handler calls. Layouts are built with the
 * fixture, whose probes append "object:event" to one shared list, so the order of entries across
 * objects is part of what is asserted. The pointer driver runs one frame for each press, move or
 * release; tests that need several changes within a frame feed Input directly and step afterwards.
 * A raycast picks the topmost image, and each event then goes to a handler on that object or its
 * nearest suitable ancestor.
 */
using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;
using static SniffleClinic.Engine.Tests.UI.UiFixture;

namespace SniffleClinic.Engine.Tests.UI;

public sealed class EventSystemTests
{
    private readonly UiFixture ui = new();

    [Theory]
    [InlineData("later sibling", "b")]
    [InlineData("child over its parent", "child")]
    [InlineData("persistent scene over the active one", "survivor")]
    [InlineData("disabled image on top", "a")]
    [InlineData("image that is no raycast target on top", "a")]
    [InlineData("inactive object on top", "a")]
    [InlineData("pop-up scaled to zero on top", "a")]
    public void TheTopmostRaycastTargetTakesThePointer(string layout, string winner)
    {
        // All layouts are tapped at (10, 0), which this 100 by 100 target covers, so "a" wins
        // unless something above it takes the pointer.
        var a = ui.AddTarget(ui.CanvasRoot, "a", 0f, 0f);
        switch (layout)
        {
            case "later sibling":
                ui.AddTarget(ui.CanvasRoot, "b", 30f, 0f);
                break;
            case "child over its parent":
                ui.AddTarget(a.GameObject, "child", 0f, 0f, 50f, 50f);
                break;
            case "persistent scene over the active one":
                // The second canvas starts in the active scene and KeepAcrossLoads makes it
                // persistent. Moving the ordinary canvas to last sibling afterwards shows that
                // sibling order does not outrank the persistent scene.
                var survivors = Canvas.Create(ui.Loop.Scenes.Active!);
                survivors.KeepAcrossLoads();
                ui.AddTarget(survivors, "survivor", 0f, 0f);
                ui.CanvasRoot.SetAsLastSibling();
                break;
            case "disabled image on top":
                ui.AddTarget(ui.CanvasRoot, "b", 0f, 0f).GameObject.GetComponent<Image>()!.Enabled = false;
                break;
            case "image that is no raycast target on top":
                ui.AddTarget(ui.CanvasRoot, "b", 0f, 0f).GameObject.GetComponent<Image>()!.RaycastTarget = false;
                break;
            case "inactive object on top":
                ui.AddTarget(ui.CanvasRoot, "b", 0f, 0f).GameObject.SetActive(false);
                break;
            case "pop-up scaled to zero on top":
                // Unscaled, this target would cover the whole canvas. With zero scale it has no
                // area, so it must neither take the hit nor upset the hit calculation.
                ui.AddTarget(ui.CanvasRoot, "popup", 0f, 0f, Canvas.Width, Canvas.Height).Transform.LocalScale = Vector3.Zero;
                break;
        }

        ui.Pointer.Tap(At(10f, 0f));

        // Comparing the full list also proves that the losing object received nothing, and that up
        // comes before click.
        Assert.Equal([winner + ":down", winner + ":up", winner + ":click"], ui.Events);
    }

    [Fact]
    public void AnImageWithoutHandlersPassesTheEventToTheFirstAncestorWithALiveHandler()
    {
        var grand = ui.CanvasRoot.AddChild("grand");
        ui.Probe(grand);
        var parent = grand.AddChild("parent");
        var parentProbe = ui.Probe(parent);
        // The face is hit but has no handler of its own. The first tap stops at parent, so grand
        // sees nothing until the parent's probe is disabled.
        ui.AddImage(parent, "face", 0f, 0f);

        ui.Pointer.Tap(At(0f, 0f));
        parentProbe.Enabled = false;
        ui.Pointer.Tap(At(0f, 0f));

        Assert.Equal(["parent:down", "parent:up", "parent:click", "grand:down", "grand:up", "grand:click"], ui.Events);
    }

    [Fact]
    public void EachKindOfEventLooksForItsOwnHandlerUpThePath()
    {
        var tool = ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f, 200f, 200f);
        var knob = ui.AddImage(tool.GameObject, "knob", 0f, 0f).GameObject;
        // ClickProbe handles clicks only, so a press on the knob finds its down, up and drag
        // handlers on the tool, while the click stays with the knob.
        knob.AddComponent(new ClickProbe { Events = ui.Events });

        ui.Pointer.Tap(At(0f, 0f));
        // Three frames move 100 units each. The first already passes the drag threshold, so begin
        // and drag come in the same frame, and no click follows the release.
        ui.Pointer.Drag(At(0f, 0f), At(300f, 0f), 3);

        Assert.Equal(
            ["tool:down", "tool:up", "knob:click", "tool:down", "tool:begin", "tool:drag", "tool:drag", "tool:drag", "tool:up", "tool:end"],
            ui.Events);
    }

    [Fact]
    public void OnlyThePartOfAPictureOnTheCanvasTakesTouches()
    {
        // The image is centred on the canvas's bottom edge, so its lower 300 units hang outside.
        ui.AddTarget(ui.CanvasRoot, "popup", 0f, -Canvas.Height / 2f, 600f, 600f);

        // This point is inside the image but 150 units below the canvas, so it must hit nothing;
        // the next tap, 150 units above the edge, produces the only events.
        ui.Pointer.Tap(At(0f, -Canvas.Height / 2f - 150f));
        ui.Pointer.Tap(At(0f, -Canvas.Height / 2f + 150f));

        Assert.Equal(["popup:down", "popup:up", "popup:click"], ui.Events);
    }

    [Fact]
    public void AnEnabledOverlayBlocksClicksAndDragsEvenWhenTransparent()
    {
        ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f);
        var overlay = ui.AddImage(ui.CanvasRoot, "overlay", 0f, 0f, Canvas.Width, Canvas.Height);
        overlay.Color = Color.Black;
        // A fade of zero duration applies at once, so the overlay is fully transparent yet still
        // enabled during the taps below.
        overlay.CrossFadeAlpha(0f, 0f, true);

        ui.Pointer.Tap(At(0f, 0f));
        ui.Pointer.Drag(At(0f, 0f), At(300f, 0f), 5);
        ui.Pointer.Press(At(0f, 0f));
        // The target is settled at the press. Removing the overlay while the pointer is held must
        // not hand the drag, the release or a click to the tool beneath.
        overlay.Enabled = false;
        ui.Pointer.MoveTo(At(30f, 0f));
        ui.Pointer.MoveTo(At(0f, 0f));
        ui.Pointer.Release();

        Assert.Empty(ui.Events);

        ui.Pointer.Tap(At(0f, 0f));

        Assert.Equal(["tool:down", "tool:up", "tool:click"], ui.Events);
    }

    /// <summary>
    /// The pairs bracket a threshold of 8 canvas units, scaled with the viewport: 8 pixels at full
    /// size, 4 at half size, and 4.5 in the 1920 by 1080 window, where the scale is 1080 / 1920 =
    /// 0.5625.
    /// </summary>
    [Theory]
    [InlineData(1080f, 1920f, 7.5f, false)]
    [InlineData(1080f, 1920f, 8.5f, true)]
    [InlineData(540f, 960f, 3.5f, false)]
    [InlineData(540f, 960f, 4.5f, true)]
    [InlineData(1920f, 1080f, 4f, false)]
    [InlineData(1920f, 1080f, 5f, true)]
    public void ADragBeginsOnceThePressedPointerHasMovedMoreThanAFewPixelsOfTheWindow(
        float windowWidth, float windowHeight, float pixels, bool drags)
    {
        var camera = ui.Loop.System<Camera>();
        camera.Viewport = Viewport.Letterbox(windowWidth, windowHeight);
        ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f);
        var start = camera.WorldToScreen(At(0f, 0f));

        ui.Pointer.PressScreen(start);
        ui.Pointer.MoveScreen(start + new Vector2(0f, pixels));

        // Crossing the threshold sends begin and the first drag in one frame; below it the press
        // alone is reported.
        Assert.Equal(drags ? ["tool:down", "tool:begin", "tool:drag"] : ["tool:down"], ui.Events);
    }

    [Fact]
    public void DragEventsStayWithTheDraggedObjectOutsideItsBounds()
    {
        var camera = ui.Loop.System<Camera>();
        var tool = ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f);
        ui.AddTarget(ui.CanvasRoot, "other", 400f, 0f);
        var seen = new List<(Vector2 Position, Vector2 Delta, Vector2 Press, GameObject? Pressed, Vector3 World)>();
        tool.Reaction = what =>
        {
            if (what == "drag")
            {
                var e = tool.Last!;
                // Last holds a reference to the event data, so the values are copied out here,
                // before later events can change them.
                seen.Add((e.Position, e.Delta, e.PressPosition, e.PressedObject, e.WorldPosition));
            }
        };

        ui.Pointer.Press(At(0f, 0f));
        ui.Pointer.MoveTo(At(50f, 0f));
        ui.Pointer.MoveTo(At(400f, 0f));
        // Frames in which the pointer rests send no drag event, which is why three moves give
        // exactly three drags.
        ui.Pointer.Wait(2);
        ui.Pointer.MoveTo(At(400f, 700f));
        ui.Pointer.Release();

        Assert.Equal(["tool:down", "tool:begin", "tool:drag", "tool:drag", "tool:drag", "tool:up", "tool:end"], ui.Events);
        var last = seen[^1];
        Assert.Equal(camera.WorldToScreen(At(400f, 700f)), last.Position);
        // The default viewport has one pixel per canvas unit and screen y grows downward, so
        // moving up 700 units gives a delta of −700.
        Assert.Equal(new Vector2(0f, -700f), last.Delta);
        Assert.Equal(camera.WorldToScreen(At(0f, 0f)), last.Press);
        Assert.Same(tool.GameObject, last.Pressed);
        Assert.Equal(400f / 192f, last.World.X, 4);
        Assert.Equal(700f / 192f, last.World.Y, 4);
    }

    [Fact]
    public void AClickNeedsTheReleaseOverTheSameHandlerThatWasPressed()
    {
        var a = ui.AddImage(ui.CanvasRoot, "a", -300f, 0f).GameObject;
        a.AddComponent(new ClickProbe { Events = ui.Events });
        var b = ui.AddImage(ui.CanvasRoot, "b", 300f, 0f).GameObject;
        b.AddComponent(new ClickProbe { Events = ui.Events });
        // The panel has no image of its own; it is reached only through its two children.
        var panel = ui.CanvasRoot.AddChild("panel");
        panel.AddComponent(new ClickProbe { Events = ui.Events });
        ui.AddImage(panel, "left", -100f, -500f);
        ui.AddImage(panel, "right", 100f, -500f);

        // Press and release resolve to different handlers, so neither a nor b is clicked.
        ui.Pointer.Drag(At(-300f, 0f), At(300f, 0f), 4);
        Assert.Empty(ui.Events);

        ui.Pointer.Press(At(-300f, 0f));
        ui.Pointer.MoveTo(At(300f, 0f));
        // Passing over b and coming back still counts as a click on a, since only the press and
        // release positions matter here. Nothing on a handles drags, so the long movement does not
        // cancel the click.
        ui.Pointer.MoveTo(At(-300f, 0f));
        ui.Pointer.Release();
        // The release is over another image than the press, but both climb to the same panel
        // handler, so this is a click.
        ui.Pointer.Drag(At(-100f, -500f), At(100f, -500f), 2);

        Assert.Equal(["a:click", "panel:click"], ui.Events);
    }

    [Fact]
    public void APressAndReleaseBetweenTwoFramesIsAWholeClick()
    {
        var link = ui.AddTarget(ui.CanvasRoot, "link", 0f, 0f);
        ui.AddTarget(ui.CanvasRoot, "other", 300f, 0f);
        var input = ui.Loop.System<Input>();
        var screen = ui.Loop.System<Camera>().WorldToScreen(At(0f, 0f));

        for (var i = 0; i < 20; i++)
        {
            // Both changes arrive before the next step, so Input must keep the press rather than
            // only the final, released state.
            input.SetPointer(screen, true);
            input.SetPointer(screen, false);
            ui.Pointer.Wait(1);
        }

        // Twenty rounds must give twenty clicks: none lost and none repeated in a later frame.
        Assert.Equal(20, ui.Events.Count(e => e == "link:click"));
        Assert.Equal(["link:down", "link:up", "link:click"], ui.Events.Take(3));
        Assert.Equal(screen, link.Last!.PressPosition);
    }

    [Fact]
    public void AReleaseAndANewPressInOneFrameEndTheOldPressAndBeginANewOne()
    {
        ui.AddTarget(ui.CanvasRoot, "a", -300f, 0f);
        ui.AddTarget(ui.CanvasRoot, "b", 300f, 0f);
        var input = ui.Loop.System<Input>();
        var camera = ui.Loop.System<Camera>();

        ui.Pointer.Press(At(-300f, 0f));
        // The frame below must first finish the press on a with up and click, then start the one
        // on b, each at its own position.
        input.SetPointer(camera.WorldToScreen(At(-300f, 0f)), false);
        input.SetPointer(camera.WorldToScreen(At(300f, 0f)), true);
        ui.Pointer.Wait(1);
        // Three changes in one frame: the held press on b ends, then a whole new click follows,
        // which gives the last five entries.
        input.SetPointer(camera.WorldToScreen(At(300f, 0f)), false);
        input.SetPointer(camera.WorldToScreen(At(300f, 0f)), true);
        input.SetPointer(camera.WorldToScreen(At(300f, 0f)), false);
        ui.Pointer.Wait(1);

        Assert.Equal(["a:down", "a:up", "a:click", "b:down", "b:up", "b:click", "b:down", "b:up", "b:click"], ui.Events);
    }

    [Fact]
    public void ADragThatBeganCancelsTheClickButStillEndsWithUpAndEndDrag()
    {
        ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f);

        ui.Pointer.Press(At(0f, 0f));
        ui.Pointer.MoveTo(At(30f, 0f));
        // Returning to the start does not undo the drag: it stays one once the threshold was
        // passed, so the release sends up and end but no click.
        ui.Pointer.MoveTo(At(0f, 0f));
        ui.Pointer.Release();

        Assert.Equal(["tool:down", "tool:begin", "tool:drag", "tool:drag", "tool:up", "tool:end"], ui.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnObjectDeactivatedOrDestroyedDuringADragGetsNothingMore(bool destroy)
    {
        var tool = ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f);
        // The object is removed from inside its own drag handler, while the event system is still
        // dispatching to it.
        tool.Reaction = what =>
        {
            if (what != "drag")
            {
                return;
            }

            if (destroy)
            {
                tool.GameObject.Destroy();
            }
            else
            {
                tool.GameObject.SetActive(false);
            }
        };

        ui.Pointer.Press(At(0f, 0f));
        ui.Pointer.MoveTo(At(50f, 0f));
        if (!destroy)
        {
            // Reactivating the object must not resume the old drag, so the later move and release
            // stay silent in this case too.
            tool.GameObject.SetActive(true);
        }

        ui.Pointer.MoveTo(At(100f, 0f));
        ui.Pointer.Release();

        Assert.Equal(["tool:down", "tool:begin", "tool:drag"], ui.Events);
        Assert.DoesNotContain(ui.Log, line => line.StartsWith("error"));
        Assert.False(ui.EventSystem.IsDragging);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedWithItsPathAndTheOthersStillRun()
    {
        var a = ui.AddTarget(ui.CanvasRoot, "a", 0f, 0f);
        a.Throw = true;
        // A second probe on the same object shows that the first one's exception does not stop the
        // dispatch.
        ui.Probe(a.GameObject);

        ui.Pointer.Tap(At(0f, 0f));
        ui.Pointer.Tap(At(0f, 0f));

        // Two taps × three events × two probes = 12, as a probe records before it throws. Only the
        // first probe throws, hence 6 errors below.
        Assert.Equal(12, ui.Events.Count);
        Assert.Contains("error: exception in OnPointerClick of EventProbe on Canvas/a: InvalidOperationException: boom", ui.Log);
        Assert.Equal(6, ui.Log.Count(line => line.StartsWith("error")));
    }

    /// <summary>
    /// The image is 100 by 100. Turned by 45 degrees its corners reach about 70.7 along the axes,
    /// so (60, 0) hits while (45, 45) misses. Scale 2 moves the edge from 50 to 100, and pivot 0
    /// makes the image span 0 to 100 from its position.
    /// </summary>
    [Theory]
    [InlineData(45f, 1f, 0.5f, 60f, 0f, true)]
    [InlineData(45f, 1f, 0.5f, 45f, 45f, false)]
    [InlineData(0f, 2f, 0.5f, 90f, 90f, true)]
    [InlineData(0f, 2f, 0.5f, 110f, 0f, false)]
    [InlineData(0f, 1f, 0f, 90f, 90f, true)]
    [InlineData(0f, 1f, 0f, -10f, -10f, false)]
    public void HitsFollowTheImagesRotationScaleAndPivot(float rotation, float scale, float pivot, float x, float y, bool hits)
    {
        var holder = ui.CanvasRoot.AddChild("holder");
        holder.Transform.LocalPosition = new Vector3(100f, 200f, 0f);
        // The rotation sits on the parent and the scale on the image, so a hit test has to combine
        // both transforms.
        holder.Transform.LocalRotation = rotation;
        var image = ui.AddImage(holder, "image", 0f, 0f);
        image.Transform.LocalScale = new Vector3(scale, scale, 1f);
        image.Pivot = new Vector2(pivot, pivot);
        var screen = ui.Loop.System<Camera>().WorldToScreen(At(100f + x, 200f + y));

        Assert.Equal(hits ? image.GameObject : null, ui.EventSystem.Raycast(screen));
    }

    [Fact]
    public void StepsAllocateNothingWhileIdleOrDragging()
    {
        var tool = ui.AddTarget(ui.CanvasRoot, "tool", 0f, 0f);
        // With no list the probe skips building its strings, which would otherwise count as
        // allocations.
        tool.Events = null;
        var input = ui.Loop.System<Input>();
        var events = ui.EventSystem;
        ui.Pointer.Press(At(0f, 0f));
        // The drag begins before measuring, so one-time work of the first press and move is left
        // out.
        ui.Pointer.MoveTo(At(40f, 0f));
        var start = ui.Pointer.Screen;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200; i++)
        {
            // The offset runs from 0 to 6 pixels and changes between rounds, so nearly all steps
            // send a drag.
            input.SetPointer(start + new Vector2(i % 7, 0f), true);
            // Input steps first so that the event system sees this round's pointer. Stepping the
            // two directly keeps the rest of the loop out of the measurement.
            input.Step();
            events.Step();
        }

        input.SetPointer(start, false);
        for (var i = 0; i < 200; i++)
        {
            input.Step();
            events.Step();
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Guards against an empty pass: zero allocations would mean little if no drags had been
        // sent.
        Assert.True(tool.Drags > 150);
        Assert.Equal(0, allocated);
    }
}
