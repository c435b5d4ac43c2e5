using Vantor;

namespace Vantor.Content;

/// <summary>
/// How a roster aircraft fights next to the starter: the share of each hit it takes, and its machine gun's damage
/// and fire rate as factors of the starter's. The hangar's bars are drawn from these, so they tell the truth.
/// </summary>
public readonly record struct AircraftCombatTuning(float DamageTaken, float GunDamage, float GunRate)
{
    // The starter's bars stand at half; each step of 0.1 in a factor moves a bar by 0.15.
    private const float STARTER_BAR = 0.5f;
    private const float BAR_PER_FACTOR = 1.5f;
    private const float LOWEST_BAR = 0.1f;

    public static readonly AircraftCombatTuning Starter = new(1f, 1f, 1f);

    public AircraftDisplayStats ToDisplayStats(FeverTuning fever)
    {
        ArgumentNullException.ThrowIfNull(fever);
        return new AircraftDisplayStats
        {
            m_Durability = Bar(1f / DamageTaken),
            m_Damage = Bar(GunDamage),
            m_FireRate = Bar(GunRate),
            m_FeverName = fever.Name,
            m_FeverSprite = fever.Icon,
        };
    }

    private static float Bar(float factor) => Math.Clamp(STARTER_BAR + ((factor - 1f) * BAR_PER_FACTOR), LOWEST_BAR, 1f);
}
