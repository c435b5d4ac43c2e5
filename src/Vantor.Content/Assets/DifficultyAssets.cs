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
    // Enemy health and enemy fire mix their fixed part, the upgrade they follow and the win streak alike.
    private const float FIXED_WEIGHT = 0.4f;
    private const float UPGRADE_WEIGHT = 0.4f;
    private const float STREAK_WEIGHT = 0.2f;

    // With no upgrade and no streak the health terms are 1, so the first levels' enemies have their own health; their
    // guns start a little above their own punch, since only the pools' enemies shoot at all.
    private const float FIXED_FIRE = 1.55f;

    // Enemy health rises by as much as the player's damage multiplier, over the whole damage upgrade.
    private const float HEALTH_PER_DAMAGE = 1f;

    // Enemy fire rises 1.4 for every 200 health bought, up to this much health; past it the turrets would take no
    // more, so the rest of the health upgrade is the player's own.
    private const float FIRE_PER_HEALTH = 1.4f / 200f;
    private const float FIRE_FOLLOWS_HEALTH_UP_TO = 300f;
    private static readonly Vector2 s_ByWinStreak = new(1f, 2f);
    private const float WINS_FOR_FULL_STREAK = 10f;

    public static DifficultyController Create(EconomyAssets _Economy)
    {
        var streak = new WinStreakDifficultyMultiplier
        {
            Name = "WinStreakDifficulty",
            m_DifficultyByWinStreak = Linear(s_ByWinStreak, new Vector2(0f, WINS_FOR_FULL_STREAK)),
        };
        var damage = _Economy.Damage;
        var byDamage = Following("DamageUpgradeDifficulty", damage, HEALTH_PER_DAMAGE, damage.GetValueAtStep(damage.GetMaxStep()));
        var health = _Economy.Health;
        var byHealth = Following("HealthUpgradeDifficulty", health, FIRE_PER_HEALTH, MathF.Min(FIRE_FOLLOWS_HEALTH_UP_TO, health.GetValueAtStep(health.GetMaxStep())));
        var one = new ScalarDifficultyMultiplier { Name = "FixedDifficulty", m_ScalarValue = 1f };
        var fire = new ScalarDifficultyMultiplier { Name = "FixedFireDifficulty", m_ScalarValue = FIXED_FIRE };
        return new DifficultyController
        {
            Name = "DifficultyController",
            m_HealthScaler = Scaler((one, FIXED_WEIGHT), (byDamage, UPGRADE_WEIGHT), (streak, STREAK_WEIGHT)),
            m_DamageScaler = Scaler((fire, FIXED_WEIGHT), (byHealth, UPGRADE_WEIGHT), (streak, STREAK_WEIGHT)),
            m_WinStreakDifficultyMultiplier = streak,
            m_IncrementalDifficultyMultipliers = [byDamage, byHealth],
        };
    }

    /// <summary>
    /// A multiplier that starts at 1 and rises <paramref name="_PerUnit"/> for each unit <paramref name="_Stat"/>'s value
    /// gains over its first step, until the value reaches <paramref name="_UpTo"/>; it holds from there.
    /// </summary>
    private static IncrementalDifficultyMultiplier Following(string _Name, IncrementalFramework.IncrementalData _Stat, float _PerUnit, float _UpTo)
    {
        var first = _Stat.GetValueAtStep(0);
        return new IncrementalDifficultyMultiplier
        {
            Name = _Name,
            m_ScalingIncremental = _Stat,
            m_DifficultyByIncremental = Linear(new Vector2(1f, 1f + (_PerUnit * (_UpTo - first))), new Vector2(first, _UpTo)),
        };
    }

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
