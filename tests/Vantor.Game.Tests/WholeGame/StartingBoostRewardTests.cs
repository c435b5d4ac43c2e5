using IncrementalFramework;
using Vantor.Bot;
using Vantor.Content.Assets;
using Vantor.Engine;

namespace Vantor.Game.Tests.WholeGame;

public sealed class StartingBoostRewardTests : WholeGameTestBase
{
    // The first level (zero-based) the offer shows on.
    private const int BoostLevel = ServicesAssets.MIN_START_BOOST_LEVEL;

    [Fact]
    public void The_bot_takes_the_starting_boost_for_a_video_and_the_level_pays_its_reward_once()
    {
        using var runner = LaunchAtLevel(BoostLevel, settings: new BotSettings { SpinRewardWheel = false, BuyUpgrades = false });
        using var basePayments = new BasePayments();
        var ends = LevelEndRecord.Collect(runner);
        WaitForHomeScreen();
        var offer = EngineObject.FindObjectOfType<StartingBoostUI>(true)!;
        var watched = 0;
        Action<bool> onVideo = complete => watched += complete ? 1 : 0;
        offer.RVBUttonController!.OnVideoComplete.AddListener(onVideo);
        var balance = IncrementalCurrency.GetCurrency();
        var used = IncrementalCurrency.GetTotalCurrencyUsed();
        try
        {
            var result = PlayOne(runner);
            BackToMenu();
            WaitForHomeScreenAfterTheBase();

            Assert.Equal(1, watched);
            Assert.Equal(ends[^1].FixedReward + ends[^1].TargetCoins, result.Earned);
            Assert.Equal(balance + result.Earned + basePayments.Coins - (IncrementalCurrency.GetTotalCurrencyUsed() - used), IncrementalCurrency.GetCurrency());
        }
        finally
        {
            offer.RVBUttonController!.OnVideoComplete.RemoveListener(onVideo);
        }
    }
}
