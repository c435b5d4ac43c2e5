using Vantor.Engine;

namespace Vantor.Content;

/// <summary>
/// Keeps rigid-body shells and bombs apart from everything but what they are meant to burst on: enemy shells meet the
/// player and the landing floor; the player's bombs meet only the floor, passing through what they fall on and
/// bursting under it, so they never shove a vehicle (which keeps any sinking it is given). The floor meets nothing
/// else, so rubble, vehicles and the aircraft pass it as before.
/// </summary>
public static class ProjectileLayers
{
    public const int SHELL_MASK = 1 << GameLayers.SHELL;
    public const int BOMB_MASK = 1 << GameLayers.BOMB;
    public const int LANDING_MASK = 1 << GameLayers.LANDING;
    public const int PLAYER_MASK = 1 << GameLayers.PLAYER;

    /// <summary>What an enemy shell bursts on.</summary>
    public const int DETONATION_MASK = PLAYER_MASK | LANDING_MASK;

    /// <summary>What a bomb strikes.</summary>
    public const int BOMB_CONTACT_MASK = LANDING_MASK;

    /// <summary>Sets the physics step's layer pairs; call once the engine is reset and before a level is played.</summary>
    public static void Configure()
    {
        for (var layer = 0; layer < LayerNames.LayerCount; layer++)
        {
            var bit = 1 << layer;
            Physics.IgnoreLayerCollision(GameLayers.LANDING, layer, ((SHELL_MASK | BOMB_MASK) & bit) == 0);
            Physics.IgnoreLayerCollision(GameLayers.SHELL, layer, (DETONATION_MASK & bit) == 0);
            Physics.IgnoreLayerCollision(GameLayers.BOMB, layer, (BOMB_CONTACT_MASK & bit) == 0);
        }
    }
}
