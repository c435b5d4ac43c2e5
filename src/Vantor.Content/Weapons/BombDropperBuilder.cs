using System.Numerics;
using ShootingSystem;
using Vantor.Content.Audio;
using Vantor.Content.Vehicles;
using Vantor.Engine;
using AreaDamage = ShootingSystem.ExplosionEffect;

namespace Vantor.Content;

/// <summary>
/// Arms an aircraft template with its bomb dropper: it drops a bomb whenever a bomb-detectable target lies below and
/// the input set-up lets it (by itself, by default), and each bomb bursts where it lands, damaging every target around.
/// </summary>
public static class BombDropperBuilder
{
    private const float SECONDS_BETWEEN_DROPS = 0.8f;
    private const float DIRECT_HIT_DAMAGE = 20f;
    private const int BLAST_DAMAGE = 20;
    private const float BLAST_RADIUS = 7f;

    private const float DETECTION_RADIUS = 1.5f;
    private const float DETECTION_DISTANCE = 80f;

    private const float FALL_SPEED = 12f;
    public const float FALL_LIFE = 3f;
    private const float BOMB_RADIUS = 0.6f;

    // Inert after bursting, so the fireball and smoke can play before the bomb goes back to its pool.
    public const float BURST_TIME = 1.5f;

    /// <summary>The bomb's weapon: a direct hit, then the blast at the impact.</summary>
    public static WeaponData CreateWeapon() => CreateWeapon("Bomb", CreateBombTemplate());

    /// <summary>A bomb weapon dropping <paramref name="_Bomb"/>, with the bomb's rate, hit and blast.</summary>
    public static WeaponData CreateWeapon(string _Name, Bullet _Bomb) => new()
    {
        Name = _Name,
        m_DisplayName = "Bomb",
        m_ShootingData = new StaticShootingData
        {
            Name = "BombDropping",
            m_Damage = DIRECT_HIT_DAMAGE,
            m_ShootingSpeed = SECONDS_BETWEEN_DROPS,
        },
        m_Effects = [CreateBlast()],
        m_AmmoTemplate = _Bomb,
    };

    /// <summary>Area damage around the impact; a target hit directly is spared by it.</summary>
    public static AreaDamage CreateBlast() => new()
    {
        Name = "BombBlast",
        m_ExplosionRadius = BLAST_RADIUS,
        m_FixedDamage = BLAST_DAMAGE,
        m_ExplosionLayerMask = WeaponLayers.TARGET_MASK,
    };

    /// <summary>A bomb falling along its forward axis, faster and faster, bursting in flame where it lands.</summary>
    public static RaycastBullet CreateBombTemplate()
    {
        var bomb = RaycastBulletTemplate.Create("Bomb", FALL_SPEED, FALL_LIFE, BOMB_RADIUS, WeaponLayers.TARGET_MASK);
        bomb.m_SpeedMultiplierOverLifetime = new CurvedValue(new Vector2(0f, 1f), new Vector2(1f, 4f), AnimationCurve.Linear(0f, 0f, 1f, 1f));
        bomb.m_DespawnDelay = BURST_TIME;

        var visualObject = new GameObject("BombVisual", bomb.Transform);
        var model = BuildModel(visualObject.Transform);
        var burst = BlastParticles.Add(visualObject.Transform, 2.5f, false);
        var visual = visualObject.AddComponent<BulletVisual>();
        visual.m_ObjectToHideOnDeath = model;
        visual.m_OnImpact.AddPersistentListener(burst, static fire => fire.Play(true));
        WeaponSounds.AddBlast(visual);
        bomb.m_Visual = visual;
        return bomb;
    }

    /// <summary>Adds the dropper under <paramref name="_AircraftTemplate"/>, looking straight down.</summary>
    public static Shooter AddTo(GameObject _AircraftTemplate) => AddTo(_AircraftTemplate, CreateWeapon());

    /// <summary>Adds the dropper firing <paramref name="_Bombs"/> under the aircraft template.</summary>
    public static Shooter AddTo(GameObject _AircraftTemplate, WeaponData _Bombs)
    {
        var dropper = new GameObject("BombDropper", _AircraftTemplate.Transform);
        dropper.Transform.LocalPosition = new Vector3(0f, -0.9f, 0f);
        var hatch = new GameObject("BombHatch", dropper.Transform).Transform;
        hatch.LocalRotation = Quat.LookRotation(Vec3.Down, Vec3.Forward);

        var shooter = dropper.AddComponent<Shooter>();
        shooter.m_ShootOrigins = [hatch];
        shooter.m_WeaponData = _Bombs;
        var targetBelow = new BombDetectableShootingRequirement
        {
            Name = "BombTargetBelow",
            m_LayerMask = WeaponLayers.TARGET_MASK,
            m_Radius = DETECTION_RADIUS,
            m_MaxDistance = DETECTION_DISTANCE,
        };
        // And the chosen input set-up lets them go (by themselves, unless the configuration says otherwise).
        shooter.m_ShootingRequirement = new ShootingRequirementList
        {
            Name = "BombRequirements",
            m_ConditionCheck = ShootingRequirementList.EConditionCheck.AND,
            m_ShootingRequirements = [targetBelow, new BombInputShootingRequirement { Name = "BombInput" }],
        };
        return shooter;
    }

    /// <summary>A dark bomb with a red band and four fins, nose along +Z.</summary>
    public static GameObject BuildModel(Transform _Parent)
    {
        var alongNose = Quat.Euler(90f, 0f, 0f);
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Cylinder, Vector3.Zero, alongNose, new Vector3(0.5f, 1.2f, 0.5f), VehiclePalette.DarkOlive);
        mesh.Add(Mesh.Cone, new Vector3(0f, 0f, 0.8f), alongNose, new Vector3(0.5f, 0.4f, 0.5f), VehiclePalette.DarkGrey);
        mesh.Add(Mesh.Cylinder, new Vector3(0f, 0f, 0.35f), alongNose, new Vector3(0.52f, 0.1f, 0.52f), VehiclePalette.Red);
        for (var fin = 0; fin < 4; fin++)
        {
            var turn = Quat.Euler(0f, 0f, fin * 90f);
            mesh.Add(Mesh.Box, turn.Rotate(new Vector3(0f, 0.3f, -0.65f)), turn, new Vector3(0.05f, 0.35f, 0.3f), VehiclePalette.DarkGrey);
        }
        var renderer = new GameObject("BombModel", _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.ToMesh("Bomb");
        renderer.SharedMaterial = VehicleMaterials.Paint;
        return renderer.GameObject;
    }
}
