namespace Vantor.Engine;

/// <summary>The primitive volumes the physics world knows.</summary>
internal enum ShapeKind
{
    Sphere,
    Capsule,
    Box,
}
