/*
 * Checks how colliders derive their world shape from transform and settings, how they find their
 * body, and how they survive being copied from a template. Most tests change a property and then
 * read Bounds, ClosestPoint or AttachedRigidbody at once, without a simulation step, so those
 * reads must reflect the latest change. Queries are used only where joining the world is the
 * point.
 */
using System.Numerics;

namespace Vantor.Engine.Tests.PhysicsTests;

public sealed class ColliderTests : EngineTestBase
{
    [Fact]
    public void Box_bounds_follow_position_rotation_scale_and_centre()
    {
        var box = PhysicsScene.Box(new Vector3(10f, 0f, 0f), new Vector3(2f, 4f, 6f), Quat.Euler(0f, 90f, 0f));
        box.Transform.LocalScale = new Vector3(2f);
        box.Center = new Vector3(0f, 0f, 1f);

        var bounds = box.Bounds;

        // Local +Z turns to world +X, scaled by 2.
        VectorAssert.Near(new Vector3(12f, 0f, 0f), bounds.Center);
        // Size (2, 4, 6) doubles to (4, 8, 12), and the quarter turn swaps X and Z.
        VectorAssert.Near(new Vector3(12f, 8f, 4f), bounds.Size);
    }

    [Fact]
    public void Sphere_scales_by_the_largest_axis_of_the_lossy_scale()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalScale = new Vector3(1f, 2f, 1f);
        var sphere = PhysicsScene.Sphere(Vector3.Zero, 0.5f);
        sphere.Transform.SetParent(parent.Transform, false);
        sphere.Transform.LocalScale = new Vector3(1f, 1f, -3f);

        // The combined scale is (1, 2, -3). Its largest magnitude is 3, with the sign ignored, so
        // the diameter of 1 becomes 3.
        VectorAssert.Near(new Vector3(3f), sphere.Bounds.Size);
    }

    /// <summary>
    /// The radius takes the larger scale of the two axes across. Along X that is 2, giving diameter
    /// 2 and length 2 * 3 = 6; along Z it is 3, giving diameter 3 and length 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData(0, 6f, 2f, 2f)]
    [InlineData(1, 3f, 3f, 3f)]
    [InlineData(2, 3f, 3f, 4f)]
    public void Capsule_height_scales_along_its_axis_and_radius_across(int direction, float sizeX, float sizeY, float sizeZ)
    {
        // Radius 0.5 and height 2, scaled (3, 1, 2). Along Y the height 2 is less than the diameter 3: a sphere.
        var capsule = PhysicsScene.Capsule(Vector3.Zero, 0.5f, 2f, direction);
        capsule.Transform.LocalScale = new Vector3(3f, 1f, 2f);

        VectorAssert.Near(new Vector3(sizeX, sizeY, sizeZ), capsule.Bounds.Size);
    }

    [Fact]
    public void Capsule_shorter_than_its_diameter_is_a_sphere_and_bad_direction_is_refused()
    {
        var capsule = PhysicsScene.Capsule(Vector3.Zero, 1f, 0.5f, 2);
        VectorAssert.Near(new Vector3(2f), capsule.Bounds.Size);

        using var capture = new LogCapture();
        // Directions 0, 1 and 2 stand for X, Y and Z. A value outside them is logged as an error
        // and leaves the former one in place, without throwing.
        capsule.Direction = 3;

        Assert.Equal(2, capsule.Direction);
        Assert.Contains(capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// For turnedCapsule and the point (5, 5, 0), the nearest point of the core segment is its end
    /// (1, 0, 0). The offset (4, 5) has length 6.4031, and half a unit along it is (0.3123,
    /// 0.3904), giving (1.3123, 0.3904).
    /// </summary>
    [Theory]
    [InlineData("sphere", 5f, 0f, 0f, 1f, 0f, 0f)]
    [InlineData("box", 5f, 3f, 0f, 1f, 1f, 0f)]
    [InlineData("turnedCapsule", 0f, 5f, 0f, 0f, 0.5f, 0f)]
    [InlineData("turnedCapsule", 5f, 5f, 0f, 1.3123f, 0.3904f, 0f)]
    [InlineData("box", 0.2f, -0.3f, 0.4f, 0.2f, -0.3f, 0.4f)]
    public void ClosestPoint_is_on_the_surface_outside_and_the_point_itself_inside(string shape, float x, float y, float z, float ex, float ey, float ez)
    {
        var collider = TestShapes.Build(shape);

        VectorAssert.Near(new Vector3(ex, ey, ez), collider.ClosestPoint(new Vector3(x, y, z)));
    }

    [Fact]
    public void Attached_body_is_the_nearest_enabled_one_up_the_hierarchy()
    {
        var root = new GameObject("root");
        var rootBody = root.AddComponent<Rigidbody>();
        var child = PhysicsScene.Sphere(Vector3.Zero, 1f);
        var loose = PhysicsScene.Box(new Vector3(5f, 0f, 0f), Vector3.One);
        // Reading the body before each change means an answer kept from an earlier read would show
        // up as stale in the next assertion.
        Assert.Null(child.AttachedRigidbody);

        child.Transform.SetParent(root.Transform);
        Assert.Same(rootBody, child.AttachedRigidbody);

        var ownBody = child.WithBody();
        Assert.Same(ownBody, child.AttachedRigidbody);

        ownBody.Enabled = false;
        Assert.Same(rootBody, child.AttachedRigidbody);

        // The child's own body still exists but is disabled, so once the root's is gone there is
        // nothing left to attach to.
        EngineObject.DestroyImmediate(rootBody);
        Assert.Null(child.AttachedRigidbody);
        Assert.Null(loose.AttachedRigidbody);
    }

    [Fact]
    public void Copies_of_a_template_keep_collider_and_body_settings_and_join_the_world()
    {
        var template = GameObject.CreateTemplate("debris");
        var sphere = template.AddComponent<SphereCollider>();
        sphere.Center = new Vector3(0f, 1f, 0f);
        sphere.Radius = 2f;
        sphere.IsTrigger = true;
        sphere.Bounciness = 0.7f;
        sphere.Friction = 0.1f;
        var capsule = template.AddComponent<CapsuleCollider>();
        capsule.Height = 5f;
        capsule.Direction = 2;
        var body = template.AddComponent<Rigidbody>();
        body.Mass = 3f;
        body.Drag = 0.5f;
        body.AngularDrag = 1f;
        body.UseGravity = false;
        body.IsKinematic = true;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        // Components on a template stay out of the world, so nothing is found although its sphere
        // covers the origin.
        Assert.False(Physics.CheckSphere(Vector3.Zero, 10f));

        var copy = EngineObject.Instantiate(template, new Vector3(50f, 0f, 0f), Quaternion.Identity);

        var copiedSphere = copy.GetComponent<SphereCollider>()!;
        var copiedCapsule = copy.GetComponent<CapsuleCollider>()!;
        var copiedBody = copy.GetComponent<Rigidbody>()!;
        // The values are set apart from one another so that a setting copied into the wrong
        // property shows up.
        Assert.Equal((new Vector3(0f, 1f, 0f), 2f, true, 0.7f, 0.1f), (copiedSphere.Center, copiedSphere.Radius, copiedSphere.IsTrigger, copiedSphere.Bounciness, copiedSphere.Friction));
        Assert.Equal((5f, 2), (copiedCapsule.Height, copiedCapsule.Direction));
        Assert.Equal((3f, 0.5f, 1f, false, true, RigidbodyConstraints.FreezeRotation), (copiedBody.Mass, copiedBody.Drag, copiedBody.AngularDrag, copiedBody.UseGravity, copiedBody.IsKinematic, copiedBody.Constraints));
        // The sphere's centre is raised by 1, so a ray at y = 1 goes through its middle. As the
        // sphere is a trigger, the hit also relies on queries including triggers by default.
        Assert.True(Physics.Raycast(new Vector3(50f, 1f, -10f), Vector3.UnitZ, out var hit));
        Assert.Same(copiedSphere, hit.Collider);
        Assert.Same(copiedBody, hit.Rigidbody);
        // The copy is 50 m away, so a hit here would mean that instantiating had put the template
        // itself into the world.
        Assert.False(Physics.CheckSphere(Vector3.Zero, 10f));
    }
}
