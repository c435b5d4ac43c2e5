using System.Numerics;
using Ostra.SingleFileUtilities;
using Vantor.Engine;

namespace Vantor;

/// <summary>A projectile that drops an object (a crate) upright where it lands, turned to its heading.</summary>
public class ParachuteProjectile : Projectile
{
    private const int SPAWN_POOL_CAPACITY = 32;

    public Transform? m_SpawnObjectTemplate;
    public bool m_PoolSpawnObject;

    protected override void OnCollisionEnter(Collision _Collision)
    {
        if (m_SpawnObjectTemplate is not null && m_PhysicsBody is not null)
        {
            var yaw = Quat.ToEuler(m_PhysicsBody.Rotation).Y;
            var rotation = Quat.Euler(0f, yaw, 0f);
            var position = m_PhysicsBody.Position;
            if (m_PoolSpawnObject)
            {
                var template = m_SpawnObjectTemplate;
                var pool = ObjectPoolMap<Transform>.GetOrCreatePool(
                    template,
                    () => Instantiate(template, s_HiddenPosition, Quaternion.Identity),
                    null,
                    static spawned => spawned.GameObject.SetActive(false),
                    SPAWN_POOL_CAPACITY);
                var spawned = pool.Get();
                spawned.SetPositionAndRotation(position, rotation);
                spawned.GameObject.SetActive(true);
            }
            else
            {
                Instantiate(m_SpawnObjectTemplate, position, rotation);
            }
        }
        ReleaseToPool();
    }
}
