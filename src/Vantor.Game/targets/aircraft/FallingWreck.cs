/*
 * Integrates the fall by hand: enabling puts the wreck back at its parent's origin with no speed,
 * then each frame adds gravity, lowers it and spins it until it reaches the ground height.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>A shot-down aircraft's wreck: from where it was hit it tumbles down to the ground and lies there.</summary>
public class FallingWreck : Behaviour
{
    public float m_Gravity = 14f;
    public float m_TumbleSpeed = 200f;
    public float m_GroundHeight;

    private Transform m_Transform = null!;
    private float m_FallSpeed;

    protected override void Awake() => m_Transform = Transform;

    protected override void OnEnable()
    {
        m_FallSpeed = 0f;
        m_Transform.LocalPosition = Vector3.Zero;
        m_Transform.LocalRotation = Quaternion.Identity;
    }

    protected override void Update()
    {
        var position = m_Transform.Position;
        if (position.Y <= m_GroundHeight)
        {
            return;
        }
        var dt = Time.DeltaTime;
        m_FallSpeed += m_Gravity * dt;
        // With 0.1 s frames the first two drops are 0.14 and 0.28; the clamp keeps the last one
        // from going below ground.
        m_Transform.Position = new Vector3(position.X, Mathf.Max(position.Y - (m_FallSpeed * dt), m_GroundHeight), position.Z);
        m_Transform.Rotate(new Vector3(m_TumbleSpeed * 0.3f * dt, 0f, m_TumbleSpeed * dt), Space.Self);
    }
}
