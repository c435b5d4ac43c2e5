namespace Vantor.Engine;

/// <summary>Called by the event system when a drag that began on it ends.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
