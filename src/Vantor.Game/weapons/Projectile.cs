using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A pooled rigid-body projectile with its own gravity and life time; every projectile lives under one shared parent.
/// </summary>
public class Projectile : Behaviour
{
    private const string PARENT_NAME = "Projectiles";

    /// <summary>Where new pooled instances appear: far above the scene, never seen before use.</summary>
    protected static readonly Vector3 s_HiddenPosition = new(0f, 10000f, 0f);

    protected static List<Projectile>? m_ProjectilesBuffer;
    protected static Transform? m_ProjectilesParent;

    public float m_GravityMultiplier = 3f;
    public float m_MaxTime = 3f;
    public Rigidbody? m_PhysicsBody;
    public TrailRenderer? m_Trail;

    protected ObjectPool<Projectile>? m_Pool;
    protected float m_Timer;
    protected bool m_IsLaunched;
    protected bool m_HasTrail;

    static Projectile() => GameLoop.AfterReset += static () =>
    {
        m_ProjectilesBuffer = null;
        m_ProjectilesParent = null;
    };

    public event Action<IWeapon>? OnInitialized;

    public float GravityMultiplier => m_GravityMultiplier;

    /// <summary>Creates the shared parent and buffer; only the first call acts.</summary>
    public static void InitPoolParent(int _BufferCapacity)
    {
        if (m_ProjectilesBuffer is not null)
        {
            return;
        }
        m_ProjectilesParent = new GameObject(PARENT_NAME).Transform;
        m_ProjectilesBuffer = new List<Projectile>(_BufferCapacity);
    }

    /// <summary>
    /// The pool of <paramref name="_Template"/>. Its new instances wake where they are made, then wait switched off, so
    /// one made ahead of use neither falls nor lands; the launcher places and activates what it takes.
    /// </summary>
    public static ObjectPool<Projectile> GetOrCreatePool(Projectile _Template, int _DefaultCapacity) =>
        ObjectPoolMap<Projectile>.GetOrCreatePool(
            _Template,
            () =>
            {
                var projectile = Instantiate(_Template, s_HiddenPosition, Quaternion.Identity, m_ProjectilesParent);
                projectile.GameObject.SetActive(false);
                return projectile;
            },
            null,
            static projectile => projectile.GameObject.SetActive(false),
            _DefaultCapacity);

    /// <summary>The template's pool with <paramref name="_Count"/> projectiles made ahead, so firing takes them instead of making them.</summary>
    public static ObjectPool<Projectile> GetPreparedPool(Projectile _Template, int _Count)
    {
        var pool = GetOrCreatePool(_Template, _Count);
        pool.Prewarm(_Count);
        return pool;
    }

    /// <summary>Returns every projectile in flight to its pool, and what the drops left on the ground (level clear).</summary>
    public static void ReleaseAllToPool()
    {
        ParachuteProjectile.ReleaseDropped();
        if (m_ProjectilesBuffer is null || !m_ProjectilesParent.IsAlive())
        {
            return;
        }
        m_ProjectilesBuffer.Clear();
        m_ProjectilesParent!.GetComponentsInChildren(m_ProjectilesBuffer);
        foreach (var projectile in m_ProjectilesBuffer)
        {
            projectile.ReleaseToPool();
        }
        m_ProjectilesBuffer.Clear();
    }

    /// <summary>Tells the visuals which weapon fired it.</summary>
    public void Initialize(IWeapon _Sender) => OnInitialized?.Invoke(_Sender);

    protected override void Awake() => m_HasTrail = m_Trail is not null;

    protected override void Update()
    {
        if (!m_IsLaunched)
        {
            return;
        }
        if (m_Timer <= 0f)
        {
            ReleaseToPool();
            return;
        }
        m_Timer -= Time.DeltaTime;
    }

    /// <summary>Its own gravity in flight: the body's is expected to be off.</summary>
    protected override void FixedUpdate()
    {
        if (m_IsLaunched && m_PhysicsBody is not null)
        {
            Vantor.GravityMultiplier.AddScaledGravity(m_PhysicsBody, m_GravityMultiplier);
        }
    }

    protected override void OnCollisionEnter(Collision _Collision) => ReleaseToPool();

    public virtual void Launch(ref Vector3 _Velocity, ObjectPool<Projectile> _Pool)
    {
        if (m_PhysicsBody is not null)
        {
            m_PhysicsBody.Velocity = _Velocity;
            m_PhysicsBody.AngularVelocity = Vector3.Zero;
        }
        m_Pool = _Pool;
        m_IsLaunched = true;
        m_Timer = m_MaxTime;
    }

    /// <summary>Back to the pool, only when in flight: a projectile is never returned twice.</summary>
    protected void ReleaseToPool()
    {
        if (!m_IsLaunched)
        {
            return;
        }
        m_IsLaunched = false;
        m_Pool?.Release(this);
        if (m_HasTrail)
        {
            m_Trail!.Clear();
        }
    }
}
