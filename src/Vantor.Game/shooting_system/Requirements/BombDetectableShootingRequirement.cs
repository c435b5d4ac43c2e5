using Vantor;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>Allows a drop only when what lies below may be bombed: plain ground may, an undetectable entity may not.</summary>
public class BombDetectableShootingRequirement : ShootingRequirement
{
    public int m_LayerMask;
    public float m_Radius = 0.5f;
    public float m_MaxDistance = 80f;

    protected readonly RaycastHit[] s_RaycastHits = new RaycastHit[1];

    public override void Init(Shooter _From)
    {
    }

    /// <summary>Decided by the first thing the sweep meets below the dropper.</summary>
    public override bool CanShoot(Shooter _From)
    {
        var origin = _From.GetShootOrigin();
        // The nearest hit, not any one: an entity standing on the ground must not be hidden by the ground under it.
        if (!Physics.SphereCast(origin.Position, m_Radius, origin.Forward, out s_RaycastHits[0], m_MaxDistance, m_LayerMask))
        {
            return false;
        }
        var detection = s_RaycastHits[0].Collider!.GetComponentInParent<IBombDetection>();
        return detection is null || detection.CanBeDetected();
    }
}
