namespace Vantor.Engine;

/// <summary>Called by the event system when a pointer pressed over it starts moving.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
