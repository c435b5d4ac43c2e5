using System.Collections;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A countdown beside a rewarded-video button: the offer lapses when it runs out. Exactly one of the two callbacks of
/// <see cref="Display"/> is called per display: the button was pressed, or the time ran out (or was aborted).
/// </summary>
public class RewardedVideoButtonTimer : Behaviour
{
    public float m_Duration = 2f;

    /// <summary>Wait for a video to become available instead of refusing to show.</summary>
    public bool m_StartTimerAfterRVAvailable;

    /// <summary>Count in unscaled time, for offers made while the game is frozen.</summary>
    public bool m_UnscaledTime;

    /// <summary>Fill 1 → 0 with the time left.</summary>
    public Image? m_FillImage;

    public RewardedVideoButtonController? m_RVButtonController;

    protected bool m_AbortFlag;

    private readonly Action m_OnValidPress;
    private bool m_EventListeningFlag;
    private bool m_BtnPressFlag;
    private Routine? m_Countdown;

    public RewardedVideoButtonTimer() => m_OnValidPress = () => m_BtnPressFlag = true;

    public RewardedVideoButtonController? RVBUttonController => m_RVButtonController;

    /// <summary>True while the countdown runs.</summary>
    public bool IsCounting => m_Countdown is { IsRunning: true };

    /// <summary>Starts the offer; false (and hidden) when no video is available and the timer does not wait for one.</summary>
    public virtual bool Display(Action? _OnPressedRVButton, Action? _OnTimerEnded)
    {
        if (!m_StartTimerAfterRVAvailable && !IsVideoAvailable())
        {
            GameObject.SetActive(false);
            return false;
        }
        m_BtnPressFlag = false;
        m_AbortFlag = false;
        if (!m_EventListeningFlag && m_RVButtonController is not null)
        {
            m_RVButtonController.OnValidButtonPress.AddListener(m_OnValidPress);
            m_EventListeningFlag = true;
        }
        GameObject.SetActive(true);
        if (!GameObject.ActiveInHierarchy)
        {
            // Under a hidden parent the countdown cannot run, and neither callback would ever come.
            Log.Warning("The rewarded-video countdown cannot run while its parent is hidden.", this);
            GameObject.SetActive(false);
            return false;
        }
        // A new display replaces a countdown still running; its callbacks are not called.
        StopRoutine(m_Countdown);
        m_Countdown = StartRoutine(Countdown(_OnPressedRVButton, _OnTimerEnded));
        return true;
    }

    protected virtual void OnValidButtonPress()
    {
    }

    protected virtual void OnTimerEnded()
    {
    }

    protected virtual void OnTimeLeftUpdated(float _TimeLeft)
    {
    }

    private bool IsVideoAvailable() => m_RVButtonController is not null && m_RVButtonController.IsVideoAvailable();

    private IEnumerator Countdown(Action? onPressedRVButton, Action? onTimerEnded)
    {
        SetFill(1f);
        OnTimeLeftUpdated(m_Duration);
        while (!IsVideoAvailable() && !m_AbortFlag)
        {
            yield return null;
        }
        var timeLeft = m_Duration;
        while (timeLeft >= 0f && !m_BtnPressFlag && !m_AbortFlag)
        {
            SetFill(m_Duration > 0f ? timeLeft / m_Duration : 0f);
            OnTimeLeftUpdated(timeLeft);
            yield return null;
            timeLeft -= m_UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        }
        if (m_BtnPressFlag)
        {
            OnValidButtonPress();
            onPressedRVButton?.Invoke();
        }
        else
        {
            SetFill(0f);
            OnTimeLeftUpdated(0f);
            OnTimerEnded();
            onTimerEnded?.Invoke();
        }
        GameObject.SetActive(false);
        m_BtnPressFlag = false;
        m_AbortFlag = false;
    }

    private void SetFill(float amount)
    {
        if (m_FillImage is not null)
        {
            m_FillImage.FillAmount = amount;
        }
    }
}
