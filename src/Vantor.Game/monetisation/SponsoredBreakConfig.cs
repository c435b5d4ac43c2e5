namespace Vantor;

/// <summary>
/// Remote-configuration item of the local advertising, so a player or tester can turn on what the build leaves off:
/// {"SponsoredBreakConfig": {"InterstitialAvailable": true}} in the data folder's remote configuration file.
/// </summary>
public class SponsoredBreakConfig
{
    public bool InterstitialAvailable;
}
