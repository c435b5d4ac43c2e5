using Vantor.Engine;

namespace Vantor;

/// <summary>Settings of the local publisher services: start-up time and the simulated advertising.</summary>
public class MoxlenSettings : DataAsset
{
    /// <summary>Unscaled seconds between the start of the services and their ready report.</summary>
    public float m_InitDelay = 0.5f;

    public bool m_RewardedVideoAvailable = true;

    public bool m_InterstitialAvailable = true;

    /// <summary>Seconds the sponsored break counts down before it closes by itself.</summary>
    public float m_SponsoredBreakDuration = 3f;

    /// <summary>Unscaled seconds after an interstitial before the next one may show.</summary>
    public float m_InterstitialCooldown = 45f;

    /// <summary>Games played before the rating prompt; the local services have none, so no level matches.</summary>
    public int m_AppRaterMinimumNumberOfGamesPlayed = -1;

    /// <summary>
    /// The remote-configuration values the game is served, as a JSON object of items; the data folder's file still
    /// overrides them. Empty serves nothing, so every item keeps its own defaults.
    /// </summary>
    public string m_ServedConfiguration = string.Empty;
}
