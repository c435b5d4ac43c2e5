using GameArchitecture;
using SimpleSave;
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

    protected static BotRunner Launch(BotSettings? settings = null, string? storeFile = null, int seed = Seed) =>
        BotRunner.Launch(new BotRunOptions { Seed = seed, StoreFile = storeFile, Bot = settings ?? new BotSettings() });

    /// <summary>
    /// About what the balance run's bot has bought of each upgrade by the first bosses and pool levels: a player meets
    /// them upgraded, and their enemies are tuned for that.
    /// </summary>
    protected const int UpgradeStepsByThePools = 20;

    /// <summary>A launch from a save that has won <paramref name="level"/> levels, in its own store file.</summary>
    /// <param name="moreSaveFields">Further fields of the save record, each led by a comma, such as its base progress.</param>
    /// <param name="upgradeSteps">Steps already bought of each upgrade, as a player reaching the level has.</param>
    protected BotRunner LaunchAtLevel(int level, int seed = Seed, string moreSaveFields = "", BotSettings? settings = null, int upgradeSteps = 0)
    {
        var store = Data.File($"store-{level}.json");
        KeyValueStore.UseFile(store);
        KeyValueStore.SetString(PlayerSave.PLAYER_SAVE_KEY, $$"""{"Level":{{level}}{{moreSaveFields}}}""");
        if (upgradeSteps > 0)
        {
            var economy = Vantor.Content.Assets.EconomyAssets.Create();
            KeyValueStore.SetInt(economy.Damage.m_Key, upgradeSteps);
            KeyValueStore.SetInt(economy.Health.m_Key, upgradeSteps);
        }
        KeyValueStore.Save();
        return Launch(settings, store, seed);
    }

    /// <summary>Runs until the game has booted into its home screen (the bot presses play a moment later).</summary>
    protected static void WaitForHomeScreen()
    {
        Assert.True(BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, 5f), "booted into the menu");
        GameLoop.RunFrames(HomeScreenSettleFrames, BotRunner.FrameSeconds);
    }

    /// <summary>Runs until the home screen is back, ready for the next level.</summary>
    protected static void BackToMenu() =>
        Assert.True(BotRunner.RunUntilPhase(GamePhase.MAIN_MENU, 30f), "back on the menu after the level");

    /// <summary>From the base levels on the home screen comes back once the bot has poured the level's base currency.</summary>
    protected static void WaitForHomeScreenAfterTheBase() =>
        Assert.True(BotRunner.RunUntil(() => EngineObject.FindObjectOfType<LevelUI>() is not null, 30f), "the home screen is back after the base");

    protected static LevelResult PlayOne(BotRunner runner) =>
        runner.PlayLevel(LevelSeconds) ?? throw new Xunit.Sdk.XunitException($"level {Rule.GetLevel() + 1} did not end within {LevelSeconds} s of play");
}
