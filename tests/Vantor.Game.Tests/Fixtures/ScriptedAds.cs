namespace Vantor.Game.Tests.Fixtures;

/// <summary>Advertising for tests: availability is set by the test, and ads close at once or when the test says so.</summary>
public sealed class ScriptedAds : IAdsProvider
{
    private readonly List<Action> m_OpenInterstitials = new();
    private readonly List<Action<bool>> m_OpenRewardedVideos = new();

    public bool InterstitialAvailable { get; set; } = true;

    public bool InterstitialConditionsMet { get; set; } = true;

    public bool RewardedVideoAvailable { get; set; } = true;

    /// <summary>Ads close inside the call that showed them.</summary>
    public bool CloseAtOnce { get; set; }

    /// <summary>What a rewarded video reports when it closes.</summary>
    public bool RewardEarned { get; set; } = true;

    public int InterstitialsShown { get; private set; }

    public int RewardedVideosShown { get; private set; }

    public string? LastRewardedType { get; private set; }

    public event Action<bool>? RewardedVideoLoaded;

    public bool IsInterstitialAvailable() => InterstitialAvailable;

    public bool AreInterstitialDisplayConditionsMet() => InterstitialConditionsMet;

    public void ShowInterstitial(Action onClosed, string? interstitialType)
    {
        InterstitialsShown++;
        m_OpenInterstitials.Add(onClosed);
        if (CloseAtOnce)
        {
            CloseAll();
        }
    }

    public bool IsRewardedVideoAvailable() => RewardedVideoAvailable;

    public void ShowRewardedVideo(Action<bool> onClosed, string? rewardedType)
    {
        RewardedVideosShown++;
        LastRewardedType = rewardedType;
        m_OpenRewardedVideos.Add(onClosed);
        if (CloseAtOnce)
        {
            CloseAll();
        }
    }

    /// <summary>Closes every open ad, as the player would.</summary>
    public void CloseAll()
    {
        var interstitials = m_OpenInterstitials.ToArray();
        var videos = m_OpenRewardedVideos.ToArray();
        m_OpenInterstitials.Clear();
        m_OpenRewardedVideos.Clear();
        foreach (var onClosed in interstitials)
        {
            onClosed();
        }
        foreach (var onClosed in videos)
        {
            onClosed(RewardEarned);
        }
    }

    public void RaiseRewardedVideoLoaded(bool loaded) => RewardedVideoLoaded?.Invoke(loaded);
}
