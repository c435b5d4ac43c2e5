using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Levels.Pools;

/// <summary>
/// Vehicles that belong to a level rather than to its waves: patrols that drive round a loop of waypoints for as long
/// as they live, and columns that stand parked until play begins and then roll off along their road.
/// </summary>
public static class PlacedVehicles
{
    /// <summary>How far a parked column drives once started: across the play area, not out of it.</summary>
    public const float COLUMN_DRIVE = 110f;

    /// <summary>
    /// <paramref name="_Vehicle"/> driving round a closed loop of <paramref name="_Waypoints"/> points on a circle of
    /// <paramref name="_Radius"/> about <paramref name="_Centre"/> (in <paramref name="_Parent"/>'s frame).
    /// </summary>
    public static Vehicle AddPatrol(Transform _Parent, Vehicle _Vehicle, Vector3 _Centre, float _Radius, int _Waypoints = 6)
    {
        var path = new GameObject(_Vehicle.Name + "Patrol", _Parent).AddComponent<VehiclePath>();
        path.Transform.LocalPosition = _Centre;
        for (var i = 0; i < _Waypoints; i++)
        {
            var angle = i * MathF.Tau / _Waypoints;
            new GameObject("Waypoint", path.Transform).Transform.LocalPosition = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle)) * _Radius;
        }
        var start = path.Transform.TransformPoint(new Vector3(_Radius, 0f, 0f));
        var patrol = EngineObject.Instantiate(_Vehicle, start, Quat.Euler(0f, 0f, 0f), _Parent);
        patrol.m_Movement!.m_Path = path;
        // Close enough to a waypoint counts: a loop is driven in a smooth turn, not stop by stop.
        patrol.m_Movement.m_MinTargetDistance = _Radius * 0.3f;
        HoldFireOutsidePlay(patrol);
        return patrol;
    }

    /// <summary>
    /// A column of <paramref name="_Vehicles"/> parked nose to tail from <paramref name="_Head"/> back along
    /// <paramref name="_Heading"/> (degrees), which starts driving that way when play begins.
    /// </summary>
    public static VehicleStarter AddParkedColumn(Transform _Parent, Vector3 _Head, float _Heading, float _Spacing, params Vehicle[] _Vehicles)
    {
        var starter = new GameObject("ColumnStarter", _Parent).AddComponent<VehicleStarter>();
        starter.m_TargetDistance = COLUMN_DRIVE;
        var rotation = Quat.Euler(0f, _Heading, 0f);
        var back = rotation.Rotate(-Vec3.Forward) * _Spacing;
        var movements = new VehicleMovement?[_Vehicles.Length];
        for (var i = 0; i < _Vehicles.Length; i++)
        {
            movements[i] = Park(_Parent, _Vehicles[i], _Head + (back * i), rotation).m_Movement;
        }
        starter.m_Vehicles = movements;
        return starter;
    }

    /// <summary>
    /// <paramref name="_Vehicle"/> standing at <paramref name="_Position"/> from the moment the level is prepared, its
    /// weapons held until play begins.
    /// </summary>
    public static Vehicle Park(Transform _Parent, Vehicle _Vehicle, Vector3 _Position, Quaternion _Rotation)
    {
        var parked = EngineObject.Instantiate(_Vehicle, _Position, _Rotation, _Parent);
        HoldFireOutsidePlay(parked);
        return parked;
    }

    // A wave's vehicles arrive in play; these are there on the home screen already, in range of the waiting aircraft.
    private static void HoldFireOutsidePlay(Vehicle _Vehicle)
    {
        var root = _Vehicle.GameObject;
        Behaviour[] weapons =
        [
            .. root.GetComponentsInChildren<TurretCanon>(true),
            .. root.GetComponentsInChildren<MissileLaunchersConductor>(true),
            .. root.GetComponentsInChildren<LockingMissileLauncher>(true),
        ];
        if (weapons.Length > 0)
        {
            root.AddComponent<WeaponsHeldOutsidePlay>().m_Weapons = weapons;
        }
    }
}
