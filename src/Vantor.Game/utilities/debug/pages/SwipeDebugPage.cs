namespace Vantor;

/// <summary>The swipe handler's debug page: how far a drag must go to count as a swipe.</summary>
internal static class SwipeDebugPage
{
    public const string TITLE = "Swipe Detection";

    public static DebugPage Create(SwipeInputHandler _Handler) =>
        new DebugPage(TITLE, 61)
            .Value("Swipes", () => DebugText.Number(_Handler.m_SwipeDetectionInfos.Length))
            .Value("Distance multiplier", () => DebugText.Number(_Handler.m_DetectionDistanceMultiplier))
            .Button("Longer swipes", () => _Handler.m_DetectionDistanceMultiplier *= 2f)
            .Button("Shorter swipes", () => _Handler.m_DetectionDistanceMultiplier *= 0.5f);
}
