namespace Vantor.Engine;

/// <summary>Called by the event system when a dragging pointer moves.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
