using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>
/// Mounts an anti-aircraft turret on a vehicle template: a turning ring with twin barrels that pitch up, and a laser
/// along the barrels, green while it aims and red while it fires.
/// </summary>
public static class FlakTurretBuilder
{
    private const float DETECTION_RANGE = 120f;
    // The ring turns all the way round: an aircraft is never safe behind it.
    private const float DETECTION_ANGLE = 360f;
    private const float AIMING_DURATION = 1f;

    private const float ANTICIPATION_TIME = 0.8f;

    // Fires only once the barrels are within a few degrees of the aim point.
    private const float MIN_ALIGN_DOT = 0.99f;
    private const float VISIBILITY_HALF_SIZE = 2f;

    private const float PIVOT_HEIGHT = 0.6f;
    public const float BARREL_LENGTH = 2.2f;
    private const float BARREL_GAP = 0.22f;
    private const float LASER_WIDTH = 0.25f;

    private static readonly Quaternion s_AlongBarrel = Quat.Euler(90f, 0f, 0f);
    private static readonly Color s_LaserAiming = new(0f, 1f, 0f, 0.75f);
    private static readonly Color s_LaserShooting = new(1f, 0f, 0f, 0.85f);

    /// <summary>Adds the turret under the vehicle's model at <paramref name="_Mount"/> and registers it with the vehicle and its difficulty.</summary>
    /// <param name="_Barrels">What the pivot carries, pointing along +Z with its mouth at the barrels' length; the twin barrels when not given.</param>
    public static TurretCanon AddTo(Vehicle _Vehicle, Vector3 _Mount, WeaponData _Weapon, Mesh? _Barrels = null)
    {
        var mount = new GameObject("FlakTurret", _Vehicle.m_ActiveObject!.Transform);
        mount.Transform.LocalPosition = _Mount;
        var rotor = BuildRotor(mount.Transform);
        var pivot = new GameObject("Pivot", rotor).Transform;
        pivot.LocalPosition = new Vector3(0f, PIVOT_HEIGHT, 0f);
        VehicleTemplateBuilder.AddPart(pivot, "Barrels", _Barrels ?? BarrelsMesh(), VehicleMaterials.Paint);
        var muzzle = new GameObject("Muzzle", pivot).Transform;
        muzzle.LocalPosition = new Vector3(0f, 0f, BARREL_LENGTH);
        var laserOrigin = new GameObject("Laser", pivot).Transform;
        laserOrigin.LocalRotation = s_AlongBarrel;
        var laser = AddLaser(laserOrigin);

        var shooter = mount.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [muzzle];
        shooter.m_AutoShoot = false;
        shooter.m_WeaponData = _Weapon;

        var turret = mount.AddComponent<TurretCanon>();
        turret.m_Rotor = rotor;
        turret.m_CanonPivot = pivot;
        turret.m_LaserOrigin = laserOrigin;
        turret.m_LaserCylinder = laser;
        turret.m_VisibilityBounds = new Vector4(0f, PIVOT_HEIGHT, 0f, VISIBILITY_HALF_SIZE);
        turret.m_DetectionRange = DETECTION_RANGE;
        turret.m_DetectionAngle = DETECTION_ANGLE;
        turret.m_AimingDuration = AIMING_DURATION;
        turret.m_MinAlignDot = MIN_ALIGN_DOT;
        turret.m_AnticipationTime = ANTICIPATION_TIME;
        turret.m_TargetingLayerMask = FlakWeaponBuilder.TARGET_MASK;
        turret.m_LaserColorAiming = s_LaserAiming;
        turret.m_LaserColorShooting = s_LaserShooting;
        turret.m_Shooter = shooter;

        _Vehicle.m_Turrets = [.. _Vehicle.m_Turrets, turret];
        if (_Vehicle.TryGetComponent<EnemyDifficultyScaler>(out var scaler))
        {
            scaler.m_Turrets = [.. scaler.m_Turrets, turret];
            turret.m_DifficultyScaler = scaler;
        }
        return turret;
    }

    private static Transform BuildRotor(Transform _Mount)
    {
        var rotor = new GameObject("Rotor", _Mount).Transform;
        var ring = new MeshBuilder();
        ring.Add(Mesh.Cylinder, new Vector3(0f, 0.15f, 0f), Quaternion.Identity, new Vector3(1.9f, 0.3f, 1.9f), VehiclePalette.DarkGrey);
        ring.Add(Mesh.Box, new Vector3(0f, 0.6f, -0.2f), Quaternion.Identity, new Vector3(1.3f, 0.6f, 1.1f), VehiclePalette.DarkOlive);
        ring.Add(Mesh.Box, new Vector3(0f, 0.92f, -0.5f), Quaternion.Identity, new Vector3(0.5f, 0.05f, 0.4f), VehiclePalette.Red);
        VehicleTemplateBuilder.AddPart(rotor, "Ring", ring.ToMesh("FlakTurretRing"), VehicleMaterials.Paint);
        return rotor;
    }

    private static Mesh BarrelsMesh()
    {
        var barrels = new MeshBuilder();
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            barrels.Add(Mesh.Cylinder, new Vector3(side * BARREL_GAP, 0f, BARREL_LENGTH * 0.5f), s_AlongBarrel, new Vector3(0.18f, BARREL_LENGTH, 0.18f), VehiclePalette.Tyre);
        }
        barrels.Add(Mesh.Box, new Vector3(0f, 0f, 0.2f), Quaternion.Identity, new Vector3(0.8f, 0.4f, 0.6f), VehiclePalette.DarkGrey);
        return barrels.ToMesh("FlakBarrels");
    }

    /// <summary>A thin beam two units long from the origin along its +Y: the turret stretches it to the aim point.</summary>
    private static MeshRenderer AddLaser(Transform _Origin)
    {
        var laser = VehicleTemplateBuilder.AddPart(_Origin, "LaserBeam", Mesh.Cylinder, LaserMaterial(), new Vector3(0f, 1f, 0f));
        laser.Transform.LocalScale = new Vector3(LASER_WIDTH, 2f, LASER_WIDTH);
        laser.Enabled = false;
        return laser;
    }

    private static Material LaserMaterial() => new("FlakLaser")
    {
        Color = s_LaserAiming,
        EmissionColor = s_LaserAiming,
        Transparent = true,
    };
}
