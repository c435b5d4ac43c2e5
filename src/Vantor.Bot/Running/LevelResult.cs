using System.Globalization;

namespace Vantor.Bot;

/// <summary>One level played.</summary>
/// <param name="Level">The zero-based level number played (shown to the player as one more).</param>
/// <param name="Earned">Coins the level paid into the balance (its reward plus the coins from targets; none when left early).</param>
/// <param name="Balance">The coin balance once the level's reward was paid.</param>
/// <param name="Seconds">Unscaled seconds from entering the level to its end.</param>
/// <param name="EnemyHealthMultiplier">The difficulty's enemy health multiplier as the level started.</param>
public sealed record LevelResult(int Level, LevelOutcome Outcome, int Earned, int Balance, float Seconds, float EnemyHealthMultiplier)
{
    /// <summary>Where the level came from: <see cref="LevelKind.Onboarding"/> or its pool's level type.</summary>
    public string Kind { get; init; } = LevelKind.Unknown;

    /// <summary>The name of the level template played, such as "MortarRidge"; empty when none was loaded.</summary>
    public string Name { get; init; } = "";

    /// <summary>The player's aircraft was destroyed during the level, so a win needed the revive.</summary>
    public bool ShotDown { get; init; }

    /// <summary>The difficulty's enemy damage multiplier (their guns and missiles) as the level started.</summary>
    public float EnemyDamageMultiplier { get; init; } = 1f;

    /// <summary>Upgrade steps bought on the menu since the previous level started.</summary>
    public int UpgradeSteps { get; init; }

    /// <summary>
    /// One line for a console: "level 3 (MortarRidge) won, coins +240 (balance 540), 41.3 s", with the upgrade steps
    /// bought before it and "shot down" when there were some and it was.
    /// </summary>
    public override string ToString() =>
        string.Format(
            CultureInfo.InvariantCulture,
            "level {0} ({5}) {1}, coins +{2} (balance {3}), {4:F1} s{7}{6}",
            Level + 1,
            Outcome == LevelOutcome.Won ? "won" : "lost",
            Earned,
            Balance,
            Seconds,
            Name,
            ShotDown ? ", shot down" : "",
            UpgradeSteps > 0 ? $", {UpgradeSteps} upgrade steps bought" : "");
}
