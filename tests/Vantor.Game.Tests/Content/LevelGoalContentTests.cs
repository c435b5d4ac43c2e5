/*
 * Launches the whole game at a chosen level, lets the bot start play, and checks that the goal
 * banner shows the right text and then fades, or stays invisible where there is no goal.
 */
using GameArchitecture;
using Vantor.Bot;
using Vantor.Engine;
using Vantor.Game.Tests.WholeGame;

namespace Vantor.Game.Tests.Content;

public sealed class LevelGoalContentTests : WholeGameTestBase
{
    // The fuel depots, the first objectives level.
    private const int ObjectivesLevel = 4;

    [Theory]
    [InlineData(ObjectivesLevel, "Destroy 6 fuel depots")]
    [InlineData(2, "Bomb the tanks")]
    [InlineData(0, null)]
    public void A_level_with_a_goal_states_it_as_play_starts_and_lets_it_fade_and_the_first_level_has_none(int level, string? goal)
    {
        using var runner = LaunchAtLevel(level);
        Assert.True(BotRunner.RunUntilPhase(GamePhase.GAME, 20f), "the bot started the level");
        // Runs one more step after the phase change before the banner is looked up.
        BotRunner.Step();
        var banner = EngineObject.FindObjectOfType<LevelGoalBanner>(true);
        Assert.NotNull(banner);
        Assert.True(banner.GameObject.ActiveInHierarchy, "the banner is on screen");

        if (goal is null)
        {
            // Without a goal the banner object is still active, so its zero alpha is what hides
            // it.
            Assert.Equal(0f, banner.m_Group!.Alpha);
            return;
        }
        Assert.Equal(goal, banner.m_Text!.Value);
        Assert.Equal(1f, banner.m_Group!.Alpha, 0.01f);
        // The condition is never true, so this simply waits out the hold and the fade, with 0.2 s
        // to spare.
        BotRunner.RunUntil(() => false, banner.m_HoldDuration + banner.m_FadeDuration + 0.2f);
        Assert.Equal(0f, banner.m_Group.Alpha, 0.01f);
    }
}
