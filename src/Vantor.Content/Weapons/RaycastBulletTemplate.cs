using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The bare template every gun's sweeping bullet starts from; the caller dresses it with its look.</summary>
public static class RaycastBulletTemplate
{
    public static RaycastBullet Create(string _Name, float _Speed, float _LifeTime, float _Radius, int _HitLayerMask) =>
        Create<RaycastBullet>(_Name, _Speed, _LifeTime, _Radius, _HitLayerMask);

    /// <summary>The same template with a sweeping bullet of another kind (one that falls, say).</summary>
    public static TBullet Create<TBullet>(string _Name, float _Speed, float _LifeTime, float _Radius, int _HitLayerMask)
        where TBullet : RaycastBullet, new()
    {
        var bullet = GameObject.CreateTemplate(_Name).AddComponent<TBullet>();
        bullet.m_Speed = _Speed;
        bullet.m_LifeTime = _LifeTime;
        bullet.m_Radius = _Radius;
        bullet.m_HitLayerMask = _HitLayerMask;
        return bullet;
    }
}
