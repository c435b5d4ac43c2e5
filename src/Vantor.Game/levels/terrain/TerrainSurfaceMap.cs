using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Where a level's land and water lie: one surface everywhere but for rectangles of the other (an island in the sea,
/// the sea beside a coast), in the level's own ground plane. Spawners place vehicles by it and vehicles steer by it,
/// so tanks never drive into the sea and boats never sail over grass.
/// </summary>
public class TerrainSurfaceMap : Behaviour
{
    public TerrainSurface m_DefaultSurface = TerrainSurface.Land;

    /// <summary>Rectangles of the other surface, on the level's x and z; they must not overlap.</summary>
    public Rect[] m_OtherSurfaceAreas = [];

    public TerrainSurface SurfaceAt(Vector3 _Position) =>
        IndexOfAreaAround(Flat(_Position), 0f) >= 0 ? OtherSurface : m_DefaultSurface;

    /// <summary>Whether <paramref name="_Position"/> lies on <paramref name="_Surface"/> at least <paramref name="_Clearance"/> from any other surface.</summary>
    public bool IsOn(Vector3 _Position, TerrainSurface _Surface, float _Clearance)
    {
        if (_Surface == TerrainSurface.Any)
        {
            return true;
        }
        var point = Flat(_Position);
        return _Surface == m_DefaultSurface
            ? IndexOfAreaAround(point, _Clearance) < 0
            : IndexOfAreaAround(point, -_Clearance) >= 0;
    }

    /// <summary>
    /// The point nearest <paramref name="_Position"/> that lies on <paramref name="_Surface"/> with the clearance, at the
    /// same height; the position itself when it already does.
    /// </summary>
    public Vector3 ClosestPointOn(Vector3 _Position, TerrainSurface _Surface, float _Clearance)
    {
        if (IsOn(_Position, _Surface, _Clearance))
        {
            return _Position;
        }
        var point = Flat(_Position);
        Vector2 closest;
        if (_Surface == m_DefaultSurface)
        {
            closest = OutsideOf(Grown(m_OtherSurfaceAreas[IndexOfAreaAround(point, _Clearance)], _Clearance), point);
        }
        else
        {
            closest = NearestInside(point, _Clearance);
        }
        var local = ToLocal(_Position);
        return Transform.TransformPoint(new Vector3(closest.X, local.Y, closest.Y));
    }

    private TerrainSurface OtherSurface => m_DefaultSurface == TerrainSurface.Water ? TerrainSurface.Land : TerrainSurface.Water;

    private Vector3 ToLocal(Vector3 _Position) => Transform.InverseTransformPoint(_Position);

    private Vector2 Flat(Vector3 _Position)
    {
        var local = ToLocal(_Position);
        return new Vector2(local.X, local.Z);
    }

    /// <param name="_Grow">Grows each area by this much on every side (shrinks it when negative).</param>
    private int IndexOfAreaAround(Vector2 _Point, float _Grow)
    {
        for (var i = 0; i < m_OtherSurfaceAreas.Length; i++)
        {
            var area = Grown(m_OtherSurfaceAreas[i], _Grow);
            if (area.Width > 0f && area.Height > 0f && area.Contains(_Point))
            {
                return i;
            }
        }
        return -1;
    }

    private Vector2 NearestInside(Vector2 _Point, float _Clearance)
    {
        var best = _Point;
        var bestDistance = float.MaxValue;
        foreach (var area in m_OtherSurfaceAreas)
        {
            var inner = Grown(area, -_Clearance);
            // An area narrower than twice the clearance has no point far enough from its edges: its centre line serves.
            var candidate = inner.Width > 0f && inner.Height > 0f ? inner.ClampPoint(_Point) : area.ClampPoint(area.Center);
            var distance = Vector2.DistanceSquared(candidate, _Point);
            if (distance < bestDistance)
            {
                bestDistance = distance;
                best = candidate;
            }
        }
        return best;
    }

    /// <summary>The nearest point on the edge of <paramref name="_Area"/> from a point inside it.</summary>
    private static Vector2 OutsideOf(Rect _Area, Vector2 _Point)
    {
        var left = _Point.X - _Area.XMin;
        var right = _Area.XMax - _Point.X;
        var bottom = _Point.Y - _Area.YMin;
        var top = _Area.YMax - _Point.Y;
        var nearest = MathF.Min(MathF.Min(left, right), MathF.Min(bottom, top));
        // A hair past the edge, so the point is outside and not on it.
        var margin = 0.01f;
        if (nearest == left)
        {
            return new Vector2(_Area.XMin - margin, _Point.Y);
        }
        if (nearest == right)
        {
            return new Vector2(_Area.XMax + margin, _Point.Y);
        }
        return nearest == bottom ? new Vector2(_Point.X, _Area.YMin - margin) : new Vector2(_Point.X, _Area.YMax + margin);
    }

    private static Rect Grown(Rect _Area, float _By) =>
        Rect.MinMaxRect(_Area.XMin - _By, _Area.YMin - _By, _Area.XMax + _By, _Area.YMax + _By);
}
