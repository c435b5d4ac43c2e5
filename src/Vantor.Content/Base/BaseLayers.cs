namespace Vantor.Content.Base;

/// <summary>Render layers of the meta game, beside the physics layers of <see cref="GameLayers"/>.</summary>
public static class BaseLayers
{
    /// <summary>The base's layout: the only layer drawn while the base is shown.</summary>
    public const int BASE = 13;

    /// <summary>The saga map's backdrops, drawn only by the map's camera.</summary>
    public const int SAGA_MAP = 14;
}
