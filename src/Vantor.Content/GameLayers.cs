using Vantor.Engine;

namespace Vantor.Content;

/// <summary>Every physics layer the content uses, in one table so no two mean the same number.</summary>
public static class GameLayers
{
    public const int PLAYER = 8;

    /// <summary>What the player shoots: vehicles, buildings, objectives.</summary>
    public const int ENEMY = 9;

    /// <summary>What the aircraft's probes steer around.</summary>
    public const int OBSTACLE = 10;

    /// <summary>Rubble: seen by no weapon and no spawner.</summary>
    public const int DEBRIS = 11;

    /// <summary>Flat ground and sea.</summary>
    public const int GROUND = 12;

    /// <summary>Shield domes: only their generators' lasers look at them.</summary>
    public const int SHIELD = 13;

    /// <summary>The solid floor that shells and bombs burst on; nothing else meets it.</summary>
    public const int LANDING = 14;

    /// <summary>Rigid bodies coming down at the player, shells and supply drops: they meet only the player and the landing floor.</summary>
    public const int SHELL = 15;

    /// <summary>The player's rigid-body bombs: they meet only the landing floor.</summary>
    public const int BOMB = 16;

    /// <summary>Fuel of burnable props: fire spreads over it.</summary>
    public const int BURNABLE = Burnable.LAYER;

    /// <summary>
    /// Every layer pair the physics step keeps apart: the shells' and bombs' own (see <see cref="ProjectileLayers"/>),
    /// and rubble, which lands on the ground and on other rubble but never shoves a vehicle or the aircraft: a vehicle
    /// keeps the height it is given, and a push from below or above would send it through the ground.
    /// </summary>
    public static void SetUpContacts()
    {
        ProjectileLayers.Configure();
        Physics.IgnoreLayerCollision(DEBRIS, ENEMY);
        Physics.IgnoreLayerCollision(DEBRIS, PLAYER);
    }
}
