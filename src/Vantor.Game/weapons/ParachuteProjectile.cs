using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor;

/// <summary>A projectile that drops an object (a crate) upright where it lands, turned to its heading.</summary>
public class ParachuteProjectile : Projectile
{
    private const int SPAWN_POOL_CAPACITY = 32;

    // What the pooled drops handed out, so that clearing the level takes every one back, used or not.
    private static readonly List<(ObjectPool<Transform> Pool, Transform Dropped)> s_Dropped = new();

    public Transform? m_SpawnObjectTemplate;
    public bool m_PoolSpawnObject;

    static ParachuteProjectile() => GameLoop.AfterReset += s_Dropped.Clear;

    /// <summary>
    /// The pool of a dropped object's template. New instances wait switched off far above the scene, so none is seen,
    /// or found by anything, before it lands.
    /// </summary>
    public static ObjectPool<Transform> GetSpawnPool(Transform _Template) =>
        ObjectPoolMap<Transform>.GetOrCreatePool(
            _Template,
            () =>
            {
                var spawned = Instantiate(_Template, s_HiddenPosition, Quaternion.Identity);
                spawned.GameObject.SetActive(false);
                return spawned;
            },
            null,
            static spawned => spawned.GameObject.SetActive(false),
            SPAWN_POOL_CAPACITY);

    /// <summary>Gives every pooled drop back to its pool (level clear).</summary>
    public static void ReleaseDropped()
    {
        foreach (var (pool, dropped) in s_Dropped)
        {
            if (dropped.IsAlive())
            {
                pool.Release(dropped);
            }
        }
        s_Dropped.Clear();
    }

    protected override void OnCollisionEnter(Collision _Collision)
    {
        if (m_SpawnObjectTemplate is not null && m_PhysicsBody is not null)
        {
            var yaw = Quat.ToEuler(m_PhysicsBody.Rotation).Y;
            var rotation = Quat.Euler(0f, yaw, 0f);
            var position = m_PhysicsBody.Position;
            if (m_PoolSpawnObject)
            {
                var pool = GetSpawnPool(m_SpawnObjectTemplate);
                var spawned = pool.Get();
                spawned.SetPositionAndRotation(position, rotation);
                spawned.GameObject.SetActive(true);
                s_Dropped.Add((pool, spawned));
            }
            else
            {
                Instantiate(m_SpawnObjectTemplate, position, rotation);
            }
        }
        ReleaseToPool();
    }
}
