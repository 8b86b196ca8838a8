using System.Numerics;
using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Game.Treatment;

/// <summary>
/// A drag gated by the tag: while the object keeps its tag it follows the finger, and when let go it glides home to
/// <see cref="returnPosition"/>. A spent object ("Untagged") ignores every drag event. Members add their own steps
/// around the begin, the moves and the release.
/// </summary>
public abstract class GlideHomeDrag : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Vector3 returnPosition;

    /// <summary>What follows the finger and glides home: the object itself unless the member says otherwise.</summary>
    protected internal virtual GameObject Held => GameObject;

    /// <summary>Whether the object is spent or blocked.</summary>
    protected bool IsSpent => GameObject.Tag == GameObject.Untagged;

    /// <summary>Whether a begin or a move is answered; the tag alone unless the member adds a test.</summary>
    protected virtual bool CanMove => !IsSpent;

    public void OnBeginDrag(PointerEventData eventData) => BeginDrag();

    public void OnDrag(PointerEventData eventData) => Drag(eventData.WorldPosition);

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    public void BeginDrag()
    {
        Pressed();
        if (CanMove)
        {
            Began();
        }
        else if (!IsSpent)
        {
            Refused();
        }
    }

    public void Drag(Vector3 pointerWorld)
    {
        if (CanMove)
        {
            Moved(pointerWorld);
        }
    }

    public void EndDrag()
    {
        if (!IsSpent)
        {
            Released();
        }
    }

    /// <summary>Every begin of a drag, answered or not, before the test.</summary>
    protected virtual void Pressed() { }

    /// <summary>The begin of an answered drag: the object comes to the front of its siblings.</summary>
    protected virtual void Began() => GameObject.SetAsLastSibling();

    /// <summary>A begin that the member's test turned down while the object is still in play.</summary>
    protected virtual void Refused() { }

    /// <summary>One answered move: <see cref="Held"/> follows the finger.</summary>
    protected virtual void Moved(Vector3 pointerWorld) => Follow(pointerWorld);

    /// <summary>The release of an object still in play: it glides home.</summary>
    protected virtual void Released() => GlideHome();

    /// <summary>Puts <see cref="Held"/> under the finger, keeping its depth.</summary>
    protected void Follow(Vector3 pointerWorld)
    {
        var held = Held.Transform;
        held.Position = pointerWorld with { Z = held.Position.Z };
    }

    /// <summary>Glides <see cref="Held"/> back to <see cref="returnPosition"/>.</summary>
    protected void GlideHome() => ToolMotion.Glide(Held, returnPosition, ToolMotion.ReleaseSeconds);
}
