using Vantor.Engine;

namespace Vantor;

/// <summary>The player's analytics consent, kept in the key-value store. No answer yet counts as not granted.</summary>
public static class AnalyticsConsent
{
    public const string CONSENT_KEY = "MoxlenAnalyticsConsent";

    private const int GRANTED = 1;
    private const int DENIED = 0;
    private const int UNANSWERED = -1;

    public static bool HasAnswer => KeyValueStore.GetInt(CONSENT_KEY, UNANSWERED) != UNANSWERED;

    public static bool IsGranted => KeyValueStore.GetInt(CONSENT_KEY, UNANSWERED) == GRANTED;

    public static void SetAnswer(bool granted) => KeyValueStore.SetInt(CONSENT_KEY, granted ? GRANTED : DENIED);
}
