using System.Numerics;
using ShootingSystem;
using Vantor.Content.Audio;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// A homing missile template: a slim body with fins and a bright exhaust, a smoke trail, and a blast where it
/// strikes. It lingers inert for the blast before it goes back to its pool.
/// </summary>
public static class MissileBuilder
{
    private const float LIFE = 4f;

    // Once a missile is this close and its target falls behind it, it gives up and flies on to age out, rather
    // than circling a target it cannot turn onto.
    private const float PASS_TEST_DISTANCE = 8f;
    private const float PASS_TEST_DOT = 0f;
    private const float RADIUS = 0.7f;
    private const float BURST_TIME = 1.2f;
    private const float TRAIL_TIME = 0.6f;
    private const float TRAIL_WIDTH = 0.45f;
    private const float BLAST_SIZE = 2.2f;

    private static readonly Color s_Smoke = new(0.92f, 0.92f, 0.9f, 0.75f);
    private static readonly Color s_Flame = new(1f, 0.7f, 0.2f);

    public static TMissile Create<TMissile>(string _Name, float _Speed, float _TurnSpeed, int _HitLayerMask, Color _Body)
        where TMissile : GuidedRaycastBullet, new()
    {
        var missile = GameObject.CreateTemplate(_Name).AddComponent<TMissile>();
        missile.m_Speed = _Speed;
        missile.m_TurnSpeed = _TurnSpeed;
        missile.m_LifeTime = LIFE;
        missile.m_Radius = RADIUS;
        missile.m_HitLayerMask = _HitLayerMask;
        missile.m_DespawnDelay = BURST_TIME;
        missile.m_TestDotStartDistance = PASS_TEST_DISTANCE;
        missile.m_PassTargetTestDot = PASS_TEST_DOT;

        var visualObject = new GameObject("MissileVisual", missile.Transform);
        var model = BuildModel(visualObject.Transform, _Body);
        var trail = visualObject.AddComponent<TrailRenderer>();
        trail.Time = TRAIL_TIME;
        trail.StartWidth = TRAIL_WIDTH;
        trail.EndWidth = 0.1f;
        trail.StartColor = s_Smoke;
        trail.EndColor = s_Smoke with { A = 0f };
        var burst = BlastParticles.Add(visualObject.Transform, BLAST_SIZE, false);
        var visual = visualObject.AddComponent<BulletVisual>();
        visual.m_ObjectToHideOnDeath = model;
        visual.m_Trail = trail;
        visual.m_OnImpact.AddPersistentListener(burst, static fire => fire.Play(true));
        WeaponSounds.AddBlast(visual);
        missile.m_Visual = visual;
        return missile;
    }

    /// <summary>Body, nose cone, four fins and the exhaust glow, nose along +Z.</summary>
    private static GameObject BuildModel(Transform _Parent, Color _Body)
    {
        var alongNose = Quat.Euler(90f, 0f, 0f);
        var mesh = new MeshBuilder();
        mesh.Add(Mesh.Cylinder, Vector3.Zero, alongNose, new Vector3(0.28f, 1.5f, 0.28f), _Body);
        mesh.Add(Mesh.Cone, new Vector3(0f, 0f, 0.95f), alongNose, new Vector3(0.28f, 0.4f, 0.28f), VehiclePalette.Red);
        for (var fin = 0; fin < 4; fin++)
        {
            var turn = Quat.Euler(0f, 0f, fin * 90f);
            mesh.Add(Mesh.Box, turn.Rotate(new Vector3(0f, 0.2f, -0.6f)), turn, new Vector3(0.04f, 0.28f, 0.3f), VehiclePalette.DarkGrey);
        }
        var model = new GameObject("MissileModel", _Parent);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh.ToMesh(_Parent.Root.GameObject.Name + "Body");
        renderer.SharedMaterial = VehicleMaterials.Paint;

        var exhaust = new GameObject("Exhaust", model.Transform).AddComponent<ParticleSystem>();
        exhaust.Transform.LocalPosition = new Vector3(0f, 0f, -0.85f);
        exhaust.Looping = true;
        exhaust.PlayOnAwake = true;
        exhaust.RateOverTime = 40f;
        exhaust.StartLifetime = 0.08f;
        exhaust.StartSpeed = 0f;
        exhaust.StartSize = 0.6f;
        exhaust.StartColor = s_Flame;
        exhaust.SimulationSpace = ParticleSimulationSpace.Local;
        return model;
    }
}
