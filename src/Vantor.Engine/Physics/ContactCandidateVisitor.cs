namespace Vantor.Engine;

/// <summary>Turns the colliders near a dynamic collider into contacts.</summary>
internal readonly struct ContactCandidateVisitor : ICandidateVisitor
{
    private readonly Collider m_Collider;
    private readonly Rigidbody m_Body;
    private readonly int m_LayerMask;
    private readonly float m_DeltaSeconds;

    public ContactCandidateVisitor(Collider collider, Rigidbody body, float deltaSeconds)
    {
        m_Collider = collider;
        m_Body = body;
        m_LayerMask = LayerCollisionMatrix.MaskOf(collider.GameObject.Layer);
        m_DeltaSeconds = deltaSeconds;
    }

    // Layers set apart are passed over on the grid's own record, before the collider is looked at.
    public bool Prefilter(in GridBox candidate, in WorldShape shape) => (m_LayerMask & candidate.LayerBit) != 0;

    public bool Visit(Collider candidate)
    {
        if (candidate == m_Collider || candidate.IsTrigger)
        {
            return true;
        }
        var otherBody = candidate.AttachedRigidbody;
        if (otherBody == m_Body)
        {
            return true;
        }
        var otherDynamic = otherBody is { IsKinematic: false };
        // Two dynamic colliders meet from both sides; the one that joined the world first makes the contact.
        if (otherDynamic && candidate.Serial < m_Collider.Serial)
        {
            return true;
        }
        var contact = ShapeContact.Compute(m_Collider.Shape, candidate.Shape);
        if (contact.Depth >= -ContactSolver.ContactOffset)
        {
            ContactSolver.Add(m_Collider, m_Body, candidate, otherDynamic ? otherBody : null, contact.Normal, contact.Depth, contact.Middle, m_DeltaSeconds);
        }
        return true;
    }
}
