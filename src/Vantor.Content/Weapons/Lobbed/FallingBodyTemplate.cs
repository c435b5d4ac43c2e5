using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// The bare template of a falling rigid body (shell, bomb, crate): a ball on its layer with a body whose own gravity is
/// off, since the projectile applies its own.
/// </summary>
public static class FallingBodyTemplate
{
    public static Rigidbody Create(string _Name, int _Layer, float _Radius)
    {
        var root = GameObject.CreateTemplate(_Name);
        root.Layer = _Layer;
        root.AddComponent<SphereCollider>().Radius = _Radius;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        return body;
    }
}
