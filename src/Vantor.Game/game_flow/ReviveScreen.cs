using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Offers the revive when the rule's revive controller asks: the countdown and the video button of the revive UI.
/// The time running out or the skip button declines; a finished video revives when the reward was earned.
/// </summary>
public class ReviveScreen : Behaviour
{
    public ReviveUI? m_ReviveUI;

    private readonly Action<ReviveController> m_OnReviveCheck;
    private readonly Action<bool> m_OnVideoComplete;
    private readonly Action m_OnTimerEnded;
    private ReviveController? m_CurrentReviveController;

    public ReviveScreen()
    {
        m_OnReviveCheck = OnReviveCheck;
        m_OnVideoComplete = OnVideoComplete;
        m_OnTimerEnded = () => Resolve(false);
    }

    /// <summary>The controller whose check is on screen, or null when idle.</summary>
    public ReviveController? CurrentReviveController => m_CurrentReviveController;

    protected override void Awake()
    {
        ReviveController.onReviveCheck += m_OnReviveCheck;
        m_ReviveUI?.RVBUttonController?.OnVideoComplete.AddListener(m_OnVideoComplete);
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        ReviveController.onReviveCheck -= m_OnReviveCheck;
        m_ReviveUI?.RVBUttonController?.OnVideoComplete.RemoveListener(m_OnVideoComplete);
    }

    private void OnReviveCheck(ReviveController controller)
    {
        if (m_CurrentReviveController is not null)
        {
            return;
        }
        GameObject.SetActive(true);
        m_CurrentReviveController = controller;
        // Without a countdown that can run, the offer is declined at once rather than leaving the game frozen.
        if (m_ReviveUI is null || !m_ReviveUI.Display(null, m_OnTimerEnded))
        {
            Resolve(false);
        }
    }

    private void OnVideoComplete(bool watched)
    {
        if (m_CurrentReviveController is not null)
        {
            Resolve(watched);
        }
    }

    private void Resolve(bool revive)
    {
        m_CurrentReviveController?.ResolveRevive(revive);
        m_CurrentReviveController = null;
        GameObject.SetActive(false);
    }
}
