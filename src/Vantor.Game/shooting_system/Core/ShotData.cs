using System.Numerics;

namespace ShootingSystem;

/// <summary>What one hit of a bullet carries to its target; each bullet reuses one instance for all its hits.</summary>
public class ShotData
{
    public virtual float DamageModifier { get; protected set; }

    public virtual Vector3 ImpactPoint { get; protected set; }

    public virtual void Setup(float _DamageModifier, Vector3 _ImpactPoint)
    {
        DamageModifier = _DamageModifier;
        ImpactPoint = _ImpactPoint;
    }
}
