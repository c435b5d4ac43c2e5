/*
 * Switches the missile view on when a shot passes the checks in OnMissileShot, and off again
 * through StopFollowingMissile, which hit, death and teardown all reach. The followed missile and
 * the flag are set and cleared together, so one missile holds the view at a time.
 */
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>The missile view: it rides behind the player's guided missile, one at a time, until that missile hits.</summary>
public partial class CameraController
{
    private const string PLAYER_TAG = "Player";

    /// <summary>Follow the player's guided missiles with the missile view.</summary>
    public bool m_TrackMissile;
    public VirtualCamera? m_ProjectileCamera;

    private Action<GuidedRaycastBullet, Shooter>? m_OnMissileShot;
    private Action<GuidedRaycastBullet>? m_OnFollowedMissileHit;
    private Action<Bullet>? m_OnFollowedMissileDeath;
    private GuidedRaycastBullet? m_FollowedMissile;
    private bool m_IsFollowingMissile;

    public bool IsFollowingMissile => m_IsFollowingMissile;

    private void StartTrackingMissiles()
    {
        SetViewActive(m_ProjectileCamera, false);
        if (!m_TrackMissile)
        {
            return;
        }
        m_OnMissileShot = OnMissileShot;
        // Kept in fields because unsubscribing needs an equal delegate; a lambda written anew at
        // the removal would not match.
        m_OnFollowedMissileHit = _ => StopFollowingMissile();
        m_OnFollowedMissileDeath = _ => StopFollowingMissile();
        GuidedRaycastBullet.onShot += m_OnMissileShot;
    }

    private void StopTrackingMissiles()
    {
        // Null when tracking was off at the start; testing the delegate rather than m_TrackMissile
        // stays right if that flag changes later.
        if (m_OnMissileShot is not null)
        {
            GuidedRaycastBullet.onShot -= m_OnMissileShot;
        }
        StopFollowingMissile();
    }

    private void OnMissileShot(GuidedRaycastBullet _Missile, Shooter _Shooter)
    {
        // The tag is read from the shooter's root, so a gun nested below the player counts. A shot
        // fired during a follow is skipped, not queued.
        if (m_IsFollowingMissile || m_ProjectileCamera is null || _Shooter.Transform.Root.GameObject.Tag != PLAYER_TAG)
        {
            return;
        }
        m_ProjectileCamera.Follow = _Missile.Transform;
        m_ProjectileCamera.LookAt = _Missile.Transform;
        m_FollowedMissile = _Missile;
        _Missile.onGuidedMissileHit += m_OnFollowedMissileHit;
        // A missile that loses its target ages out without hitting: the view must not stay on its pooled copy.
        _Missile.OnDeath += m_OnFollowedMissileDeath;
        SetViewActive(m_ProjectileCamera, true);
        m_IsFollowingMissile = true;
    }

    private void StopFollowingMissile()
    {
        // Both handlers come off whichever event fired, so a reused missile cannot end a later
        // follow.
        if (m_FollowedMissile is not null)
        {
            m_FollowedMissile.onGuidedMissileHit -= m_OnFollowedMissileHit;
            m_FollowedMissile.OnDeath -= m_OnFollowedMissileDeath;
            m_FollowedMissile = null;
        }
        if (!m_IsFollowingMissile)
        {
            return;
        }
        SetViewActive(m_ProjectileCamera, false);
        Aim(m_ProjectileCamera, null);
        m_IsFollowingMissile = false;
    }
}
