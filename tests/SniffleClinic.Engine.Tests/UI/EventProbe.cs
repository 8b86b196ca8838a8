using SniffleClinic.Engine.Core;
using SniffleClinic.Engine.UI;

namespace SniffleClinic.Engine.Tests.UI;

/// <summary>Takes every pointer and drag event, records it, and can react or throw.</summary>
public sealed class EventProbe : Behaviour,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Where to record "object:event"; null records nothing (for allocation checks).</summary>
    public List<string>? Events { get; set; }

    /// <summary>Called with the event's name after it is recorded.</summary>
    public Action<string>? Reaction { get; set; }

    public bool Throw { get; set; }

    public int Drags { get; private set; }

    public PointerEventData? Last { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Seen("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Seen("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Seen("click", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Seen("begin", eventData);

    public void OnDrag(PointerEventData eventData)
    {
        Drags++;
        Seen("drag", eventData);
    }

    public void OnEndDrag(PointerEventData eventData) => Seen("end", eventData);

    private void Seen(string what, PointerEventData eventData)
    {
        Last = eventData;
        Events?.Add(GameObject.Name + ":" + what);
        Reaction?.Invoke(what);
        if (Throw)
        {
            throw new InvalidOperationException("boom");
        }
    }
}
