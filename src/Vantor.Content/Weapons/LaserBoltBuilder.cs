using System.Numerics;
using FXPooling;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// A gun that fires laser bolts: an electric-blue glow at the muzzle, a bolt that flies like a bullet, and on a hit a
/// wide blue-white beam from the muzzle to the target with a flare where it strikes. It reads apart from the turrets'
/// thin green and red aiming lines by its colour, its width and the flare.
/// </summary>
public static class LaserBoltBuilder
{
    private const float BOLT_SPEED = 120f;
    private const float BOLT_LIFE = 0.5f;
    private const float BOLT_RADIUS = 0.3f;

    // The beam stays up this long after the hit, so a stream of bolts draws a steady, flickering beam.
    private const float BEAM_HOLD = 0.1f;
    private const float BEAM_WIDTH = 0.5f;
    private const float GLOW_SIZE = 0.55f;
    private const float MUZZLE_GLOW_SIZE = 0.9f;
    private const float FLARE_SIZE = 1.6f;
    private const int HIT_SPARKS_POOL_SIZE = 16;

    private static readonly Color s_BeamCore = new(0.75f, 0.95f, 1f, 0.95f);
    private static readonly Color s_BeamEdge = new(0.25f, 0.6f, 1f, 0.85f);
    private static readonly Color s_Flare = new(0.85f, 0.97f, 1f);

    // Bluer and whiter as the gun fires faster.
    private static readonly Color[] s_LevelColors =
    [
        new(0.3f, 0.7f, 1f),
        new(0.45f, 0.8f, 1f),
        new(0.8f, 0.95f, 1f),
    ];

    public static RaycastBullet CreateBulletTemplate()
    {
        var bolt = RaycastBulletTemplate.Create("LaserBolt", BOLT_SPEED, BOLT_LIFE, BOLT_RADIUS, WeaponLayers.TARGET_MASK);
        bolt.m_DespawnDelay = BEAM_HOLD;
        bolt.m_Visual = AddVisual(bolt.GameObject);
        return bolt;
    }

    private static LaserBulletVisual AddVisual(GameObject _Bolt)
    {
        var visualObject = new GameObject("LaserVisual", _Bolt.Transform);
        var glowObject = new GameObject("Bolt", visualObject.Transform);
        var glow = Glow(glowObject, GLOW_SIZE);

        var beam = visualObject.AddComponent<LineRenderer>();
        beam.UseWorldSpace = true;
        beam.StartWidth = BEAM_WIDTH;
        beam.EndWidth = BEAM_WIDTH * 0.7f;
        beam.StartColor = s_BeamCore;
        beam.EndColor = s_BeamEdge;
        beam.SharedMaterial = new Material("LaserBeam") { Color = s_BeamCore, EmissionColor = s_BeamEdge, Transparent = true };
        beam.Enabled = false;

        var visual = visualObject.AddComponent<LaserBulletVisual>();
        visual.m_DissociateFromLogic = true;
        visual.m_ObjectToHideOnDeath = glowObject;
        visual.m_ParticleSystem = glow;
        visual.m_RendererSettings = TracerMaterials.Create("LaserMaterials", "Laser", s_LevelColors);
        visual.m_HitFX = new FXPool { m_FXTemplate = HitSparks.CreateTemplate(), m_InitialPoolSize = HIT_SPARKS_POOL_SIZE };
        visual.m_LaserVisual = beam;
        visual.m_LaserStart = Glow(new GameObject("MuzzleGlow", visualObject.Transform), MUZZLE_GLOW_SIZE);
        visual.m_LaserStart.PlayOnAwake = false;
        visual.m_LaserEnd = Flare(visualObject.Transform);
        return visual;
    }

    private static ParticleSystem Glow(GameObject _Object, float _Size)
    {
        var glow = TracerVisualBuilder.AddGlow(_Object, _Size);
        glow.StartColor = s_BeamCore;
        return glow;
    }

    /// <summary>A white-blue flash at the hit point that bursts outward, so each hit of the beam shows.</summary>
    private static ParticleSystem Flare(Transform _Parent)
    {
        var flare = BlastParticles.AddBurst(new GameObject("HitFlare", _Parent), FLARE_SIZE, 0.15f, false);
        flare.StartColor = new MinMaxColor(s_Flare, s_BeamEdge);
        flare.StartSpeed = new MinMaxFloat(FLARE_SIZE, FLARE_SIZE * 3f);
        flare.StartLifetime = new MinMaxFloat(0.08f, 0.18f);
        flare.StartSize = new MinMaxFloat(FLARE_SIZE * 0.4f, FLARE_SIZE);
        flare.Bursts = [new ParticleBurst(0f, 8)];
        flare.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f);
        return flare;
    }
}
