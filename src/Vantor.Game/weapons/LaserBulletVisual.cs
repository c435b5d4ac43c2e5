/*
 * Ties a laser's beam to the shooter that fired it, so the start follows a moving gun. Init stores
 * the start point in the shooter's space, OnBulletHit stores the struck point, and LateUpdate
 * rebuilds the start from the first and stretches the line to the second. The hit flag links the
 * three: the line shows only after a hit, until the next Init lowers the flag.
 */
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>A laser: glows at the muzzle, and once it has hit, draws a beam from the muzzle to the hit point.</summary>
public class LaserBulletVisual : PrimaryBulletVisual
{
    public Vector3 m_HitPointOffset;
    public ParticleSystem? m_LaserStart;
    public ParticleSystem? m_LaserEnd;
    public LineRenderer? m_LaserVisual;

    protected Transform? m_LaserStartTr;
    protected Transform? m_LaserEndTr;
    protected bool m_HasHit;
    protected Transform? m_OriginShooter;
    protected Vector3 m_OriginLocalPos;
    protected Vector3 m_HitPoint = Vector3.Zero;
    protected readonly Vector3[] m_LaserPoints = new Vector3[2];

    protected override void Awake()
    {
        base.Awake();
        m_LaserStartTr = m_LaserStart?.Transform;
        m_LaserEndTr = m_LaserEnd?.Transform;
    }

    public override void Init(Bullet _Bullet, Vector3 _Pos, Vector3 _AimPoint)
    {
        base.Init(_Bullet, _Pos, _AimPoint);
        m_OriginShooter = _Bullet.Shooter?.Transform;
        // Without a shooter this keeps the world position, which LateUpdate does not read because
        // it moves the start effect only for a living shooter.
        m_OriginLocalPos = m_OriginShooter is null ? _Pos : m_OriginShooter.InverseTransformPoint(_Pos);
        m_HasHit = false;
        m_LaserEnd?.Stop(true);
        m_LaserEnd?.Clear(true);
        m_LaserStart?.Play(true);
    }

    public override void OnBulletHit(Bullet _Bullet, IShootingTarget? _Target, ShotData _ShotData)
    {
        base.OnBulletHit(_Bullet, _Target, _ShotData);
        m_HasHit = true;
        m_HitPoint = _ShotData.ImpactPoint + m_HitPointOffset;
        if (m_LaserEndTr is not null)
        {
            m_LaserEndTr.Position = m_HitPoint;
        }
        m_LaserEnd?.Play(true);
    }

    protected override void LateUpdate()
    {
        if (m_OriginShooter.IsAlive() && m_LaserStartTr is not null)
        {
            m_LaserStartTr.Position = m_OriginShooter!.Position + m_OriginShooter.Rotation.Rotate(m_OriginLocalPos);
        }
        if (m_LaserVisual is null)
        {
            return;
        }
        // Set before the early return, so a line left on by the previous shot goes off in the
        // first LateUpdate after Init.
        m_LaserVisual.Enabled = m_HasHit;
        if (!m_HasHit)
        {
            return;
        }
        // The visual still travels on after the hit: the flare stays where the beam strikes.
        if (m_LaserEndTr is not null)
        {
            m_LaserEndTr.Position = m_HitPoint;
        }
        // With no start effect the beam begins at the visual's own position.
        m_LaserPoints[0] = m_LaserStartTr?.Position ?? Transform.Position;
        m_LaserPoints[1] = m_HitPoint;
        m_LaserVisual.SetPositions(m_LaserPoints);
    }
}
