/*
 * Turns line and trail renderers into camera-facing quads, one per pair of neighbouring points.
 * DrawLine and DrawTrail gather a ribbon's points into the shared m_Points array, bring them to
 * world space and start-first order, and pass the count to DrawStrip. The array is overwritten by
 * the next ribbon, so each must be finished before another is gathered. The quads only reach the
 * caller's buffer, which the caller uploads and draws.
 */
using System.Numerics;
using Vantor.Engine;

namespace Vantor.Desktop;

/// <summary>
/// Draws line and trail renderers as strips that face the camera, width and colour running along them. A trail's
/// start is its newest end, at the object, and it reaches the object's current position.
/// </summary>
internal sealed class RibbonPainter
{
    /// <summary>
    /// Scratch space for one ribbon at a time; entries past the current count are left over from
    /// earlier ribbons.
    /// </summary>
    private Vector3[] m_Points = new Vector3[64];

    /// <summary>Adds the quads of every line and trail the camera sees to <paramref name="quads"/>.</summary>
    public void Fill(Camera camera, in CameraView view, WorldQuadBuffer quads)
    {
        var lines = LineRenderer.Active;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (camera.DrawsLayer(line.GameObject.Layer))
            {
                DrawLine(line, view, quads);
            }
        }
        var trails = TrailRenderer.Active;
        for (var i = 0; i < trails.Count; i++)
        {
            var trail = trails[i];
            if (camera.DrawsLayer(trail.GameObject.Layer))
            {
                DrawTrail(trail, view, quads);
            }
        }
    }

    private void DrawLine(LineRenderer line, in CameraView view, WorldQuadBuffer quads)
    {
        var count = Gather(line, line.PositionCount);
        if (!line.UseWorldSpace)
        {
            var matrix = line.Transform.LocalToWorldMatrix;
            for (var i = 0; i < count; i++)
            {
                m_Points[i] = Vector3.Transform(m_Points[i], matrix);
            }
        }
        DrawStrip(line, count, view, quads);
    }

    private void DrawTrail(TrailRenderer trail, in CameraView view, WorldQuadBuffer quads)
    {
        var recorded = trail.PositionCount;
        if (recorded == 0)
        {
            return;
        }
        // Makes room for the head point before gathering, because growing later would throw away
        // the gathered points.
        EnsureCapacity(recorded + 1);
        var count = Gather(trail, recorded);
        var head = trail.Transform.Position;
        // The limit is a squared distance, so the head is added only when it is more than 0.0001
        // units from the newest recorded point. A closer one would make a segment with almost no
        // direction.
        if (Vector3.DistanceSquared(head, m_Points[count - 1]) > 1e-8f)
        {
            m_Points[count++] = head;
        }
        // Recorded points run oldest to newest, while DrawStrip gives index 0 the start width and
        // colour, so the order is turned round after the head is appended.
        Array.Reverse(m_Points, 0, count);
        DrawStrip(trail, count, view, quads);
    }

    private int Gather(RibbonRenderer ribbon, int count)
    {
        EnsureCapacity(count);
        return ribbon.GetPositions(m_Points);
    }

    private void DrawStrip(RibbonRenderer ribbon, int count, in CameraView view, WorldQuadBuffer quads)
    {
        if (count < 2)
        {
            return;
        }
        var tint = ribbon.SharedMaterial?.Color ?? Engine.Color.White;
        var last = count - 1;
        for (var i = 0; i < last; i++)
        {
            var from = m_Points[i];
            var to = m_Points[i + 1];
            // Progress goes by point index and not by length: with 5 points, last is 4 and segment
            // 1 runs from 0.25 to 0.5 however long it is. One segment's t1 equals the next one's
            // t0, so width and colour carry on across the joint.
            var t0 = (float)i / last;
            var t1 = (float)(i + 1) / last;
            var side = SideOf(from, to, view);
            var halfFrom = side * (Mathf.Lerp(ribbon.StartWidth, ribbon.EndWidth, t0) * 0.5f);
            var halfTo = side * (Mathf.Lerp(ribbon.StartWidth, ribbon.EndWidth, t1) * 0.5f);
            quads.Quad(
                from - halfFrom, from + halfFrom, to + halfTo, to - halfTo,
                ColorConversion.ToRaylib(Engine.Color.Lerp(ribbon.StartColor, ribbon.EndColor, t0) * tint),
                ColorConversion.ToRaylib(Engine.Color.Lerp(ribbon.StartColor, ribbon.EndColor, t1) * tint));
        }
    }

    /// <summary>Across the segment and square to the line of sight, so the strip shows its face.</summary>
    private static Vector3 SideOf(Vector3 from, Vector3 to, in CameraView view)
    {
        var along = to - from;
        var toCamera = view.Position - ((from + to) * 0.5f);
        var side = Vector3.Cross(along, toCamera);
        var length = side.Length();
        // The cross product vanishes when the points coincide or the segment points straight at
        // the camera. Dividing by that length would give NaN corners, so the camera's right is
        // used.
        return length > 1e-6f ? side / length : view.Right;
    }

    private void EnsureCapacity(int count)
    {
        // Growing replaces the array without copying, so call this only before the points are
        // filled in.
        if (m_Points.Length < count)
        {
            m_Points = new Vector3[Math.Max(count, m_Points.Length * 2)];
        }
    }
}
