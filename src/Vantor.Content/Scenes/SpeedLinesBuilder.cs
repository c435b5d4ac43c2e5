using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Scenes;

/// <summary>
/// Streaks of air rushing past the camera during play, in two sets: a calm default one, and one whose density follows
/// the aircraft's speed for when the remote configuration turns the camera effect on.
/// </summary>
public static class SpeedLinesBuilder
{
    // Ahead of and a little below the camera, so the streaks fly past the lens around the aircraft.
    private static readonly Vector3 s_OffsetFromCamera = new(0f, -3f, 26f);
    private static readonly Color s_Streak = new(1f, 1f, 1f, 0.55f);
    private static readonly Color s_FaintStreak = new(0.92f, 0.96f, 1f, 0.3f);

    private const float DEFAULT_RATE = 40f;

    public static (Transform Parent, GameObject Default, GameObject Effect, CameraSpeedParticle Speed) Build(Transform _Camera)
    {
        var parent = new GameObject("SpeedFX").Transform;
        parent.Position = _Camera.Position + s_OffsetFromCamera;
        var calm = AddLines(parent, "DefaultSpeedLines", DEFAULT_RATE);
        var effect = AddLines(parent, "EffectSpeedLines", 0f);
        var speed = effect.GameObject.AddComponent<CameraSpeedParticle>();
        parent.GameObject.SetActive(false);
        return (parent, calm.GameObject, effect.GameObject, speed);
    }

    private static ParticleSystem AddLines(Transform _Parent, string _Name, float _Rate)
    {
        var lines = new GameObject(_Name, _Parent).AddComponent<ParticleSystem>();
        lines.Looping = true;
        lines.Duration = 1f;
        lines.RateOverTime = _Rate;
        lines.MaxParticles = 200;
        lines.StartLifetime = new MinMaxFloat(0.35f, 0.6f);
        lines.StartSpeed = new MinMaxFloat(30f, 45f);
        lines.StartSize = new MinMaxFloat(0.12f, 0.25f);
        lines.StartColor = new MinMaxColor(s_Streak, s_FaintStreak);
        lines.Shape = new ParticleShape(ParticleShapeType.Cone, 14f, 8f);
        lines.SimulationSpace = ParticleSimulationSpace.World;
        lines.SizeOverLifetime = AnimationCurve.EaseInOut(0f, 0.4f, 1f, 1f);
        return lines;
    }
}
