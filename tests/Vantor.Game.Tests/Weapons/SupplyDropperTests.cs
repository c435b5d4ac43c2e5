/*
 * Follows a supply crate from its drop to the power-up it leaves, using the template that
 * SupplyDropBuilder makes. The constructor first creates the shared projectile parent and lays the
 * landing floor, which both tests need before anything is spawned. One test lets a SupplyDropper
 * release the crate ahead of the aircraft and land it on the floor; the other launches a crate by
 * hand above the aircraft so that it is caught in the air.
 */
using System.Numerics;
using Vantor.Content;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Weapons;

/// <summary>The supply drop as the levels carry it: its real crate, over the landing floor, with the game's layer pairs.</summary>
public class SupplyDropperTests : GameTestBase
{
    public SupplyDropperTests()
    {
        Projectile.InitPoolParent(32);
        LandingFloor.Lay();
    }

    [Fact]
    public void A_crate_let_go_ahead_of_the_aircraft_drifts_down_and_leaves_its_power_up_upright_where_it_lands_until_the_level_clears()
    {
        var aircraft = ConstantMover.At(new Vector3(0f, 12f, 0f));
        // A yaw of 90 degrees points the aircraft along +X, so a drop 100 ahead appears near X =
        // 100, and the landed container is expected to keep the same heading.
        aircraft.Transform.Rotation = Quat.Euler(0f, 90f, 0f);
        var drop = SupplyDropBuilder.CreateTemplate();
        var dropper = SceneObjects.Create<SupplyDropper>("SupplyDrops", d =>
        {
            d.m_ProjectileTemplate = drop;
            d.m_FirstDropDelay = 0f;
            d.m_AheadDistance = 100f;
            d.m_TargetLayers = ProjectileLayers.PLAYER_MASK;
        });
        var crates = ParachuteProjectile.GetSpawnPool(drop.m_SpawnObjectTemplate!);
        // The spawn pool is already filled to the dropper's capacity before the first drop.
        Assert.Equal(dropper.m_PoolCapacity, crates.CountInactive);

        GameLoop.RunSeconds(3f, 0.02f);
        var falling = EngineObject.FindObjectOfType<ParachuteProjectile>()!;
        Assert.InRange(falling.Transform.Position.X, 99f, 101f);
        // Held back by its canopy: a few metres a second, not a free fall.
        Assert.InRange(falling.m_PhysicsBody!.Velocity.Y, -8f, -2f);
        GameLoop.RunSeconds(10f, 0.02f);

        Assert.False(falling.GameObject.ActiveSelf);
        var container = EngineObject.FindObjectOfType<PowerUpContainer>()!;
        Assert.InRange(container.Transform.Position.Y, 0.5f, 1.5f);
        Assert.Equal(90f, container.Transform.EulerAngles.Y, 1);
        Assert.Equal(0f, Vec3.Angle(Vec3.Up, container.Transform.Up), 1);

        // Clearing projectiles also takes back what they have left on the ground, so no crate
        // stays active.
        Projectile.ReleaseAllToPool();

        Assert.False(container.GameObject.ActiveSelf);
        Assert.Equal(0, crates.CountActive);
    }

    [Fact]
    public void A_crate_that_comes_down_on_the_aircraft_opens_at_once_and_enemies_do_not_catch_it()
    {
        // The truck hangs at height 20, between the crate's start at 25 and the aircraft at 12, so
        // the crate must fall through it to be caught.
        var truck = new GameObject("Truck") { Layer = GameLayers.ENEMY }.AddComponent<BoxCollider>();
        truck.Transform.Position = new Vector3(0f, 20f, 0f);
        truck.Size = new Vector3(6f, 2f, 6f);
        ConstantMover.At(new Vector3(0f, 12f, 0f), _Radius: 1f);
        var pool = Projectile.GetOrCreatePool(SupplyDropBuilder.CreateTemplate(), 1);
        var crate = (ParachuteProjectile)pool.Get();
        crate.Transform.Position = new Vector3(0f, 25f, 0f);
        crate.GameObject.SetActive(true);
        var velocity = new Vector3(0f, -3f, 0f);
        crate.Launch(ref velocity, pool);
        var unlocked = new List<PowerUpContainer>();
        Action<PowerUpContainer> onUnlocked = unlocked.Add;
        // The event is static, so the handler is removed in the finally block; left on, it would
        // outlive this test.
        PowerUpContainer.onPowerUpUnlocked += onUnlocked;
        try
        {
            GameLoop.RunSeconds(6f, 0.02f);
        }
        finally
        {
            PowerUpContainer.onPowerUpUnlocked -= onUnlocked;
        }

        Assert.False(crate.GameObject.ActiveSelf);
        var container = Assert.Single(unlocked);
        // Opened at the aircraft's height of 12 or just above: lower than the truck, whose
        // underside is at 19, and well clear of the floor.
        Assert.InRange(container.Transform.Position.Y, 12f, 15f);
    }
}
