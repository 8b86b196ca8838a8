using System.Numerics;
using SniffleClinic.Engine.Core;

namespace SniffleClinic.Engine.UI;

/// <summary>Turns the pointer into down, up, click and drag events on the topmost raycast target, or the first ancestor that handles them.</summary>
/// <remarks>
/// Targets are chosen when the press begins. Up goes to the pressed object wherever the release is; a click needs the
/// release over the same click handler and no drag in between; drag and end drag go to the object the drag began
/// on, even outside it. An object found inactive or destroyed when an event is due, or after an event step, gets
/// nothing more from that press.
/// </remarks>
public sealed class EventSystem : FrameSystem
{
    /// <summary>How far, in canvas units, a pressed pointer moves before a drag begins (8 pixels at the default viewport).</summary>
    public const float DragThreshold = 8f;

    private static readonly Action<(IPointerDownHandler Handler, PointerEventData Data)> PointerDownCall = static a => a.Handler.OnPointerDown(a.Data);
    private static readonly Action<(IPointerUpHandler Handler, PointerEventData Data)> PointerUpCall = static a => a.Handler.OnPointerUp(a.Data);
    private static readonly Action<(IPointerClickHandler Handler, PointerEventData Data)> PointerClickCall = static a => a.Handler.OnPointerClick(a.Data);
    private static readonly Action<(IBeginDragHandler Handler, PointerEventData Data)> BeginDragCall = static a => a.Handler.OnBeginDrag(a.Data);
    private static readonly Action<(IDragHandler Handler, PointerEventData Data)> DragCall = static a => a.Handler.OnDrag(a.Data);
    private static readonly Action<(IEndDragHandler Handler, PointerEventData Data)> EndDragCall = static a => a.Handler.OnEndDrag(a.Data);

    private readonly Input input;
    private readonly Camera camera;
    private readonly List<Behaviour> drawn = [];
    private readonly PointerEventData data = new();
    private bool pressing;
    private bool clickEligible;
    private GameObject? downTarget;
    private GameObject? upTarget;
    private GameObject? clickTarget;
    private GameObject? dragTarget;

    public EventSystem(GameLoop loop) : base(loop)
    {
        input = loop.System<Input>();
        camera = loop.System<Camera>();
    }

    public override FramePhase Phase => FramePhase.Input;

    /// <summary>True from the start of a drag until its release.</summary>
    public bool IsDragging => pressing && data.Dragging;

    /// <summary>The object of the topmost raycast target under a window point, or null; nothing beyond the canvas is hit.</summary>
    public GameObject? Raycast(Vector2 screen)
    {
        var world = camera.ScreenToWorld(screen);
        var point = new Vector2(world.X, world.Y);

        // What waits off the canvas, such as a pop-up before it slides in, is out of sight and so out of reach,
        // also from a letterbox bar of a window shaped unlike the canvas.
        if (!IsOnCanvas(point))
        {
            return null;
        }

        DrawOrder.Collect(Loop, drawn);
        GameObject? hit = null;
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i] is Graphic { RaycastTarget: true } graphic && graphic.ContainsWorldPoint(point))
            {
                hit = graphic.GameObject;
                break;
            }
        }

        drawn.Clear();
        return hit;
    }

    private static bool IsOnCanvas(Vector2 world)
    {
        var half = Canvas.ToWorld(new Vector2(Canvas.Width, Canvas.Height) / 2f);
        return MathF.Abs(world.X) <= half.X && MathF.Abs(world.Y) <= half.Y;
    }

    /// <summary>Delivers this frame's pointer events.</summary>
    public override void Step()
    {
        if (input.PointerReleasedThisFrame && pressing)
        {
            Release();
        }

        if (input.PointerPressedThisFrame)
        {
            Press();
            // A click quicker than a frame: down, up and click all in this frame.
            if (!input.IsPointerPressed)
            {
                Release();
            }
        }
        else if (!pressing)
        {
            return;
        }
        else if (input.PointerDelta != Vector2.Zero)
        {
            Move();
        }

        // Checked after delivery too, so a handler that hides its own object is let go at once.
        ForgetDeadTargets();
    }

    private void Press()
    {
        var hit = Raycast(input.PointerPressScreenPosition);
        pressing = true;
        Fill();
        data.Position = input.PointerPressScreenPosition;
        data.WorldPosition = camera.ScreenToWorld(data.Position);
        data.PressPosition = data.Position;
        data.PressedObject = hit;
        data.Dragging = false;
        downTarget = FindHandler<IPointerDownHandler>(hit);
        upTarget = FindHandler<IPointerUpHandler>(hit);
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        dragTarget = FindDragHandler(hit);
        clickEligible = clickTarget is not null;
        Deliver(ref downTarget, nameof(IPointerDownHandler.OnPointerDown), PointerDownCall);
    }

    private void Move()
    {
        Fill();
        if (!data.Dragging && dragTarget is not null
            && Vector2.Distance(data.Position, data.PressPosition) > DragThreshold * camera.PixelsPerCanvasUnit)
        {
            data.Dragging = true;
            clickEligible = false;
            Deliver(ref dragTarget, nameof(IBeginDragHandler.OnBeginDrag), BeginDragCall);
        }

        if (data.Dragging)
        {
            Deliver(ref dragTarget, nameof(IDragHandler.OnDrag), DragCall);
        }
    }

    private void Release()
    {
        Fill();
        data.Position = input.PointerReleaseScreenPosition;
        data.WorldPosition = camera.ScreenToWorld(data.Position);
        var releasedOver = clickEligible ? FindHandler<IPointerClickHandler>(Raycast(data.Position)) : null;
        Deliver(ref upTarget, nameof(IPointerUpHandler.OnPointerUp), PointerUpCall);
        if (clickEligible && releasedOver == clickTarget)
        {
            Deliver(ref clickTarget, nameof(IPointerClickHandler.OnPointerClick), PointerClickCall);
        }

        if (data.Dragging)
        {
            Deliver(ref dragTarget, nameof(IEndDragHandler.OnEndDrag), EndDragCall);
        }

        pressing = false;
        clickEligible = false;
        data.Dragging = false;
        data.PressedObject = null;
        downTarget = upTarget = clickTarget = dragTarget = null;
    }

    private void Fill()
    {
        data.Position = input.PointerScreenPosition;
        data.WorldPosition = camera.ScreenToWorld(data.Position);
        data.Delta = input.PointerDelta;
    }

    private void ForgetDeadTargets()
    {
        Forget(ref downTarget);
        Forget(ref upTarget);
        Forget(ref clickTarget);
        Forget(ref dragTarget);
    }

    private static void Forget(ref GameObject? target)
    {
        if (target is { } node && (node.IsDestroyed || !node.ActiveInHierarchy))
        {
            target = null;
        }
    }

    private void Deliver<THandler>(ref GameObject? target, string what, Action<(THandler, PointerEventData)> call)
        where THandler : class
    {
        Forget(ref target);
        if (target is null)
        {
            return;
        }

        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsActiveAndEnabled: true } behaviour && behaviour is THandler handler)
            {
                Loop.Behaviours.Call(behaviour, what, call, (handler, data));
            }
        }
    }

    private static GameObject? FindHandler<THandler>(GameObject? start) where THandler : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (HasLive<THandler>(node))
            {
                return node;
            }
        }

        return null;
    }

    private static GameObject? FindDragHandler(GameObject? start)
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (HasLive<IBeginDragHandler>(node) || HasLive<IDragHandler>(node))
            {
                return node;
            }
        }

        return null;
    }

    private static bool HasLive<THandler>(GameObject node) where THandler : class
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { IsActiveAndEnabled: true } and THandler)
            {
                return true;
            }
        }

        return false;
    }
}
