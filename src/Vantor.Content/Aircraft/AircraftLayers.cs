namespace Vantor.Content;

/// <summary>The physics layers the player aircraft lives on and looks at.</summary>
public readonly record struct AircraftLayers(int PlayerLayer, int ObstacleMask)
{
    public const int PLAYER_LAYER = 8;
    public const int GROUND_LAYER = 9;
    public const int OBSTACLE_LAYER = 10;

    /// <summary>The player on its own layer; the probes see the ground and tall obstacles.</summary>
    public static AircraftLayers Default => new(PLAYER_LAYER, (1 << GROUND_LAYER) | (1 << OBSTACLE_LAYER));
}
