using GameArchitecture;
using Vantor.Bot;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.WholeGame;

/// <summary>Whole-game runs with the real content, a fixed seed and the bot playing, in a fresh data folder.</summary>
public abstract class WholeGameTestBase : DataFolderTestBase
{
    protected const int Seed = 11;

    /// <summary>Generous for one level; a level still running after it is stuck.</summary>
    protected const float LevelSeconds = LevelSession.MaxLevelSeconds;

    // The home screen's texts settle a frame after the menu is entered; the bot is still reading it then.
    private const int HomeScreenSettleFrames = 2;

    protected static VantorGameRule Rule => GameRule.GetCurrent<VantorGameRule>()!;

    /// <summary>The level the home screen shows, as the player reads it.</summary>
    protected static string HomeLevelLabel => EngineObject.FindObjectOfType<LevelUI>()!.m_TextObj!.Value;

    protected static BotRunner Launch(BotSettings? settings = null, string? storeFile = null) =>
        BotRunner.Launch(new BotRunOptions { Seed = Seed, StoreFile = storeFile, Bot = settings ?? new BotSettings() });

    /// <summary>Runs until the game has booted into its home screen (the bot presses play a moment later).</summary>
    protected static void WaitForHomeScreen()
    {
        Assert.True(BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, 5f), "booted into the menu");
        GameLoop.RunFrames(HomeScreenSettleFrames, BotRunner.FrameSeconds);
    }

    /// <summary>Runs until the home screen is back, ready for the next level.</summary>
    protected static void BackToMenu() =>
        Assert.True(BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, 30f), "back on the menu after the level");

    /// <summary>A store file whose save has won <paramref name="level"/> levels, so that level is the next one played.</summary>
    protected string StoreAt(int level)
    {
        var store = Data.File("store.json");
        var save = $"{{\\\"Level\\\":{level},\\\"CurrentAircraftID\\\":\\\"Falcon\\\",\\\"m_UnlockedAircrafts\\\":[\\\"Falcon\\\"]}}";
        File.WriteAllText(store, $"{{\"ints\":{{}},\"floats\":{{}},\"strings\":{{\"PlayerSave\":\"{save}\"}}}}");
        return store;
    }

    protected static LevelResult PlayOne(BotRunner runner) =>
        runner.PlayLevel(LevelSeconds) ?? throw new Xunit.Sdk.XunitException($"level {Rule.GetLevel() + 1} did not end within {LevelSeconds} s of play");
}
