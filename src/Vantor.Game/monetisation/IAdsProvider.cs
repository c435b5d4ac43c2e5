namespace Vantor;

/// <summary>Where the publisher services get their interstitials and rewarded videos from.</summary>
public interface IAdsProvider
{
    /// <summary>Raised with true when a rewarded video is ready to show.</summary>
    event Action<bool>? RewardedVideoLoaded;

    bool IsInterstitialAvailable();

    bool AreInterstitialDisplayConditionsMet();

    /// <summary>Shows an interstitial; <paramref name="onClosed"/> runs once it has closed.</summary>
    void ShowInterstitial(Action onClosed, string? interstitialType);

    bool IsRewardedVideoAvailable();

    /// <summary>Shows a rewarded video; <paramref name="onClosed"/> gets true when the reward is earned.</summary>
    void ShowRewardedVideo(Action<bool> onClosed, string? rewardedType);
}
