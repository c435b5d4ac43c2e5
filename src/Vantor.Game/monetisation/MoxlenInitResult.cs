namespace Vantor;

/// <summary>What the publisher services report once they are ready.</summary>
public sealed class MoxlenInitResult
{
    public MoxlenInitResult(bool analyticsConsentGranted) => AnalyticsConsentGranted = analyticsConsentGranted;

    public bool AnalyticsConsentGranted { get; }
}
