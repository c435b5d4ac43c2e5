namespace Vantor;

/// <summary>What a vehicle drives on: land vehicles keep off the water, boats off the land; aircraft go anywhere.</summary>
public enum TerrainSurface
{
    Any,
    Land,
    Water,
}
