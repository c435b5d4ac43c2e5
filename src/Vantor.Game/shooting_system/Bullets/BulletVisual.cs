using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>
/// Draws a bullet. Dissociated from it, the visual starts at the gun model's muzzle and travels as far as the
/// bullet does on a line toward the aim point, so the tracer joins the logical path at the precise-aim distance.
/// </summary>
public class BulletVisual : Behaviour
{
    private const float DIRECTION_EPSILON = 0.00001f;

    public bool m_DissociateFromLogic;
    public GameObject? m_ObjectToHideOnDeath;
    public TrailRenderer? m_Trail;
    public GameEvent m_OnImpact = new();
    public GameEvent m_OnDeath = new();

    protected Transform m_Transform = null!;
    protected Vector3 m_Forward;
    protected Bullet? m_Bullet;
    protected Transform? m_Parent;

    private readonly Action<Bullet, IShootingTarget?, ShotData> m_HitHandler;
    private readonly Action<Bullet> m_DeathHandler;

    public BulletVisual()
    {
        // Made once: subscribing per shot must not allocate.
        m_HitHandler = OnBulletHit;
        m_DeathHandler = OnBulletDeath;
    }

    public virtual void Init(Bullet _Bullet, Vector3 _Pos, Vector3 _AimPoint)
    {
        m_Transform = Transform;
        m_Parent = m_Transform.Parent;
        m_Bullet = _Bullet;
        _Bullet.OnHit += m_HitHandler;
        _Bullet.OnDeath += m_DeathHandler;
        if (m_DissociateFromLogic)
        {
            m_Transform.SetParent(null);
            m_Transform.Position = _Pos;
            var toAim = _AimPoint - _Pos;
            m_Forward = toAim.Length() > DIRECTION_EPSILON ? Vector3.Normalize(toAim) : Vector3.Zero;
        }
        m_Trail?.Clear();
        m_ObjectToHideOnDeath?.SetActive(true);
    }

    public virtual void OnBulletDeath(Bullet _Bullet)
    {
        m_ObjectToHideOnDeath?.SetActive(false);
        m_OnDeath.Invoke();
    }

    public virtual void OnBulletHit(Bullet _Bullet, IShootingTarget? _Target, ShotData _ShotData) => m_OnImpact.Invoke();

    /// <summary>Moves a dissociated visual as far as its bullet moved.</summary>
    public void UpdatePosition(float _DistanceTraveled)
    {
        if (m_DissociateFromLogic)
        {
            m_Transform.Position += m_Forward * _DistanceTraveled;
        }
    }

    public void Release()
    {
        // A bullet launched without its visual has nothing to undo.
        if (m_Bullet is null)
        {
            return;
        }
        m_Bullet.OnHit -= m_HitHandler;
        m_Bullet.OnDeath -= m_DeathHandler;
        m_Bullet = null;
        m_Trail?.Clear();
        m_Transform.SetParent(m_Parent);
    }
}
