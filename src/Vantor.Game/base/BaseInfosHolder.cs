/*
 * Keeps the base header in step with BaseController's static state event from Awake until
 * OnDestroy. Each event toggles the header and refreshes the bar's aircraft icons, while new bar
 * sections and the name are set only when a base is shown.
 */
using Vantor.Engine;

namespace Vantor;

/// <summary>The base header in the menu: the base's name and its progress bar, shown with the base.</summary>
public class BaseInfosHolder : Behaviour
{
    public Text? m_BaseNameTxt;

    public BaseProgressBar? m_ProgressBar;

    private readonly Action<bool, BaseData, BaseController> m_OnBaseStateChanged;

    public BaseInfosHolder() => m_OnBaseStateChanged = OnBaseStateChanged;

    protected override void Awake() => BaseController.EventOnBaseStateChanged += m_OnBaseStateChanged;

    protected override void OnDestroy() => BaseController.EventOnBaseStateChanged -= m_OnBaseStateChanged;

    private void OnBaseStateChanged(bool shown, BaseData data, BaseController controller)
    {
        GameObject.SetActive(shown);
        // The flag is negated because the icon stands for an aircraft still to be won.
        m_ProgressBar?.Refresh(!controller.HasUnlockedRewardPlane(data), data);
        if (!shown)
        {
            return;
        }
        m_ProgressBar?.GenerateSections(controller.VisualInstance);
        if (m_BaseNameTxt is not null)
        {
            m_BaseNameTxt.Value = data.m_DisplayName;
        }
    }
}
