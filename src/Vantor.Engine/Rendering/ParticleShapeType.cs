namespace Vantor.Engine;

/// <summary>Where particles start and which way they fly.</summary>
public enum ParticleShapeType
{
    /// <summary>Anywhere inside a sphere of the shape's radius, flying outward from its centre.</summary>
    Sphere,

    /// <summary>From a disc of the shape's radius facing local +Z, spreading up to the shape's angle at the rim.</summary>
    Cone,
}
