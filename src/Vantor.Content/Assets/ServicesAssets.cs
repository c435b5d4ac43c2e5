namespace Vantor.Content.Assets;

/// <summary>How the local publisher services behave in this build.</summary>
public static class ServicesAssets
{
    public static MoxlenSettings CreateSettings() =>
        new()
        {
            m_InitDelay = 0f,
            m_RewardedVideoAvailable = true,
            // A desktop player gets no interstitials unless the remote configuration asks for them.
            m_InterstitialAvailable = false,
            m_SponsoredBreakDuration = 3f,
            m_InterstitialCooldown = 45f,
        };
}
