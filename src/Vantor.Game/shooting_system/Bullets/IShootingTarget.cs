namespace ShootingSystem;

/// <summary>Anything a bullet can hit.</summary>
public interface IShootingTarget
{
    void ReceiveHit(Bullet _Bullet, ShotData _ShotData);

    bool IsAlive();

    bool CanBeHit();

    /// <summary>How much of a bullet's hit budget one hit on this target uses.</summary>
    int GetPiercingCount();

    /// <summary>Subtracted from the hit distance when the hits of one sweep are ordered.</summary>
    float GetTargetSortingPriority();
}
