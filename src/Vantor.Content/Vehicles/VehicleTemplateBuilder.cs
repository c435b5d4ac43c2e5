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

    /// <param name="_BuildWreck">The destruction look; a burnt heap on the ground when not given.</param>
    public static Vehicle Build(VehicleSpec _Spec, Vector3 _HitBoxSize, Action<Transform, Material> _BuildModel, DifficultyController? _Difficulty = null, Action<Transform, Vector3>? _BuildWreck = null)
    {
        var root = GameObject.CreateTemplate(_Spec.Name);
        root.Layer = VEHICLE_LAYER;
        var (health, hitBox) = TargetBody.Add(root, _HitBoxSize, _Spec.Health);
        var movement = AddDrive(root, _Spec.Speed, _Spec.TurnSpeed);
        movement.m_ObstacleCheckLayers = 1 << VEHICLE_LAYER;
        movement.m_ObstacleDetectionRange = _HitBoxSize.Z * 2f;
        movement.m_ObstacleDetectionCastRadius = _HitBoxSize.X * 0.5f;
        movement.m_ObstacleAvoidanceOffset = 1f;

        var active = new GameObject("Model", root.Transform);
        _BuildModel(active.Transform, VehicleMaterials.Paint);
        var wreck = new GameObject("Wreck", root.Transform);
        (_BuildWreck ?? AddWreck)(wreck.Transform, _HitBoxSize);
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
        lean.m_RollAngle = _Spec.RollAngle;
        lean.m_RollLerpSpeed = ROLL_LERP_SPEED;
        CoinRewardSetup.PayOnDestroyed(vehicle, _Spec.Coins);
        WorldHealthBarBuilder.Attach(root.Transform, health, _HitBoxSize.Y + HEALTH_BAR_CLEARANCE, MathF.Max(_HitBoxSize.X, _HitBoxSize.Z));
        if (_Difficulty is not null)
        {
            var scaler = root.AddComponent<EnemyDifficultyScaler>();
            scaler.m_BaseHealth = _Spec.Health;
            scaler.m_DifficultyController = _Difficulty;
            scaler.m_Health = health;
        }
        return vehicle;
    }

    /// <summary>A gravity-free body that turns only as its movement steers it, and the movement driving it.</summary>
    public static VehicleMovement AddDrive(GameObject _Root, float _Speed, float _TurnSpeed)
    {
        var body = _Root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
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

    private static void AddWreck(Transform _Parent, Vector3 _Size)
    {
        var builder = new MeshBuilder();
        builder.Add(Mesh.Box, new Vector3(0f, _Size.Y * 0.2f, 0f), Quat.Euler(0f, 8f, 4f), new Vector3(_Size.X, _Size.Y * 0.4f, _Size.Z), VehiclePalette.Tyre);
        builder.Add(Mesh.Box, new Vector3(0.3f, _Size.Y * 0.45f, -0.4f), Quat.Euler(10f, -12f, 0f), new Vector3(_Size.X * 0.6f, _Size.Y * 0.3f, _Size.Z * 0.4f), VehiclePalette.DarkGrey);
        AddPart(_Parent, "Wreck", builder.ToMesh("VehicleWreck"), VehicleMaterials.Paint);
    }
}
