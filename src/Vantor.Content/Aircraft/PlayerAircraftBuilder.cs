using System.Numerics;
using Vantor;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Builds a player aircraft template: the flight model, health with its upgrades, the model with trails, damage smoke
/// and a wreck. Templates stay outside every scene; the aircraft selector places copies.
/// </summary>
public static class PlayerAircraftBuilder
{
    public const string PLAYER_TAG = "Player";

    private const float MAX_HEALTH = 100f;
    private const float HITBOX_HEIGHT = 1.2f;
    private const float TRAIL_WIDTH = 0.3f;
    private const float TRAIL_TIME = 0.5f;
    private const float SMOKE_HEALTH_RATIO = 0.4f;
    private const float FIRE_HEALTH_RATIO = 0.15f;

    private static readonly Color s_TrailWhite = new(1f, 1f, 1f, 0.7f);
    private static readonly Color s_SmokeGrey = new(0.35f, 0.35f, 0.35f, 0.8f);
    private static readonly Color s_FireOrange = new(1f, 0.55f, 0.1f, 1f);
    private static readonly AircraftPaintScheme s_WreckPaint = new(
        new Color(0.18f, 0.17f, 0.16f), new Color(0.25f, 0.24f, 0.22f), new Color(0.12f, 0.12f, 0.12f), new Color(0.1f, 0.12f, 0.14f));

    public static Aircraft Build(AircraftRosterEntry entry, PlayerAircraftAssets assets)
    {
        ArgumentNullException.ThrowIfNull(entry);
        ArgumentNullException.ThrowIfNull(assets);
        var root = GameObject.CreateTemplate(entry.Id);
        root.Tag = PLAYER_TAG;
        root.Layer = assets.Layers.PlayerLayer;
        var paint = new Material(entry.Id + "Paint");

        var aircraft = root.AddComponent<Aircraft>();
        aircraft.m_ID = entry.Id;
        aircraft.m_SizeBounds = new Bounds(Vector3.Zero, AircraftModelBuilder.Size);
        aircraft.m_Movement = root.AddComponent<AircraftMovement>();
        var roll = root.AddComponent<AircraftBarrelRoll>();
        assets.Flight.ApplyTo(aircraft.m_Movement, roll, assets.Layers.ObstacleMask);
        aircraft.m_Health = root.AddComponent<Health>();
        aircraft.m_Health.m_MaxHealth = MAX_HEALTH;

        var upgrades = root.AddComponent<PlayerIncrementalController>();
        upgrades.m_MaxHealthIncremental = assets.HealthUpgrade;
        upgrades.m_MachineGunDamageIncremental = assets.DamageUpgrade;
        upgrades.m_Health = aircraft.m_Health;
        AddWeapons(aircraft, upgrades, entry, assets.Ammo);
        PlayerCombatExtras.AddTo(aircraft);

        AddHitbox(aircraft, entry.Combat.DamageTaken);
        var shape = AircraftModelBuilder.Draw(entry.Design, entry.Paint);
        AircraftSounds.AddEngine(aircraft, shape.Propellers.Count > 0 ? EngineSoundClips.Propeller : EngineSoundClips.Jet);

        var pivot = new GameObject("GroundPivot", root.Transform);
        pivot.Transform.LocalPosition = new Vector3(0f, -AircraftModelBuilder.WheelDepth, 0f);
        aircraft.m_GroundPivot = pivot.Transform;

        aircraft.m_Visual = BuildVisual(aircraft, shape, entry.Design, paint, out var model);
        assets.RollAnimation.AddTo(model, roll);
        root.AddComponent<AircraftDisplacer>().m_TrailRenderers = aircraft.m_Visual.m_TrailRenderers!;
        return aircraft;
    }

    /// <summary>The gun that fires by itself, the bombs it drops on what lies below, and its fever; the damage upgrade drives the gun.</summary>
    private static void AddWeapons(Aircraft aircraft, PlayerIncrementalController upgrades, AircraftRosterEntry entry, PlayerAmmo ammo)
    {
        var root = aircraft.GameObject;
        aircraft.m_MachineGun = MachineGunBuilder.AddTo(root, entry.Combat.GunDamage, entry.Combat.GunRate, ammo.BulletFor(entry.Gun));
        aircraft.m_DroppingWeaponShooter = BombDropperBuilder.AddTo(root, ammo.BombsFor(entry.Bombs));
        aircraft.m_FeverEffect = entry.Fever.AddTo(root, aircraft.m_MachineGun);
        upgrades.m_MachineGuns = [new IncrementalMachineGun { m_MachineGun = aircraft.m_MachineGun, m_MinIncrementalLevel = 0 }];
    }

    /// <summary>
    /// A kinematic body that follows the transform, so enemy scans find the flight model, and a box that takes their
    /// fire, scaled by how tough the airframe is.
    /// </summary>
    private static void AddHitbox(Aircraft aircraft, float damageTaken)
    {
        var body = aircraft.GameObject.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var hitbox = new GameObject("Hitbox", aircraft.Transform) { Layer = aircraft.GameObject.Layer };
        hitbox.AddComponent<BoxCollider>().Size = new Vector3(AircraftModelBuilder.Size.X, HITBOX_HEIGHT, AircraftModelBuilder.Size.Z);
        var target = hitbox.AddComponent<TargetCollider>();
        target.m_Health = aircraft.m_Health;
        target.m_DamageMultiplier = damageTaken;
    }

    private static AircraftVisualController BuildVisual(Aircraft aircraft, AircraftShapeBuilder shape, AircraftDesign design, Material paint, out Transform model)
    {
        var visualObject = new GameObject("Visual", aircraft.Transform);
        model = AircraftModelBuilder.Build(visualObject.Transform, shape, paint);
        var wingTip = shape.WingTip;
        var visual = visualObject.AddComponent<AircraftVisualController>();
        visual.m_Aircraft = aircraft;
        visual.m_AircraftHealth = aircraft.m_Health;
        visual.m_TrailRenderers =
        [
            Trail(visualObject.Transform, new Vector3(-wingTip, -0.2f, 0.2f)),
            Trail(visualObject.Transform, new Vector3(wingTip, -0.2f, 0.2f)),
        ];
        visual.m_DamageFXs =
        [
            new AircraftVisualController.DamageFX { m_DamageThresholdRatio = SMOKE_HEALTH_RATIO, m_Particles = RisingPuffs(aircraft.Transform, visualObject.Transform, "DamageSmoke", s_SmokeGrey, 1.2f) },
            new AircraftVisualController.DamageFX { m_DamageThresholdRatio = FIRE_HEALTH_RATIO, m_Particles = RisingPuffs(aircraft.Transform, visualObject.Transform, "DamageFire", s_FireOrange, 0.7f) },
        ];
        visual.m_DestructionVisuals = BuildWreck(visualObject.Transform, design, paint);
        visualObject.AddComponent<TakeOffClimb>().m_Aircraft = aircraft;
        return visual;
    }

    private static TrailRenderer Trail(Transform parent, Vector3 localPosition)
    {
        var trailObject = new GameObject("WingTrail", parent);
        trailObject.Transform.LocalPosition = localPosition;
        var trail = trailObject.AddComponent<TrailRenderer>();
        trail.Time = TRAIL_TIME;
        trail.StartWidth = TRAIL_WIDTH;
        trail.EndWidth = 0f;
        trail.StartColor = s_TrailWhite;
        trail.EndColor = s_TrailWhite with { A = 0f };
        return trail;
    }

    /// <summary>
    /// Puffs from the engine that go up whatever the aircraft does: the emitter keeps the aircraft's heading but not its
    /// bank or its barrel roll.
    /// </summary>
    private static ParticleSystem RisingPuffs(Transform aircraft, Transform parent, string name, Color color, float size)
    {
        var puffs = Puffs(parent, name, color, size);
        // The emitter sends its puffs along its forward axis: turned to face up.
        puffs.Transform.LocalRotation = Quat.Euler(-90f, 0f, 0f);
        var level = puffs.GameObject.AddComponent<ForceRotationUp>();
        level.m_Reference = aircraft;
        level.m_Target = puffs.Transform;
        return puffs;
    }

    /// <summary>A stream of puffs from the engine, off until the health drops low enough.</summary>
    private static ParticleSystem Puffs(Transform parent, string name, Color color, float size)
    {
        var puffObject = new GameObject(name, parent);
        puffObject.Transform.LocalPosition = new Vector3(0f, 0.3f, 1.6f);
        var puffs = puffObject.AddComponent<ParticleSystem>();
        puffs.PlayOnAwake = false;
        puffs.Looping = true;
        puffs.RateOverTime = 20f;
        puffs.StartLifetime = 0.8f;
        puffs.StartSpeed = 2f;
        puffs.StartSize = size;
        puffs.StartColor = color;
        puffs.SimulationSpace = ParticleSimulationSpace.World;
        return puffs;
    }

    /// <summary>The burnt-out model, smoking; hidden under the visual until the aircraft is destroyed.</summary>
    private const float WRECK_BLAST_SIZE = 3f;

    private static Transform BuildWreck(Transform parent, AircraftDesign design, Material paint)
    {
        var wreck = new GameObject("Wreck", parent);
        var body = wreck.AddComponent<MeshRenderer>();
        body.Mesh = AircraftModelBuilder.BuildBodyMesh(design, s_WreckPaint);
        body.SharedMaterial = paint;
        Puffs(wreck.Transform, "WreckSmoke", s_SmokeGrey, 2f).PlayOnAwake = true;
        // Shot down: it blows up where it was hit, falls, and blows up again on the ground.
        BlastParticles.Add(wreck.Transform, WRECK_BLAST_SIZE, true);
        Audio.VehicleSounds.AddExplosion(wreck);
        var impact = new GameObject("Impact", wreck.Transform);
        BlastParticles.Add(impact.Transform, WRECK_BLAST_SIZE * 1.5f, true);
        Audio.VehicleSounds.AddExplosion(impact);
        wreck.AddComponent<WreckFall>().m_Impact = impact;
        Air.WreckTrails.AddTo(wreck);
        // Its copy smokes from the moment it is switched on in the world.
        wreck.SetActive(false);
        return wreck.Transform;
    }
}
