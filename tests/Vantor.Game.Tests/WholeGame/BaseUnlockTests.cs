using Vantor.Bot;

namespace Vantor.Game.Tests.WholeGame;

public sealed class BaseUnlockTests : WholeGameTestBase
{
    [Fact]
    public void The_bot_pours_a_won_level_into_the_base_by_holding_and_its_completion_unlocks_the_next_aircraft()
    {
        // The first base's last building is all that is left to build.
        // The level's own base resources, not the reward wheel's multiple, are what is left to pour.
        using var runner = LaunchAtLevel(3, moreSaveFields: ",\"BaseData\":{\"m_CompletedBuildings\":2}", settings: new BotSettings { SpinRewardWheel = false });
        WaitForHomeScreen();
        var result = PlayOne(runner);
        Assert.Equal(LevelOutcome.Won, result.Outcome);

        Assert.True(BotRunner.RunUntil(() => VantorSave.Load().UnlockedAircrafts.Contains("Hornet"), 30f), "the base was completed and its aircraft unlocked");
        // The unlock preview that follows makes it the player's aircraft.
        Assert.True(BotRunner.RunUntil(() => VantorSave.Load().CurrentAircraftID == "Hornet", 10f), "the preview selected the new aircraft");
        var unlocked = VantorSave.Load();
        Assert.Equal(1, unlocked.BaseData.m_CurrentBaseIndex);
        Assert.Equal(0, unlocked.BaseData.m_UntriggeredCurrency);
    }
}
