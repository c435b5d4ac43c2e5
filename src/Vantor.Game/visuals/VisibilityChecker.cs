using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Answers whether boxes are inside its camera's view. The frustum planes are computed once per frame, on the
/// frame's first query, and shared by every later query of that frame.
/// </summary>
public class VisibilityChecker : Behaviour
{
    private readonly Plane[] m_FrustumPlanes = new Plane[GeometryUtility.FrustumPlaneCount];
    private Camera? m_Camera;

    // The frame whose planes are held; the loop's frame counter moves on after all of a frame's updates.
    private int m_FrustumFrame = -1;

    /// <summary>Whether <paramref name="_Bounds"/> touches the camera's view; false without a camera.</summary>
    public bool IsVisible(Bounds _Bounds)
    {
        m_Camera ??= GetComponent<Camera>();
        if (m_Camera is null)
        {
            return false;
        }
        if (m_FrustumFrame != Time.FrameCount)
        {
            m_Camera.CalculateFrustumPlanes(m_FrustumPlanes);
            m_FrustumFrame = Time.FrameCount;
        }
        return GeometryUtility.TestPlanesAABB(m_FrustumPlanes, _Bounds);
    }
}
