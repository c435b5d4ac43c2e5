using System.Numerics;
using Vantor.Content.Screens;
using Vantor.Content.Targets;
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>
/// The parts every vehicle template shares: health, a hit box the bullets find, a gravity-free body its movement
/// drives, on the enemy ground layer that spawners keep clear of.
/// </summary>
public static class VehicleTemplateBuilder
{
    /// <summary>Enemy vehicles: one of the two layers a spawner must not spawn on top of.</summary>
    public const int VEHICLE_LAYER = GameLayers.ENEMY;

    private const float ROLL_LERP_SPEED = 6f;

    /// <summary>How far above the hit box the health bar floats.</summary>
    private const float HEALTH_BAR_CLEARANCE = 2.5f;

    public static Vehicle Build(VehicleStats _Stats, Vector3 _HitBoxSize, Action<Transform, Material> _BuildModel, DifficultyController? _Difficulty = null)
    {
        var root = GameObject.CreateTemplate(_Stats.Name);
        root.Layer = VEHICLE_LAYER;
        var (health, hitBox) = TargetBody.Add(root, _HitBoxSize, _Stats.Health);
        var movement = AddDrive(root, _Stats.Speed, _Stats.TurnSpeed);
        movement.m_ObstacleCheckLayers = 1 << VEHICLE_LAYER;
        movement.m_ObstacleDetectionRange = _HitBoxSize.Z * 2f;
        movement.m_ObstacleDetectionCastRadius = _HitBoxSize.X * 0.5f;
        movement.m_ObstacleAvoidanceOffset = 1f;

        var active = new GameObject("Model", root.Transform);
        _BuildModel(active.Transform, VehicleMaterials.Paint);
        var wreck = new GameObject("Wreck", root.Transform);
        AddWreck(wreck.Transform, _BuildModel);
        Audio.VehicleSounds.AddExplosion(wreck);
        wreck.SetActive(false);

        var vehicle = root.AddComponent<Vehicle>();
        vehicle.m_Health = health;
        vehicle.m_Movement = movement;
        vehicle.m_Colliders = [hitBox];
        vehicle.m_ActiveObject = active;
        vehicle.m_DestructionObject = wreck;
        vehicle.m_DisableDelay = 2f;
        vehicle.m_VisibilityCheckRenderers = active.GetComponentsInChildren<MeshRenderer>(true);
        // The model leans, not the body: the hit box and the physics stay level.
        var lean = active.AddComponent<VehicleVisualController>();
        lean.m_DestroyableEntity = vehicle;
        lean.m_RollAngle = _Stats.RollAngle;
        lean.m_RollLerpSpeed = ROLL_LERP_SPEED;
        CoinRewardSetup.PayOnDestroyed(vehicle, _Stats.Coins);
        WorldHealthBarBuilder.Attach(root.Transform, health, _HitBoxSize.Y + HEALTH_BAR_CLEARANCE, MathF.Max(_HitBoxSize.X, _HitBoxSize.Z));
        if (_Difficulty is not null)
        {
            var scaler = root.AddComponent<EnemyDifficultyScaler>();
            scaler.m_BaseHealth = _Stats.Health;
            scaler.m_DifficultyController = _Difficulty;
            scaler.m_Health = health;
        }
        return vehicle;
    }

    /// <summary>
    /// A gravity-free body that turns only as its movement steers it, and the movement driving it. A body that
    /// <paramref name="_Flies"/> keeps its height against any knock: only its content moves it up or down.
    /// </summary>
    public static VehicleMovement AddDrive(GameObject _Root, float _Speed, float _TurnSpeed, bool _Flies = false)
    {
        var body = _Root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation | (_Flies ? RigidbodyConstraints.FreezePositionY : RigidbodyConstraints.None);
        var movement = _Root.AddComponent<VehicleMovement>();
        movement.m_Speed = _Speed;
        movement.m_TurnSpeed = _TurnSpeed;
        movement.m_PhysicsBody = body;
        return movement;
    }

    /// <summary>Adds a renderer of <paramref name="_Mesh"/> under <paramref name="_Parent"/>.</summary>
    public static MeshRenderer AddPart(Transform _Parent, string _Name, Mesh _Mesh, Material _Material, Vector3 _LocalPosition = default)
    {
        var renderer = new GameObject(_Name, _Parent).AddComponent<MeshRenderer>();
        renderer.Mesh = _Mesh;
        renderer.SharedMaterial = _Material;
        renderer.Transform.LocalPosition = _LocalPosition;
        return renderer;
    }

    /// <summary>The vehicle's own model, burnt black, slumped and sunk a little: it still reads as what it was.</summary>
    private static void AddWreck(Transform _Parent, Action<Transform, Material> _BuildModel)
    {
        var hulk = new GameObject("Hulk", _Parent).Transform;
        hulk.LocalPosition = new Vector3(0f, -0.25f, 0f);
        hulk.LocalRotation = Quat.Euler(5f, 9f, -7f);
        _BuildModel(hulk, VehicleMaterials.Charred);
    }
}
