namespace Vantor.Bot;

/// <summary>Names where a level number's level comes from in the catalogue, for reports grouped that way.</summary>
public static class LevelKind
{
    public const string Onboarding = "onboarding";
    public const string Boss = "boss";
    public const string Unknown = "unknown";

    /// <summary>
    /// <see cref="Onboarding"/> for a designed level (the gentle first boss among them), <see cref="Boss"/> for a boss
    /// level of the pools, else the type of the pool that serves <paramref name="level"/>.
    /// </summary>
    public static string Of(LevelLoaderSettings? catalogue, int level, bool isBossLevel)
    {
        var onboarding = catalogue?.m_OnBoardingLevels.Length ?? 0;
        if (level >= 0 && level < onboarding)
        {
            return Onboarding;
        }
        if (isBossLevel)
        {
            return Boss;
        }
        if (catalogue is null || level < 0)
        {
            return Unknown;
        }
        var pools = catalogue.m_LevelPoolsCycle;
        return pools.Length == 0 ? Unknown : pools[(level - onboarding) % pools.Length].LevelType.ToString().ToLowerInvariant();
    }
}
