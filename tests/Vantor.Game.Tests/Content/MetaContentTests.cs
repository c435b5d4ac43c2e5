/*
 * Checks that the base, aircraft and saga map content agree with one another: building shares with
 * base totals, rewards with the roster, and map nodes with the level at which bases begin. The
 * data is built afresh in each test and compared without running any frames.
 */
using Vantor.Content.Base;
using Vantor.Content.Saga;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.Content;

public sealed class MetaContentTests : GameTestBase
{
    [Fact]
    public void The_bases_are_three_to_five_buildings_whose_layouts_match_them_and_whose_shares_add_up()
    {
        var (regular, prestige) = BaseAssets.Create(ContentRoster.Create());

        Assert.True(regular.Length >= 4);
        Assert.True(prestige.Length >= 2);
        Assert.All(regular.Concat(prestige), data =>
        {
            Assert.InRange(data.m_Buildings.Length, 3, 5);
            Assert.Equal(data.m_Buildings.Length, data.m_BaseLayoutTemplate!.BuildingCount);
            // The shares are summed after this call, and must come to exactly the base's totals,
            // with nothing lost when they are split among three to five buildings.
            data.InitBuildings();
            Assert.Equal(data.m_RequiredResources, data.m_Buildings.Sum(b => b.RequiredResources));
            Assert.Equal(data.m_TotalCoinRewards, data.m_Buildings.Sum(b => b.RewardAmount));
            Assert.All(data.m_Buildings, b => Assert.True(b.RequiredResources > 0 && b.RewardAmount > 0));
            Assert.False(string.IsNullOrEmpty(data.m_DisplayName));
        });
        Assert.All(prestige, data => Assert.True(data.m_PrestigeCompleteReward > 0));
    }

    [Fact]
    public void Every_aircraft_after_the_starter_is_some_base_s_reward_in_roster_order()
    {
        var roster = ContentRoster.Create();
        var (regular, prestige) = BaseAssets.Create(roster);

        // Bases that give no aircraft drop out; the rest stay in order, regular bases before
        // prestige ones.
        var rewards = regular.Concat(prestige).Select(data => data.m_CompleteAircraft).Where(aircraft => aircraft is not null);

        // The first roster entry is the starter and is nobody's reward. The sequences are compared
        // item by item, so a missing, repeated or swapped aircraft fails.
        Assert.Equal(roster.Skip(1), rewards);
    }

    [Fact]
    public void The_saga_map_has_a_node_per_level_before_the_base_and_three_cycled_chapters_each_over_its_own_backdrop()
    {
        var controller = SagaMapBuilder.Build(new GameObject("Screens").Transform);
        var map = controller.m_SagaMap!;
        var rule = new VantorGameRule();

        // The onboarding nodes must run out exactly where the player's base begins, or the map and
        // the rule would disagree on the level.
        Assert.Equal(rule.MinPlayerBaseLevel, map.m_OnboardingSections.Sum(section => section.GetNodesCount()));
        Assert.True(map.m_CyclingSections.Length >= 3);
        var sections = map.m_OnboardingSections.Concat(map.m_CyclingSections).ToArray();
        Assert.Equal(sections.Length, sections.Select(section => section.m_SagaMapSection3D).Distinct().Count());
        // A section may have spare placements, but never fewer than its nodes, or a node would
        // have no place on the backdrop.
        Assert.All(sections, section => Assert.True(section.m_SagaMapSection3D!.NodePlacements.Length >= section.GetNodesCount()));
    }
}
