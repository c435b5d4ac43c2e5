namespace Vantor.Content;

/// <summary>The physics layers the player aircraft lives on and looks at.</summary>
public readonly record struct AircraftLayers(int PlayerLayer, int ObstacleMask)
{
    public const int PLAYER_LAYER = GameLayers.PLAYER;
    public const int GROUND_LAYER = GameLayers.GROUND;
    public const int OBSTACLE_LAYER = GameLayers.OBSTACLE;

    /// <summary>
    /// The player on its own layer. The probes see obstacles only: flat ground would count at low flight heights and
    /// keep the aircraft from ever settling there.
    /// </summary>
    public static AircraftLayers Default => new(PLAYER_LAYER, 1 << OBSTACLE_LAYER);
}
