/*
 * Jumps the aircraft to a given pose and either clears its trails or carries them along. The F key
 * keeps the current height, sets X and Z to 0 and resets the rotation. When the trails move too,
 * their points are copied and offset before the jump, then written back by index while the object
 * is inactive.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Debug tool: the F key moves the aircraft back over the world origin without breaking its trails.</summary>
public class AircraftDisplacer : Behaviour
{
    public TrailRenderer[] m_TrailRenderers = [];

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F))
        {
            Place(new Vector3(0f, Transform.Position.Y, 0f), Quaternion.Identity, true);
        }
    }

    public void Place(Vector3 _Position, Quaternion _Rotation, bool _MoveTrails)
    {
        if (!_MoveTrails)
        {
            Transform.SetPositionAndRotation(_Position, _Rotation);
            foreach (var trail in m_TrailRenderers)
            {
                trail.Clear();
            }
            return;
        }
        // Must be taken before the transform moves. Going from (100, 20, 50) to (0, 20, 0) gives
        // (-100, 0, -50); the trails are only shifted, not turned by the new rotation.
        var shift = _Position - Transform.Position;
        var shiftedTrails = ListPool<Vector3[]>.Get();
        foreach (var trail in m_TrailRenderers)
        {
            var points = new Vector3[trail.PositionCount];
            trail.GetPositions(points);
            for (var i = 0; i < points.Length; i++)
            {
                points[i] += shift;
            }
            shiftedTrails.Add(points);
        }
        // Inactive while it jumps, so no trail records a point halfway.
        GameObject.SetActive(false);
        Transform.SetPositionAndRotation(_Position, _Rotation);
        for (var i = 0; i < m_TrailRenderers.Length; i++)
        {
            m_TrailRenderers[i].SetPositions(shiftedTrails[i]);
        }
        ListPool<Vector3[]>.Release(shiftedTrails);
        GameObject.SetActive(true);
    }
}
