using System.Numerics;

namespace Vantor.Engine;

/// <summary>A recorded trail point: where the transform was, and the scaled time it was there.</summary>
internal readonly record struct TrailPoint(Vector3 Position, double Time);
