/*
 * Places a chapter's nodes and strings dots between them. Setup gives each node its state, then
 * spawns the backdrop, frames it with the camera and moves the nodes and path ends to the screen
 * positions of the backdrop's markers. UpdatePath reads those positions, so it has to run after
 * Setup. It takes dots from the caller's pool and remembers that pool, and OnDisable uses it to
 * hand the dots back and also destroys the backdrop.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>One chapter of the saga map: a row of level nodes over an optional backdrop, joined by a dotted path.</summary>
public class SagaMapSection : Behaviour
{
    /// <summary>
    /// Limit for each leg between two waypoints; a weakly steered path could otherwise circle its
    /// target without end.
    /// </summary>
    private const int MAX_PATH_STEPS = 256;
    private const float MIN_DIRECTION_LENGTH = 0.00001f;

    /// <summary>One per level, in order.</summary>
    public SagaMapNode[] m_Nodes = [];

    public Transform? m_PathStart;

    public Transform? m_PathEnd;

    /// <summary>Parent of the path's points; no path without it.</summary>
    public Transform? m_PathParent;

    public SagaMapSection3D? m_SagaMapSection3D;

    public GameEvent m_OnSetup = new();

    // Shared by every section: released points pass through it on their way back to the pool.
    private static readonly List<SagaMapPathPoint> s_ReleasedPoints = new();

    /// <summary>
    /// Set only while dots may be out; null means there is nothing to return.
    /// </summary>
    private ObjectPool<SagaMapPathPoint>? m_PointsPool;

    public Transform? PathParent => m_PathParent;

    public Transform? PathStart => m_PathStart;

    public Transform? PathEnd => m_PathEnd;

    public SagaMapSection3D? InstantiatedSection3D { get; private set; }

    public int GetNodesCount() => m_Nodes.Length;

    /// <summary>Shows levels from <paramref name="_StartLevel"/> on with <paramref name="_CurrentLevel"/> active; returns its node.</summary>
    public SagaMapNode? Setup(int _StartLevel, int _CurrentLevel, string _DisplayLevel, Camera? _Camera)
    {
        // Position of the current level within this section: start 10 and current 12 give 2, so
        // nodes 0 and 1 are Completed, node 2 is Active and the rest Locked. A level before the
        // section locks all nodes, one past its end completes them all, and both return null.
        var active = _CurrentLevel - _StartLevel;
        for (var c = 0; c < m_Nodes.Length; c++)
        {
            var state = c < active ? SagaMapNode.State.Completed : c == active ? SagaMapNode.State.Active : SagaMapNode.State.Locked;
            m_Nodes[c].Setup(_DisplayLevel, state, c);
        }
        SetupBackdrop(_Camera ?? Camera.Main);
        m_OnSetup.Invoke();
        return active >= 0 && active < m_Nodes.Length ? m_Nodes[active] : null;
    }

    /// <summary>Lays the dotted path through the path start, the nodes and the path end, one step apart.</summary>
    public void UpdatePath(ObjectPool<SagaMapPathPoint> _PointsPool, float _Spacing, float _InitialDirectionAngle, float _DirFixWeight)
    {
        ArgumentNullException.ThrowIfNull(_PointsPool);
        if (m_PathParent is null)
        {
            return;
        }
        m_PointsPool = _PointsPool;
        // Spacing is a fraction of the screen height, so the dots keep their proportions across
        // resolutions: 0.02 at 1080 pixels gives 21.6.
        var step = Screen.Height * _Spacing;
        var waypoint = 0;
        var point = Vector3.Zero;
        var heading = Vector3.Zero;
        var first = true;
        foreach (var target in Waypoints())
        {
            if (first)
            {
                point = target;
                // The first waypoint gets a dot of its own, numbered 0; later legs stop short of
                // their target.
                PlacePoint(point, 0);
                first = false;
                waypoint++;
                continue;
            }
            var toTarget = target - point;
            var distance = toTarget.Length();
            if (waypoint == 1)
            {
                // Turns the first heading away from the straight line, so the path leaves in an
                // arc that the steering below bends back.
                heading = Quat.AngleAxis(_InitialDirectionAngle, Vector3.UnitZ).Rotate(Unit(toTarget));
            }
            var steps = 0;
            while (distance > step && steps < MAX_PATH_STEPS)
            {
                // Adds the unit direction to the target, scaled by the weight, and normalises
                // again. Heading (1, 0) with the target at (0, 1) and weight 0.5 becomes (0.89,
                // 0.45); a larger weight turns more sharply.
                heading = Unit(heading + (toTarget * _DirFixWeight / distance));
                point += heading * step;
                PlacePoint(point, waypoint);
                toTarget = target - point;
                distance = toTarget.Length();
                steps++;
            }
            // Still being too far away here means the step limit ended the leg, not arrival.
            if (distance > step)
            {
                Log.Error("Max iteration reached", this);
            }
            // The next leg sets out in the direction of this last approach, which keeps the curve
            // smooth through the node.
            heading = Unit(toTarget);
            point = target;
            waypoint++;
        }
    }

    protected override void OnDisable()
    {
        ReleasePoints();
        if (InstantiatedSection3D.IsAlive())
        {
            Destroy(InstantiatedSection3D!.GameObject);
        }
        // SagaMapController tests this only for null, so a destroyed backdrop must not stay
        // referenced.
        InstantiatedSection3D = null;
    }

    /// <summary>
    /// The order here defines the waypoint numbers: the start if set, then the nodes, then the end.
    /// SagaMapController.Reveal repeats this count to find the active node's dots.
    /// </summary>
    private IEnumerable<Vector3> Waypoints()
    {
        if (m_PathStart is not null)
        {
            yield return m_PathStart.Position;
        }
        foreach (var node in m_Nodes)
        {
            yield return node.Transform.Position;
        }
        if (m_PathEnd is not null)
        {
            yield return m_PathEnd.Position;
        }
    }

    private void PlacePoint(Vector3 position, int waypoint)
    {
        var point = m_PointsPool!.Get();
        point.Transform.SetParent(m_PathParent, false);
        // Set after parenting, because SetParent with false keeps the local pose and would shift a
        // world position set earlier.
        point.Transform.Position = position;
        point.WaypointIndex = waypoint;
    }

    private void ReleasePoints()
    {
        if (m_PointsPool is null || m_PathParent is null)
        {
            return;
        }
        s_ReleasedPoints.Clear();
        // Includes inactive children, so hidden dots go back to the pool too.
        m_PathParent.GetComponentsInChildren(s_ReleasedPoints, true);
        foreach (var point in s_ReleasedPoints)
        {
            m_PointsPool.Release(point);
        }
        // The list is static and would otherwise keep references to the dots after the section is
        // gone.
        s_ReleasedPoints.Clear();
        m_PointsPool = null;
    }

    private void SetupBackdrop(Camera? camera)
    {
        if (m_SagaMapSection3D is null)
        {
            return;
        }
        if (InstantiatedSection3D.IsAlive())
        {
            Destroy(InstantiatedSection3D!.GameObject);
        }
        var backdrop = Instantiate(m_SagaMapSection3D);
        backdrop.GameObject.SetActive(true);
        InstantiatedSection3D = backdrop;
        if (camera is null)
        {
            // Without a camera nothing can be projected, so nodes and path ends stay where they
            // are.
            return;
        }
        if (backdrop.Background is not null)
        {
            var bounds = backdrop.Background.Bounds;
            var forward = backdrop.Transform.Forward;
            // Distance at which the picture's half height exactly fills half the field of view: 5
            // units at 60 degrees gives 5 / 0.577 = 8.66. The camera must be placed before the
            // projections below, which depend on its pose.
            var distance = bounds.Extents.Y / MathF.Tan(camera.FieldOfView * 0.5f * MathF.PI / 180f);
            camera.Transform.Position = bounds.Center - (forward * distance);
            camera.Transform.Rotation = Quat.LookRotation(forward, Vector3.UnitY);
        }
        var placements = backdrop.NodePlacements;
        if (placements.Length < m_Nodes.Length)
        {
            Log.Error("The section has " + m_Nodes.Length + " nodes but its backdrop only " + placements.Length + " node placements.", this);
        }
        // Stops at the shorter of the two arrays; nodes without a placement keep their position.
        for (var i = 0; i < m_Nodes.Length && i < placements.Length; i++)
        {
            m_Nodes[i].Transform.Position = ScreenPosition(camera, placements[i].Position);
        }
        if (backdrop.PathStart is not null && m_PathStart is not null)
        {
            m_PathStart.Position = ScreenPosition(camera, backdrop.PathStart.Position);
        }
        if (backdrop.PathEnd is not null && m_PathEnd is not null)
        {
            m_PathEnd.Position = ScreenPosition(camera, backdrop.PathEnd.Position);
        }
    }

    private static Vector3 ScreenPosition(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        // Drops the depth so that all nodes and path ends lie in one plane and UpdatePath measures
        // distances in screen pixels.
        return new Vector3(screen.X, screen.Y, 0f);
    }

    private static Vector3 Unit(Vector3 vector)
    {
        var length = vector.Length();
        // A near-zero vector has no direction; returning zero avoids dividing by almost nothing.
        return length < MIN_DIRECTION_LENGTH ? Vector3.Zero : vector / length;
    }
}
