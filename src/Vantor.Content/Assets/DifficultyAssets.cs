using System.Numerics;
using Vantor.Engine;

namespace Vantor.Content.Assets;

/// <summary>
/// How much tougher enemies get. Their health follows the player's damage upgrade and their guns' damage the
/// player's health upgrade, so the campaign keeps its bite as the player upgrades; part of each stays fixed and the
/// rest grows with the win streak, which a loss resets. Right after a step is bought its multiplier reads a few steps
/// lower, so the upgrade is felt before the enemies catch up.
/// </summary>
public static class DifficultyAssets
{
    private const float HEALTH_FIXED_WEIGHT = 0.4f;
    private const float HEALTH_UPGRADE_WEIGHT = 0.4f;
    private const float HEALTH_STREAK_WEIGHT = 0.2f;

    private const float DAMAGE_FIXED_WEIGHT = 0.4f;
    private const float DAMAGE_UPGRADE_WEIGHT = 0.4f;
    private const float DAMAGE_STREAK_WEIGHT = 0.2f;

    // With no upgrade and no streak the health terms are 1, so the first levels' enemies have their own health; their
    // guns start a little above their own punch, since only the pools' enemies shoot at all.
    private const float FIXED_FIRE = 1.55f;
    private static readonly Vector2 s_HealthByDamageUpgrade = new(1f, 2f);
    private static readonly Vector2 s_DamageByHealthUpgrade = new(1f, 2.4f);
    private static readonly Vector2 s_ByWinStreak = new(1f, 2f);
    private const float WINS_FOR_FULL_STREAK = 10f;

    public static DifficultyController Create(EconomyAssets _Economy)
    {
        var streak = new WinStreakDifficultyMultiplier
        {
            Name = "WinStreakDifficulty",
            m_DifficultyByWinStreak = Linear(s_ByWinStreak, new Vector2(0f, WINS_FOR_FULL_STREAK)),
        };
        var byDamage = Following("DamageUpgradeDifficulty", _Economy.Damage, s_HealthByDamageUpgrade);
        var byHealth = Following("HealthUpgradeDifficulty", _Economy.Health, s_DamageByHealthUpgrade);
        var one = new ScalarDifficultyMultiplier { Name = "FixedDifficulty", m_ScalarValue = 1f };
        var fire = new ScalarDifficultyMultiplier { Name = "FixedFireDifficulty", m_ScalarValue = FIXED_FIRE };
        return new DifficultyController
        {
            Name = "DifficultyController",
            m_HealthScaler = Scaler((one, HEALTH_FIXED_WEIGHT), (byDamage, HEALTH_UPGRADE_WEIGHT), (streak, HEALTH_STREAK_WEIGHT)),
            m_DamageScaler = Scaler((fire, DAMAGE_FIXED_WEIGHT), (byHealth, DAMAGE_UPGRADE_WEIGHT), (streak, DAMAGE_STREAK_WEIGHT)),
            m_WinStreakDifficultyMultiplier = streak,
            m_IncrementalDifficultyMultipliers = [byDamage, byHealth],
        };
    }

    /// <summary>A multiplier that runs over <paramref name="_Values"/> as <paramref name="_Stat"/> goes from its first step to its last.</summary>
    private static IncrementalDifficultyMultiplier Following(string _Name, IncrementalFramework.IncrementalData _Stat, Vector2 _Values) => new()
    {
        Name = _Name,
        m_ScalingIncremental = _Stat,
        m_DifficultyByIncremental = Linear(_Values, new Vector2(_Stat.GetValueAtStep(0), _Stat.GetValueAtStep(_Stat.GetMaxStep()))),
    };

    private static DifficultyScaler Scaler(params (DifficultyMultiplier Multiplier, float Weight)[] _Terms)
    {
        var weighted = new WeightedMultiplier[_Terms.Length];
        for (var i = 0; i < _Terms.Length; i++)
        {
            weighted[i] = new WeightedMultiplier { m_DifficultyMultiplier = _Terms[i].Multiplier, m_Weight = _Terms[i].Weight };
        }
        return new DifficultyScaler { m_Multipliers = weighted };
    }

    private static ShootingSystem.MinMaxValueBasedOnRequirement Linear(Vector2 _Values, Vector2 _Requirements) => new()
    {
        m_MinMaxValue = _Values,
        m_MinMaxRequirement = _Requirements,
        m_Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f),
    };
}
