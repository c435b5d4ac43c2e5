using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A ribbon behind a moving object. After every frame's LateUpdate pass it records the transform's world position
/// (once it has moved <see cref="MinVertexDistance"/> from the last point) and forgets points older than
/// <see cref="Time"/> scaled seconds. Points are kept oldest first in a ring of <see cref="Capacity"/>
/// points allocated once; when it is full the oldest point goes.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly Registry<TrailRenderer> s_Active = new();

    [SerializeField]
    private float m_Time = 5f;

    [SerializeField]
    private float m_MinVertexDistance = 0.1f;

    [SerializeField]
    private bool m_Emitting = true;

    [SerializeField]
    private int m_Capacity = 256;

    private TrailPoint[] m_Points = [];
    private int m_Oldest;
    private int m_Count;

    public static RegistryView<TrailRenderer> Active => s_Active.View;

    /// <summary>Seconds of scaled time a point lives.</summary>
    public float Time
    {
        get => m_Time;
        set => m_Time = value;
    }

    /// <summary>How far the transform must move before a new point is recorded.</summary>
    public float MinVertexDistance
    {
        get => m_MinVertexDistance;
        set => m_MinVertexDistance = value;
    }

    /// <summary>While false no points are added; existing points still age and go.</summary>
    public bool Emitting
    {
        get => m_Emitting;
        set => m_Emitting = value;
    }

    /// <summary>Most points kept at once (at least 2).</summary>
    public int Capacity
    {
        get => m_Capacity;
        set
        {
            m_Capacity = Math.Max(2, value);
            if (m_Points.Length != 0 && m_Points.Length != m_Capacity)
            {
                Reallocate(m_Capacity);
            }
        }
    }

    public int PositionCount => m_Count;

    public override Bounds Bounds => PointBounds(pointsInWorldSpace: true);

    protected override int PointCount => m_Count;

    /// <summary>Forgets every point (a pooled object does this before reuse).</summary>
    public void Clear()
    {
        m_Oldest = 0;
        m_Count = 0;
    }

    /// <summary>Replaces the points with <paramref name="positions"/>, oldest first, all recorded now.</summary>
    public void SetPositions(Vector3[] positions)
    {
        ArgumentNullException.ThrowIfNull(positions);
        Clear();
        if (positions.Length > m_Capacity)
        {
            Capacity = positions.Length;
        }
        var now = Engine.Time.ScaledTimePrecise;
        foreach (var position in positions)
        {
            Append(position, now);
        }
    }

    protected override Vector3 PointAt(int index) => m_Points[Slot(index)].Position;

    protected override void Awake() => EnsureBuffer();

    protected override void OnEnable() => s_Active.Add(this);

    protected override void OnDisable() => s_Active.Remove(this);

    protected override void LateUpdate()
    {
        var now = Engine.Time.ScaledTimePrecise;
        while (m_Count > 0 && now - m_Points[m_Oldest].Time > m_Time)
        {
            m_Oldest = Slot(1);
            m_Count--;
        }
        if (!m_Emitting)
        {
            return;
        }
        var position = Transform.Position;
        if (m_Count == 0 || Vector3.DistanceSquared(PointAt(m_Count - 1), position) >= m_MinVertexDistance * m_MinVertexDistance)
        {
            Append(position, now);
        }
    }

    private void Append(Vector3 position, double time)
    {
        EnsureBuffer();
        if (m_Count == m_Points.Length)
        {
            m_Oldest = Slot(1);
            m_Count--;
        }
        m_Points[Slot(m_Count)] = new TrailPoint(position, time);
        m_Count++;
    }

    /// <summary>The ring slot <paramref name="index"/> points after the oldest (index at most the capacity): a wrap, not a division.</summary>
    private int Slot(int index)
    {
        var slot = m_Oldest + index;
        return slot >= m_Points.Length ? slot - m_Points.Length : slot;
    }

    private void EnsureBuffer()
    {
        if (m_Points.Length == 0)
        {
            m_Points = new TrailPoint[Math.Max(2, m_Capacity)];
        }
    }

    private void Reallocate(int capacity)
    {
        var points = new TrailPoint[capacity];
        var keep = Math.Min(m_Count, capacity);
        for (var i = 0; i < keep; i++)
        {
            points[i] = m_Points[Slot(m_Count - keep + i)];
        }
        m_Points = points;
        m_Oldest = 0;
        m_Count = keep;
    }
}
