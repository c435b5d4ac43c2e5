namespace Vantor;

/// <summary>The roster's debug page: step through the aircraft and unlock them all.</summary>
internal static class AircraftSelectorDebugPage
{
    public static DebugPage Create(PlayerAircraftSelector _Selector) =>
        new DebugPage("Aircraft Selection", 20)
            .Value("Current aircraft", () => _Selector.CurrentAircraftID)
            .Button("Previous aircraft", _Selector.SelectPreviousAircraft)
            .Button("Next aircraft", _Selector.SelectNextAircraft)
            .Button("Unlock all planes", _Selector.UnlockAllPlanes);
}
