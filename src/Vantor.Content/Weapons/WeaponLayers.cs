using Vantor.Content.Vehicles;

namespace Vantor.Content;

/// <summary>The physics layers the player's weapons look at, and the one loose debris lives on.</summary>
public static class WeaponLayers
{
    /// <summary>Everything the player shoots at sits on the enemy ground layer with the vehicles.</summary>
    public const int TARGET_LAYER = VehicleTemplateBuilder.VEHICLE_LAYER;

    /// <summary>Rubble and the slab it lands on: seen by no weapon and no spawner.</summary>
    public const int DEBRIS_LAYER = GameLayers.DEBRIS;

    public const int TARGET_MASK = 1 << TARGET_LAYER;

    public const int DEBRIS_MASK = 1 << DEBRIS_LAYER;
}
