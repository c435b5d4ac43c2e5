using System.Numerics;

namespace Vantor.Engine;

/// <summary>Keeps the nearest hit of a cast; its limit shrinks to that hit so the grid can stop early.</summary>
internal struct NearestHitVisitor : ISweepVisitor
{
    private readonly WorldShape m_Shape;
    private readonly Vector3 m_Direction;
    private readonly QueryFilter m_Filter;
    private readonly bool m_ReportInitialOverlap;

    public NearestHitVisitor(in WorldShape shape, Vector3 direction, float maxDistance, QueryFilter filter, bool reportInitialOverlap)
    {
        m_Shape = shape;
        m_Direction = direction;
        m_Filter = filter;
        m_ReportInitialOverlap = reportInitialOverlap;
        Limit = maxDistance;
    }

    public float Limit { get; private set; }

    public RaycastHit Hit { get; private set; }

    public bool Found { get; private set; }

    public readonly bool Prefilter(in GridBox candidate, in WorldShape shape) => m_Filter.Accepts(candidate);

    public bool Visit(Collider candidate)
    {
        if (m_Filter.Accepts(candidate)
            && CastTest.Against(candidate, m_Shape, m_Direction, Limit, m_ReportInitialOverlap, out var hit)
            && (!Found || hit.Distance < Hit.Distance))
        {
            Hit = hit;
            Found = true;
            Limit = hit.Distance;
        }
        // Nothing can be nearer than an overlap at the start.
        return !(Found && Limit <= 0f);
    }
}
