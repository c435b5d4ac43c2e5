using IncrementalFramework;

namespace Vantor.Content.Assets;

/// <summary>The coins and the two upgrades bought with them.</summary>
public sealed record EconomyAssets(CurrencyData Currency, IncrementalData Damage, IncrementalData Health)
{
    public const int STARTING_COINS = 100;

    // Enough steps that a player buying about one every level and a half still has some left past level 120.
    public const int UPGRADE_STEPS = 100;

    // Early steps come cheap and quick; the price then levels off at what one or two levels pay, so an upgrade stays
    // within reach every level or two for the whole campaign instead of climbing out of it.
    private const int BASE_PRICE = 100;
    private const float PRICE_MULTIPLIER = 1.08f;
    public const float MAX_PRICE = 1200f;

    public static EconomyAssets Create() =>
        new(
            new CurrencyData { Name = CurrencyData.RESOURCE_NAME, m_BaseAmount = STARTING_COINS },
            new IncrementalData
            {
                Name = "DamageIncremental",
                m_Key = "Damage",
                // Up to twice the damage at the last step: the gun's multiplier goes no higher.
                m_BaseValue = 1f,
                m_ValueIncrementationPerStep = 1f / UPGRADE_STEPS,
                m_MaxStep = UPGRADE_STEPS,
                m_BasePrice = BASE_PRICE,
                m_PriceMultiplier = PRICE_MULTIPLIER,
                m_MaxPrice = MAX_PRICE,
            },
            new IncrementalData
            {
                Name = "HealthIncremental",
                m_Key = "Health",
                m_BaseValue = 100f,
                m_ValueIncrementationPerStep = 2f,
                m_MaxStep = UPGRADE_STEPS,
                m_BasePrice = BASE_PRICE,
                m_PriceMultiplier = PRICE_MULTIPLIER,
                m_MaxPrice = MAX_PRICE,
            });
}
