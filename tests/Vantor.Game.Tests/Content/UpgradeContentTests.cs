/*
 * Walks the damage upgrade from step 0 to its max step on each roster aircraft's gun. Misses are
 * gathered in a list, so one run names each failing aircraft and step.
 */
using Vantor.Content.Assets;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Content;

public sealed class UpgradeContentTests : GameTestBase
{
    [Fact]
    public void Every_damage_step_on_sale_makes_every_roster_aircrafts_gun_hit_harder()
    {
        var damage = EconomyAssets.Create().Damage;
        var faults = new List<string>();

        foreach (var aircraft in ContentRoster.Create())
        {
            var gun = aircraft.m_MachineGun!;
            var previous = 0f;
            for (var step = 0; step <= damage.GetMaxStep(); step++)
            {
                // Read back after writing, because the multiplier has its own range: a value
                // beyond it would be sold but not taken.
                gun.DamageMultiplier.Value = damage.GetValueAtStep(step);
                if (MathF.Abs(gun.DamageMultiplier.Value - damage.GetValueAtStep(step)) > 1e-4f || gun.DamageMultiplier.Value <= previous)
                {
                    faults.Add($"{aircraft.ID}: step {step} sells x{damage.GetValueAtStep(step)}, the gun takes x{gun.DamageMultiplier.Value}");
                }
                previous = gun.DamageMultiplier.Value;
            }
        }
        Assert.Empty(faults);
    }
}
