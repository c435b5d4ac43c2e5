namespace Vantor;

/// <summary>Remote configuration of the interstitials.</summary>
public class AdsConfig
{
    /// <summary>First level (zero-based) at which interstitials may show.</summary>
    public int MinFSLevel = 3;

    /// <summary>Interstitials come before the end screen; otherwise on leaving the base view.</summary>
    public bool ShowFSBeforeEndScreen = true;

    public int MinStartBoostRVLevel = -1;
}
