/*
 * Checks how spent resources fill the buildings of a base and what that writes to the save. Most
 * tests build a BaseRig, call Init, optionally overwrite the saved state, and then call
 * UpdateProgression. They read the outcome from LastBaseProgression, which describes the latest
 * spend, and from rig.Saved, which carries over between spends. The first two tests skip the
 * controller and work on BaseData and BaseBuilding directly. The amounts follow from the rig's
 * base of 1000 resources and 300 coins.
 */
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor.Game.Tests.Base;

public sealed class BaseProgressionTests : GameTestBase
{
    [Fact]
    public void Building_shares_floor_the_resources_round_the_rewards_and_leave_the_remainders_to_the_last()
    {
        // Three factors of 0.3 give 300 each, which would leave 100 of the 1000 unassigned, so the
        // last building needs 400. In the same way 0.25 of 300 coins is 75, and the last building
        // gets 300 - 75 - 75 = 150.
        var data = BaseRig.Base("Shares", null, null);
        data.InitBuildings();

        Assert.Equal([300, 300, 400], data.m_Buildings.Select(b => b.RequiredResources));
        Assert.Equal([75, 75, 150], data.m_Buildings.Select(b => b.RewardAmount));
        Assert.Equal([0, 1, 2], data.m_Buildings.Select(b => b.Index));
        Assert.All(data.m_Buildings, b => Assert.Same(data, b.Base));
    }

    [Theory]
    [InlineData(125, 62)] // 62.5 rounds to the even 62
    [InlineData(127, 64)] // 63.5 rounds to the even 64
    public void A_reward_share_halfway_between_two_coins_rounds_to_the_even_one(int totalCoins, int expected)
    {
        var data = new BaseData { m_RequiredResources = 10, m_TotalCoinRewards = totalCoins };
        var building = new BaseBuilding { m_RewardFactor = 0.5f };

        // With -1 in both trailing arguments the reward comes from the factor: 125 * 0.5 = 62.5,
        // which becomes 62.
        building.Init(data, 0, -1, -1);

        Assert.Equal(expected, building.RewardAmount);
    }

    /// <summary>
    /// With a factor of 1.5, prestige 0 leaves 100 as it is, prestige 1 gives 150 and prestige 2
    /// gives 100 * 1.5 * 1.5 = 225.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 100)]
    [InlineData(1, 100, 150)]
    [InlineData(2, 100, 225)]
    public void The_prestige_factor_is_raised_to_the_saved_prestige(int prestige, int amount, int expected)
    {
        var rig = new BaseRig(prestigeFactor: 1.5f).Init();
        rig.Saved.m_CurrentPrestige = prestige;

        Assert.Equal(expected, rig.Controller.ApplyPrestigeFactor(amount));
    }

    [Fact]
    public void Spending_700_fills_two_buildings_and_part_of_the_third_and_books_their_coins_as_pending()
    {
        var rig = new BaseRig().Init();
        var start = IncrementalCurrency.GetCurrency();

        rig.Controller.UpdateProgression(700);

        var records = rig.Controller.LastBaseProgression.m_BuildingProgressions;
        // 700 splits into 300 + 300 + 100. The third building stops at 100 of 400, so its record
        // carries no coins.
        Assert.Equal([(0, 300, 300, 75), (0, 300, 300, 75), (0, 100, 400, 0)], records.Select(r => (r.m_StartResource, r.m_EndResource, r.m_RequiredResources, r.m_CurrencyGains)));
        // The pending 150 is the 75 coins of each finished building; the player's own balance must
        // not move yet.
        Assert.Equal((2, 100, 150), (rig.Saved.m_CompletedBuildings, rig.Saved.m_LastBuildingResources, rig.Saved.m_UntriggeredCurrency));
        Assert.Equal(start, IncrementalCurrency.GetCurrency());
        // The bar shows three buildings, two of them done, and the third at 100 / 400 = 0.25.
        Assert.Equal((3, 2, 0.25f), rig.Controller.GetBarProgression());
    }

    [Fact]
    public void A_later_spend_starts_from_the_saved_building_and_records_the_done_ones_as_full()
    {
        var rig = new BaseRig().Init();
        rig.Controller.UpdateProgression(700);

        rig.Controller.UpdateProgression(100);

        var records = rig.Controller.LastBaseProgression.m_BuildingProgressions;
        // The records still begin at the first building of the base. Finished ones run from 300 to
        // 300 with no coins, so a second spend can't pay them again, and the third goes on from
        // its saved 100.
        Assert.Equal([(300, 300, 0), (300, 300, 0), (100, 200, 0)], records.Select(r => (r.m_StartResource, r.m_EndResource, r.m_CurrencyGains)));
        Assert.Equal(200, rig.Saved.m_LastBuildingResources);
    }

    [Fact]
    public void Spending_exactly_1000_completes_the_base_moves_to_the_next_and_records_its_empty_first_building()
    {
        var hornet = BaseRig.RewardAircraft("Hornet");
        var rig = new BaseRig(rewards: [hornet]).Init();

        rig.Controller.UpdateProgression(1000);

        // Three buildings use up the whole 1000, and the fourth record is the next base's first
        // building at 0 to 0.
        var records = rig.Controller.LastBaseProgression.m_BuildingProgressions;
        Assert.Equal(4, records.Count);
        Assert.Same(rig.Regular[1], records[3].m_BaseBuilding!.Base);
        Assert.Equal((0, 0), (records[3].m_StartResource, records[3].m_EndResource));
        Assert.Equal([500], rig.Controller.LastBaseProgression.m_BaseRewards);
        Assert.Equal((1, 0, 0, 1), (rig.Saved.m_CurrentBaseIndex, rig.Saved.m_CompletedBuildings, rig.Saved.m_LastBuildingResources, rig.Saved.m_TotalBaseIndex));
        // The three building rewards add up to 300 coins, and completing the base adds its 500.
        Assert.Equal(300 + 500, rig.Saved.m_UntriggeredCurrency);
        Assert.Equal(["Hornet"], rig.Saved.m_UntriggeredPlanesIds);
        // After the move the two getters differ: one gives the base the spend began on, the other
        // the base the save now points to.
        Assert.Same(rig.Regular[0], rig.Controller.GetLastStartingBaseData());
        Assert.Same(rig.Regular[1], rig.Controller.GetSavedBaseData());
    }

    [Theory]
    [InlineData(0, 1, 0)] // the last regular base: prestige 1 on the first prestige base
    [InlineData(1, 2, 0)] // the last prestige base: the list starts over at prestige 2
    public void Completing_the_last_base_of_a_list_enters_the_next_prestige_on_the_first_prestige_base(int prestige, int expectedPrestige, int expectedIndex)
    {
        // The prestige factor of 1 keeps the rewards unscaled, so 500 or 800 shows directly which
        // completion reward was used. Both lists hold two bases, which makes index 1 the last in
        // either.
        var rig = new BaseRig(prestigeBases: 2, prestigeFactor: 1f).Init();
        rig.Saved.m_CurrentPrestige = prestige;
        rig.Saved.m_CurrentBaseIndex = 1;

        rig.Controller.UpdateProgression(1000);

        Assert.Equal((expectedPrestige, expectedIndex), (rig.Saved.m_CurrentPrestige, rig.Saved.m_CurrentBaseIndex));
        Assert.Same(rig.Prestige[0], rig.Controller.GetSavedBaseData());
        Assert.Equal(prestige == 0 ? 500 : 800, rig.Controller.LastBaseProgression.m_BaseRewards[0]);
    }

    [Fact]
    public void Fewer_than_two_regular_bases_log_an_error_and_play_goes_on()
    {
        // The capture has to be open before the rig is built, or an error logged during set-up
        // would be missed.
        using var log = new LogCapture();

        var rig = new BaseRig(regularBases: 1).Init();
        rig.Controller.UpdateProgression(100);

        Assert.True(log.Contains(LogLevel.Error, "At least 2 bases are required"));
        Assert.Equal(100, rig.Saved.m_LastBuildingResources);
    }
}
