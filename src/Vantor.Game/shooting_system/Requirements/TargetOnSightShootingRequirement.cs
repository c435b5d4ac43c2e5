using Vantor.Engine;

namespace ShootingSystem;

/// <summary>Allows fire only while something lies in the line of fire of the shooter's first origin.</summary>
public class TargetOnSightShootingRequirement : ShootingRequirement
{
    private const int MAX_HITS = 30;

    public int m_LayerMask;
    public float m_Radius = 0.5f;
    public float m_MaxDistance = 80f;

    protected readonly RaycastHit[] s_RaycastHits = new RaycastHit[MAX_HITS];

    public override void Init(Shooter _From)
    {
    }

    public override bool CanShoot(Shooter _From)
    {
        var origin = _From.GetShootOrigin();
        return Physics.SphereCastNonAlloc(origin.Position, m_Radius, origin.Forward, s_RaycastHits, m_MaxDistance, m_LayerMask) > 0;
    }
}
