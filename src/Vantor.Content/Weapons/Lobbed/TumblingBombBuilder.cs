using System.Numerics;
using ShootingSystem;
using Vantor.Content.Audio;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The heavy bomb: a rigid body released with a puff from the hatch, rolling and wobbling as it drops, that bursts
/// on the ground, under or beside what it was dropped on; the blast does the damage.
/// </summary>
public static class TumblingBombBuilder
{
    private const float RELEASE_SPEED = 8f;
    private const float GRAVITY = 2.6f;
    private const float BOMB_RADIUS = 0.7f;

    private const float BURST_SIZE = 3.2f;
    private const float ROLL_SECONDS = 0.9f;
    private const float WOBBLE_DEGREES = 14f;
    private const float MODEL_SCALE = 1.25f;

    private static readonly Color s_Puff = new(0.92f, 0.92f, 0.9f, 0.8f);

    public static WeaponData CreateWeapon() => BombDropperBuilder.CreateWeapon("HeavyBomb", CreateTemplate());

    public static PhysicsBullet CreateTemplate()
    {
        var body = FallingBodyTemplate.Create("HeavyBomb", GameLayers.BOMB, BOMB_RADIUS);
        var root = body.GameObject;

        var bomb = root.AddComponent<PhysicsBullet>();
        bomb.m_Body = body;
        bomb.m_Speed = RELEASE_SPEED;
        bomb.m_GravityMultiplier = GRAVITY;
        bomb.m_LifeTime = BombDropperBuilder.FALL_LIFE;
        bomb.m_DespawnDelay = BombDropperBuilder.BURST_TIME;
        bomb.m_Visual = AddVisual(root.Transform);
        return bomb;
    }

    private static AnimatedBulletVisual AddVisual(Transform _Bomb)
    {
        var visualObject = new GameObject("HeavyBombVisual", _Bomb);
        var model = BombDropperBuilder.BuildModel(visualObject.Transform);
        model.Transform.LocalScale = new Vector3(MODEL_SCALE);
        var tumble = model.AddComponent<Animation>();
        tumble.PlayAutomatically = false;
        tumble.Clip = CreateTumble();

        var burst = BlastParticles.Add(visualObject.Transform, BURST_SIZE, false);
        var visual = visualObject.AddComponent<AnimatedBulletVisual>();
        // Nose down as it leaves the hatch; the tumble turns the model about that.
        visual.m_Euler = new Vector3(90f, 0f, 0f);
        visual.m_Animation = tumble;
        visual.m_InitFX = [ReleasePuff(visualObject.Transform)];
        visual.m_ObjectToHideOnDeath = model;
        visual.m_OnImpact.AddPersistentListener(burst, static fire => fire.Play(true));
        WeaponSounds.AddBlast(visual);
        return visual;
    }

    /// <summary>A full roll about the nose each cycle, with the nose swinging a little either side.</summary>
    private static AnimationClip CreateTumble() => new("BombTumble", ROLL_SECONDS, isLooping: true)
    {
        Sampler = static (model, t) =>
        {
            var angle = t * MathF.Tau;
            model.Transform.LocalRotation = Quat.Euler(WOBBLE_DEGREES * MathF.Sin(angle), WOBBLE_DEGREES * MathF.Cos(angle), t * 360f);
        },
    };

    private static ParticleSystem ReleasePuff(Transform _Parent)
    {
        var puff = BlastParticles.AddBurst(new GameObject("ReleasePuff", _Parent), 1f, 0.3f, false);
        puff.StartColor = s_Puff;
        puff.StartSpeed = new MinMaxFloat(1f, 2.5f);
        puff.StartLifetime = new MinMaxFloat(0.3f, 0.6f);
        puff.StartSize = new MinMaxFloat(0.6f, 1.1f);
        puff.Bursts = [new ParticleBurst(0f, 6)];
        puff.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 0.6f, 1f, 1.4f);
        return puff;
    }
}
