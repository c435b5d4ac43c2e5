using System.Numerics;

namespace Vantor.Engine;

/// <summary>Collects the colliders a volume overlaps into a caller's buffer, or with no buffer stops at the first.</summary>
internal struct OverlapVisitor : ICandidateVisitor
{
    private readonly WorldShape m_Shape;
    private readonly QueryFilter m_Filter;
    private readonly Collider[]? m_Results;

    public OverlapVisitor(in WorldShape shape, QueryFilter filter, Collider[]? results)
    {
        m_Shape = shape;
        m_Filter = filter;
        m_Results = results;
    }

    public int Count { get; private set; }

    /// <summary>Layer and trigger flag, and for a sphere whether it reaches the candidate's bounds at all.</summary>
    public readonly bool Prefilter(in GridProxy candidate) =>
        m_Filter.Accepts(candidate) && (m_Shape.Kind != ShapeKind.Sphere || SphereReaches(candidate.Min, candidate.Max));

    public bool Visit(Collider candidate)
    {
        if (!m_Filter.Accepts(candidate) || !ShapeOverlap.Test(m_Shape, candidate.Shape))
        {
            return true;
        }
        if (m_Results is null)
        {
            Count = 1;
            return false;
        }
        m_Results[Count++] = candidate;
        return Count < m_Results.Length;
    }

    private readonly bool SphereReaches(Vector3 min, Vector3 max)
    {
        var center = m_Shape.Center;
        return Vector3.DistanceSquared(Vector3.Clamp(center, min, max), center) <= m_Shape.Radius * m_Shape.Radius;
    }
}
