using System.Numerics;

namespace Vantor;

/// <summary>A blast: its damage plus what loose bodies need to be thrown by it.</summary>
public class ExplosionEffect : DamageEffect
{
    public float m_Force;
    public float m_UpwardsModifier;
    public float m_Radius;

    /// <summary>World position of the blast centre.</summary>
    public Vector3 m_Position;
}
