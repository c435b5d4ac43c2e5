using Vantor.Bot;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>The bot plays the shielded base: its command post can only fall once the dome's generators have.</summary>
public sealed class ShieldBaseLevelTests : WholeGameTestBase
{
    // Past the ten designed levels the pools cycle ground, air, sea, shield, boss.
    private const int ShieldLevel = 13;

    [Fact]
    public void The_guards_hold_fire_on_the_home_screen_and_the_command_post_takes_no_damage_until_the_generators_are_down_and_the_level_is_won_with_it()
    {
        using var runner = LaunchAtLevel(ShieldLevel);
        WaitForHomeScreen();
        var level = Rule.CurrentLevel!;
        var dome = level.GetComponentInChildren<ShieldDome>()!;
        var post = dome.m_MissileTargetablesParent!.GetComponentInChildren<Building>()!;
        // The base stands from the moment the level is prepared: its guards must not shell the aircraft on the runway.
        var guardWeapons = level.GetComponentsInChildren<WeaponsHeldOutsidePlay>().SelectMany(hold => hold.m_Weapons).ToArray();
        Assert.Equal(2, guardWeapons.Length);
        Assert.All(guardWeapons, weapon => Assert.False(weapon!.Enabled));
        var fallen = new List<string>();
        var postHitWhileShielded = false;
        Action<Objective> onDestroyed = objective => fallen.Add(objective.IsShieldGeneratorObjective ? "generator" : objective.Name);
        HealthDelegate onPostHit = _ => postHitWhileShielded |= !dome.IsShieldDisabled || dome.GameObject.ActiveSelf;
        Objective.onDestroyed += onDestroyed;
        post.m_Health!.onHealthChanged += onPostHit;
        try
        {
            var result = PlayOne(runner);

            Assert.Equal(LevelOutcome.Won, result.Outcome);
            Assert.Equal(["generator", "generator", "generator", "generator", "CommandPost"], fallen);
            Assert.False(postHitWhileShielded);
        }
        finally
        {
            Objective.onDestroyed -= onDestroyed;
        }
    }
}
