namespace Vantor.Engine;

/// <summary>
/// The hit-testing switch of a canvas: a canvas is hit-tested unless its object carries a disabled raycaster
/// (so an overlay can let touches through to the world while it stays visible).
/// </summary>
public sealed class GraphicRaycaster : Behaviour
{
}
