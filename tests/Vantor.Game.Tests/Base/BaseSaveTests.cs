/*
 * Checks what the controller does at start-up with a save left by an earlier session. One test
 * plays two launches over the same store file and expects the pending rewards to be paid by the
 * second Init. The others write unusable values into the save before Init and expect them to be
 * corrected with a warning. In those tests the order matters: the save is edited first, then the
 * rig is started.
 */
using IncrementalFramework;
using SimpleSave;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Base;

public sealed class BaseSaveTests : DataFolderTestBase
{
    [Fact]
    public void Pending_coins_and_aircraft_of_a_quit_in_the_middle_of_the_fill_are_paid_at_the_next_launch()
    {
        var store = Data.File("store.json");
        KeyValueStore.UseFile(store);
        var start = IncrementalCurrency.GetCurrency();
        // The first regular base needs 1000 resources, so pouring 1000 completes it and leaves its
        // coins and the Hornet pending.
        var first = new BaseRig(rewards: [BaseRig.RewardAircraft("Hornet")]).Init();
        first.Coins.SetBaseCurrencyReward(1000);
        first.Controller.IsActive = true;
        // The spend is saved when the view opens; the player quits before any of it is shown.
        KeyValueStore.Save();
        Assert.Equal(start, IncrementalCurrency.GetCurrency());

        // These steps stand for a restart. The loaded save must leave memory and the store must be
        // opened from the file again, or the second rig would see the first one's objects instead
        // of what was written to disk.
        GameLoop.Reset();
        PlayerSave.ClearLoadedSaveFromMemory();
        KeyValueStore.UseFile(store);
        var second = new BaseRig(rewards: [BaseRig.RewardAircraft("Hornet")]).Init();

        // 300 coins come from the three buildings and 500 from completing the base.
        Assert.Equal(start + 300 + 500, IncrementalCurrency.GetCurrency());
        var save = VantorSave.Load();
        Assert.Contains("Hornet", save.UnlockedAircrafts);
        Assert.Equal("Hornet", save.CurrentAircraftID);
        // The pending coins and aircraft are cleared once paid, so another launch wouldn't pay
        // them twice, while the progress to base 1 stays.
        Assert.Equal((0, 1), (second.Saved.m_UntriggeredCurrency, second.Saved.m_CurrentBaseIndex));
        Assert.Empty(second.Saved.m_UntriggeredPlanesIds);
    }

    [Fact]
    public void Bad_saved_base_data_loads_to_a_sound_state_with_warnings_and_keeps_the_pending_coins()
    {
        var saved = VantorSave.Load().BaseData;
        // The rig has two regular bases, so index 7 points past the list. The two negative numbers
        // can't be valid progress either.
        saved.m_CurrentBaseIndex = 7;
        saved.m_CompletedBuildings = -2;
        saved.m_LastBuildingResources = -50;
        saved.m_UntriggeredCurrency = 120;
        // No base offers an aircraft called Ghost, so that id is skipped with a warning, and the
        // Hornet after it must still be unlocked.
        saved.m_UntriggeredPlanesIds.AddRange(["Ghost", "Hornet"]);
        var start = IncrementalCurrency.GetCurrency();
        using var log = new LogCapture();

        var rig = new BaseRig(rewards: [BaseRig.RewardAircraft("Hornet")]).Init();

        Assert.Equal((0, 0, 0), (rig.Saved.m_CurrentBaseIndex, rig.Saved.m_CompletedBuildings, rig.Saved.m_LastBuildingResources));
        Assert.Equal(start + 120, IncrementalCurrency.GetCurrency());
        Assert.Contains("Hornet", VantorSave.Load().UnlockedAircrafts);
        Assert.DoesNotContain("Ghost", VantorSave.Load().UnlockedAircrafts);
        Assert.True(log.Contains(LogLevel.Warning, "Saved base index 7"));
        Assert.True(log.Contains(LogLevel.Warning, "'Ghost'"));
        Assert.True(log.Contains(LogLevel.Warning, "negative"));
        // A further spend shows that the corrected state can be played on: 100 goes into the first
        // building, starting from 0.
        rig.Controller.UpdateProgression(100);
        Assert.Equal(100, rig.Saved.m_LastBuildingResources);
    }

    [Fact]
    public void A_completed_building_count_past_the_base_leaves_its_last_building_to_fill()
    {
        var saved = VantorSave.Load().BaseData;
        saved.m_CompletedBuildings = 9;
        using var log = new LogCapture();

        var rig = new BaseRig().Init();
        // Three buildings allow 2 as the highest count of an unfinished base, so 9 becomes 2.
        // Spending 0 then runs the progression without filling anything, and the base must not
        // count as complete.
        rig.Controller.UpdateProgression(0);

        Assert.Equal((2, 0), (rig.Saved.m_CompletedBuildings, rig.Saved.m_CurrentBaseIndex));
        Assert.True(log.Contains(LogLevel.Warning, "completed building count 9"));
    }
}
