using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Targets;

/// <summary>
/// Enemy buildings: shot or bombed down, the building blows up (hurting what stands next to it), collapses into a
/// smoking heap and throws its broken blocks about.
/// </summary>
public static class BuildingTemplates
{
    public static readonly Vector3 BarracksSize = new(6f, 4f, 8f);

    private const float BARRACKS_HEALTH = 40f;
    private const int BARRACKS_COINS = 15;
    private const int CHUNKS = 6;
    private const float CHUNK_SIZE = 1.1f;
    private const float CHUNK_GRAVITY = 2f;

    private const float BLAST_DAMAGE = 8f;
    private const float BLAST_RADIUS = 8f;
    private const float BLAST_FORCE = 6f;
    private const float DEBRIS_MIN_FORCE = 2f;
    private const float DEBRIS_MAX_FORCE = 4f;
    private const float DEBRIS_LIFT = 2f;

    private static readonly Color s_Smoke = new(0.35f, 0.35f, 0.36f, 0.7f);

    /// <summary>A barracks template: long, two storeys, on the enemy target layer.</summary>
    public static Building CreateBarracks() => Create("Barracks", BarracksSize, BARRACKS_HEALTH, BARRACKS_COINS);

    /// <param name="_Model">The standing look; the tan block with windows when not given.</param>
    public static Building Create(string _Name, Vector3 _Size, float _Health, int _Coins, Mesh? _Model = null)
    {
        var root = GameObject.CreateTemplate(_Name);
        root.Layer = WeaponLayers.TARGET_LAYER;
        // On the building itself, so that blasts reach the building through it.
        var (health, hitBox) = TargetBody.Add(root, _Size, _Health);

        var model = new GameObject("Model", root.Transform);
        VehicleTemplateBuilder.AddPart(model.Transform, "Walls", _Model ?? BuildingModel.Standing(_Size), VehicleMaterials.Paint);

        var ruins = BuildRuins(root.Transform, _Size);

        var building = root.AddComponent<Building>();
        building.m_Health = health;
        building.m_Colliders = [hitBox];
        building.m_ActiveObject = model;
        building.m_DestructionObject = ruins;
        // The heap stays; the hit box goes, so nothing aims or drops bombs at it.
        building.m_DisableAfterDestruction = false;
        building.m_OnDestroyed.AddPersistentListener(hitBox, static box => box.Enabled = false);
        building.m_OnActivationStateChanged.AddPersistentListener(hitBox, static (box, active) => box.Enabled = active);

        var debris = root.AddComponent<DestroyableEntityVisualController>();
        debris.m_DestroyableEntity = building;
        debris.m_MinExplosionForce = DEBRIS_MIN_FORCE;
        debris.m_MaxExplosionForce = DEBRIS_MAX_FORCE;
        debris.m_MinUpwardsModifier = DEBRIS_LIFT;
        debris.m_ExpolsionBaseOffset = new Vector3(0f, -1f, 0f);

        var explosive = root.AddComponent<Explosive>();
        explosive.m_Explosion = new Explosion
        {
            m_Damage = BLAST_DAMAGE,
            m_EffectRadius = BLAST_RADIUS,
            m_ExplosionForce = BLAST_FORCE,
            m_ExplosionUpwardsModifier = DEBRIS_LIFT,
            m_EffectableLayers = WeaponLayers.TARGET_MASK | WeaponLayers.DEBRIS_MASK,
        };
        building.m_OnDestroyed.AddPersistentListener(explosive, static e => e.Explode());

        CoinRewardSetup.PayOnDestroyed(building, _Coins);
        return building;
    }

    /// <summary>The heap, the blocks thrown off it and the slab they land on, with the blast and the smoke after it.</summary>
    private static GameObject BuildRuins(Transform _Root, Vector3 _Size)
    {
        var ruins = new GameObject("Ruins", _Root) { Layer = WeaponLayers.DEBRIS_LAYER };
        VehicleTemplateBuilder.AddPart(ruins.Transform, "Rubble", BuildingModel.Rubble(_Size), VehicleMaterials.Paint);
        var slab = ruins.AddComponent<BoxCollider>();
        slab.Center = new Vector3(0f, -0.25f, 0f);
        slab.Size = new Vector3(_Size.X * 3f, 0.5f, _Size.Z * 3f);

        var chunkMesh = BuildingModel.Chunk();
        for (var i = 0; i < CHUNKS; i++)
        {
            var angle = i * MathF.Tau / CHUNKS;
            var place = new Vector3(MathF.Cos(angle) * _Size.X * 0.3f, 1f + (i % 3 * _Size.Y * 0.25f), MathF.Sin(angle) * _Size.Z * 0.3f);
            AddChunk(ruins.Transform, chunkMesh, place, angle);
        }

        var blast = BlastParticles.Add(ruins.Transform, _Size.Y, true);
        blast.Transform.LocalPosition = new Vector3(0f, _Size.Y * 0.5f, 0f);
        AddSmoke(ruins.Transform, _Size);
        ruins.SetActive(false);
        return ruins;
    }

    private static void AddChunk(Transform _Ruins, Mesh _Mesh, Vector3 _Place, float _Angle)
    {
        var chunk = VehicleTemplateBuilder.AddPart(_Ruins, "Block", _Mesh, VehicleMaterials.Paint, _Place).GameObject;
        chunk.Layer = WeaponLayers.DEBRIS_LAYER;
        chunk.Transform.LocalRotation = Quat.Euler(_Angle * 20f, _Angle * 57f, 0f);
        chunk.Transform.LocalScale = new Vector3(CHUNK_SIZE);
        chunk.AddComponent<BoxCollider>();
        var props = chunk.AddComponent<ExplodableProps>();
        props.m_PhysicsBody = chunk.AddComponent<Rigidbody>();
        props.m_PhysicsBody.Drag = 0.5f;
        // Blocks of masonry drop hard rather than float down under the drag.
        var weight = chunk.AddComponent<GravityMultiplier>();
        weight.m_PhysicsBody = props.m_PhysicsBody;
        weight.m_Multiplier = CHUNK_GRAVITY;
    }

    private static void AddSmoke(Transform _Ruins, Vector3 _Size)
    {
        var smoke = new GameObject("Smoke", _Ruins).AddComponent<ParticleSystem>();
        smoke.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
        // The cone faces local +Z: turn it to rise.
        smoke.Transform.LocalRotation = Quat.Euler(-90f, 0f, 0f);
        smoke.Looping = true;
        smoke.RateOverTime = 6f;
        smoke.StartLifetime = new MinMaxFloat(1.5f, 2.5f);
        smoke.StartSpeed = new MinMaxFloat(1.5f, 2.5f);
        smoke.StartSize = new MinMaxFloat(_Size.X * 0.3f, _Size.X * 0.5f);
        smoke.StartColor = s_Smoke;
        smoke.Shape = new ParticleShape(ParticleShapeType.Cone, _Size.X * 0.25f, 15f);
        smoke.SimulationSpace = ParticleSimulationSpace.World;
        smoke.SizeOverLifetime = AnimationCurve.Linear(0f, 0.6f, 1f, 1.4f);
    }
}
