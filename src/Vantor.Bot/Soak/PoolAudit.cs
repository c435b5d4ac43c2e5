using FXPooling;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Counts pooled objects still in use. Pools keep their waiting copies inactive, so an active bullet, projectile or
/// effect in the scene is one taken from its pool and not given back; after a level is cleared there should be none.
/// </summary>
internal static class PoolAudit
{
    public static int ActivePooledObjects() =>
        EngineObject.FindObjectsOfType<Bullet>().Count
        + EngineObject.FindObjectsOfType<Projectile>().Count
        + EngineObject.FindObjectsOfType<PooledFX>().Count;
}
