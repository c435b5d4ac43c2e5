/*
 * Collects hits in the order the grid offers candidates, not by distance; the grid takes the
 * struct by ref, so Count is still there after the sweep.
 */
using System.Numerics;

namespace Vantor.Engine;

/// <summary>Writes every hit of a cast into a caller's buffer until it is full.</summary>
internal struct AllHitsVisitor : ISweepVisitor
{
    private readonly WorldShape m_Shape;
    private readonly Vector3 m_Direction;
    private readonly QueryFilter m_Filter;
    private readonly RaycastHit[] m_Results;

    public AllHitsVisitor(in WorldShape shape, Vector3 direction, float maxDistance, QueryFilter filter, RaycastHit[] results)
    {
        m_Shape = shape;
        m_Direction = direction;
        m_Filter = filter;
        m_Results = results;
        Limit = maxDistance;
    }

    /// <summary>
    /// Stays at the full cast distance instead of shrinking to the nearest hit, so colliders behind
    /// one already hit are still reached.
    /// </summary>
    public float Limit { get; }

    public int Count { get; private set; }

    public readonly bool Prefilter(in GridBox candidate, in WorldShape shape) => m_Filter.Accepts(candidate);

    public bool Visit(Collider candidate)
    {
        if (m_Filter.Accepts(candidate) && CastTest.Against(candidate, m_Shape, m_Direction, Limit, true, out var hit))
        {
            m_Results[Count++] = hit;
        }
        // With two slots, the second hit makes this false, which ends the grid's walk before a
        // write past the end.
        return Count < m_Results.Length;
    }
}
