using Vantor.Engine;

namespace Vantor;

/// <summary>Replaces a rigid body's gravity by a scaled one.</summary>
public class GravityMultiplier : Behaviour
{
    public float m_Multiplier = 1f;
    public Rigidbody? m_PhysicsBody;

    /// <summary>One physics step of <paramref name="_Multiplier"/> times the world's gravity on a body's vertical speed.</summary>
    public static void AddScaledGravity(Rigidbody _Body, float _Multiplier)
    {
        var velocity = _Body.Velocity;
        velocity.Y += Time.FixedDeltaTime * _Multiplier * Physics.Gravity.Y;
        _Body.Velocity = velocity;
    }

    protected override void Awake()
    {
        if (m_PhysicsBody is not null)
        {
            m_PhysicsBody.UseGravity = false;
        }
    }

    protected override void FixedUpdate()
    {
        if (m_PhysicsBody is not null)
        {
            AddScaledGravity(m_PhysicsBody, m_Multiplier);
        }
    }
}
