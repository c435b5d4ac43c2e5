namespace Vantor.Content.Levels;

/// <summary>What lies under a level: land, open sea around the runway's island, or a coast with the sea to the right.</summary>
public enum TerrainKind
{
    Ground,
    Sea,
    Coast,
}
