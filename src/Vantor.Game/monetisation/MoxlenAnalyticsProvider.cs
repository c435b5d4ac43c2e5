namespace Vantor;

/// <summary>The analytics back ends a custom event can be sent to.</summary>
public enum MoxlenAnalyticsProvider
{
    Publisher = 0,
    Design = 1,
}
