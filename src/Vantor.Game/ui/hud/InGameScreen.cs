using System.Collections;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Shows the HUD while a level is played: at once on the first level, after <see cref="m_Delay"/> on later ones (the
/// take-off plays first), and hides it outside play and as soon as the level starts ending.
/// </summary>
public class InGameScreen : Behaviour
{
    /// <summary>Seconds of game time before the HUD appears on levels after the first.</summary>
    public float m_Delay = 2f;

    /// <summary>The HUD's root object.</summary>
    public GameObject? m_SubObject;

    /// <summary>The offer of a boost for a video, made as the HUD appears.</summary>
    public StartingBoostUI? m_StartingBoost;

    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private readonly EndingGameHandler m_OnEnding;
    private VantorGameRule? m_GameRule;
    private WaitForSeconds? m_DelayWait;
    private Routine? m_ShowRoutine;

    public InGameScreen()
    {
        m_OnGamePhaseChanged = OnGamePhaseChanged;
        m_OnEnding = OnEnding;
    }

    protected override void Awake()
    {
        m_DelayWait = Wait.Seconds(m_Delay);
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
        VantorGameRule.onEnding += m_OnEnding;
    }

    protected override void OnDestroy()
    {
        GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;
        VantorGameRule.onEnding -= m_OnEnding;
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (_Phase != GamePhase.GAME)
        {
            Hide();
            return;
        }
        if (m_GameRule is null)
        {
            m_GameRule = GameRule.GetCurrent<VantorGameRule>();
            var minLevel = m_GameRule?.AdsConfig?.MinStartBoostRVLevel;
            if (minLevel is not null)
            {
                m_StartingBoost?.OverrideMinShowLevel(minLevel.Value);
            }
        }
        var level = m_GameRule?.GetLevel() ?? 0;
        if (level <= 0)
        {
            Show();
            return;
        }
        StopPendingShow();
        m_ShowRoutine = StartRoutine(ShowAfterDelay());
    }

    private void OnEnding(VantorGameRule _GameRule, bool _IsSuccess) => Hide();

    private IEnumerator ShowAfterDelay()
    {
        yield return m_DelayWait;
        m_ShowRoutine = null;
        Show();
    }

    private void Show()
    {
        m_SubObject?.SetActive(true);
        m_StartingBoost?.Display(m_GameRule?.GetLevel() ?? 0, m_GameRule?.PlayerAircraft);
    }

    private void Hide()
    {
        // A show still waiting must not bring the HUD back over the end of the level.
        StopPendingShow();
        m_SubObject?.SetActive(false);
        m_StartingBoost?.GameObject.SetActive(false);
    }

    private void StopPendingShow()
    {
        if (m_ShowRoutine is not null)
        {
            StopRoutine(m_ShowRoutine);
            m_ShowRoutine = null;
        }
    }
}
