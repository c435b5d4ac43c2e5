/*
 * Holds the colours that model builders write into mesh vertices, so one material can paint
 * differently coloured parts.
 */
using Vantor.Engine;

namespace Vantor.Content.Vehicles;

/// <summary>Enemy colours: olive, dark grey and desert tan, with red accents.</summary>
public static class VehiclePalette
{
    public static readonly Color Olive = new(0.36f, 0.42f, 0.2f);
    public static readonly Color DarkOlive = new(0.26f, 0.3f, 0.15f);
    public static readonly Color DarkGrey = new(0.24f, 0.25f, 0.27f);
    public static readonly Color Tan = new(0.78f, 0.66f, 0.45f);
    public static readonly Color DarkTan = new(0.6f, 0.5f, 0.33f);
    /// <summary>
    /// Marks the accents on top of the tank and truck; changing it recolours each mesh built from
    /// it afterwards.
    /// </summary>
    public static readonly Color Red = new(0.86f, 0.12f, 0.1f);
    public static readonly Color Tyre = new(0.1f, 0.1f, 0.1f);
    public static readonly Color Glass = new(0.55f, 0.75f, 0.85f);
    public static readonly Color HullWhite = new(0.85f, 0.85f, 0.82f);
}
