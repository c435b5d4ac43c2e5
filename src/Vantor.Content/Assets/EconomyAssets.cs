using IncrementalFramework;

namespace Vantor.Content.Assets;

/// <summary>The coins and the two upgrades bought with them.</summary>
public sealed record EconomyAssets(CurrencyData Currency, IncrementalData Damage, IncrementalData Health)
{
    public const int STARTING_COINS = 100;

    // Damage stops at twice the gun's own, the shooter's ceiling (a longer damage upgrade outgrew the enemies and kept
    // the soak's heap growing). Health has three times as many steps, so a player buying about one step a level still
    // has one to buy up to about level 300, each adding as much as the first ones did.
    public const int DAMAGE_STEPS = 100;
    public const int HEALTH_STEPS = 300;

    private const float DAMAGE_PER_STEP = 1f / DAMAGE_STEPS;
    private const float HEALTH_PER_STEP = 2f;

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
                m_MaxStep = DAMAGE_STEPS,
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
                m_MaxStep = HEALTH_STEPS,
                m_BasePrice = BASE_PRICE,
                m_PriceMultiplier = PRICE_MULTIPLIER,
                m_MaxPrice = MAX_PRICE,
            });
}
