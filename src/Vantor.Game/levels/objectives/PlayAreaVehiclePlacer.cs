using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Keeps a wave-spawned vehicle crossing the play area: re-aims one that would drive past it, and turns its target
/// around whenever the vehicle is outside heading away. On a level of land and water it also turns the vehicle away
/// from the shore before it would leave its own surface.
/// </summary>
public struct PlayAreaVehiclePlacer
{
    private const float NO_PLAY_AREA_TARGET_OFFSET = 100000f;
    private const float TARGET_OFFSET_PER_RADIUS = 8f;
    private const float REAIM_RADIUS_FRACTION = 0.75f;

    // Far enough ahead that the slowest-turning boat comes about before the shore.
    private const float SHORE_LOOKAHEAD = 36f;
    private const int SHORE_SAMPLES = 6;

    // Headings tried, from the vehicle's facing, when the shore lies ahead: the nearest turn that is clear wins.
    private static readonly float[] s_ShoreTurnAngles = [35f, 70f, 105f, 140f, 180f];

    private readonly Vehicle m_Vehicle;
    private readonly Transform m_Target;
    private readonly Transform m_VehicleTransform;
    private readonly Vector3 m_LevelCenter;
    private readonly float m_PlayAreaRadius;
    private readonly TerrainSurfaceMap? m_SurfaceMap;
    private readonly TerrainSurface m_Surface;

    public PlayAreaVehiclePlacer(Vehicle _Vehicle, Transform _Target, Level? _Level, TerrainSurfaceMap? _SurfaceMap = null, TerrainSurface _Surface = TerrainSurface.Any)
    {
        m_SurfaceMap = _Surface == TerrainSurface.Any ? null : _SurfaceMap;
        m_Surface = _Surface;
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

    public readonly Vehicle Vehicle => m_Vehicle;

    /// <summary>What the vehicle drives on.</summary>
    public readonly TerrainSurface Surface => m_Surface;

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
        KeepOffTheShore();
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

    private readonly void KeepOffTheShore()
    {
        if (m_SurfaceMap is null)
        {
            return;
        }
        var position = m_VehicleTransform.Position;
        // The shore is a wall: one that could not turn in time slides along it instead of crossing.
        if (!m_SurfaceMap.IsOn(position, m_Surface, 0f))
        {
            position = m_SurfaceMap.ClosestPointOn(position, m_Surface, 0f);
            m_VehicleTransform.Position = position;
        }
        var facing = Vec3.Normalized(VehicleSteering.Horizontal(m_VehicleTransform.Forward));
        if (IsClearAhead(position, facing, SHORE_LOOKAHEAD))
        {
            return;
        }
        // Turn to the side the target already lies on, so a vehicle mid-turn keeps turning the same way.
        var toTarget = VehicleSteering.Horizontal(m_Target.Position - position);
        var side = (facing.Z * toTarget.X) - (facing.X * toTarget.Z) >= 0f ? 1f : -1f;
        foreach (var angle in s_ShoreTurnAngles)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var heading = Quat.Euler(0f, angle * side * -sign, 0f).Rotate(facing);
                if (IsClearAhead(position, heading, SHORE_LOOKAHEAD * 2f))
                {
                    m_Target.SetPositionAndRotation(position + (heading * (TargetPlaceOffset(m_PlayAreaRadius) * 0.5f)), Quat.LookRotation(heading));
                    return;
                }
            }
        }
    }

    /// <summary>Whether the way ahead stays on the vehicle's surface, sampled often enough not to cut across a corner.</summary>
    private readonly bool IsClearAhead(Vector3 _Position, Vector3 _Heading, float _Distance)
    {
        for (var step = 1; step <= SHORE_SAMPLES; step++)
        {
            if (!m_SurfaceMap!.IsOn(_Position + (_Heading * (_Distance * step / SHORE_SAMPLES)), m_Surface, 0f))
            {
                return false;
            }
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
