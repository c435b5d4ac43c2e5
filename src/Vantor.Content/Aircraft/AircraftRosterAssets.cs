/*
 * Builds one Aircraft template per roster entry through PlayerAircraftBuilder, passing a single
 * PlayerAircraftAssets bundle to every build.
 */
using IncrementalFramework;
using Vantor;

namespace Vantor.Content;

/// <summary>The roster's aircraft templates, built once and shared by every load of the game scene.</summary>
public static class AircraftRosterAssets
{
    public static Aircraft[] Create(IncrementalData health, IncrementalData damage) => Create(health, damage, AircraftLayers.Default);

    public static Aircraft[] Create(IncrementalData health, IncrementalData damage, AircraftLayers layers)
    {
        var assets = new PlayerAircraftAssets(PlayerFlightTuning.Create(), BarrelRollAnimation.Create(), health, damage, layers, PlayerAmmo.Create());
        var entries = AircraftRoster.Entries;
        // Slot i holds the template of AircraftRoster.Entries[i], so the array keeps the roster's
        // display and unlock order.
        var roster = new Aircraft[entries.Count];
        for (var i = 0; i < roster.Length; i++)
        {
            roster[i] = PlayerAircraftBuilder.Build(entries[i], assets);
        }
        return roster;
    }
}
