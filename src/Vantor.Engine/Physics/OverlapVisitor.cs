using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vantor.Engine;

/// <summary>Collects the colliders a volume overlaps into a caller's buffer, or with no buffer stops at the first.</summary>
internal struct OverlapVisitor : ICandidateVisitor
{
    private readonly WorldShape m_Shape;
    private readonly QueryFilter m_Filter;
    private readonly Collider[]? m_Results;

    // A plain Collider[] takes any collider, so its stores can skip the element type check arrays otherwise need.
    private readonly bool m_ExactlyColliders;

    public OverlapVisitor(in WorldShape shape, QueryFilter filter, Collider[]? results)
    {
        m_Shape = shape;
        m_Filter = filter;
        m_Results = results;
        m_ExactlyColliders = results?.GetType() == typeof(Collider[]);
    }

    public int Count { get; private set; }

    /// <summary>The whole test but the ignored body, on the grid's copies: layer, trigger flag and shape.</summary>
    public readonly bool Prefilter(in GridBox candidate, in WorldShape shape) =>
        m_Filter.Accepts(candidate) && ShapeOverlap.Test(m_Shape, shape);

    public bool Visit(Collider candidate)
    {
        if (!m_Filter.AcceptsBody(candidate))
        {
            return true;
        }
        if (m_Results is null)
        {
            Count = 1;
            return false;
        }
        if (m_ExactlyColliders)
        {
            Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(m_Results), Count++) = candidate;
        }
        else
        {
            m_Results[Count++] = candidate;
        }
        return Count < m_Results.Length;
    }
}
