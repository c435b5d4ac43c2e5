using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A homing sweeping bullet: turns toward its target each physics step, optionally appearing from the sky above it.</summary>
public class GuidedRaycastBullet : RaycastBullet
{
    public float m_TurnSpeed = 150f;
    public CurvedValue m_TurnSpeedBySpeed = CurvedValue.Default;

    /// <summary>Below this horizontal dot product the missile counts as having passed its target.</summary>
    public float m_PassTargetTestDot = -1f;

    /// <summary>Distance to the target within which the pass test runs.</summary>
    public float m_TestDotStartDistance = float.PositiveInfinity;
    public EOrigin m_Origin = EOrigin.SHOOTER;

    /// <summary>For <see cref="EOrigin.SKY"/>, the launch point relative to the target.</summary>
    public Vector3 m_OriginOffset;
    public float m_ActivationDelay;

    /// <summary>Never climb while above the target.</summary>
    public bool m_StayLowerThanTarget;

    /// <summary>Make a scenery impact at the activation point.</summary>
    public bool m_ForceCollisionOnActivation;

    /// <summary>
    /// Seconds after the shot when the missile gives up a chase and flies on to age out. A missile slower than its
    /// target would otherwise trail it forever and never go back to its pool; unlimited by default.
    /// </summary>
    public float m_ChaseTimeLimit = float.PositiveInfinity;

    protected bool m_AimingTarget;
    protected float m_ShotTime;
    protected bool m_Activated;
    protected Func<bool>? m_StopDelegate;
    protected bool m_ShouldTestPassTarget;

    // Joined by the launcher and the missile camera on every launch of a pooled missile: no allocation per launch.
    private readonly ListenerList<GuidedRaycastBullet> m_HitListeners = new();

    public static event Action<GuidedRaycastBullet, Shooter>? onShot;

    /// <summary>Raised at each of this missile's collisions; launchers and the missile camera listen after a launch.</summary>
    public event Action<GuidedRaycastBullet>? onGuidedMissileHit
    {
        add => m_HitListeners.Add(value);
        remove => m_HitListeners.Remove(value);
    }

    public Transform? Target { get; protected set; }

    public override void Shoot(Shooter _Shooter, SimpleComponentPool<Bullet> _Pool, WeaponData _Weapon, Vector3 _Direction)
    {
        base.Shoot(_Shooter, _Pool, _Weapon, _Direction);
        m_ShotTime = Time.ScaledTime;
        if (m_ActivationDelay > float.Epsilon)
        {
            Active = false;
            m_Activated = false;
        }
        else
        {
            Activate();
        }
        m_ShouldTestPassTarget = false;
        onShot?.Invoke(this, _Shooter);
    }

    /// <summary>Called by launchers right after the launch; a <see cref="EOrigin.SKY"/> missile jumps above its target.</summary>
    public virtual void SetTarget(Transform? _Target, Func<bool>? _StopDelegate)
    {
        Target = _Target;
        m_AimingTarget = _Target is not null;
        m_StopDelegate = _StopDelegate;
        if (m_Origin == EOrigin.SKY && _Target is not null)
        {
            m_Transform.Position = _Target.Position + m_OriginOffset;
        }
    }

    public virtual float GetSpeedPercent() => Mathf.Clamp01(GetCurrentSpeed() / m_Speed);

    /// <summary>A homing missile does not die of age while it aims; once dead it still lingers only its despawn delay.</summary>
    public override void UpdateLifetime()
    {
        if (!m_AimingTarget || !Active)
        {
            base.UpdateLifetime();
        }
    }

    public override void Hit(IShootingTarget? _Target)
    {
        base.Hit(_Target);
        m_HitListeners.Raise(this);
    }

    protected override void FixedUpdate()
    {
        if (Home())
        {
            Sweep();
        }
    }

    public override void MovementTick(float _Distance)
    {
        if (m_AimingTarget && m_StayLowerThanTarget && Target is not null && m_Transform.Position.Y > Target.Position.Y)
        {
            m_Forward = Vec3.Normalized(m_Forward with { Y = MathF.Min(m_Forward.Y, 0f) });
        }
        base.MovementTick(_Distance);
    }

    /// <summary>Activation and turning of one physics step; false while the missile is not active.</summary>
    protected bool Home()
    {
        if (!Active)
        {
            if (!m_Activated && Time.ScaledTime > m_ShotTime + m_ActivationDelay)
            {
                Activate();
            }
            if (!Active)
            {
                return false;
            }
        }
        if (m_AimingTarget && (!Target.IsAlive() || !Target!.GameObject.ActiveInHierarchy || (m_StopDelegate is not null && m_StopDelegate())
            || Time.ScaledTime > m_ShotTime + m_ChaseTimeLimit))
        {
            m_AimingTarget = false;
        }
        if (m_AimingTarget)
        {
            TurnTowardTarget(Target!.Position - m_Transform.Position);
        }
        m_Forward = m_Transform.Forward;
        return true;
    }

    private void Activate()
    {
        Active = true;
        m_Activated = true;
        if (m_ForceCollisionOnActivation)
        {
            CollideWith(m_Transform.Position);
        }
    }

    private void TurnTowardTarget(Vector3 _ToTarget)
    {
        if (!m_ShouldTestPassTarget && m_TestDotStartDistance > 0f && _ToTarget.LengthSquared() <= m_TestDotStartDistance * m_TestDotStartDistance)
        {
            m_ShouldTestPassTarget = true;
        }
        if (m_ShouldTestPassTarget)
        {
            var dot = Vector3.Dot(Flat(_ToTarget), Flat(m_Transform.Forward));
            if (m_PassTargetTestDot > dot && !Mathf.Approximately(m_PassTargetTestDot, dot))
            {
                // Passed it: fly on straight.
                m_AimingTarget = false;
            }
        }
        var turn = m_TurnSpeed * m_TurnSpeedBySpeed.GetValue(GetSpeedPercent()) * Time.FixedDeltaTime;
        m_Transform.Rotation = Quat.Slerp(m_Transform.Rotation, Quat.LookRotation(_ToTarget), turn);
    }

    private static Vector3 Flat(Vector3 _Vector) => Vec3.Normalized(_Vector with { Y = 0f });
}
