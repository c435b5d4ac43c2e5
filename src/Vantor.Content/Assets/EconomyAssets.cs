using IncrementalFramework;

namespace Vantor.Content.Assets;

/// <summary>The coins and the two upgrades bought with them.</summary>
public sealed record EconomyAssets(CurrencyData Currency, IncrementalData Damage, IncrementalData Health)
{
    public const int STARTING_COINS = 100;
    public const int UPGRADE_STEPS = 30;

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
                m_BasePrice = 100,
                m_PriceMultiplier = 1.07f,
            },
            new IncrementalData
            {
                Name = "HealthIncremental",
                m_Key = "Health",
                m_BaseValue = 100f,
                m_ValueIncrementationPerStep = 10f,
                m_MaxStep = UPGRADE_STEPS,
                m_BasePrice = 100,
                m_PriceMultiplier = 1.07f,
            });
}
