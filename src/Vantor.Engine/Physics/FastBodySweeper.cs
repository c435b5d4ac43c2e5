using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// Keeps fast bodies from passing through things in one step: a collider that would travel more than half its
/// thickness sweeps ahead, and its body stops just short of what it would reach, velocity kept, so the next step
/// meets it as an ordinary contact at full impact speed.
/// </summary>
internal static class FastBodySweeper
{
    // Stop this far short, well inside the contact offset, so the next step sees the pair as touching.
    private const float Skin = ContactSolver.ContactOffset * 0.5f;

    internal static void LimitTravel(ReadOnlySpan<Collider> moving, float deltaSeconds)
    {
        foreach (var collider in moving)
        {
            var body = collider.AttachedRigidbody!;
            if (collider.IsTrigger || body.IsKinematic)
            {
                continue;
            }
            var speed = body.Velocity.Length();
            var travel = speed * deltaSeconds;
            if (travel <= collider.Shape.Thickness * 0.5f)
            {
                continue;
            }
            var filter = new QueryFilter(LayerCollisionMatrix.MaskOf(collider.GameObject.Layer), QueryTriggerInteraction.Ignore, body);
            // Things it already touches are the contacts' business; the sweep looks for what lies ahead.
            if (PhysicsQueries.CastNearest(collider.Shape, body.Velocity / speed, travel, filter, false, out var hit))
            {
                body.LimitTravel(MathF.Max(hit.Distance - Skin, 0f));
            }
        }
    }
}
