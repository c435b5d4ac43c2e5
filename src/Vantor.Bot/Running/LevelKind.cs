namespace Vantor.Bot;

/// <summary>Names where a level number's level comes from in the catalogue, for reports grouped that way.</summary>
public static class LevelKind
{
    public const string Onboarding = "onboarding";
    public const string Boss = "boss";
    public const string Unknown = "unknown";

    /// <summary>
    /// <see cref="Boss"/> for a boss level wherever it sits, <see cref="Onboarding"/> for a designed level, else the type
    /// of the pool that serves <paramref name="level"/>.
    /// </summary>
    public static string Of(LevelLoaderSettings? catalogue, int level, bool isBossLevel)
    {
        if (isBossLevel)
        {
            return Boss;
        }
        if (catalogue is null || level < 0)
        {
            return Unknown;
        }
        var onboarding = catalogue.m_OnBoardingLevels.Length;
        if (level < onboarding)
        {
            return Onboarding;
        }
        var pools = catalogue.m_LevelPoolsCycle;
        return pools.Length == 0 ? Unknown : pools[(level - onboarding) % pools.Length].LevelType.ToString().ToLowerInvariant();
    }
}
