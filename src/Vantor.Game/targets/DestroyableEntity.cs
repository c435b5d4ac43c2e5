using Vantor.Engine;

namespace Vantor;

/// <summary>Anything that can be shot down. Placeholder until destroyable entities land: only bomb detection.</summary>
public class DestroyableEntity : Behaviour
{
    /// <summary>Bombs may be dropped on this entity.</summary>
    public bool m_BombDetection = true;
}
