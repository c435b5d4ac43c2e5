using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The local advertising: interstitials and rewarded videos are a full-screen sponsored break that counts down and
/// closes itself. Closing a rewarded break early forfeits the reward. Availability and timings are the services' settings.
/// </summary>
public sealed class SponsoredBreakAds : IAdsProvider
{
    private SponsoredBreakOverlay? m_Overlay;
    private bool m_HasShownInterstitial;
    private float m_LastInterstitialClosedTime;

    public event Action<bool>? RewardedVideoLoaded;

    private bool IsShowing => m_Overlay.IsAlive() && m_Overlay!.IsShowing;

    /// <summary>Interstitials show when the build's settings or the remote configuration turn them on.</summary>
    public bool IsInterstitialAvailable() =>
        (Moxlen.Settings.m_InterstitialAvailable || Moxlen.GetItemOrDefault<SponsoredBreakConfig>().InterstitialAvailable) && !IsShowing;

    public bool AreInterstitialDisplayConditionsMet() =>
        !m_HasShownInterstitial || Time.UnscaledTime - m_LastInterstitialClosedTime >= Moxlen.Settings.m_InterstitialCooldown;

    public void ShowInterstitial(Action onClosed, string? interstitialType) =>
        Show(_ =>
        {
            m_HasShownInterstitial = true;
            m_LastInterstitialClosedTime = Time.UnscaledTime;
            onClosed();
        });

    public bool IsRewardedVideoAvailable() => Moxlen.Settings.m_RewardedVideoAvailable && !IsShowing;

    public void ShowRewardedVideo(Action<bool> onClosed, string? rewardedType) =>
        Show(watched =>
        {
            onClosed(watched);
            // The next video is ready as soon as this one closed.
            RewardedVideoLoaded?.Invoke(IsRewardedVideoAvailable());
        });

    private void Show(Action<bool> onClosed)
    {
        if (IsShowing)
        {
            onClosed(false);
            return;
        }
        m_Overlay = SponsoredBreakOverlay.Create(Moxlen.Settings.m_SponsoredBreakDuration, onClosed);
    }
}
