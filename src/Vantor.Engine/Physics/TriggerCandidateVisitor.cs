namespace Vantor.Engine;

/// <summary>Finds the trigger overlaps of one collider that has a body.</summary>
internal readonly struct TriggerCandidateVisitor : ICandidateVisitor
{
    private readonly Collider m_Collider;
    private readonly Rigidbody m_Body;
    private readonly int m_LayerMask;

    public TriggerCandidateVisitor(Collider collider, Rigidbody body)
    {
        m_Collider = collider;
        m_Body = body;
        m_LayerMask = LayerCollisionMatrix.MaskOf(collider.GameObject.Layer);
    }

    // Layers set apart are passed over on the grid's own record, before the collider is looked at.
    public bool Prefilter(in GridBox candidate, in WorldShape shape) => (m_LayerMask & candidate.LayerBit) != 0;

    public bool Visit(Collider candidate)
    {
        if (candidate != m_Collider
            && (m_Collider.IsTrigger || candidate.IsTrigger)
            && candidate.AttachedRigidbody != m_Body
            && ShapeOverlap.Test(m_Collider.Shape, candidate.Shape))
        {
            TriggerTracker.AddOverlap(m_Collider, candidate);
        }
        return true;
    }
}
