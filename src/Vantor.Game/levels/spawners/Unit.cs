using Vantor.Engine;

namespace Vantor;

/// <summary>One member of a formation: what to create and where inside the formation.</summary>
[Serializable]
public class Unit
{
    public DestroyableEntity? m_EntityTemplate;

    /// <summary>A transform inside the formation template giving the unit's place and rotation.</summary>
    public Transform? m_SpawnPoint;
}
