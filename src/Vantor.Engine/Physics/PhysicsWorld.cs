namespace Vantor.Engine;

/// <summary>
/// The colliders and bodies in play, the broad phase over them, and the fixed step. Collider poses are refreshed
/// lazily: a transform with colliders reports its first change after each refresh, and the queued colliders are
/// brought up to date before any query and during the step.
/// </summary>
internal static class PhysicsWorld
{
    private static readonly List<Collider> s_Queued = new();
    private static Collider[] s_Colliders = new Collider[64];
    private static int s_ColliderCount;
    private static Rigidbody[] s_Bodies = new Rigidbody[16];
    private static int s_BodyCount;
    private static Collider[] s_Moving = new Collider[16];
    private static int s_MovingCount;
    private static int s_NextSerial;

    internal static BroadPhaseGrid Grid { get; } = new();

    /// <summary>Changes at every reset, so colliders left over from before it do not count as registered.</summary>
    internal static int Generation { get; private set; } = 1;

    /// <summary>Changes whenever a body joins or leaves, so colliders look up their body again.</summary>
    internal static int BodyVersion { get; private set; }

    internal static int ColliderCount => s_ColliderCount;

    internal static void Register(Collider collider)
    {
        if (collider.IsRegistered)
        {
            return;
        }
        Append(ref s_Colliders, ref s_ColliderCount, collider);
        collider.WorldIndex = s_ColliderCount - 1;
        collider.WorldGeneration = Generation;
        collider.Serial = ++s_NextSerial;
        collider.IsQueued = false;
        collider.RefreshShape();
        var bounds = collider.Shape.ComputeBounds();
        collider.ProxyId = Grid.Add(collider, bounds.Min, bounds.Max);
        collider.Transform.AddPhysicsCollider(collider);
    }

    internal static void Unregister(Collider collider)
    {
        if (!collider.IsRegistered)
        {
            collider.WorldIndex = -1;
            return;
        }
        Grid.Remove(collider.ProxyId);
        var last = s_Colliders[--s_ColliderCount];
        s_Colliders[collider.WorldIndex] = last;
        last.WorldIndex = collider.WorldIndex;
        s_Colliders[s_ColliderCount] = null!;
        collider.WorldIndex = -1;
        collider.ProxyId = -1;
        collider.Transform.PhysicsColliders.Remove(collider);
    }

    internal static void Register(Rigidbody body)
    {
        if (body.IsRegistered)
        {
            return;
        }
        Append(ref s_Bodies, ref s_BodyCount, body);
        body.WorldIndex = s_BodyCount - 1;
        body.WorldGeneration = Generation;
        BodyVersion++;
    }

    internal static void Unregister(Rigidbody body)
    {
        if (!body.IsRegistered)
        {
            body.WorldIndex = -1;
            return;
        }
        var last = s_Bodies[--s_BodyCount];
        s_Bodies[body.WorldIndex] = last;
        last.WorldIndex = body.WorldIndex;
        s_Bodies[s_BodyCount] = null!;
        body.WorldIndex = -1;
        BodyVersion++;
    }

    internal static void MarkShapeChanged(Collider collider)
    {
        if (collider.IsQueued || !collider.IsRegistered)
        {
            return;
        }
        collider.IsQueued = true;
        s_Queued.Add(collider);
    }

    internal static void EnsureFresh(Collider collider)
    {
        if (collider.IsQueued)
        {
            SyncTransforms();
        }
    }

    /// <summary>Brings every queued collider's world shape and grid entry up to date.</summary>
    internal static void SyncTransforms()
    {
        for (var i = 0; i < s_Queued.Count; i++)
        {
            var collider = s_Queued[i];
            if (!collider.IsQueued)
            {
                continue;
            }
            collider.IsQueued = false;
            if (!collider.IsRegistered)
            {
                continue;
            }
            collider.RefreshShape();
            var bounds = collider.Shape.ComputeBounds();
            Grid.Update(collider.ProxyId, bounds.Min, bounds.Max);
        }
        s_Queued.Clear();
    }

    /// <summary>Visits every collider in the world, without the grid (the brute-force reference).</summary>
    internal static void VisitAll<T>(ref T visitor)
        where T : struct, ICandidateVisitor
    {
        for (var i = 0; i < s_ColliderCount; i++)
        {
            var collider = s_Colliders[i];
            if (visitor.Prefilter(BroadPhaseGrid.Loose(collider), collider.Shape) && !visitor.Visit(collider))
            {
                return;
            }
        }
    }

    /// <summary>
    /// One fixed step: pending moves, forces and gravity; contacts resolved on the velocities; fast bodies held short of
    /// what they would pass through; poses integrated and pushed out of overlaps; then trigger and collision events,
    /// delivered last.
    /// </summary>
    internal static void Step(float deltaSeconds)
    {
        if (!(deltaSeconds > 0f))
        {
            return;
        }
        SyncTransforms();
        var gravity = Physics.Gravity;
        for (var i = 0; i < s_BodyCount; i++)
        {
            s_Bodies[i].BeginStep(gravity, deltaSeconds);
        }
        SyncTransforms();
        CollectMoving();
        var moving = new ReadOnlySpan<Collider>(s_Moving, 0, s_MovingCount);
        ContactSolver.Build(moving, deltaSeconds);
        ContactSolver.SolveVelocities();
        FastBodySweeper.LimitTravel(moving, deltaSeconds);
        for (var i = 0; i < s_BodyCount; i++)
        {
            s_Bodies[i].IntegratePose(deltaSeconds);
        }
        ContactSolver.CorrectPositions(deltaSeconds);
        SyncTransforms();
        TriggerTracker.Update(moving);
        CollisionTracker.Update();
        Array.Clear(s_Moving, 0, s_MovingCount);
        PhysicsEvents.Deliver();
    }

    internal static void Reset()
    {
        Array.Clear(s_Colliders, 0, s_ColliderCount);
        Array.Clear(s_Bodies, 0, s_BodyCount);
        Array.Clear(s_Moving, 0, s_MovingCount);
        s_ColliderCount = 0;
        s_BodyCount = 0;
        s_MovingCount = 0;
        s_NextSerial = 0;
        s_Queued.Clear();
        Grid.Clear();
        Generation++;
        BodyVersion++;
        ContactSolver.Reset();
        TriggerTracker.Reset();
        CollisionTracker.Reset();
        PhysicsEvents.Reset();
        Physics.ResetSettings();
    }

    /// <summary>Colliders with a body (kinematic or not): the only ones that can start contacts or trigger events.</summary>
    private static void CollectMoving()
    {
        s_MovingCount = 0;
        for (var i = 0; i < s_ColliderCount; i++)
        {
            var collider = s_Colliders[i];
            if (collider.AttachedRigidbody is not null)
            {
                Append(ref s_Moving, ref s_MovingCount, collider);
            }
        }
    }

    private static void Append<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length)
        {
            Array.Resize(ref items, items.Length * 2);
        }
        items[count++] = item;
    }
}
