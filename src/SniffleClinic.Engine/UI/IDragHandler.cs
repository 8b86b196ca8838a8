namespace SniffleClinic.Engine.UI;

/// <summary>Takes every frame the pointer moves during a drag that began on the object, even outside it.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
