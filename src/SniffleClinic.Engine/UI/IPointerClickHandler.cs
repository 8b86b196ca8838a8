namespace SniffleClinic.Engine.UI;

/// <summary>Takes a press and release both on the object, with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
