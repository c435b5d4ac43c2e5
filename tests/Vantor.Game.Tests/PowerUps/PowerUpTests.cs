/*
 * Follows a power-up from an unlocked container to the aircraft's machine gun. CreateAircraft puts
 * gun, aircraft and receiver on one object, and Unlock breaks a container by draining its health.
 * The unlock is announced through a static event, so tests that listen to it unsubscribe in a
 * finally block; otherwise a failed test would leave its handler active for later ones.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Weapons;

namespace Vantor.Game.Tests.PowerUps;

public class PowerUpTests : GameTestBase
{
    private const float Step = 0.02f;

    private static (Aircraft Aircraft, AircraftMachineGun Gun) CreateAircraft()
    {
        var gun = new MachineGunRig([0f]).Gun;
        var aircraft = gun.GameObject.AddComponent<Aircraft>();
        aircraft.m_MachineGun = gun;
        // The receiver links unlock events to the aircraft; without it no power-up would reach the
        // gun.
        gun.GameObject.AddComponent<PowerUpReceiver>().m_Aircraft = aircraft;
        return (aircraft, gun);
    }

    private static void Unlock(PowerUpContainer _Template)
    {
        var container = EngineObject.Instantiate(_Template);
        // 100 damage against the template's 10 health breaks the container in one hit.
        container.Health!.ModifyHealth(-100f);
    }

    [Fact]
    public void Fire_rate_power_ups_add_up_to_the_gun_limit_and_a_reset_takes_them_back()
    {
        var (aircraft, gun) = CreateAircraft();
        var template = PowerUpRig.Template(1f);
        for (var i = 0; i < 3; i++)
        {
            Unlock(template);
        }
        // The multiplier starts at 1 and gains 1 per container: three give 4. Five would give 6,
        // but the gun stops at 5, while the shot index still reaches 5.
        Assert.Equal((4f, 3), (gun.FireRateMultiplier.Value, gun.ShotIndex));
        Unlock(template);
        Unlock(template);
        Assert.Equal((5f, 5), (gun.FireRateMultiplier.Value, gun.ShotIndex));

        aircraft.Clear();
        Assert.Equal((1f, 0), (gun.FireRateMultiplier.Value, gun.ShotIndex));
    }

    [Fact]
    public void A_damage_power_up_is_announced_but_changes_nothing()
    {
        var (_, gun) = CreateAircraft();
        var announced = new List<PowerUpContainer>();
        PowerUpContainer.onPowerUpUnlocked += announced.Add;
        try
        {
            Unlock(PowerUpRig.Template(2f, PowerUp.Type.Damage));
        }
        finally
        {
            // Delegates made from the same method on the same list compare equal, so this removes
            // the handler added above.
            PowerUpContainer.onPowerUpUnlocked -= announced.Add;
        }
        Assert.Single(announced);
        Assert.Equal((1f, 0), (gun.FireRateMultiplier.Value, gun.ShotIndex));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shooting_a_container_or_flying_through_it_unlocks_its_power_up_exactly_once(bool _FlyThrough)
    {
        var container = EngineObject.Instantiate(PowerUpRig.Template(), new Vector3(0f, 0f, 10f), Quaternion.Identity);
        var unlocks = 0;
        Action<PowerUpContainer> count = _ => unlocks++;
        PowerUpContainer.onPowerUpUnlocked += count;
        try
        {
            if (_FlyThrough)
            {
                // At 20 units per second the mover reaches the container at z = 10 after half a
                // second and is well past it at 1.2 seconds.
                PowerUpRig.Mover(Vector3.Zero, new Vector3(0f, 0f, 20f));
                GameLoop.RunSeconds(1.2f, Step);
            }
            else
            {
                // Ten health drops to 4, then to zero; the third hit lands on a broken container
                // and must not unlock it again.
                container.Health!.ModifyHealth(-6f);
                container.Health!.ModifyHealth(-6f);
                container.Health!.ModifyHealth(-6f);
            }
        }
        finally
        {
            PowerUpContainer.onPowerUpUnlocked -= count;
        }
        Assert.Equal(1, unlocks);
        Assert.True(container.IsDestroyed);
    }
}
