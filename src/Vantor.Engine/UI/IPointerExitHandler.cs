namespace Vantor.Engine;

/// <summary>Called by the event system when a pointer leaves it and its children.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
