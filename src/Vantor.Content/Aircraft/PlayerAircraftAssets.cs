using IncrementalFramework;

namespace Vantor.Content;

/// <summary>What every roster aircraft shares: flight values, the roll animation, the upgrades, the physics layers and the ammunition.</summary>
public sealed record PlayerAircraftAssets(
    PlayerFlightTuning Flight,
    BarrelRollAnimation RollAnimation,
    IncrementalData HealthUpgrade,
    IncrementalData DamageUpgrade,
    AircraftLayers Layers,
    PlayerAmmo Ammo);
