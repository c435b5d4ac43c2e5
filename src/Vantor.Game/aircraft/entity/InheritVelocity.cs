using Vantor.Engine;

namespace Vantor;

/// <summary>Gives a body the velocity of another when it is switched on (a wreck keeps the aircraft's momentum).</summary>
public class InheritVelocity : Behaviour
{
    public Rigidbody? m_Target;
    public Rigidbody? m_RB;

    protected override void OnEnable()
    {
        if (m_Target is not null && m_RB is not null)
        {
            m_RB.Velocity = m_Target.Velocity;
        }
    }
}
