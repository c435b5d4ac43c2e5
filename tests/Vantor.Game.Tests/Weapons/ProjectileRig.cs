using System.Numerics;
using Vantor.Engine;

namespace Vantor.Game.Tests.Weapons;

/// <summary>
/// A projectile template of kind <typeparamref name="T"/> (ball of radius 0.2 with a trail) and its pool, under the
/// shared parent that the game rule makes (made here too unless the test leaves it to the rule).
/// </summary>
internal sealed class ProjectileRig<T> where T : Projectile, new()
{
    public ProjectileRig(Action<T>? _Configure = null, bool _MakeSharedParent = true)
    {
        if (_MakeSharedParent)
        {
            Projectile.InitPoolParent(32);
        }
        var template = GameObject.CreateTemplate("Shell");
        Template = template.AddComponent<T>();
        var body = template.AddComponent<Rigidbody>();
        body.UseGravity = false;
        Template.m_PhysicsBody = body;
        template.AddComponent<SphereCollider>().Radius = 0.2f;
        Template.m_Trail = template.AddComponent<TrailRenderer>();
        _Configure?.Invoke(Template);
        Pool = Projectile.GetOrCreatePool(Template, 4);
    }

    public T Template { get; }

    public ObjectPool<Projectile> Pool { get; }

    /// <summary>Takes a projectile, places and activates it, and launches it with <paramref name="_Velocity"/>.</summary>
    public T Launch(Vector3 _Position, Vector3 _Velocity)
    {
        var projectile = (T)Pool.Get();
        projectile.Transform.Position = _Position;
        projectile.GameObject.SetActive(true);
        projectile.m_Trail!.SetPositions([_Position, _Position + Vec3.Up]);
        projectile.Launch(ref _Velocity, Pool);
        return projectile;
    }
}
