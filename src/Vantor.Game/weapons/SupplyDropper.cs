using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Drops a projectile (a crate under a parachute) from high above, ahead of the aircraft, every so often; the crate
/// drifts down across the aircraft's path and lands. Its pools, and the pool of what the crate leaves on the ground,
/// are filled when the dropper wakes with the level.
/// </summary>
public class SupplyDropper : Behaviour, IWeapon
{
    public Projectile? m_ProjectileTemplate;
    public int m_PoolCapacity = 3;
    public float m_Interval = 18f;
    public float m_FirstDropDelay = 8f;

    /// <summary>How far ahead of the aircraft, flat, the crate is let go.</summary>
    public float m_AheadDistance = 150f;

    /// <summary>The height the crate is let go at, above the level's ground.</summary>
    public float m_DropHeight = 30f;

    /// <summary>How far from the level's middle the aircraft is looked for.</summary>
    public float m_SearchRange = 400f;

    public int m_TargetLayers;

    /// <summary>The crate's speed as it is let go, along the aircraft's heading and up; negative sinks it.</summary>
    public Vector2 m_DropVelocity = new(0f, -2f);

    private ObjectPool<Projectile>? m_Pool;
    private float m_Cooldown;

    public int GetLevel() => 0;

    protected override void Awake()
    {
        if (m_ProjectileTemplate is null)
        {
            Log.Warning($"Supply dropper {Name} has nothing to drop.", this);
            return;
        }
        m_Pool = Projectile.GetPreparedPool(m_ProjectileTemplate, m_PoolCapacity);
        if (m_ProjectileTemplate is ParachuteProjectile { m_PoolSpawnObject: true, m_SpawnObjectTemplate: { } dropped })
        {
            ParachuteProjectile.GetSpawnPool(dropped).Prewarm(m_PoolCapacity);
        }
    }

    protected override void OnEnable() => m_Cooldown = m_FirstDropDelay;

    protected override void Update()
    {
        if (m_Cooldown > 0f)
        {
            m_Cooldown -= Time.DeltaTime;
            return;
        }
        if (m_Pool is not null && NearestMovement.Find(Transform.Position, m_SearchRange, m_TargetLayers, out var aircraft))
        {
            Drop(aircraft.Transform);
            m_Cooldown = m_Interval;
        }
    }

    private void Drop(Transform _Aircraft)
    {
        var heading = Vec3.Normalized(new Vector3(_Aircraft.Forward.X, 0f, _Aircraft.Forward.Z));
        if (heading == Vector3.Zero)
        {
            return;
        }
        var place = _Aircraft.Position + (heading * m_AheadDistance);
        place.Y = Transform.Position.Y + m_DropHeight;
        var crate = m_Pool!.Get();
        crate.Transform.SetPositionAndRotation(place, Quat.LookRotation(heading, Vec3.Up));
        crate.GameObject.SetActive(true);
        crate.Initialize(this);
        var velocity = (heading * m_DropVelocity.X) + (Vec3.Up * m_DropVelocity.Y);
        crate.Launch(ref velocity, m_Pool);
    }
}
