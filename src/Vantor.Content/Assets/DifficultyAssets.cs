using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Assets;

/// <summary>
/// How much tougher enemies get: half of their health stays fixed, a third follows the player's damage upgrade
/// (so buying damage is felt at once and then evened out) and the rest grows with the win streak.
/// </summary>
public static class DifficultyAssets
{
    private const float FIXED_WEIGHT = 0.5f;
    private const float DAMAGE_WEIGHT = 0.3f;
    private const float STREAK_WEIGHT = 0.2f;

    // With no upgrade and no streak every term is 1, so the first levels play at the enemies' own health.
    private static readonly Vector2 s_HealthByDamageUpgrade = new(1f, 2f);
    private static readonly Vector2 s_HealthByWinStreak = new(1f, 2f);
    private const float WINS_FOR_FULL_STREAK = 10f;

    public static DifficultyController Create(EconomyAssets _Economy)
    {
        var streak = new WinStreakDifficultyMultiplier
        {
            Name = "WinStreakDifficulty",
            m_DifficultyByWinStreak = Linear(s_HealthByWinStreak, new Vector2(0f, WINS_FOR_FULL_STREAK)),
        };
        var damage = new IncrementalDifficultyMultiplier
        {
            Name = "DamageUpgradeDifficulty",
            m_ScalingIncremental = _Economy.Damage,
            m_DifficultyByIncremental = Linear(
                s_HealthByDamageUpgrade,
                new Vector2(_Economy.Damage.GetValueAtStep(0), _Economy.Damage.GetValueAtStep(_Economy.Damage.GetMaxStep()))),
        };
        var one = new ScalarDifficultyMultiplier { Name = "FixedDifficulty", m_ScalarValue = 1f };
        return new DifficultyController
        {
            Name = "DifficultyController",
            m_HealthScaler = new DifficultyScaler
            {
                m_Multipliers =
                [
                    new WeightedMultiplier { m_DifficultyMultiplier = one, m_Weight = FIXED_WEIGHT },
                    new WeightedMultiplier { m_DifficultyMultiplier = damage, m_Weight = DAMAGE_WEIGHT },
                    new WeightedMultiplier { m_DifficultyMultiplier = streak, m_Weight = STREAK_WEIGHT },
                ],
            },
            m_DamageScaler = new DifficultyScaler { m_Multipliers = [new WeightedMultiplier { m_DifficultyMultiplier = one, m_Weight = 1f }] },
            m_WinStreakDifficultyMultiplier = streak,
            m_IncrementalDifficultyMultipliers = [damage],
        };
    }

    private static ShootingSystem.MinMaxValueBasedOnRequirement Linear(Vector2 _Values, Vector2 _Requirements) => new()
    {
        m_MinMaxValue = _Values,
        m_MinMaxRequirement = _Requirements,
        m_Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
    };
}
