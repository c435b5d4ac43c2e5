/*
 * Loads the rule scene, launches a projectile under the parent the rule made, and runs one frame
 * to show that entering the main menu returns it to its pool.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Weapons;

public sealed class ProjectileRuleTests : DataFolderTestBase
{
    [Fact]
    public void The_game_rule_makes_the_shared_parent_when_it_loads_and_clears_projectiles_with_the_level()
    {
        Moxlen.UseAds(new ScriptedAds { CloseAtOnce = true });
        RuleScene.Create();
        // If the rig made the parent itself, the name check below would pass without the rule.
        var rig = new ProjectileRig<Projectile>(_MakeSharedParent: false);
        var flying = rig.Launch(new Vector3(0f, 100f, 0f), new Vector3(0f, 0f, 10f));
        Assert.Equal("Projectiles", flying.Transform.Parent!.Name);

        // The first frame enters the main menu, which clears the previous level.
        GameLoop.RunFrame(GameLoop.DefaultDelta);

        Assert.False(flying.GameObject.ActiveSelf);
        Assert.Equal(1, rig.Pool.CountInactive);
    }
}
