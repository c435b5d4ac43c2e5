using ShootingSystem;
using Vantor.Content.Assets;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Content;

public sealed class UpgradeContentTests : GameTestBase
{
    [Fact]
    public void Every_damage_step_on_sale_makes_the_gun_hit_harder()
    {
        var damage = EconomyAssets.Create().Damage;
        var shooter = SceneObjects.Create<Shooter>("Gun");
        var previous = 0f;

        for (var step = 0; step <= damage.GetMaxStep(); step++)
        {
            shooter.DamageMultiplier.Value = damage.GetValueAtStep(step);
            Assert.Equal(damage.GetValueAtStep(step), shooter.DamageMultiplier.Value, 4);
            Assert.True(shooter.DamageMultiplier.Value > previous, $"step {step} adds nothing");
            previous = shooter.DamageMultiplier.Value;
        }
    }
}
