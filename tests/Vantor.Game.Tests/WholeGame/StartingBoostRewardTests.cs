/*
 * Plays the first level that offers a starting boost and takes the offer by invoking its button,
 * since the bot does not. Listeners count the completed video and collect the level's end, while a
 * separate counter follows the coins paid by the base. Once the home screen is back, the level's
 * earnings and the whole coin balance are checked against those records.
 */
using GameArchitecture;
using IncrementalFramework;
using Vantor.Bot;
using Vantor.Content.Assets;
using Vantor.Content.Screens;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor.Game.Tests.WholeGame;

public sealed class StartingBoostRewardTests : WholeGameTestBase
{
    // The first level (zero-based) the offer shows on.
    private const int BoostLevel = ServicesAssets.MIN_START_BOOST_LEVEL;

    // The in-game screen shows the offer a moment after the level starts.
    private const float TapAfterSeconds = 3f;

    [Fact]
    public void Taking_the_starting_boost_for_a_video_leaves_the_level_paying_its_reward_once()
    {
        using var runner = LaunchAtLevel(BoostLevel, settings: new BotSettings { SpinRewardWheel = false, BuyUpgrades = false });
        using var basePayments = new BasePayments();
        var ends = LevelEndRecord.Collect(runner);
        WaitForHomeScreen();
        var offer = EngineObject.FindObjectOfType<StartingBoostUI>(true)!;
        var watched = 0;
        Action<bool> onVideo = complete => watched += complete ? 1 : 0;
        // The bot leaves the offer alone: the test takes it, as a player would, once it shows.
        GamePhaseChanged onPhase = phase =>
        {
            if (phase == GamePhase.GAME)
            {
                // The button is looked up when the delay ends, not when the phase changes. If it
                // is not showing then, nothing is clicked and the count of watched videos stays at
                // 0, which fails the test.
                Tweens.DelayedCall(TapAfterSeconds, () => EngineObject.FindObjectsOfType<Button>()
                    .FirstOrDefault(b => b.Name == WeaponHudBuilder.BOOST_BUTTON_NAME && b.IsActiveAndEnabled)?.OnClick.Invoke());
            }
        };
        offer.RVBUttonController!.OnVideoComplete.AddListener(onVideo);
        GameRule.onGamePhaseChanged += onPhase;
        // Both are read before play, so later payments and spending can be told apart from what
        // the save already held.
        var balance = IncrementalCurrency.GetCurrency();
        var used = IncrementalCurrency.GetTotalCurrencyUsed();
        try
        {
            var result = PlayOne(runner);
            BackToMenu();
            WaitForHomeScreenAfterTheBase();

            Assert.Equal(1, watched);
            Assert.Equal(ends[^1].FixedReward + ends[^1].TargetCoins, result.Earned);
            // With 100 coins before, 50 earned, 30 from the base and 20 spent, the balance must be
            // 160; a reward paid twice would break the sum.
            Assert.Equal(balance + result.Earned + basePayments.Coins - (IncrementalCurrency.GetTotalCurrencyUsed() - used), IncrementalCurrency.GetCurrency());
        }
        finally
        {
            // The phase event is static and would keep calling this handler in later tests.
            GameRule.onGamePhaseChanged -= onPhase;
            offer.RVBUttonController!.OnVideoComplete.RemoveListener(onVideo);
        }
    }
}
