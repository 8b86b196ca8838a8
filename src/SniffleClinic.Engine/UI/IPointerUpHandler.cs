namespace SniffleClinic.Engine.UI;

/// <summary>Takes the release of a press that began on the object, wherever the pointer is then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
