using Vantor.Engine;

namespace Vantor;

/// <summary>The offer at the start of a level: watch a video for extra guns during the first seconds.</summary>
public class StartingBoostUI : RewardedVideoButtonTimer
{
    /// <summary>First level (zero-based) with the offer; negative never offers it.</summary>
    public int m_MinShowLevel = 3;
    public StartingBoostController? m_StartingBoostController;

    private readonly Action<bool> m_OnVideoComplete;
    private bool m_RVCompleteRegistrationFlag;

    public StartingBoostUI() => m_OnVideoComplete = OnVideoComplete;

    public int MinShowLevel => m_MinShowLevel;

    public void OverrideMinShowLevel(int _MinShowLevel) => m_MinShowLevel = _MinShowLevel;

    /// <summary>Offers the boost for <paramref name="_PlayerAircraft"/> on <paramref name="_Level"/>; false when it is not offered.</summary>
    public bool Display(int _Level, Aircraft? _PlayerAircraft)
    {
        if (m_MinShowLevel < 0 || _Level < m_MinShowLevel)
        {
            GameObject.SetActive(false);
            return false;
        }
        m_StartingBoostController = _PlayerAircraft?.GetComponentInChildren<StartingBoostController>(true);
        if (!m_RVCompleteRegistrationFlag && m_RVButtonController is not null)
        {
            m_RVButtonController.OnVideoComplete.AddListener(m_OnVideoComplete);
            m_RVCompleteRegistrationFlag = true;
        }
        return Display(null, null);
    }

    protected override void OnDestroy()
    {
        if (m_RVCompleteRegistrationFlag)
        {
            m_RVButtonController?.OnVideoComplete.RemoveListener(m_OnVideoComplete);
        }
    }

    private void OnVideoComplete(bool _Success)
    {
        if (_Success)
        {
            m_StartingBoostController?.Use();
        }
    }
}
