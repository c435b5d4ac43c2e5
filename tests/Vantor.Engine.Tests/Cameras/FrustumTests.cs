/*
 * Checks the planes a camera computes for its view volume and the box test built on them. The
 * constructor sets up a tilted camera with clip distances 0.5 and 200, and the tests fill a shared
 * plane array from it. Probe points and boxes are given in viewport coordinates plus depth and
 * converted to world space, so their place relative to the view stays readable.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Engine.Tests.Cameras;

public sealed class FrustumTests : EngineTestBase
{
    /// <summary>
    /// Must be filled by CalculateFrustumPlanes before use, and again after a change to the camera.
    /// </summary>
    private readonly Plane[] m_Planes = new Plane[GeometryUtility.FrustumPlaneCount];
    private readonly Camera m_Camera;

    public FrustumTests()
    {
        m_Camera = new GameObject("camera").AddComponent<Camera>();
        m_Camera.Transform.SetPositionAndRotation(new Vector3(5f, 40f, -30f), Quat.Euler(30f, 15f, 0f));
        m_Camera.FieldOfView = 60f;
        m_Camera.NearClip = 0.5f;
        m_Camera.FarClip = 200f;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Planes_face_inward_and_sit_on_the_edges_of_the_view(bool orthographic)
    {
        m_Camera.Orthographic = orthographic;
        m_Camera.CalculateFrustumPlanes(m_Planes);

        var centre = m_Camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 50f));
        foreach (var plane in m_Planes)
        {
            // A point in the middle of the view has a positive distance to each plane, which shows
            // that the normals face inward.
            Assert.True(plane.GetDistanceToPoint(centre) > 0f);
        }
        // Left, right, bottom and top edges of the viewport, then the near and far planes.
        Vector3[] edges = [new(0f, 0.5f, 50f), new(1f, 0.5f, 50f), new(0.5f, 0f, 50f), new(0.5f, 1f, 50f), new(0.5f, 0.5f, 0.5f), new(0.5f, 0.5f, 200f)];
        for (var i = 0; i < edges.Length; i++)
        {
            // Edge i is tested against plane i, so this also fixes the order of the planes.
            Assert.Equal(0f, m_Planes[i].GetDistanceToPoint(m_Camera.ViewportToWorldPoint(edges[i])), 2);
        }
    }

    /// <summary>
    /// At depth 201 the centre is 1 unit past the far plane, but a box of size 4 still reaches back
    /// into view. At 260 it is wholly outside.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 50f, 2f, true)]
    [InlineData(-0.3f, 0.5f, 50f, 2f, false)]
    [InlineData(1.3f, 0.5f, 50f, 2f, false)]
    [InlineData(0.5f, -0.3f, 50f, 2f, false)]
    [InlineData(0.5f, 1.3f, 50f, 2f, false)]
    [InlineData(0.5f, 0.5f, -10f, 2f, false)]
    [InlineData(0.5f, 0.5f, 260f, 2f, false)]
    [InlineData(0f, 0.5f, 50f, 2f, true)]
    [InlineData(1f, 1f, 80f, 4f, true)]
    [InlineData(0.5f, 0.5f, 201f, 4f, true)]
    public void Boxes_inside_or_straddling_pass_and_boxes_beyond_any_side_fail(float x, float y, float depth, float size, bool visible)
    {
        m_Camera.CalculateFrustumPlanes(m_Planes);
        var bounds = new Bounds(m_Camera.ViewportToWorldPoint(new Vector3(x, y, depth)), new Vector3(size));

        Assert.Equal(visible, GeometryUtility.TestPlanesAABB(m_Planes, bounds));
    }

    [Fact]
    public void A_short_planes_array_is_refused()
    {
        Assert.Throws<ArgumentException>(() => m_Camera.CalculateFrustumPlanes(new Plane[4]));
    }
}
