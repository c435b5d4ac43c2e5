namespace Vantor.Engine;

/// <summary>Called by the event system when a pointer goes down over it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
