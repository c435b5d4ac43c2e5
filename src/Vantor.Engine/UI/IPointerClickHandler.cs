namespace Vantor.Engine;

/// <summary>Called by the event system when a pointer is pressed and released over it.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
