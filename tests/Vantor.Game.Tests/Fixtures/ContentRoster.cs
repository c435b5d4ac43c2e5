using Vantor.Content;
using Vantor.Content.Assets;

namespace Vantor.Game.Tests.Fixtures;

/// <summary>The content's roster of player aircraft, built over a fresh economy.</summary>
public static class ContentRoster
{
    public static Aircraft[] Create()
    {
        var economy = EconomyAssets.Create();
        return AircraftRosterAssets.Create(economy.Health, economy.Damage);
    }
}
