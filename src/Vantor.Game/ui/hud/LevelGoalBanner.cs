/*
 * Reacts to game phase changes: entering GAME looks up a LevelGoal on the current level, writes
 * its text and shows the group at full alpha. One delayed tween then does both the hold and the
 * fade. Other phases, or a missing goal or text, go through Hide, which stops the tween and clears
 * the alpha.
 */
using GameArchitecture;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>States the level's goal when play starts, for a few seconds, when the level has one.</summary>
public class LevelGoalBanner : Behaviour
{
    public CanvasGroup? m_Group;
    public Text? m_Text;
    public float m_HoldDuration = 2.5f;
    public float m_FadeDuration = 0.5f;

    private readonly GamePhaseChanged m_OnPhaseChanged;
    private Tween? m_Fade;

    public LevelGoalBanner()
    {
        m_OnPhaseChanged = OnPhaseChanged;
    }

    protected override void Awake()
    {
        Hide();
        GameRule.onGamePhaseChanged += m_OnPhaseChanged;
    }

    protected override void OnDestroy()
    {
        GameRule.onGamePhaseChanged -= m_OnPhaseChanged;
        m_Fade?.Kill();
    }

    private void OnPhaseChanged(GamePhase _Phase)
    {
        if (_Phase != GamePhase.GAME)
        {
            Hide();
            return;
        }
        var goal = GameRule.GetCurrent<VantorGameRule>()?.CurrentLevel?.GetComponent<LevelGoal>();
        if (goal is null || string.IsNullOrEmpty(goal.m_Text) || m_Group is null || m_Text is null)
        {
            Hide();
            return;
        }
        m_Text.Value = goal.m_Text;
        // An earlier fade still running would go on lowering the alpha set next.
        m_Fade?.Kill();
        m_Group.Alpha = 1f;
        // With the defaults the text holds for 2.5 s, then fades over 0.5 s, gone after 3 s.
        m_Fade = m_Group.TweenFade(0f, m_FadeDuration).SetDelay(m_HoldDuration);
    }

    private void Hide()
    {
        m_Fade?.Kill();
        m_Fade = null;
        if (m_Group is not null)
        {
            m_Group.Alpha = 0f;
        }
    }
}
