namespace Vantor.Content;

/// <summary>The physics layers the player aircraft lives on and looks at.</summary>
public readonly record struct AircraftLayers(int PlayerLayer, int ObstacleMask)
{
    public const int PLAYER_LAYER = GameLayers.PLAYER;
    public const int GROUND_LAYER = GameLayers.GROUND;
    public const int OBSTACLE_LAYER = GameLayers.OBSTACLE;

    /// <summary>
    /// The player on its own layer; the probes see obstacles and the ground. Ground far below the flight height does
    /// not make the aircraft climb: the probes count only hits near the target height.
    /// </summary>
    public static AircraftLayers Default => new(PLAYER_LAYER, (1 << OBSTACLE_LAYER) | (1 << GROUND_LAYER));
}
