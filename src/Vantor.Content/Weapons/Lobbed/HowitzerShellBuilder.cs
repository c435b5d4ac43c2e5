using System.Numerics;
using FXPooling;
using Vantor.Content.Audio;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The howitzer's shell: a rigid body with a red-hot tracer and a smoke trail, heavier than the world's gravity so
/// its arc drops steeply at the end. It bursts on the aircraft, or on the ground when the aircraft has turned away.
/// </summary>
public static class HowitzerShellBuilder
{
    public const float SHELL_GRAVITY = 1.5f;

    // The fuse's reach, well past the shell's skin. It also keeps a step's travel under half of it, so the step meets a
    // moving aircraft as an ordinary contact: a fast body held short of one would only trail just behind it.
    private const float FUSE_RADIUS = 1.5f;
    private const float FLIGHT_LIMIT = 6f;
    private const float BLAST_RADIUS = 3.5f;
    private const float BLAST_SIZE = 2.6f;
    private const int BLAST_POOL_SIZE = 6;
    private const float BLAST_VOLUME = 0.7f;
    private const float GLOW_SIZE = 2.2f;
    private const float TRAIL_TIME = 0.9f;
    private const float TRAIL_WIDTH = 0.7f;

    private static readonly Color[] s_TracerColors = [new(1f, 0.3f, 0.12f)];
    private static readonly Color s_Smoke = new(0.45f, 0.45f, 0.47f, 0.8f);

    public static ExplosiveProjectile CreateTemplate()
    {
        var body = FallingBodyTemplate.Create("HowitzerShell", GameLayers.SHELL, FUSE_RADIUS);
        var root = body.GameObject;

        var shell = root.AddComponent<ExplosiveProjectile>();
        shell.m_PhysicsBody = body;
        shell.m_GravityMultiplier = SHELL_GRAVITY;
        shell.m_MaxTime = FLIGHT_LIMIT;
        shell.m_DetonationLayers = ProjectileLayers.DETONATION_MASK;
        shell.m_Explosion = new Explosion
        {
            m_EffectRadius = BLAST_RADIUS,
            m_EffectableLayers = ProjectileLayers.PLAYER_MASK,
            m_FX = CreateBlastPool(),
        };
        AddVisual(shell);
        return shell;
    }

    private static FXPool CreateBlastPool()
    {
        var pool = KillBlast.CreatePool(BLAST_SIZE);
        pool.m_InitialPoolSize = BLAST_POOL_SIZE;
        SoundComponents.AddRandomPlayer(pool.m_FXTemplate!.GameObject, GameAudio.Current.InGame, BLAST_VOLUME, [SoundClips.BombBlast]);
        return pool;
    }

    /// <summary>A dark shell with a red glow riding on it and a grey trail; the trail is the projectile's, cleared as it goes back.</summary>
    private static void AddVisual(ExplosiveProjectile _Shell)
    {
        var visualObject = new GameObject("ShellVisual", _Shell.Transform);
        var model = new MeshBuilder();
        model.Add(Mesh.Sphere, Vector3.Zero, Quaternion.Identity, new Vector3(0.7f, 0.7f, 1.1f), VehiclePalette.DarkGrey);
        model.Add(Mesh.Cylinder, new Vector3(0f, 0f, -0.3f), Quat.Euler(90f, 0f, 0f), new Vector3(0.74f, 0.12f, 0.74f), VehiclePalette.Red);
        VehicleTemplateBuilder.AddPart(visualObject.Transform, "ShellModel", model.ToMesh("HowitzerShell"), VehicleMaterials.Paint);

        var glow = TracerVisualBuilder.AddGlow(new GameObject("Glow", visualObject.Transform), GLOW_SIZE);

        var trail = visualObject.AddComponent<TrailRenderer>();
        trail.Time = TRAIL_TIME;
        trail.StartWidth = TRAIL_WIDTH;
        trail.EndWidth = 0.1f;
        trail.StartColor = s_Smoke;
        trail.EndColor = s_Smoke with { A = 0f };
        _Shell.m_Trail = trail;

        var visual = visualObject.AddComponent<MachineGunProjectileVisual>();
        visual.m_Projectile = _Shell;
        visual.m_ParticleSystem = glow;
        visual.m_TrailRenderer = trail;
        visual.m_RendererSettings = TracerMaterials.Create("HowitzerShellMaterials", "HowitzerShell", s_TracerColors);
    }
}
