using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A strip drawn through a list of points, facing the camera: width and colour run from the start of the list to its end.
/// </summary>
public abstract class RibbonRenderer : Renderer
{
    [SerializeField]
    private float m_StartWidth = 1f;

    [SerializeField]
    private float m_EndWidth = 1f;

    [SerializeField]
    private Color m_StartColor = Color.White;

    [SerializeField]
    private Color m_EndColor = Color.White;

    public float StartWidth
    {
        get => m_StartWidth;
        set => m_StartWidth = value;
    }

    public float EndWidth
    {
        get => m_EndWidth;
        set => m_EndWidth = value;
    }

    public Color StartColor
    {
        get => m_StartColor;
        set => m_StartColor = value;
    }

    public Color EndColor
    {
        get => m_EndColor;
        set => m_EndColor = value;
    }

    /// <summary>Number of points the ribbon runs through.</summary>
    protected abstract int PointCount { get; }

    /// <summary>Point <paramref name="index"/> (0 = the start of the ribbon) in the renderer's own space.</summary>
    public Vector3 GetPosition(int index)
    {
        CheckIndex(index);
        return PointAt(index);
    }

    /// <summary>Copies the points into <paramref name="positions"/> and returns how many were copied.</summary>
    public int GetPositions(Vector3[] positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        var count = Math.Min(positions.Length, PointCount);
        for (var i = 0; i < count; i++)
        {
            positions[i] = PointAt(i);
        }
        return count;
    }

    /// <summary>Point <paramref name="index"/>, which the caller has checked, in the renderer's own space.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>The world box around the points (taken as world points), widened by half the larger width.</summary>
    protected Bounds PointBounds(bool pointsInWorldSpace)
    {
        var count = PointCount;
        if (count == 0)
        {
            return new Bounds(Transform.Position, default);
        }
        var min = ToWorld(PointAt(0), pointsInWorldSpace);
        var max = min;
        for (var i = 1; i < count; i++)
        {
            var point = ToWorld(PointAt(i), pointsInWorldSpace);
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        var margin = new Vector3(MathF.Max(MathF.Abs(m_StartWidth), MathF.Abs(m_EndWidth)) * 0.5f);
        return Bounds.FromMinMax(min - margin, max + margin);
    }

    protected void CheckIndex(int index)
    {
        if ((uint)index >= (uint)PointCount)
        {
            throw new ArgumentOutOfRangeException(nameof(index), index, $"{Name} has {PointCount} points.");
        }
    }

    private Vector3 ToWorld(Vector3 point, bool pointsInWorldSpace) => pointsInWorldSpace ? point : Transform.TransformPoint(point);
}
