using System.Numerics;

namespace Vantor.Engine;

/// <summary>A graphic under a pointer; the default value means nothing was hit.</summary>
public readonly record struct RaycastResult(Graphic? Graphic, Canvas? Canvas, Vector2 ScreenPosition)
{
    /// <summary>The hit graphic's object, or null.</summary>
    public GameObject? GameObject => Graphic?.GameObject;

    public bool IsValid => Graphic is not null;
}
