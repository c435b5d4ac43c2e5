using Vantor;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>An enemy missile locked onto the player's aircraft: it times its flight to arrive at a set impact time.</summary>
public class LockingEnemyRaycastBullet : GuidedRaycastBullet, IAircraftLocker
{
    /// <summary>Scaled time at which the missile should arrive.</summary>
    public float ImpactTime { get; private set; }

    /// <summary>The enemy launcher that fired it; set by that launcher.</summary>
    public LockingMissileLauncher? Launcher { get; set; }

    public void SetImpactTime(float _Time) => ImpactTime = Time.ScaledTime + _Time;

    /// <summary>The aircraft shook the lock off: the launcher stops locking, and with it every missile it fired.</summary>
    public void LockCleared(Aircraft _Aircraft) => Launcher?.LockCleared();

    public void TimeEnded(Aircraft _Aircraft)
    {
    }

    public Transform GetTransform() => Transform;

    /// <summary>While aiming, the speed that covers the remaining distance by the impact time.</summary>
    public override float GetCurrentSpeed()
    {
        if (!m_AimingTarget)
        {
            return base.GetCurrentSpeed();
        }
        // Once the impact time is reached, the missile arrives in the next step rather than stalling or flying backwards.
        var timeLeft = MathF.Max(ImpactTime - Time.ScaledTime, Time.FixedDeltaTime);
        return (Target!.Position - m_Transform.Position).Length() / timeLeft;
    }
}
