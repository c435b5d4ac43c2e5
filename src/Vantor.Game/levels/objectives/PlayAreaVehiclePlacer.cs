using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Keeps a wave-spawned vehicle crossing the play area: re-aims one that would drive past it, and turns its target
/// around whenever the vehicle is outside heading away.
/// </summary>
public struct PlayAreaVehiclePlacer
{
    private const float NO_PLAY_AREA_TARGET_OFFSET = 100000f;
    private const float TARGET_OFFSET_PER_RADIUS = 8f;
    private const float REAIM_RADIUS_FRACTION = 0.75f;

    private readonly Vehicle m_Vehicle;
    private readonly Transform m_Target;
    private readonly Transform m_VehicleTransform;
    private readonly Vector3 m_LevelCenter;
    private readonly float m_PlayAreaRadius;

    public PlayAreaVehiclePlacer(Vehicle _Vehicle, Transform _Target, Level? _Level)
    {
        m_Vehicle = _Vehicle;
        m_Target = _Target;
        m_VehicleTransform = _Vehicle.Transform;
        m_LevelCenter = _Level is null ? Vector3.Zero : _Level.Transform.Position;
        m_PlayAreaRadius = _Level is null ? -1f : _Level.PlayAreaRadius;
        if (IsOutside())
        {
            AimIntoPlayArea();
        }
    }

    public readonly Transform Target => m_Target;

    /// <summary>How far ahead a vehicle's target goes: 8 radii, or very far without a play area.</summary>
    public static float TargetPlaceOffset(float _PlayAreaRadius) =>
        _PlayAreaRadius < 0f ? NO_PLAY_AREA_TARGET_OFFSET : TARGET_OFFSET_PER_RADIUS * _PlayAreaRadius;

    /// <returns>False once the vehicle is destroyed: the placer is done.</returns>
    public readonly bool Update()
    {
        if (!m_Vehicle.IsAlive() || m_Vehicle.IsDestroyed)
        {
            return false;
        }
        if (!IsOutside())
        {
            return true;
        }
        var position = m_VehicleTransform.Position;
        var toTarget = VehicleSteering.Horizontal(m_Target.Position - position);
        var toCenter = VehicleSteering.Horizontal(m_LevelCenter - position);
        if (Vector3.Dot(toTarget, toCenter) <= 0f)
        {
            var reversed = -m_Target.Forward;
            m_Target.SetPositionAndRotation(m_Target.Position + (reversed * TargetPlaceOffset(m_PlayAreaRadius)), Quat.LookRotation(reversed));
        }
        return true;
    }

    private readonly bool IsOutside() =>
        m_PlayAreaRadius >= 0f && Vector3.Distance(m_VehicleTransform.Position, m_LevelCenter) > m_PlayAreaRadius;

    /// <summary>A vehicle starting outside whose line misses the play area heads for a point inside it on the side it was passing.</summary>
    private readonly void AimIntoPlayArea()
    {
        var position = m_VehicleTransform.Position;
        var heading = Vec3.Normalized(m_Target.Position - position);
        var closest = position + (heading * Vector3.Dot(m_LevelCenter - position, heading));
        var missDistance = Vector3.Distance(m_LevelCenter, closest);
        if (missDistance < m_PlayAreaRadius && !Mathf.Approximately(missDistance, m_PlayAreaRadius))
        {
            return;
        }
        var side = Vec3.Normalized(closest - m_LevelCenter);
        var aim = m_LevelCenter + (side * (REAIM_RADIUS_FRACTION * m_PlayAreaRadius));
        m_Target.Position = position + (Vec3.Normalized(aim - position) * (TargetPlaceOffset(m_PlayAreaRadius) * 0.5f));
    }
}
