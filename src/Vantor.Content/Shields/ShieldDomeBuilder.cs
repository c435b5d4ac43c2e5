using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content.Shields;

/// <summary>
/// A shield dome over a base, fed by generators standing around it: each generator is a pylon the player can shoot
/// down, with a cyan laser from its emitter to the dome. The dome shivers more as generators fall and bursts when the
/// last one goes.
/// </summary>
public static class ShieldDomeBuilder
{
    private const float GENERATOR_HEALTH = 45f;
    private const float EMITTER_HEIGHT = 7f;
    private const float LASER_WIDTH = 0.6f;
    private const float HEALTH_BAR_HEIGHT = 10f;

    private static readonly Vector3 s_PylonSize = new(3.4f, 8f, 3.4f);
    private static readonly Color s_Shield = new(0.35f, 0.85f, 1f, 0.32f);
    private static readonly Color s_ShieldGlow = new(0.1f, 0.4f, 0.6f);
    private static readonly Color s_Laser = new(0.4f, 1f, 1f, 0.9f);

    /// <summary>
    /// A dome of <paramref name="_Radius"/> over <paramref name="_Base"/> (whose targets it protects), with a generator
    /// at each of <paramref name="_GeneratorPlaces"/> (in the base's frame), each generator an objective of its own.
    /// </summary>
    public static ShieldDome Build(Transform _Base, float _Radius, Vector3[] _GeneratorPlaces, GameObject _Protected)
    {
        var domeObject = new GameObject("ShieldDome", _Base) { Layer = GameLayers.SHIELD };
        var collider = domeObject.AddComponent<SphereCollider>();
        collider.Radius = _Radius;
        collider.IsTrigger = true;

        var look = new GameObject("Look", domeObject.Transform).AddComponent<MeshRenderer>();
        look.Mesh = Mesh.Sphere;
        look.SharedMaterial = new Material("ShieldDome") { Color = s_Shield, EmissionColor = s_ShieldGlow, Transparent = true };
        look.Transform.LocalScale = new Vector3(2f * _Radius);
        look.GameObject.AddComponent<ShieldDomeShimmer>().m_Renderer = look;

        var dome = domeObject.AddComponent<ShieldDome>();
        dome.m_Collider = collider;
        dome.m_MissileTargetablesParent = _Protected;
        dome.m_RenderVariations = [new ShieldDome.RenderVariation { m_Renderer = look, m_InflatRange = new Vector2(0f, 0.6f), m_NoiseRange = new Vector2(0.05f, 0.8f), m_NoiseSpeedRange = new Vector2(0.4f, 3f) }];
        dome.m_DisableFX = BlastParticles.Add(domeObject.Transform, _Radius * 0.5f, false);

        var laserMaterial = new Material("ShieldLaser") { Color = s_Laser, EmissionColor = s_Laser, Transparent = true };
        dome.m_Generators = new ShieldGenerator[_GeneratorPlaces.Length];
        for (var i = 0; i < _GeneratorPlaces.Length; i++)
        {
            dome.m_Generators[i] = AddGenerator(_Base, _GeneratorPlaces[i], laserMaterial);
        }
        return dome;
    }

    private static ShieldGenerator AddGenerator(Transform _Base, Vector3 _Place, Material _LaserMaterial)
    {
        var objective = new GameObject("ShieldGenerator", _Base).AddComponent<Objective>();
        objective.Transform.LocalPosition = _Place;
        var pylon = GeneratorPylon.Build(objective.Transform, s_PylonSize, GENERATOR_HEALTH);

        var emitter = new GameObject("Emitter", pylon.Transform);
        emitter.Transform.LocalPosition = new Vector3(0f, EMITTER_HEIGHT, 0f);
        VehicleTemplateBuilder.AddPart(emitter.Transform, "Core", Mesh.Sphere, _LaserMaterial).Transform.LocalScale = new Vector3(1.6f);
        var laser = emitter.AddComponent<LineRenderer>();
        laser.UseWorldSpace = false;
        laser.StartWidth = LASER_WIDTH;
        laser.EndWidth = LASER_WIDTH * 0.6f;
        laser.StartColor = s_Laser;
        laser.EndColor = s_Laser;
        laser.SharedMaterial = _LaserMaterial;
        var generator = emitter.AddComponent<ShieldGenerator>();
        generator.m_LaserLineRenderer = laser;
        pylon.m_OnDestroyed.AddPersistentListener(generator, static g => g.Disable());

        objective.m_AttachedEntities = [pylon];
        Screens.WorldHealthBarBuilder.AttachToObjective(objective, HEALTH_BAR_HEIGHT, s_PylonSize.X * 1.5f);
        return generator;
    }
}
