using System.Numerics;
using ShootingSystem;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The fever attacks' designer data.</summary>
public static class FeverContent
{
    // Level with the wing and ahead of it, where the chase camera sees them; the tuning sets how far out.
    private const float WING_GUN_HEIGHT = 0.05f;
    private const float WING_GUN_AHEAD = 1.3f;

    // The wing guns' tracers: bigger and brighter than the machine gun's.
    private const float WING_TRACER_GLOW = 0.7f;
    private const float WING_TRACER_TRAIL = 0.3f;

    private const float AREA_BURN_TICK = 0.1f;

    private static readonly Color s_AreaGlow = new(1f, 0.6f, 0.15f, 0.35f);

    /// <summary>Switches an entity's turrets off for a few seconds.</summary>
    public static DisablingWeaponsEffect CreateDisablingWeaponsEffect(float _Duration) => new()
    {
        Name = "DisableTurrets",
        m_Duration = _Duration,
    };

    /// <summary>A few quick ticks of heavy damage: an area fever's blast wave.</summary>
    public static DOTEffect CreateAreaBurn(AreaFeverTuning _Tuning)
    {
        ArgumentNullException.ThrowIfNull(_Tuning);
        return new DOTEffect
        {
            Name = "AreaBurn",
            m_TickTime = AREA_BURN_TICK,
            // Just past the last tick, so that tick counts before the effect ends.
            m_Duration = (_Tuning.BurnTicks + 0.5f) * AREA_BURN_TICK,
            m_FixedDamagePerTick = _Tuning.BurnDamage,
        };
    }

    /// <summary>
    /// Adds to an aircraft template the fever that sends a glowing blast wave out from the aircraft: every target it
    /// reaches burns and has its turrets switched off for a while.
    /// </summary>
    public static AreaFromPlayerFever AddAreaFever(GameObject _AircraftTemplate, AreaFeverTuning _Tuning)
    {
        ArgumentNullException.ThrowIfNull(_Tuning);
        var sphere = new GameObject("FeverSphere", _AircraftTemplate.Transform).AddComponent<MeshRenderer>();
        sphere.Mesh = Mesh.Sphere;
        sphere.SharedMaterial = new Material("FeverSphere")
        {
            Color = s_AreaGlow,
            EmissionColor = s_AreaGlow with { A = 1f },
            Transparent = true,
        };
        sphere.CastShadows = false;
        sphere.GameObject.SetActive(false);

        var fever = _AircraftTemplate.AddComponent<AreaFromPlayerFever>();
        fever.m_Icon = _Tuning.Icon;
        fever.m_Origin = _AircraftTemplate.Transform;
        fever.m_Effects = [CreateAreaBurn(_Tuning), CreateDisablingWeaponsEffect(_Tuning.DisableDuration)];
        fever.m_AreaRadius = _Tuning.Radius;
        fever.m_AreaLifetime = _Tuning.Lifetime;
        // Fast at first, easing out as it reaches its full size.
        fever.m_AreaScaleOverLifetime = new CurvedValue(new Vector2(0f, 1f), new Vector2(0f, 1f), new AnimationCurve(
            new Keyframe(0f, 0f, 0f, 2f),
            new Keyframe(1f, 1f, 0f, 0f)));
        fever.m_TouchedLayers = WeaponLayers.TARGET_MASK;
        fever.m_SphereVisual = sphere.Transform;
        return fever;
    }

    /// <summary>
    /// Adds two extra guns to an aircraft template and the fever that lets them fire with the machine gun for a few seconds.
    /// </summary>
    public static LinkedWeaponsFever AddLinkedWeaponsFever(GameObject _AircraftTemplate, AircraftMachineGun _PrimaryWeapon, LinkedGunsFeverTuning _Tuning)
    {
        ArgumentNullException.ThrowIfNull(_Tuning);
        var fever = _AircraftTemplate.AddComponent<LinkedWeaponsFever>();
        fever.m_Icon = _Tuning.Icon;
        fever.m_Duration = _Tuning.Duration;
        fever.m_DamageModifier = _Tuning.DamageModifier;
        fever.m_FireRateModifier = _Tuning.FireRateModifier;
        fever.m_FinishEffectSound = SoundClips.FeverEnd;
        fever.m_LinkedWeapon = AddLinkedGuns(_AircraftTemplate.Transform, "WingGuns", new Vector3(_Tuning.GunOffset, WING_GUN_HEIGHT, WING_GUN_AHEAD));
        var ownWeapon = MachineGunBuilder.CreateWeapon(
            "WingGuns", 1f, 1f, MachineGunBuilder.CreateBulletTemplate("WingGunBullet", TracerMaterials.CreateFever(), WING_TRACER_GLOW, WING_TRACER_TRAIL));
        fever.m_LinkedWeapon.m_OwnWeapon = ownWeapon;
        // Armed from the start, so its bullets are pooled as the aircraft is made, not when the fever fires.
        fever.m_LinkedWeapon.Shooter.m_WeaponData = ownWeapon;
        WingGunPods.AddTo(fever.m_LinkedWeapon);
        fever.m_PrimaryWeapon = _PrimaryWeapon;
        return fever;
    }

    /// <summary>A pair of guns <paramref name="_Offset"/> either side that fire only when the machine gun does.</summary>
    public static LinkedPrimaryWeapon AddLinkedGuns(Transform _Parent, string _Name, float _Offset) =>
        AddLinkedGuns(_Parent, _Name, new Vector3(_Offset, 0f, 0.5f));

    /// <summary>A pair of guns, the right one's muzzle at <paramref name="_RightMuzzle"/> and the left one mirrored.</summary>
    public static LinkedPrimaryWeapon AddLinkedGuns(Transform _Parent, string _Name, Vector3 _RightMuzzle)
    {
        var guns = new GameObject(_Name, _Parent);
        var left = new GameObject("LeftGun", guns.Transform).Transform;
        left.LocalPosition = _RightMuzzle with { X = -_RightMuzzle.X };
        var right = new GameObject("RightGun", guns.Transform).Transform;
        right.LocalPosition = _RightMuzzle;

        var shooter = guns.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [left, right];
        shooter.m_AutoShoot = false;

        var linked = guns.AddComponent<LinkedPrimaryWeapon>();
        linked.m_Shooter = shooter;
        return linked;
    }
}
