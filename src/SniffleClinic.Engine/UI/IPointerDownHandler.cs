namespace SniffleClinic.Engine.UI;

/// <summary>Takes the press of the pointer on the object (or on an image under it).</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
