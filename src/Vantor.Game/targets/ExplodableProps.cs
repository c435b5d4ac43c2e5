/*
 * Reacts to explosions only, passing their force, centre, radius and lift to the body as one
 * impulse.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>A loose prop that blasts throw about.</summary>
public class ExplodableProps : Behaviour, IEffectable
{
    public Rigidbody? m_PhysicsBody;

    public void ApplyEffect(BaseEffect _Effect)
    {
        if (_Effect is not ExplosionEffect explosion || m_PhysicsBody is null)
        {
            return;
        }
        // A kinematic body ignores forces, so this must come first; the prop stays loose
        // afterwards.
        m_PhysicsBody.IsKinematic = false;
        m_PhysicsBody.AddExplosionForce(explosion.m_Force, explosion.m_Position, explosion.m_Radius, explosion.m_UpwardsModifier, ForceMode.Impulse);
    }
}
