using GameArchitecture;
using IncrementalFramework;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>
/// Records each level's end from the game's phase changes, for reports and tests. It only listens; the bot that
/// plays never sees it.
/// </summary>
public sealed class LevelWatcher : IDisposable
{
    private readonly List<LevelResult> m_Results = new();
    private float m_StartedAt;
    private int m_BalanceAtStart;
    private float m_HealthMultiplier;
    private float m_DamageMultiplier;
    private string m_Kind = LevelKind.Unknown;
    private string m_Name = "";
    private bool m_ShotDown;
    private int m_StepsBought;
    private int m_StepsBoughtAtStart;
    private int m_StepsBeforeLevel;

    public LevelWatcher()
    {
        GameRule.onGamePhaseChanged += OnPhaseChanged;
        ReviveController.onReviveCheck += OnReviveCheck;
        IncrementalData.onIncremented += OnStepBought;
    }

    /// <summary>Raised as each level ends, after its reward was paid.</summary>
    public event Action<LevelResult>? LevelEnded;

    public IReadOnlyList<LevelResult> Results => m_Results;

    /// <summary>True between entering a level and its end.</summary>
    public bool InLevel { get; private set; }

    public void Dispose()
    {
        GameRule.onGamePhaseChanged -= OnPhaseChanged;
        ReviveController.onReviveCheck -= OnReviveCheck;
        IncrementalData.onIncremented -= OnStepBought;
    }

    private void OnReviveCheck(ReviveController _) => m_ShotDown |= InLevel;

    // Steps are only bought on the menu, so those since the last start were bought for this level.
    private void OnStepBought(IncrementalData _) => m_StepsBought++;

    /// <summary>Drops the results kept so far, so a long run holds only what it still needs.</summary>
    public void ForgetResults() => m_Results.Clear();

    // The level in play is a copy of its catalogue template, named after it with the engine's copy suffix.
    private static string TemplateName(Level? level)
    {
        var name = level?.GameObject.Name ?? "";
        return name.EndsWith(EngineObject.CopySuffix, StringComparison.Ordinal) ? name[..^EngineObject.CopySuffix.Length] : name;
    }

    private void OnPhaseChanged(GamePhase phase)
    {
        switch (phase)
        {
            case GamePhase.GAME:
                InLevel = true;
                m_StartedAt = Time.UnscaledTime;
                m_BalanceAtStart = IncrementalCurrency.GetCurrency();
                var rule = GameRule.GetCurrent<VantorGameRule>();
                m_HealthMultiplier = rule?.m_DifficultyController?.GetHealthMultiplier() ?? 1f;
                m_DamageMultiplier = rule?.m_DifficultyController?.GetDamageMultiplier() ?? 1f;
                m_Kind = LevelKind.Of(EngineObject.FindObjectOfType<LevelLoader>()?.m_LevelLoaderSettings, rule?.GetLevel() ?? -1, rule?.CurrentLevel?.IsBossLevel ?? false);
                m_Name = TemplateName(rule?.CurrentLevel);
                m_ShotDown = false;
                m_StepsBeforeLevel = m_StepsBought - m_StepsBoughtAtStart;
                m_StepsBoughtAtStart = m_StepsBought;
                break;
            case GamePhase.SUCCESS or GamePhase.FAILURE when InLevel:
                InLevel = false;
                // The rule still reports the level played: a win raises the counter right after this phase change.
                var balance = IncrementalCurrency.GetCurrency();
                var result = new LevelResult(
                    GameRule.Current?.GetLevel() ?? 0,
                    phase == GamePhase.SUCCESS ? LevelOutcome.Won : LevelOutcome.Lost,
                    balance - m_BalanceAtStart,
                    balance,
                    Time.UnscaledTime - m_StartedAt,
                    m_HealthMultiplier)
                {
                    Kind = m_Kind,
                    Name = m_Name,
                    ShotDown = m_ShotDown,
                    EnemyDamageMultiplier = m_DamageMultiplier,
                    UpgradeSteps = m_StepsBeforeLevel,
                };
                m_Results.Add(result);
                LevelEnded?.Invoke(result);
                break;
        }
    }
}
