using Vantor.Engine;

namespace Vantor;

/// <summary>A video facade for trying buttons out: each video "loads" for a while, then shows with a set result.</summary>
public class MockButtonRVFacade : ButtonRVFacade
{
    /// <summary>Scaled seconds a video takes to load.</summary>
    public float m_LoadingTime;

    /// <summary>What a shown video reports: the reward earned or not.</summary>
    public bool m_ShowVideoResult;

    /// <summary>What loading reports: a video ready or not.</summary>
    public bool m_LoadVideoResult;

    private readonly List<Action<bool>> m_LoadedCallbacks = new();
    private float m_LoadingTimer;

    protected override void Awake() => m_LoadingTimer = m_LoadingTime;

    protected override void Update()
    {
        if (m_LoadingTimer <= 0f)
        {
            return;
        }
        m_LoadingTimer -= Time.DeltaTime;
        if (m_LoadingTimer <= 0f)
        {
            // A copy: a callback may unsubscribe while being told.
            foreach (var callback in m_LoadedCallbacks.ToArray())
            {
                callback(m_LoadVideoResult);
            }
        }
    }

    public override bool IsVideoAvailable() => m_LoadVideoResult && m_LoadingTimer <= 0f;

    public override void ShowVideo(Action<bool> _OnComplete, string _RewardedType)
    {
        ArgumentNullException.ThrowIfNull(_OnComplete);
        if (!IsVideoAvailable())
        {
            return;
        }
        m_LoadingTimer = m_LoadingTime;
        _OnComplete(m_ShowVideoResult);
    }

    public override void SubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded)
    {
        ArgumentNullException.ThrowIfNull(_OnLoaded);
        m_LoadedCallbacks.Add(_OnLoaded);
        if (m_LoadingTimer <= 0f)
        {
            _OnLoaded(m_LoadVideoResult);
        }
    }

    public override void UnSubscribeOnRewardedVideoLoaded(Action<bool> _OnLoaded) => m_LoadedCallbacks.Remove(_OnLoaded);
}
