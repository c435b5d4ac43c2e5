namespace Vantor.Content.Base;

/// <summary>The low-poly airfield buildings a base is made of.</summary>
public enum AirfieldBuildingKind
{
    Hangar,
    Tower,
    Radar,
    FuelTanks,
    Barracks,
    Workshop,
}
