using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Rolls a vehicle's body into its turns, checking the heading every little while so the roll does not flicker.</summary>
public class VehicleVisualController : DestroyableEntityVisualController
{
    /// <summary>0 switches the roll off.</summary>
    public float m_RollLerpSpeed;
    public float m_RollAngle = 40f;
    public float m_AngleUpdateInterval = 0.5f;
    public float m_RollThresholdAngle = 0.1f;

    private Transform m_Transform = null!;
    private Vector3 m_LastFwd;
    private float m_TargetAngle;
    private float m_AngleUpdateTimer;

    protected override void Awake()
    {
        base.Awake();
        m_Transform = Transform;
        m_LastFwd = m_Transform.Forward;
        m_TargetAngle = m_Transform.LocalEulerAngles.Z;
    }

    protected override void Update()
    {
        var forward = m_Transform.Forward;
        if (Mathf.Approximately(m_RollLerpSpeed, 0f))
        {
            m_LastFwd = forward;
            return;
        }
        m_AngleUpdateTimer -= Time.DeltaTime;
        if (m_AngleUpdateTimer <= 0f)
        {
            var turn = Vec3.SignedAngle(m_LastFwd, forward, Vec3.Down);
            m_TargetAngle = turn < -m_RollThresholdAngle ? -m_RollAngle : turn > m_RollThresholdAngle ? m_RollAngle : 0f;
            m_LastFwd = forward;
            m_AngleUpdateTimer = m_AngleUpdateInterval;
        }
        var euler = m_Transform.LocalEulerAngles;
        // Drawn every frame even when settled, so the random sequence stays the same.
        var step = Mathf.Clamp01(Time.DeltaTime * m_RollLerpSpeed * GameRandom.Value);
        var roll = Mathf.LerpAngle(euler.Z, m_TargetAngle, step);
        // A settled roll is left alone: writing the same angles back would only dirty the transform and its colliders.
        if (roll == euler.Z)
        {
            return;
        }
        euler.Z = roll;
        m_Transform.LocalEulerAngles = euler;
    }
}
