using System.Numerics;

namespace Vantor.Content;

/// <summary>Where a propeller's spinning blades sit on a model, and how far they reach tip to tip.</summary>
public readonly record struct PropellerHub(Vector3 Position, float Diameter);
