namespace SniffleClinic.Engine.UI;

/// <summary>Takes the start of a drag: the pointer moved a few pixels while pressed on the object.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
