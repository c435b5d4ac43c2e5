using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Contacts of one step, resolved with sequential impulses on the velocities (a normal impulse that never pulls, and
/// friction up to its coefficient times that), then a positional push out of what overlap remains. Close pairs make
/// contacts before they touch, allowed to close their gap but no more, so resting bodies keep a steady contact and fall
/// onto things without sinking.
/// </summary>
internal static class ContactSolver
{
    /// <summary>Pairs nearer than this have a contact, and count as touching for collision events.</summary>
    internal const float ContactOffset = 0.01f;

    private const float AllowedOverlap = 0.005f;
    private const float OverlapCorrection = 0.8f;

    // Slower impacts do not bounce, so a resting or settling body stays put.
    private const float BounceThreshold = 1f;
    private const int Iterations = 8;

    private static ContactConstraint[] s_Contacts = new ContactConstraint[64];

    internal static int Count { get; private set; }

    internal static ref ContactConstraint Get(int index) => ref s_Contacts[index];

    internal static void Build(ReadOnlySpan<Collider> moving, float deltaSeconds)
    {
        Clear();
        foreach (var collider in moving)
        {
            var body = collider.AttachedRigidbody!;
            if (collider.IsTrigger || body.IsKinematic)
            {
                continue;
            }
            var bounds = collider.Shape.ComputeBounds();
            var margin = new Vector3(ContactOffset);
            var visitor = new ContactCandidateVisitor(collider, body, deltaSeconds);
            PhysicsWorld.Grid.Query(bounds.Min - margin, bounds.Max + margin, ref visitor);
        }
    }

    internal static void Add(Collider colliderA, Rigidbody bodyA, Collider colliderB, Rigidbody? bodyB, Vector3 normal, float depth, Vector3 point, float deltaSeconds)
    {
        if (Count == s_Contacts.Length)
        {
            Array.Resize(ref s_Contacts, s_Contacts.Length * 2);
        }
        ref var contact = ref s_Contacts[Count++];
        contact.ColliderA = colliderA;
        contact.ColliderB = colliderB;
        contact.BodyA = bodyA;
        contact.BodyB = bodyB;
        contact.Normal = normal;
        contact.Point = point;
        contact.Depth = depth;
        contact.InverseMassA = bodyA.InverseMass;
        contact.InverseMassB = bodyB?.InverseMass ?? 0f;
        contact.Friction = (colliderA.Friction + colliderB.Friction) * 0.5f;
        contact.NormalImpulse = 0f;
        contact.FrictionImpulse = Vector3.Zero;
        contact.RelativeVelocity = contact.CurrentRelativeVelocity;
        var approach = -Vector3.Dot(contact.RelativeVelocity, normal);
        var bounce = approach > BounceThreshold ? MathF.Max(colliderA.Bounciness, colliderB.Bounciness) * approach : 0f;
        var gap = MathF.Max(-depth, 0f);
        var reachedThisStep = approach * deltaSeconds > gap;
        contact.TargetNormalSpeed = gap > 0f && !(bounce > 0f && reachedThisStep) ? -gap / deltaSeconds : bounce;
    }

    internal static void SolveVelocities()
    {
        for (var iteration = 0; iteration < Iterations; iteration++)
        {
            for (var i = 0; i < Count; i++)
            {
                SolveContact(ref s_Contacts[i]);
            }
        }
    }

    /// <summary>After the poses moved: pushes bodies out of overlap deeper than the allowance, and slows touching spin.</summary>
    internal static void CorrectPositions(float deltaSeconds)
    {
        for (var i = 0; i < Count; i++)
        {
            ref var contact = ref s_Contacts[i];
            if (contact.Depth < -ContactOffset)
            {
                continue;
            }
            contact.BodyA.DampSpinWhileTouching(deltaSeconds);
            contact.BodyB?.DampSpinWhileTouching(deltaSeconds);
            var remaining = contact.Depth - (Vector3.Dot(contact.CurrentRelativeVelocity, contact.Normal) * deltaSeconds);
            var push = (remaining - AllowedOverlap) * OverlapCorrection / contact.InverseMassSum;
            if (push > 0f)
            {
                contact.BodyA.Shift(contact.Normal * (push * contact.InverseMassA));
                contact.BodyB?.Shift(contact.Normal * (-push * contact.InverseMassB));
            }
        }
    }

    internal static void Reset() => Clear();

    private static void Clear()
    {
        Array.Clear(s_Contacts, 0, Count);
        Count = 0;
    }

    private static void SolveContact(ref ContactConstraint contact)
    {
        var normal = contact.Normal;
        var normalSpeed = Vector3.Dot(contact.CurrentRelativeVelocity, normal);
        var total = MathF.Max(contact.NormalImpulse + ((contact.TargetNormalSpeed - normalSpeed) / contact.InverseMassSum), 0f);
        contact.ApplyImpulse(normal * (total - contact.NormalImpulse));
        contact.NormalImpulse = total;

        var velocity = contact.CurrentRelativeVelocity;
        var sliding = velocity - (normal * Vector3.Dot(velocity, normal));
        var friction = contact.FrictionImpulse - (sliding / contact.InverseMassSum);
        var limit = contact.Friction * contact.NormalImpulse;
        var strength = friction.Length();
        if (strength > limit)
        {
            friction = strength > 0f ? friction * (limit / strength) : Vector3.Zero;
        }
        contact.ApplyImpulse(friction - contact.FrictionImpulse);
        contact.FrictionImpulse = friction;
    }
}
