namespace Vantor.Engine;

/// <summary>Touching pairs from one step to the next: a pair that starts touching gets one collision-enter.</summary>
internal static class CollisionTracker
{
    private static long[] s_Previous = new long[32];
    private static int s_PreviousCount;
    private static long[] s_Current = new long[32];
    private static int[] s_CurrentContacts = new int[32];
    private static int s_CurrentCount;

    // The runtime makes its keyed sort helper on the first sort of two or more pairs: made here, at load, the first
    // frame with two touching pairs allocates nothing.
    static CollisionTracker() => Array.Sort(s_Current, s_CurrentContacts, 0, 2);

    internal static void Update()
    {
        s_CurrentCount = 0;
        for (var i = 0; i < ContactSolver.Count; i++)
        {
            ref var contact = ref ContactSolver.Get(i);
            if (contact.Depth >= -ContactSolver.ContactOffset)
            {
                Add(ColliderPair.KeyOf(contact.ColliderA, contact.ColliderB), i);
            }
        }
        Array.Sort(s_Current, s_CurrentContacts, 0, s_CurrentCount);
        var previous = 0;
        for (var i = 0; i < s_CurrentCount; i++)
        {
            var key = s_Current[i];
            if (i > 0 && key == s_Current[i - 1])
            {
                continue;
            }
            while (previous < s_PreviousCount && s_Previous[previous] < key)
            {
                previous++;
            }
            if (previous == s_PreviousCount || s_Previous[previous] != key)
            {
                PhysicsEvents.QueueCollisionEnter(s_CurrentContacts[i]);
            }
        }
        (s_Previous, s_Current) = (s_Current, s_Previous);
        s_PreviousCount = s_CurrentCount;
    }

    internal static void Reset()
    {
        s_PreviousCount = 0;
        s_CurrentCount = 0;
    }

    private static void Add(long key, int contact)
    {
        if (s_CurrentCount == s_Current.Length)
        {
            Array.Resize(ref s_Current, s_Current.Length * 2);
        }
        if (s_CurrentCount == s_CurrentContacts.Length)
        {
            Array.Resize(ref s_CurrentContacts, s_CurrentContacts.Length * 2);
        }
        s_Current[s_CurrentCount] = key;
        s_CurrentContacts[s_CurrentCount++] = contact;
    }
}
