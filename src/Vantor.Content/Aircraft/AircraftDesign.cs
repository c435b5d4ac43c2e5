namespace Vantor.Content;

/// <summary>Draws one airframe with the parts kit.</summary>
public delegate void AircraftDesign(AircraftShapeBuilder shape);
