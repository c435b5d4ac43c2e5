namespace ShootingSystem;

/// <summary>Where a guided bullet starts: at its shooter, or in the sky above its target.</summary>
public enum EOrigin
{
    SHOOTER = 0,
    SKY = 1,
}
