using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A ribbon through points set by code (a laser, an aim line). With <see cref="UseWorldSpace"/> off the points are
/// local to the transform and move with it.
/// </summary>
public sealed class LineRenderer : RibbonRenderer
{
    private static readonly Registry<LineRenderer> s_Active = new();

    [SerializeField]
    private Vector3[] m_Positions = new Vector3[2];

    [SerializeField]
    private int m_PositionCount = 2;

    [SerializeField]
    private bool m_UseWorldSpace = true;

    public static RegistryView<LineRenderer> Active => s_Active.View;

    public bool UseWorldSpace
    {
        get => m_UseWorldSpace;
        set => m_UseWorldSpace = value;
    }

    /// <summary>Number of points; growing keeps the existing points and adds points at the origin.</summary>
    public int PositionCount
    {
        get => m_PositionCount;
        set
        {
            var count = Math.Max(0, value);
            if (count > m_Positions.Length)
            {
                Array.Resize(ref m_Positions, count);
            }
            if (count > m_PositionCount)
            {
                Array.Clear(m_Positions, m_PositionCount, count - m_PositionCount);
            }
            m_PositionCount = count;
        }
    }

    public override Bounds Bounds => PointBounds(m_UseWorldSpace);

    protected override int PointCount => m_PositionCount;

    public void SetPosition(int index, Vector3 position)
    {
        CheckIndex(index);
        m_Positions[index] = position;
    }

    /// <summary>Replaces every point: the count becomes the array's length.</summary>
    public void SetPositions(Vector3[] positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        PositionCount = positions.Length;
        Array.Copy(positions, m_Positions, positions.Length);
    }

    protected override Vector3 PointAt(int index) => m_Positions[index];

    protected override void OnEnable() => s_Active.Add(this);

    protected override void OnDisable() => s_Active.Remove(this);
}
