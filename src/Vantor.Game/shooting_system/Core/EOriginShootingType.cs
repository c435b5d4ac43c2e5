namespace ShootingSystem;

public enum EOriginShootingType
{
    /// <summary>One bullet from every origin per shot.</summary>
    SIMULTANEOUS = 0,

    /// <summary>One bullet per shot, the origins taken in turn.</summary>
    CYCLE = 1,
}
