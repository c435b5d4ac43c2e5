using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Supply drops: now and then a power-up crate under a parachute is let go high ahead of the aircraft and drifts down
/// across its path. Caught on the way down, or shot open where it lands, it speeds the machine gun up.
/// </summary>
public static class SupplyDropBuilder
{
    private const float CRATE_RADIUS = 0.9f;

    // The canopy holds the fall to a few metres a second: about six seconds from the drop height to the ground.
    private const float CANOPY_DRAG = 2f;
    private const float FALL_GRAVITY = 1f;
    private const float FALL_LIMIT = 15f;
    private const float INTERVAL = 18f;
    private const float FIRST_DROP_DELAY = 8f;
    private const float AHEAD_DISTANCE = 150f;
    private const float DROP_HEIGHT = 30f;

    public static ParachuteProjectile CreateTemplate()
    {
        var body = FallingBodyTemplate.Create("SupplyDrop", GameLayers.SHELL, CRATE_RADIUS);
        var root = body.GameObject;
        body.Drag = CANOPY_DRAG;
        PowerUpContent.BuildVisual(root.Transform);

        var drop = root.AddComponent<ParachuteProjectile>();
        drop.m_PhysicsBody = body;
        drop.m_GravityMultiplier = FALL_GRAVITY;
        drop.m_MaxTime = FALL_LIMIT;
        drop.m_SpawnObjectTemplate = PowerUpContent.CreateContainer(PowerUp.Type.FireRate, PowerUpContent.FIRE_RATE_NAME, PowerUpContent.FIRE_RATE_STEP).Transform;
        drop.m_PoolSpawnObject = true;
        return drop;
    }

    /// <summary>Adds a dropper of <paramref name="_Drop"/> to the level, dropping only while the level is played.</summary>
    public static void AddTo(Level _Level, ParachuteProjectile _Drop)
    {
        var droppers = new GameObject("SupplyDrops", _Level.Transform);
        var dropper = droppers.AddComponent<SupplyDropper>();
        dropper.m_ProjectileTemplate = _Drop;
        dropper.m_Interval = INTERVAL;
        dropper.m_FirstDropDelay = FIRST_DROP_DELAY;
        dropper.m_AheadDistance = AHEAD_DISTANCE;
        dropper.m_DropHeight = DROP_HEIGHT;
        dropper.m_TargetLayers = ProjectileLayers.PLAYER_MASK;
        droppers.AddComponent<WeaponsHeldOutsidePlay>().m_Weapons = [dropper];
    }
}
