/*
 * Destroys one tank twice and records each coin reward raised on the static event. A single entry,
 * with the tank's coins and the display flag set, shows that the second call pays nothing.
 */
using System.Numerics;
using Vantor.Content.Vehicles;
using Vantor.Engine;

namespace Vantor.Game.Tests.Content;

public sealed class VehicleRewardTests : GameTestBase
{
    [Fact]
    public void Destroying_a_vehicle_pays_its_coins_once_and_shows_them()
    {
        var rewards = new List<(int Amount, bool Shown)>();
        Action<CoinReward> onRewarded = r => rewards.Add((r.Amount, r.DisplayOnUI));
        CoinReward.onRewardedCoins += onRewarded;
        try
        {
            var tank = EngineObject.Instantiate(VehicleTemplates.Create().Tank, Vector3.Zero, Quaternion.Identity);
            GameLoop.RunFrame(0.02f);

            tank.Destroy();
            tank.Destroy();

            Assert.Equal([(VehicleTemplates.TankStats.Coins, true)], rewards);
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test.
            CoinReward.onRewardedCoins -= onRewarded;
        }
    }
}
