using Vantor.Engine;

namespace Vantor;

/// <summary>A template that an objective spawner places: an objective with what surrounds it.</summary>
public class ObjectiveContainer : Behaviour
{
    /// <summary>Horizontal distance from the container's position to the farther corner of the box around its renderers and path waypoints.</summary>
    public float m_BoundingRadius;

    public float BoundingRadius => m_BoundingRadius;
}
