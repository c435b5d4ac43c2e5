using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>The bomb drop spot: projected on the ground under the dropper, red while a drop is possible.</summary>
public class Aim : Behaviour
{
    private const float ProbeRadius = 10f;
    private const float SpotSize = 10f;
    private const float SpotLift = 0.1f;

    public float m_Scale = 1f;
    public Vector3 m_Offset;
    public Color m_DropColor = new(1f, 0f, 0f, 1f);
    public int m_SpotProjectLayers;
    public Aircraft? m_Aircraft;
    public Shooter? m_ProjectileDropper;
    public Renderer? m_Spot;

    private Transform? m_DropperTransform;
    private Transform? m_SpotTransform;
    private Color m_DefaultColor;
    private Material? m_MaterialInstance;

    protected override void Awake()
    {
        m_DropperTransform = m_ProjectileDropper?.Transform;
        if (m_Spot is null)
        {
            return;
        }
        m_SpotTransform = m_Spot.Transform;
        m_MaterialInstance = m_Spot.SharedMaterial is null ? new Material("AimSpot") : new Material(m_Spot.SharedMaterial);
        m_Spot.SharedMaterial = m_MaterialInstance;
        m_DefaultColor = m_MaterialInstance.Color;
    }

    protected override void Update()
    {
        if (m_Spot is null || m_SpotTransform is null || m_MaterialInstance is null || m_DropperTransform is null)
        {
            return;
        }
        var movement = m_Aircraft?.Movement;
        if (movement is null || !movement.IsMoving || movement.IsTakingOff
            || !Physics.SphereCast(m_DropperTransform.Position + m_Offset, ProbeRadius, Vec3.Down, out var hit, float.PositiveInfinity,
                m_SpotProjectLayers, QueryTriggerInteraction.Ignore))
        {
            m_Spot.GameObject.SetActive(false);
            return;
        }
        m_Spot.GameObject.SetActive(true);
        m_SpotTransform.Position = GroundPoint(hit, m_DropperTransform.Position + m_Offset) + new Vector3(0f, SpotLift, 0f);
        m_SpotTransform.LocalScale = new Vector3(SpotSize * m_Scale, m_SpotTransform.LocalScale.Y, SpotSize * m_Scale);
        m_SpotTransform.Rotation = Quat.Euler(0f, m_Aircraft!.Transform.EulerAngles.Y, 0f);
        m_MaterialInstance.Color = m_ProjectileDropper!.ShootRequirementOK() ? m_DropColor : m_DefaultColor;
    }

    /// <summary>
    /// Where the probe met the ground. Flying lower than the probe's radius, the cast starts inside the ground and
    /// reports its own origin; the ground's nearest point lies under the dropper then.
    /// </summary>
    private static Vector3 GroundPoint(in RaycastHit _Hit, Vector3 _Origin) =>
        _Hit.Distance > 0f || _Hit.Collider is null ? _Hit.Point : _Hit.Collider.ClosestPoint(_Origin);
}
