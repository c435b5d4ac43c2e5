namespace Vantor.Engine;

/// <summary>Finds the trigger overlaps of one collider that has a body.</summary>
internal readonly struct TriggerCandidateVisitor : ICandidateVisitor
{
    private readonly Collider m_Collider;
    private readonly Rigidbody m_Body;

    public TriggerCandidateVisitor(Collider collider, Rigidbody body)
    {
        m_Collider = collider;
        m_Body = body;
    }

    public bool Prefilter(in GridBox candidate, in WorldShape shape) => true;

    public bool Visit(Collider candidate)
    {
        if (candidate != m_Collider
            && (m_Collider.IsTrigger || candidate.IsTrigger)
            && candidate.AttachedRigidbody != m_Body
            && LayerCollisionMatrix.Collide(m_Collider.GameObject.Layer, candidate.GameObject.Layer)
            && ShapeOverlap.Test(m_Collider.Shape, candidate.Shape))
        {
            TriggerTracker.AddOverlap(m_Collider, candidate);
        }
        return true;
    }
}
