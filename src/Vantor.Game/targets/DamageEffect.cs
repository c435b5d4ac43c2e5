/*
 * Carries the damage that DestroyableEntity.ApplyEffect negates and passes to its health.
 */
namespace Vantor;

public class DamageEffect : BaseEffect
{
    public float m_Damage;
}
