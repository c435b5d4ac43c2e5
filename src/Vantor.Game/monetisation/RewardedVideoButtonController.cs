using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A button that offers something for a rewarded video: shows a loading state until a video is ready, starts it on a
/// valid press and reports whether the reward was earned. Where the videos come from is the subclass's business.
/// </summary>
public abstract class RewardedVideoButtonController : Behaviour
{
    /// <summary>The placement name passed with the video.</summary>
    public string m_RewardedType = string.Empty;

    public Button? m_Button;

    /// <summary>Shown while no video is loaded; may be absent.</summary>
    public GameObject? m_LoadingDisplay;

    /// <summary>Raised when a press starts a video.</summary>
    public GameEvent m_OnValidButtonPress = new();

    public RewardedVideoCompleteEvent m_OnVideoComplete = new();

    protected bool m_IsWatchingVideo;

    private readonly Action<bool> m_OnRewardedVideoLoaded;
    private readonly Action<bool> m_OnVideoCompleted;
    private readonly Action m_OnButtonPressed;

    protected RewardedVideoButtonController()
    {
        m_OnRewardedVideoLoaded = OnRewardedVideoLoaded;
        m_OnVideoCompleted = OnVideoCompleted;
        m_OnButtonPressed = OnButtonPressed;
    }

    public GameEvent OnValidButtonPress => m_OnValidButtonPress;

    public RewardedVideoCompleteEvent OnVideoComplete => m_OnVideoComplete;

    public bool IsWatchingVideo => m_IsWatchingVideo;

    public bool IsVideoAvailable() => CheckVideoAvailabity();

    protected override void Awake()
    {
        OnRewardedVideoLoaded(CheckVideoAvailabity());
        SubscribeOnRewardedVideoLoaded(m_OnRewardedVideoLoaded);
        m_Button?.OnClick.AddListener(m_OnButtonPressed);
    }

    protected override void OnDestroy() => UnSubscribeOnRewardedVideoLoaded(m_OnRewardedVideoLoaded);

    protected override void OnEnable() => OnRewardedVideoLoaded(CheckVideoAvailabity());

    public virtual void OnButtonPressed()
    {
        if (m_IsWatchingVideo || !CheckVideoAvailabity())
        {
            return;
        }
        m_IsWatchingVideo = true;
        ShowVideo(m_OnVideoCompleted, m_RewardedType);
        m_OnValidButtonPress.Invoke();
    }

    /// <summary>The loading display shows exactly while no video is loaded; the button takes presses exactly while one is.</summary>
    public virtual void OnRewardedVideoLoaded(bool _Result)
    {
        m_LoadingDisplay?.SetActive(!_Result);
        if (m_Button is not null)
        {
            m_Button.Interactable = _Result;
        }
    }

    protected abstract void ShowVideo(Action<bool> _OnComplete, string _RewardedType);

    protected abstract void SubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded);

    protected abstract bool CheckVideoAvailabity();

    protected abstract void UnSubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded);

    /// <summary>Hook run when a video closes, before <see cref="m_OnVideoComplete"/> is raised.</summary>
    protected abstract void OnRewardedVideoComplete(bool _Result);

    private void OnVideoCompleted(bool result)
    {
        m_IsWatchingVideo = false;
        OnRewardedVideoComplete(result);
        m_OnVideoComplete.Invoke(result);
    }
}
