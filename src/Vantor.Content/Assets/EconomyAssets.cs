using IncrementalFramework;

namespace Vantor.Content.Assets;

/// <summary>The coins and the two upgrades bought with them.</summary>
public sealed record EconomyAssets(CurrencyData Currency, IncrementalData Damage, IncrementalData Health)
{
    public const int STARTING_COINS = 100;

    // A player buys about one step a level once the price has levelled off, so two upgrades of this many steps last
    // to about level 300; past 100 steps a step adds as much as before, so it is still felt.
    public const int UPGRADE_STEPS = 200;

    private const float DAMAGE_PER_STEP = 0.01f;
    private const float HEALTH_PER_STEP = 2f;

    /// <summary>The gun's damage multiplier at the damage upgrade's last step: the gun must take this much.</summary>
    public const float TOP_DAMAGE_MULTIPLIER = 1f + (DAMAGE_PER_STEP * UPGRADE_STEPS);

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
                m_BaseValue = 1f,
                m_ValueIncrementationPerStep = DAMAGE_PER_STEP,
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
                m_ValueIncrementationPerStep = HEALTH_PER_STEP,
                m_MaxStep = UPGRADE_STEPS,
                m_BasePrice = BASE_PRICE,
                m_PriceMultiplier = PRICE_MULTIPLIER,
                m_MaxPrice = MAX_PRICE,
            });
}
