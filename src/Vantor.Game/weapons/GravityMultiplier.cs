using Vantor.Engine;

namespace Vantor;

/// <summary>Replaces a rigid body's gravity by a scaled one.</summary>
public class GravityMultiplier : Behaviour
{
    public float m_Multiplier = 1f;
    public Rigidbody? m_PhysicsBody;

    protected override void Awake()
    {
        if (m_PhysicsBody is not null)
        {
            m_PhysicsBody.UseGravity = false;
        }
    }

    protected override void FixedUpdate()
    {
        if (m_PhysicsBody is null)
        {
            return;
        }
        var velocity = m_PhysicsBody.Velocity;
        velocity.Y += Time.FixedDeltaTime * m_Multiplier * Physics.Gravity.Y;
        m_PhysicsBody.Velocity = velocity;
    }
}
