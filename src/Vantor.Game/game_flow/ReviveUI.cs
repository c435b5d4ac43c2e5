using Vantor.Engine;

namespace Vantor;

/// <summary>The revive offer: a countdown with the seconds left, the video button, and a skip button that ends the countdown at once.</summary>
public class ReviveUI : RewardedVideoButtonTimer
{
    public Text? m_TimeDisplay;

    /// <summary>Seconds left, without decimals by default.</summary>
    public string m_TimeFormatting = "{0:F0}";

    public Button? m_SkipButton;

    private readonly Action m_Skip;
    private bool m_SkipBtnEventFlag;
    private FormattedText? m_TimeText;

    public ReviveUI() => m_Skip = Skip;

    public override bool Display(Action? _OnPressedRVButton, Action? _OnTimerEnded)
    {
        if (!m_SkipBtnEventFlag && m_SkipButton is not null)
        {
            m_SkipButton.OnClick.AddListener(m_Skip);
            m_SkipBtnEventFlag = true;
        }
        return base.Display(_OnPressedRVButton, _OnTimerEnded);
    }

    protected override void OnTimeLeftUpdated(float _TimeLeft)
    {
        if (m_TimeDisplay is null)
        {
            return;
        }
        m_TimeText ??= new FormattedText(m_TimeFormatting);
        m_TimeText.Write(m_TimeDisplay, _TimeLeft);
    }

    /// <summary>Ends the countdown as if it ran out.</summary>
    private void Skip() => m_AbortFlag = true;
}
