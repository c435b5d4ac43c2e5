namespace ShootingSystem;

/// <summary>A fixed damage per bullet and a fixed interval between pulls.</summary>
public class StaticShootingData : ShootingData
{
    public float m_Damage = 5f;
    public float m_ShootingSpeed = 0.18f;

    public override float GetDamage() => m_Damage;

    public override float GetShootingSpeed() => m_ShootingSpeed;
}
