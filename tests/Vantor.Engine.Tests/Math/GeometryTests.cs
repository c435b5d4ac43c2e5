/*
 * Checks the geometry types Ray, Plane, Bounds and Rect against numbers worked out by hand. The
 * tests are independent and need no engine state. Up is +Y and forward is +Z in the expected
 * vectors. Much of the value lies in the edge rules, which differ between types: touching counts
 * as contact for Bounds, while Rect leaves out its maximum edges.
 */
using System.Numerics;

namespace Vantor.Engine.Tests;

public class GeometryTests
{
    [Fact]
    public void Ray_normalises_its_direction()
    {
        var ray = new Ray(new Vector3(1f, 2f, 3f), new Vector3(0f, 0f, 5f));
        Assert.Equal(Vec3.Forward, ray.Direction);
        // Moves 4 units, from z 3 to 7. With the direction left at length 5 it would end at 23.
        Assert.Equal(new Vector3(1f, 2f, 7f), ray.GetPoint(4f));
        // The setter normalises as well, so distances along the ray stay in world units.
        ray.Direction = new Vector3(0f, -2f, 0f);
        Assert.Equal(Vec3.Down, ray.Direction);
    }

    [Fact]
    public void Plane_raycast_hits_in_front_only()
    {
        var ground = new Plane(Vec3.Up, Vector3.Zero);

        Assert.True(ground.Raycast(new Ray(new Vector3(1f, 5f, 2f), Vec3.Down), out var enter));
        Assert.Equal(5f, enter, 5);

        // The direction is 45 degrees down, so the distance to the ground is 3 · √2, about 4.24,
        // and the hit lies 3 units forward.
        var slanted = new Ray(new Vector3(0f, 3f, 0f), new Vector3(0f, -1f, 1f));
        Assert.True(ground.Raycast(slanted, out enter));
        QuatTests.AssertVector(new Vector3(0f, 0f, 3f), slanted.GetPoint(enter));

        // The plane is behind the ray: the result is false, yet enter holds the signed distance
        // -5. Callers must check the return value before they use enter.
        Assert.False(ground.Raycast(new Ray(new Vector3(0f, 5f, 0f), Vec3.Up), out enter));
        Assert.Equal(-5f, enter, 5);

        // A parallel ray never meets the plane, and enter is then 0.
        Assert.False(ground.Raycast(new Ray(new Vector3(0f, 5f, 0f), Vec3.Forward), out enter));
        Assert.Equal(0f, enter);
    }

    [Fact]
    public void Plane_distance_and_side()
    {
        // The normal has length 2 on purpose: it must be normalised before the distance is
        // computed, or the results below would double.
        var plane = new Plane(new Vector3(0f, 2f, 0f), new Vector3(0f, 3f, 0f));
        Assert.Equal(Vec3.Up, plane.Normal);
        // Distance is minus the dot product of normal and point, so a plane 3 units up along its
        // normal stores -3. The signed distance of a point is then dot + Distance, for example 5 -
        // 3 = 2.
        Assert.Equal(-3f, plane.Distance);
        Assert.Equal(2f, plane.GetDistanceToPoint(new Vector3(7f, 5f, -1f)));
        Assert.Equal(-4f, plane.GetDistanceToPoint(new Vector3(0f, -1f, 0f)));
        Assert.True(plane.GetSide(new Vector3(0f, 4f, 0f)));
        Assert.False(plane.GetSide(new Vector3(0f, 2f, 0f)));
        // Moves the point back along the normal by its signed distance of 2.
        Assert.Equal(new Vector3(7f, 3f, -1f), plane.ClosestPointOnPlane(new Vector3(7f, 5f, -1f)));
    }

    [Fact]
    public void Plane_from_three_points()
    {
        // (b − a) × (c − a) = Forward × Right = Up.
        var plane = new Plane(new Vector3(0f, 2f, 0f), new Vector3(0f, 2f, 1f), new Vector3(1f, 2f, 0f));
        QuatTests.AssertVector(Vec3.Up, plane.Normal);
        Assert.Equal(-2f, plane.Distance, 5);
        // Swapping the last two points reverses the winding and with it the normal.
        var flipped = new Plane(new Vector3(0f, 2f, 0f), new Vector3(1f, 2f, 0f), new Vector3(0f, 2f, 1f));
        QuatTests.AssertVector(Vec3.Down, flipped.Normal);
        Assert.Equal(0f, plane.GetDistanceToPoint(new Vector3(5f, 2f, -8f)), 5);
    }

    [Fact]
    public void Bounds_encapsulates_points_and_boxes()
    {
        // The arguments are centre and full size, so this box is the single point (1, 1, 1).
        var bounds = new Bounds(new Vector3(1f, 1f, 1f), Vector3.Zero);
        bounds.Encapsulate(new Vector3(3f, -1f, 1f));
        Assert.Equal(new Vector3(1f, -1f, 1f), bounds.Min);
        Assert.Equal(new Vector3(3f, 1f, 1f), bounds.Max);
        Assert.Equal(new Vector3(2f, 0f, 1f), bounds.Center);
        Assert.Equal(new Vector3(2f, 2f, 0f), bounds.Size);
        Assert.Equal(new Vector3(1f, 1f, 0f), bounds.Extents);

        // This box spans (-1, -1, 4) to (1, 1, 6). The union takes the smaller minimum and the
        // larger maximum on each axis.
        bounds.Encapsulate(new Bounds(new Vector3(0f, 0f, 5f), new Vector3(2f, 2f, 2f)));
        Assert.Equal(new Vector3(-1f, -1f, 1f), bounds.Min);
        Assert.Equal(new Vector3(3f, 1f, 6f), bounds.Max);

        // A default box is not empty: it is a point at the origin, which stays included. To
        // enclose a set of points, start from the first of them.
        var fromDefault = default(Bounds);
        fromDefault.Encapsulate(new Vector3(2f, 2f, 2f));
        Assert.Equal(Vector3.Zero, fromDefault.Min);
    }

    [Fact]
    public void Bounds_intersects_and_contains_include_touching()
    {
        var a = Bounds.FromMinMax(Vector3.Zero, new Vector3(2f, 2f, 2f));
        // Shares just the face x = 2 with the first box, which is enough to intersect.
        var touching = Bounds.FromMinMax(new Vector3(2f, 0f, 0f), new Vector3(3f, 1f, 1f));
        var apart = Bounds.FromMinMax(new Vector3(2.01f, 0f, 0f), new Vector3(3f, 1f, 1f));
        // Lies wholly inside, so no faces cross; containment still counts as intersecting.
        var inside = new Bounds(Vector3.One, new Vector3(0.5f, 0.5f, 0.5f));
        Assert.True(a.Intersects(touching));
        Assert.True(touching.Intersects(a));
        Assert.False(a.Intersects(apart));
        Assert.True(a.Intersects(inside));
        Assert.True(a.Contains(new Vector3(2f, 1f, 0f)));
        Assert.False(a.Contains(new Vector3(2.001f, 1f, 0f)));
    }

    [Fact]
    public void Bounds_closest_point_distance_expand()
    {
        var box = Bounds.FromMinMax(Vector3.Zero, new Vector3(2f, 2f, 2f));
        // Each axis is clamped on its own: x from 5 to 2, y stays 1, z from -3 to 0.
        Assert.Equal(new Vector3(2f, 1f, 0f), box.ClosestPoint(new Vector3(5f, 1f, -3f)));
        // The offsets are 3 in x and 4 in z, so 9 + 16 = 25; the value is squared.
        Assert.Equal(25f, box.SqrDistance(new Vector3(5f, 1f, -4f)));
        Assert.Equal(0f, box.SqrDistance(Vector3.One));
        // The amount is added to the full size, so each face moves out by half of it, here 1.
        box.Expand(2f);
        Assert.Equal(new Vector3(-1f, -1f, -1f), box.Min);
        box.Expand(new Vector3(0f, 2f, 0f));
        Assert.Equal(new Vector3(-1f, -2f, -1f), box.Min);
    }

    [Fact]
    public void Bounds_intersect_ray()
    {
        var box = Bounds.FromMinMax(new Vector3(-1f, -1f, 4f), new Vector3(1f, 1f, 6f));
        Assert.True(box.IntersectRay(new Ray(Vector3.Zero, Vec3.Forward), out var distance));
        Assert.Equal(4f, distance, 5);
        // The box lies behind this ray, and hits at negative distance do not count.
        Assert.False(box.IntersectRay(new Ray(Vector3.Zero, Vec3.Back)));
        Assert.False(box.IntersectRay(new Ray(new Vector3(0f, 3f, 0f), Vec3.Forward)));
        // The ray starts inside the box, which is a hit at distance 0, not at the face where it
        // leaves.
        Assert.True(box.IntersectRay(new Ray(new Vector3(0f, 0f, 5f), Vec3.Right), out distance));
        Assert.Equal(0f, distance);
    }

    [Fact]
    public void Rect_contains_min_edges_but_not_max_edges()
    {
        // Position, then width and height, so the excluded maximum edges are x = 110 and y = 70.
        // Rects placed side by side therefore never both contain a point on their common edge.
        var rect = new Rect(10f, 20f, 100f, 50f);
        Assert.True(rect.Contains(new Vector2(10f, 20f)));
        Assert.True(rect.Contains(new Vector2(60f, 40f)));
        Assert.False(rect.Contains(new Vector2(110f, 40f)));
        Assert.False(rect.Contains(new Vector2(60f, 70f)));
        Assert.False(rect.Contains(new Vector2(9.99f, 40f)));
        // The z value is ignored.
        Assert.True(rect.Contains(new Vector3(60f, 40f, -100f)));
        // A negative width covers x from 5 to 10, and 7 is inside only when inverse rects are
        // allowed.
        Assert.True(new Rect(10f, 20f, -5f, 5f).Contains(new Vector2(7f, 22f), allowInverse: true));
        Assert.False(new Rect(10f, 20f, -5f, 5f).Contains(new Vector2(7f, 22f)));
    }

    [Fact]
    public void Rect_edges_overlap_and_clamp()
    {
        var rect = Rect.MinMaxRect(0f, 0f, 4f, 2f);
        Assert.Equal(new Rect(0f, 0f, 4f, 2f), rect);
        Assert.Equal(new Vector2(2f, 1f), rect.Center);
        Assert.Equal(new Vector2(4f, 2f), rect.Max);
        Assert.True(rect.Overlaps(new Rect(3f, 1f, 5f, 5f)));
        // Sharing the edge x = 4 is not an overlap, in contrast to Bounds.Intersects.
        Assert.False(rect.Overlaps(new Rect(4f, 0f, 1f, 1f)));
        Assert.Equal(new Vector2(4f, 0f), rect.ClampPoint(new Vector2(9f, -3f)));
        Assert.Equal(new Vector2(1f, 1f), rect.ClampPoint(new Vector2(1f, 1f)));

        // Moves the left edge and keeps the right one at 4, so the width shrinks to 3.
        rect.XMin = 1f;
        Assert.Equal(3f, rect.Width);
        Assert.Equal(4f, rect.XMax);
        // Moves the rect without resizing it: half of the size (3, 2) puts the position at (-1.5,
        // -1).
        rect.Center = Vector2.Zero;
        Assert.Equal(new Vector2(-1.5f, -1f), rect.Position);
    }
}
