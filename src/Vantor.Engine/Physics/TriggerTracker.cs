/*
 * Turns the trigger overlaps found in each step into enter and exit events by comparing two sorted
 * pair lists. Update queries the grid for each moving collider, and the visitor reports hits
 * through AddOverlap. The list is then sorted, stripped of repeats and merged against the previous
 * step's. Finally the two buffers swap roles, so the static state must survive between calls.
 */
namespace Vantor.Engine;

/// <summary>
/// Trigger overlaps from one step to the next. A pair that stops overlapping, or loses a collider (disabled,
/// deactivated or destroyed), exits at the next step; a new pair enters. Both lists go out in the pairs' key order.
/// </summary>
internal static class TriggerTracker
{
    private static ColliderPair[] s_Previous = new ColliderPair[32];
    private static int s_PreviousCount;
    private static ColliderPair[] s_Current = new ColliderPair[32];
    /// <summary>
    /// Runs parallel to s_Current but is not swapped with s_Previous, so the two lengths can differ
    /// and AddOverlap checks each separately.
    /// </summary>
    private static long[] s_CurrentKeys = new long[32];
    private static int s_CurrentCount;

    internal static void Update(ReadOnlySpan<Collider> moving)
    {
        s_CurrentCount = 0;
        foreach (var collider in moving)
        {
            var bounds = collider.Shape.ComputeBounds();
            var visitor = new TriggerCandidateVisitor(collider, collider.AttachedRigidbody!);
            PhysicsWorld.Grid.Query(bounds.Min, bounds.Max, ref visitor);
        }
        Array.Sort(s_CurrentKeys, s_Current, 0, s_CurrentCount);
        RemoveRepeats();
        var previous = 0;
        var current = 0;
        while (previous < s_PreviousCount || current < s_CurrentCount)
        {
            // A used-up list reads as long.MaxValue, so the other one drains. Previous keys 3, 5
            // against current 5, 8 give exit 3, nothing for 5, enter 8.
            var previousKey = previous < s_PreviousCount ? s_Previous[previous].Key : long.MaxValue;
            var currentKey = current < s_CurrentCount ? s_Current[current].Key : long.MaxValue;
            if (previousKey < currentKey)
            {
                PhysicsEvents.QueueTriggerExit(s_Previous[previous++]);
            }
            else if (currentKey < previousKey)
            {
                PhysicsEvents.QueueTriggerEnter(s_Current[current++]);
            }
            else
            {
                previous++;
                current++;
            }
        }
        // Cleared before the swap, so the buffer filled next step holds no old pairs.
        Array.Clear(s_Previous, 0, s_PreviousCount);
        (s_Previous, s_Current) = (s_Current, s_Previous);
        s_PreviousCount = s_CurrentCount;
    }

    /// <summary>A pair of two colliders with bodies is found from both sides.</summary>
    internal static void AddOverlap(Collider a, Collider b)
    {
        if (s_CurrentCount == s_Current.Length)
        {
            Array.Resize(ref s_Current, s_Current.Length * 2);
        }
        if (s_CurrentCount == s_CurrentKeys.Length)
        {
            Array.Resize(ref s_CurrentKeys, s_CurrentKeys.Length * 2);
        }
        var pair = new ColliderPair(a, b);
        s_CurrentKeys[s_CurrentCount] = pair.Key;
        s_Current[s_CurrentCount++] = pair;
    }

    /// <summary>
    /// Queues no exits; pairs still overlapping at the next Update enter again.
    /// </summary>
    internal static void Reset()
    {
        Array.Clear(s_Previous, 0, s_PreviousCount);
        Array.Clear(s_Current, 0, s_CurrentCount);
        s_PreviousCount = 0;
        s_CurrentCount = 0;
    }

    /// <summary>
    /// Needs sorted keys, since only neighbours are compared: 4, 4, 7 becomes 4, 7 and the third
    /// slot is cleared.
    /// </summary>
    private static void RemoveRepeats()
    {
        if (s_CurrentCount == 0)
        {
            return;
        }
        var kept = 1;
        for (var i = 1; i < s_CurrentCount; i++)
        {
            if (s_CurrentKeys[i] != s_CurrentKeys[kept - 1])
            {
                s_CurrentKeys[kept] = s_CurrentKeys[i];
                s_Current[kept++] = s_Current[i];
            }
        }
        Array.Clear(s_Current, kept, s_CurrentCount - kept);
        s_CurrentCount = kept;
    }
}
