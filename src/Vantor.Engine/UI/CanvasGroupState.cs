namespace Vantor.Engine;

/// <summary>What the canvas groups above a UI element add up to.</summary>
public readonly record struct CanvasGroupState(float Alpha, bool Interactable, bool BlocksRaycasts)
{
    /// <summary>No group: fully opaque, interactable, blocking.</summary>
    public static CanvasGroupState None => new(1f, true, true);
}
