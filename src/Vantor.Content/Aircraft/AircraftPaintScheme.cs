using Vantor.Engine;

namespace Vantor.Content;

/// <summary>The colours of one roster aircraft's model.</summary>
public readonly record struct AircraftPaintScheme(Color Body, Color Wings, Color Trim, Color Cockpit);
