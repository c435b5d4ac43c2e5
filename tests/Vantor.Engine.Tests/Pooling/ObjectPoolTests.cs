/*
 * Checks the counts, callback order, limits and allocations of ObjectPool. Most tests build their
 * pool with CreatePool, whose callbacks write to m_Calls and whose factory numbers the shots
 * through m_Created, so a test can tell reuse from creation and see the order of events. Counts
 * are compared as a tuple of all, active and inactive. The allocation tests build their own pools,
 * because the journal's strings would themselves allocate.
 */
using Vantor.Engine;

namespace Vantor.Engine.Tests.Pooling;

public sealed class ObjectPoolTests
{
    private readonly List<string> m_Calls = new();
    private int m_Created;

    /// <summary>
    /// The factory raises m_Created before use, so ids start at 1 and follow the order of creation.
    /// Creation writes nothing to m_Calls and shows only in m_Created.
    /// </summary>
    private ObjectPool<Shot> CreatePool(bool collectionCheck = true, int maxSize = 10000) =>
        new(
            () => new Shot(++m_Created),
            shot => m_Calls.Add($"get {shot.Id}"),
            shot => m_Calls.Add($"release {shot.Id}"),
            shot => m_Calls.Add($"destroy {shot.Id}"),
            collectionCheck,
            defaultCapacity: 4,
            maxSize);

    [Fact]
    public void Prewarm_makes_elements_without_getting_them_and_never_beyond_the_maximum()
    {
        var pool = CreatePool(maxSize: 3);

        pool.Prewarm(2);
        Assert.Equal((2, 0, 2), (pool.CountAll, pool.CountActive, pool.CountInactive));
        // Prewarming runs neither the get nor the release callback.
        Assert.Empty(m_Calls);

        pool.Get();
        pool.Get();
        // Both gets were served from the two prewarmed shots, so nothing new was made.
        Assert.Equal(2, m_Created);

        // Counts what was made, handed out or not, and stops at the maximum size.
        pool.Prewarm(5);
        // Two shots exist already and the maximum is 3, so a request for 5 adds just one, which
        // waits as inactive.
        Assert.Equal((3, 2, 1), (pool.CountAll, pool.CountActive, pool.CountInactive));
        Assert.Equal(3, m_Created);
    }

    [Fact]
    public void Get_creates_when_empty_and_reuses_the_last_released_element()
    {
        var pool = CreatePool();

        var first = pool.Get();
        var second = pool.Get();
        Assert.Equal((2, 2, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));

        pool.Release(first);
        pool.Release(second);
        Assert.Equal((2, 0, 2), (pool.CountAll, pool.CountActive, pool.CountInactive));

        // The pool works as a stack: the second shot went in last and comes out first.
        Assert.Same(second, pool.Get());
        Assert.Same(first, pool.Get());
        Assert.Equal(2, m_Created);
        Assert.Equal(["get 1", "get 2", "release 1", "release 2", "get 2", "get 1"], m_Calls);
    }

    [Fact]
    public void Releases_beyond_the_maximum_size_are_destroyed()
    {
        var pool = CreatePool(maxSize: 2);
        // The maximum limits what the pool keeps, not what it hands out: three shots can be active
        // with a maximum of 2.
        var shots = new[] { pool.Get(), pool.Get(), pool.Get() };
        m_Calls.Clear();

        foreach (var shot in shots)
        {
            pool.Release(shot);
        }

        // The third shot still gets its release callback before it is destroyed, since the pool
        // already holds two.
        Assert.Equal(["release 1", "release 2", "release 3", "destroy 3"], m_Calls);
        Assert.Equal((2, 0, 2), (pool.CountAll, pool.CountActive, pool.CountInactive));
    }

    [Fact]
    public void With_the_collection_check_a_double_release_throws_and_changes_nothing()
    {
        var pool = CreatePool();
        var shot = pool.Get();
        pool.Release(shot);
        m_Calls.Clear();

        Assert.Throws<InvalidOperationException>(() => pool.Release(shot));

        // The check comes before the release callback, so a refused release leaves no trace in the
        // journal.
        Assert.Empty(m_Calls);
        Assert.Equal(1, pool.CountInactive);
    }

    [Fact]
    public void The_check_compares_identity_not_equality()
    {
        var pool = CreatePool();
        var first = pool.Get();
        var lookalike = pool.Get();
        pool.Release(first);

        // The two shots are equal by Equals, so a check based on equality would throw here
        // although this one was not released before.
        pool.Release(lookalike);

        Assert.Equal(2, pool.CountInactive);
    }

    [Fact]
    public void Without_the_collection_check_a_double_release_is_not_detected()
    {
        var pool = CreatePool(collectionCheck: false);
        var shot = pool.Get();

        pool.Release(shot);
        pool.Release(shot);

        // The same shot is now held twice, which is why the inactive count is 2 with only one shot
        // made.
        Assert.Equal(2, pool.CountInactive);
    }

    [Fact]
    public void Clear_destroys_the_held_elements_and_keeps_counting_the_active_ones()
    {
        var pool = CreatePool();
        var kept = pool.Get();
        var second = pool.Get();
        var third = pool.Get();
        pool.Release(second);
        pool.Release(third);
        m_Calls.Clear();

        pool.Clear();

        Assert.Equal(["destroy 2", "destroy 3"], m_Calls);
        // Clearing drops the two held shots from the total, while the one still handed out stays
        // counted and can be released later.
        Assert.Equal((1, 1, 0), (pool.CountAll, pool.CountActive, pool.CountInactive));
        pool.Release(kept);
        Assert.Equal((1, 0, 1), (pool.CountAll, pool.CountActive, pool.CountInactive));
    }

    [Fact]
    public void Steady_state_get_and_release_allocate_nothing()
    {
        // Static lambdas capture nothing and only set a flag, so the callbacks add no allocations
        // to the measurement.
        var pool = new ObjectPool<Shot>(static () => new Shot(0), static shot => shot.Active = true, static shot => shot.Active = false, defaultCapacity: 8);
        var shots = new Shot[8];
        // A first round creates the eight shots outside the measured part.
        Cycle(pool, shots);

        var allocated = AllocationProbe.BytesAllocatedBy(() =>
        {
            for (var i = 0; i < 10_000; i++)
            {
                Cycle(pool, shots);
            }
        });

        Assert.Equal(0, allocated);
        // Still eight after 10,000 rounds, so each round reused the first set.
        Assert.Equal(8, pool.CountAll);
    }

    [Fact]
    public void Releasing_a_new_peak_beyond_the_default_capacity_allocates_nothing()
    {
        // Room for 2 and 25 shots handed out: the storage for their return must already have grown
        // before the first release, or the measured loop would allocate.
        var pool = new ObjectPool<Shot>(static () => new Shot(0), defaultCapacity: 2);
        var shots = new Shot[25];
        for (var i = 0; i < shots.Length; i++)
        {
            shots[i] = pool.Get();
        }

        // Counts this thread only, so tests running on other threads do not disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < shots.Length; i++)
        {
            pool.Release(shots[i]);
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(25, pool.CountInactive);
    }

    [Fact]
    public void Invalid_settings_are_refused()
    {
        Assert.Throws<ArgumentNullException>(() => new ObjectPool<Shot>(null!));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ObjectPool<Shot>(() => new Shot(0), maxSize: 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ObjectPool<Shot>(() => new Shot(0), defaultCapacity: -1));
    }

    /// <summary>
    /// Takes the whole set before giving any back, so all the shots are active at once. Releasing
    /// each one straight away would exercise a single shot.
    /// </summary>
    private static void Cycle(ObjectPool<Shot> pool, Shot[] shots)
    {
        for (var i = 0; i < shots.Length; i++)
        {
            shots[i] = pool.Get();
        }
        for (var i = 0; i < shots.Length; i++)
        {
            pool.Release(shots[i]);
        }
    }

    /// <summary>Equal to every other shot, so only an identity check tells two apart.</summary>
    private sealed class Shot(int id)
    {
        public int Id { get; } = id;

        public bool Active { get; set; }

        public override bool Equals(object? obj) => obj is Shot;

        /// <summary>
        /// Equal objects must have equal hash codes, and since all shots are equal, one constant
        /// serves.
        /// </summary>
        public override int GetHashCode() => 0;
    }
}
