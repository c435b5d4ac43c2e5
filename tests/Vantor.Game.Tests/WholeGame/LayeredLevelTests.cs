/*
 * Finds a shore run level among the pool levels, lets the bot play it and samples the aircraft's
 * height and the clouds' alpha until the play phase ends. The samples are folded into a few
 * extremes and flags, which are checked after the level is won. The height must go from the shore
 * down to the water and back, and the clouds must thicken and then clear.
 */
using GameArchitecture;
using Vantor.Bot;
using Vantor.Content.Levels;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

public sealed class LayeredLevelTests : WholeGameTestBase
{
    [Fact]
    public void The_shore_run_dives_to_the_water_and_climbs_back_with_the_clouds_passing_meanwhile()
    {
        using var runner = LaunchShoreRun();
        var clouds = EngineObject.FindObjectOfType<FakeCloudBackground>()!;
        Assert.True(BotRunner.RunUntilPhase(GamePhase.GAME, 30f), "the level started");
        var aircraft = Rule.PlayerAircraft!;
        Assert.Equal(ShoreRunLevel.SHORE_ALTITUDE, aircraft.Transform.Position.Y, 1);

        var lowest = float.MaxValue;
        var highestAfterDive = 0f;
        var cloudiest = 0f;
        var clearAtCruise = false;
        BotRunner.RunUntil(() =>
        {
            var height = aircraft.Transform.Position.Y;
            lowest = MathF.Min(lowest, height);
            // The lowest height never rises again, so this stays true once the aircraft has come
            // within 0.5 of the water. Without it the starting height, already at the shore's
            // altitude, would pass for the climb back.
            if (lowest < ShoreRunLevel.WATER_ALTITUDE + 0.5f)
            {
                highestAfterDive = MathF.Max(highestAfterDive, height);
            }
            var alpha = clouds.Material!.Color.A;
            cloudiest = MathF.Max(cloudiest, alpha);
            // Both must hold in the same frame: fully clear clouds during the descent or the climb
            // do not count.
            clearAtCruise |= alpha == 0f && MathF.Abs(height - ShoreRunLevel.WATER_ALTITUDE) < 0.01f;
            return Rule.GetCurrentPhase() != GamePhase.GAME;
        }, LevelSeconds);

        Assert.Equal(GamePhase.SUCCESS, Rule.GetCurrentPhase());
        // Zero decimals compares the heights rounded to whole units.
        Assert.Equal(ShoreRunLevel.WATER_ALTITUDE, lowest, 0);
        Assert.Equal(ShoreRunLevel.SHORE_ALTITUDE, highestAfterDive, 0);
        Assert.True(cloudiest >= 0.9f, $"the clouds reached only {cloudiest}");
        Assert.True(clearAtCruise, "the clouds were gone once the aircraft held the water altitude");
    }

    // The pools pick by weighted chance: take the first level number past the designed levels that its seed gives it.
    private BotRunner LaunchShoreRun()
    {
        for (var level = 10; level < 60; level++)
        {
            // A fresh launch draws from the same random state whatever the level: the seed must change with it.
            var runner = LaunchAtLevel(level, Seed + level, upgradeSteps: UpgradeStepsByThePools);
            WaitForHomeScreen();
            if (Rule.CurrentLevel!.Name.StartsWith("ShoreRun", StringComparison.Ordinal))
            {
                // The matching runner is handed over still running and the caller disposes it; a
                // level that does not match is disposed before the next launch.
                return runner;
            }
            runner.Dispose();
        }
        throw new Xunit.Sdk.XunitException("no level from 10 to 59 was the shore run");
    }
}
