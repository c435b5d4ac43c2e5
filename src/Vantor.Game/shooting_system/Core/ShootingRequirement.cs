using Vantor.Engine;

namespace ShootingSystem;

/// <summary>Says whether a shooter may pull its trigger right now.</summary>
public abstract class ShootingRequirement : DataAsset
{
    public abstract void Init(Shooter _From);

    public abstract bool CanShoot(Shooter _From);
}
