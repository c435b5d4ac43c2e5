using Vantor.Engine;

namespace Vantor;

/// <summary>A pooled projectile. Placeholder until bombs and projectiles land: no pool exists yet.</summary>
public class Projectile : Behaviour
{
    public static void InitPoolParent(int _BufferCapacity)
    {
    }

    public static void ReleaseAllToPool()
    {
    }
}
