/*
 * Checks the order in which a level's kind is decided: the onboarding list first, then the boss
 * flag, then the type of the pool whose turn it is.
 */
using Vantor.Bot;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

public sealed class LevelKindTests : GameTestBase
{
    [Theory]
    [InlineData(0, false, LevelKind.Onboarding)]
    [InlineData(1, true, LevelKind.Onboarding)]
    [InlineData(2, true, LevelKind.Boss)]
    [InlineData(2, false, "sea")]
    [InlineData(3, false, "air")]
    [InlineData(4, false, "sea")]
    [InlineData(-1, false, LevelKind.Unknown)]
    public void A_designed_level_counts_as_onboarding_even_when_it_is_a_boss_and_later_ones_as_boss_or_their_pools_type(int level, bool isBoss, string expected)
    {
        // Levels 0 and 1 are the onboarding ones, so level 2 takes the first pool (sea), 3 the
        // second (air) and 4 wraps round to sea.
        var catalogue = new LevelLoaderSettings
        {
            m_OnBoardingLevels = [LevelRig.Template("First"), LevelRig.Template("FirstBoss")],
            m_LevelPoolsCycle = [new LevelPool { m_LevelType = ELevelType.SEA }, new LevelPool { m_LevelType = ELevelType.AIR }],
        };

        Assert.Equal(expected, LevelKind.Of(catalogue, level, isBoss));
    }
}
