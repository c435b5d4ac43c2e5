/*
 * Checks the timed side of the saga map: the reveal that walks the path to a new node, and the
 * camera flight that leaves the map. Each test builds a map from SagaMapRig, hands it to a
 * controller and calls Display, which sets the current section and active node that the later
 * steps depend on. Time then advances in 60 Hz frames, with checks just before and after each
 * expected change.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Game.Tests.Fixtures;

namespace Vantor.Game.Tests.SagaMap;

public sealed class SagaMapControllerTests : GameTestBase
{
    private const float Frame = 1f / 60f;
    private static readonly Color s_Walked = new(0f, 1f, 0f, 1f);

    private static SagaMapController Controller(Vantor.SagaMap map, Camera? camera = null) =>
        SceneObjects.Create<SagaMapController>("Controller", c =>
        {
            c.m_SagaMap = map;
            c.m_Camera = camera;
        });

    private static SagaMapPathPoint[] Points(Vantor.SagaMap map) => map.CurrentSection!.PathParent!.GetComponentsInChildren<SagaMapPathPoint>();

    /// <summary>
    /// A walked point is recognised by its colour alone, compared exactly with this green.
    /// </summary>
    private static bool Walked(SagaMapPathPoint point) => point.Image!.Color == s_Walked;

    [Fact]
    public void The_reveal_shows_the_old_path_walked_walks_the_new_points_one_by_one_then_turns_the_node_active()
    {
        var map = SagaMapRig.Map([SagaMapRig.Section("A", 3)], []);
        // A step of 0.06 puts two points into each gap between nodes, so waypoints 1 and 2 each
        // own two of the five points.
        map.m_PointSpacing = 0.06f;
        var controller = Controller(map);
        var completed = 0;

        controller.Display(1, () => completed++);

        var points = Points(map);
        Assert.Equal([0, 1, 1, 2, 2], points.Select(p => p.WaypointIndex));
        Assert.Equal(SagaMapNode.State.Locked, SagaMapRig.StateOf(map.ActiveNode!));
        // Right after Display, point 0 and the first of the two points leading to waypoint 1 are
        // already walked; the node itself is still locked.
        Assert.Equal([true, true, false, false, false], points.Select(Walked));

        // The second point turns between 0.45 and 0.55 seconds. The node follows by 1.05 seconds,
        // and the callback comes later still, by 1.35.
        GameLoop.RunSeconds(0.45f, Frame);
        Assert.Equal([true, true, false, false, false], points.Select(Walked));
        GameLoop.RunSeconds(0.1f, Frame);
        Assert.Equal([true, true, true, false, false], points.Select(Walked));
        Assert.Equal(SagaMapNode.State.Locked, SagaMapRig.StateOf(map.ActiveNode!));

        GameLoop.RunSeconds(0.5f, Frame);
        Assert.Equal(SagaMapNode.State.Active, SagaMapRig.StateOf(map.ActiveNode!));
        Assert.Equal(0, completed);

        GameLoop.RunSeconds(0.3f, Frame);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_node_whose_segment_has_no_points_turns_active_after_the_points_time()
    {
        var map = SagaMapRig.Map([SagaMapRig.Section("A", 3)], []);
        // A step of 0.2 is wider than the gap between nodes, so no point leads to node 1. The
        // reveal still takes its full time, turning the node active between 0.95 and 1.05 seconds.
        map.m_PointSpacing = 0.2f;
        var controller = Controller(map);

        controller.Display(1, null);

        GameLoop.RunSeconds(0.95f, Frame);
        Assert.Equal(SagaMapNode.State.Locked, SagaMapRig.StateOf(map.ActiveNode!));
        GameLoop.RunSeconds(0.1f, Frame);
        Assert.Equal(SagaMapNode.State.Active, SagaMapRig.StateOf(map.ActiveNode!));
    }

    [Fact]
    public void The_transition_flies_the_camera_to_the_node_placement_and_hides_the_map_once_its_time_is_over()
    {
        var camera = SceneObjects.Create<Camera>("MapCamera");
        var backdrop = GameObject.CreateTemplate("Backdrop").AddComponent<SagaMapSection3D>();
        var placements = new Transform[3];
        for (var i = 0; i < placements.Length; i++)
        {
            placements[i] = new GameObject("Place" + i, backdrop.Transform).Transform;
            // Placements lie 4 units apart in x, so node 2 sits at (8, 2, 20).
            placements[i].LocalPosition = new Vector3(i * 4f, 2f, 20f);
        }
        backdrop.m_NodePlacements = placements;
        var section = SagaMapRig.Section("A", 3);
        section.m_SagaMapSection3D = backdrop;
        var map = SagaMapRig.Map([section], []);
        var controller = Controller(map, camera);
        // The transition flies to the active node, so a level has to be displayed first.
        controller.Display(2, null);
        var start = camera.Transform.Position;
        var completed = 0;

        controller.Transition(() => completed++);

        Assert.Equal(start, camera.Transform.Position);
        // Sixty frames make one second: the camera has arrived, 0.1 in front of the placement, yet
        // the map is still visible. Two more frames take the time past its end, which hides map
        // and camera and calls back once.
        GameLoop.RunFrames(60, Frame);
        Assert.True(Vector3.Distance(new Vector3(8f, 2f, 19.9f), camera.Transform.Position) < 1e-4f);
        Assert.True(map.GameObject.ActiveSelf);
        GameLoop.RunFrames(2, Frame);
        Assert.False(map.GameObject.ActiveSelf);
        Assert.False(camera.GameObject.ActiveSelf);
        Assert.Equal(1, completed);
    }
}
