using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Feeds a shield dome: draws a laser from itself to the dome, and when disabled hides itself and says so.</summary>
public class ShieldGenerator : Behaviour
{
    /// <summary>The generator moves, so its laser is redrawn every frame.</summary>
    public bool m_CanMove;
    public LineRenderer? m_LaserLineRenderer;
    public GameEvent m_OnDisabled = new();

    private Transform? m_LaserEndPoint;
    private Transform? m_LaserTransform;
    private bool m_IsLaserTransformSet;

    public GameEvent OnDisabled => m_OnDisabled;

    public Transform? LaserEndPoint => m_LaserEndPoint;

    protected override void Awake() => FindLaserTransform();

    protected override void Update()
    {
        if (m_CanMove)
        {
            RedrawLaser();
        }
    }

    /// <summary>Hides the generator, then raises its disabled event (for designer-wired events).</summary>
    public void Disable()
    {
        GameObject.SetActive(false);
        m_OnDisabled.Invoke();
    }

    /// <summary>Where the laser starts, in the world.</summary>
    public Vector3 GetLaserOrigin()
    {
        FindLaserTransform();
        return m_IsLaserTransformSet ? m_LaserTransform!.Position : Transform.Position;
    }

    public void SetLaserEndPoint(Transform _EndPoint)
    {
        m_LaserEndPoint = _EndPoint;
        RedrawLaser();
    }

    /// <summary>Point 1 of the laser is the end point in the laser's own space; point 0 is the generator's end.</summary>
    private void RedrawLaser()
    {
        if (!m_IsLaserTransformSet || m_LaserEndPoint is null)
        {
            return;
        }
        m_LaserLineRenderer!.SetPosition(1, m_LaserTransform!.InverseTransformPoint(m_LaserEndPoint.Position));
    }

    // A dome may ask for the laser's origin before this generator has woken.
    private void FindLaserTransform()
    {
        if (m_IsLaserTransformSet || m_LaserLineRenderer is null)
        {
            return;
        }
        m_LaserTransform = m_LaserLineRenderer.Transform;
        m_IsLaserTransformSet = true;
    }
}
