/*
 * Checks what the saga map shows for a level: section, node, chapter text, node states and path
 * points. Most tests use a map with three onboarding sections of five nodes and two cycling
 * sections of ten, so levels 0 to 14 are onboarding and later ones repeat every 20 levels. Each
 * test calls Display and reads the resulting section and node from the map.
 */
using Vantor.Engine;

namespace Vantor.Game.Tests.SagaMap;

public sealed class SagaMapTests : GameTestBase
{
    private static Vantor.SagaMap ThreeByFiveThenTwoByTen(bool withPath = true) => SagaMapRig.Map(
        [SagaMapRig.Section("A", 5), SagaMapRig.Section("B", 5), SagaMapRig.Section("C", 5)],
        [SagaMapRig.Section("D", 10), SagaMapRig.Section("E", 10)],
        withPath);

    [Theory]
    [InlineData(14, "C", 4, "Chapter 3")]
    [InlineData(15, "D", 0, "Chapter 4")]
    [InlineData(40, "D", 5, "Chapter 6")]
    [InlineData(0, "A", 0, "Chapter 1")]
    public void A_level_shows_its_node_in_its_section_with_the_chapter_counting_on_through_the_cycles(int level, string section, int node, string chapter)
    {
        // Level 40 is 25 past the 15 onboarding levels, and 25 modulo 20 is 5, so it is node 5 of
        // D. The chapter does not wrap: D was 4, E was 5, and D's second round is 6.
        var map = ThreeByFiveThenTwoByTen();

        map.Display(level);

        Assert.StartsWith(section, map.CurrentSection!.Name, StringComparison.Ordinal);
        Assert.Equal(node, map.ActiveNode!.Index);
        Assert.Equal(chapter, map.m_SectionNumberTextObj!.Value);
        Assert.True(map.CurrentSection.GameObject.ActiveSelf);
        // Exactly one section may be visible, whichever group it belongs to.
        Assert.Single(map.m_OnboardingSections.Concat(map.m_CyclingSections), s => s.GameObject.ActiveSelf);
    }

    [Fact]
    public void Nodes_before_the_level_are_completed_its_own_active_and_later_ones_locked()
    {
        var map = ThreeByFiveThenTwoByTen();

        // Level 5 is the first node of B, so nothing before it in the section is completed. Level
        // 7 is node 2, with two completed nodes before it.
        map.Display(5);
        Assert.Equal(SagaMapNode.State.Active, SagaMapRig.StateOf(map.CurrentSection!.m_Nodes[0]));
        Assert.All(map.CurrentSection.m_Nodes.Skip(1), n => Assert.Equal(SagaMapNode.State.Locked, SagaMapRig.StateOf(n)));

        map.Display(7);
        Assert.Equal(
            [SagaMapNode.State.Completed, SagaMapNode.State.Completed, SagaMapNode.State.Active, SagaMapNode.State.Locked, SagaMapNode.State.Locked],
            map.CurrentSection!.m_Nodes.Select(SagaMapRig.StateOf));
    }

    [Theory]
    [InlineData(false, new[] { 0, 1, 1, 2, 2 })]
    [InlineData(true, new[] { 0, 1, 1, 2, 2, 3, 3 })]
    public void Path_points_lead_to_their_waypoints_and_a_path_start_is_waypoint_zero(bool pathStart, int[] expected)
    {
        // Three nodes give waypoints 0 to 2 and 1 + 2 × 2 = 5 points. A path start becomes
        // waypoint 0 and moves the nodes to 1 to 3, which makes 1 + 3 × 2 = 7.
        var map = SagaMapRig.Map([SagaMapRig.Section("A", 3, pathStart)], []);
        map.m_PointSpacing = 0.06f; // 115 pixels on the 1920-pixel screen: two points per 300-pixel gap

        map.Display(0);

        var points = map.CurrentSection!.PathParent!.GetComponentsInChildren<SagaMapPathPoint>();
        Assert.Equal(expected, points.Select(p => p.WaypointIndex));
    }

    [Fact]
    public void Waypoints_closer_than_one_step_get_no_point_between_them()
    {
        var map = SagaMapRig.Map([SagaMapRig.Section("A", 2)], []);
        map.m_PointSpacing = 0.2f; // 384 pixels, more than the 300 between the nodes

        map.Display(0);

        // The point at waypoint 0 remains even when no step fits into the gap.
        Assert.Equal([0], map.CurrentSection!.PathParent!.GetComponentsInChildren<SagaMapPathPoint>().Select(p => p.WaypointIndex));
    }

    [Fact]
    public void Showing_another_level_gives_the_points_back_and_reuses_them()
    {
        var map = ThreeByFiveThenTwoByTen();
        map.Display(2);
        var first = map.CurrentSection!.PathParent!.GetComponentsInChildren<SagaMapPathPoint>();

        // Level 7 moves to section B, and level 3 returns to A, where level 2 was shown. The same
        // point objects must come back, not new ones in addition.
        map.Display(7);
        map.Display(3);

        var again = map.CurrentSection!.PathParent!.GetComponentsInChildren<SagaMapPathPoint>();
        Assert.Equal(first.Length, again.Length);
        Assert.All(again, p => Assert.Contains(p, first));
    }

    [Fact]
    public void A_map_without_a_path_point_template_shows_nodes_and_chapter_but_no_path()
    {
        var map = ThreeByFiveThenTwoByTen(withPath: false);

        // Level 16 is one past the first cycling level, hence node 1 of D in chapter 4, the same
        // as with a path.
        map.Display(16);

        Assert.Equal(1, map.ActiveNode!.Index);
        Assert.Equal("Chapter 4", map.m_SectionNumberTextObj!.Value);
        Assert.Empty(map.CurrentSection!.PathParent!.GetComponentsInChildren<SagaMapPathPoint>(true));
    }

    [Fact]
    public void A_level_past_the_onboarding_with_no_cycling_nodes_is_a_content_error()
    {
        var map = SagaMapRig.Map([SagaMapRig.Section("A", 3)], []);
        using var log = new LogCapture();

        // Levels 0 to 2 fill the only section, so level 3 needs a cycling node and there is none.
        // Display logs an error instead of throwing.
        map.Display(3);

        Assert.True(log.Contains(LogLevel.Error, "cycling sections hold no node"));
    }
}
