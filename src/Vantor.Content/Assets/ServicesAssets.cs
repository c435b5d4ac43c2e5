namespace Vantor.Content.Assets;

/// <summary>How the local publisher services behave in this build.</summary>
public static class ServicesAssets
{
    /// <summary>First level (zero-based) at which the starting boost is offered for a video: once the onboarding is over.</summary>
    public const int MIN_START_BOOST_LEVEL = 10;

    // What the publisher's configuration serves this build: the dodge is on, and so are the launchers it answers; the
    // in-game camera follows the speed and shakes with it.
    private static readonly string s_ServedConfiguration =
        "{\"PlaneInputConfig\":{\"BarrelRoll\":true,\"CameraEffect\":true,\"CameraShake\":true},\"AdsConfig\":{\"MinStartBoostRVLevel\":" + MIN_START_BOOST_LEVEL + "}}";

    public static MoxlenSettings CreateSettings() =>
        new()
        {
            m_InitDelay = 0f,
            m_RewardedVideoAvailable = true,
            // A desktop player gets no interstitials unless the remote configuration asks for them.
            m_InterstitialAvailable = false,
            m_SponsoredBreakDuration = 3f,
            m_InterstitialCooldown = 45f,
            m_ServedConfiguration = s_ServedConfiguration,
        };
}
