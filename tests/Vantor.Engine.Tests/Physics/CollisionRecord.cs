using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

/// <summary>A copy of what one collision callback was told (the engine reuses its collision object).</summary>
public readonly record struct CollisionRecord(Collider Other, Rigidbody? OtherBody, Vector3 RelativeVelocity, Vector3 Point, Vector3 Normal, int ContactCount);
