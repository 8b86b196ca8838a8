namespace SniffleClinic.Engine.UI;

/// <summary>Takes the release that ends a drag that began on the object.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
