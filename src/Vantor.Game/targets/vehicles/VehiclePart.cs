using Vantor.Engine;

namespace Vantor;

/// <summary>A destroyable piece of a vehicle that fever attacks can lock on its own.</summary>
public class VehiclePart : DestroyableEntity, IFeverTargetable
{
    public Renderer?[] m_Renderers = [];

    public bool IsMissileTargetingDisabled { get; set; }

    public Bounds GetBounds() => RendererBounds.Union(m_Renderers, Transform.Position);

    public Transform GetTransform() => Transform;
}
