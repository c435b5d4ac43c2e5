/*
 * Checks that an aircraft's maximum health and active gun follow two upgrades, both when the
 * controller starts and when a step is gained later. CreateController wires a controller with
 * three guns that take over at damage steps 0, 5 and 10. Steps set before that call test the
 * starting state, and steps set after it test the updates, which must stop once the controller is
 * destroyed.
 */
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Economy;

public sealed class PlayerIncrementalControllerTests : GameTestBase
{
    private readonly IncrementalData m_Health = new() { m_Key = "Health", m_MaxStep = 20, m_BaseValue = 100f, m_ValueIncrementationPerStep = 10f };
    private readonly IncrementalData m_Damage = new() { m_Key = "Damage", m_MaxStep = 20, m_BaseValue = 1f, m_ValueIncrementationPerStep = 0.25f };

    private PlayerIncrementalController CreateController(out AircraftMachineGun[] guns)
    {
        var created = new AircraftMachineGun[3];
        // The fields are filled inside the callback, and the frame run below comes after it, so
        // the controller has its guns and data by its first frame.
        var controller = SceneObjects.Create<PlayerIncrementalController>("Aircraft", c =>
        {
            c.m_MaxHealthIncremental = m_Health;
            c.m_MachineGunDamageIncremental = m_Damage;
            c.m_Health = c.GameObject.AddComponent<Health>();
            c.m_MachineGuns = new IncrementalMachineGun[3];
            int[] fromSteps = [0, 5, 10];
            for (var i = 0; i < 3; i++)
            {
                var gunObject = new GameObject("Gun" + i, c.Transform);
                var shooter = gunObject.AddComponent<global::ShootingSystem.Shooter>();
                created[i] = gunObject.AddComponent<AircraftMachineGun>();
                created[i].m_Shooter = shooter;
                c.m_MachineGuns[i] = new IncrementalMachineGun { m_MachineGun = created[i], m_MinIncrementalLevel = fromSteps[i] };
            }
        });
        guns = created;
        GameLoop.RunFrame(0.01f);
        return controller;
    }

    /// <summary>
    /// Step 7 is past 5 but short of 10, so the second gun is chosen; step 10 already counts as
    /// reached for the third.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(7, 1)]
    [InlineData(10, 2)]
    public void The_last_gun_whose_step_is_reached_is_the_only_one_active_with_the_damage_value(int damageStep, int activeGun)
    {
        m_Damage.SetStep(damageStep);

        var controller = CreateController(out var guns);

        for (var i = 0; i < guns.Length; i++)
        {
            Assert.Equal(i == activeGun, guns[i].GameObject.ActiveSelf);
        }
        Assert.Same(guns[activeGun], controller.CurrentMachineGun);
        var multiplier = guns[activeGun].DamageMultiplier;
        // The raw value can leave the multiplier's range: step 7 asks for 1 + 7 × 0.25 = 2.75, so
        // the expected value is clamped in the same way.
        Assert.Equal(Math.Clamp(m_Damage.GetCurrentValue(), multiplier.MinMaxValues.X, multiplier.MinMaxValues.Y), multiplier.Value);
    }

    [Fact]
    public void Bought_steps_update_health_and_gun_until_the_controller_is_destroyed()
    {
        m_Health.SetStep(2);
        var controller = CreateController(out var guns);
        // 100 + 2 × 10 = 120.
        Assert.Equal(120f, controller.m_Health!.m_MaxHealth);

        m_Health.IncrementStep();
        m_Damage.SetStep(5);
        // The current health rises with the maximum, from 120 to 130.
        Assert.Equal(130f, controller.m_Health.CurrentAmount);
        Assert.True(guns[1].GameObject.ActiveSelf);
        // 2.25 asked; the gun's multiplier range tops out at 2.
        Assert.Equal(2f, guns[1].DamageMultiplier.Value);

        EngineObject.DestroyImmediate(controller.GameObject);
        m_Health.IncrementStep();
        // Step 4 would mean 140; staying at 130 shows that the destroyed controller no longer
        // listens.
        Assert.Equal(130f, controller.m_Health.m_MaxHealth);
    }
}
