namespace Vantor.Engine;

/// <summary>Called by the event system when a pointer moves onto it or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
