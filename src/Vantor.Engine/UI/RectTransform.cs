using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A UI rectangle. Its anchors are fractions of the parent's rectangle; <see cref="AnchoredPosition"/> places the
/// pivot relative to the anchor point and <see cref="SizeDelta"/> is the size beyond the anchors' span. The local
/// position follows these (a new parent, a resized parent or screen moves it); writing the transform's position
/// directly moves the anchored position instead. Under a screen-space canvas, world units are screen pixels.
/// </summary>
public class RectTransform : Transform
{
    private static readonly Vector2 s_Centre = new(0.5f, 0.5f);

    [SerializeField]
    private Vector2 m_AnchorMin = s_Centre;

    [SerializeField]
    private Vector2 m_AnchorMax = s_Centre;

    [SerializeField]
    private Vector2 m_Pivot = s_Centre;

    [SerializeField]
    private Vector2 m_AnchoredPosition;

    [SerializeField]
    private Vector2 m_SizeDelta = new(100f, 100f);

    // The local x/y this rectangle last wrote; any other value means the transform was moved directly.
    // Copied with the position it explains, so a copy placed under a new parent keeps its anchored position.
    [SerializeField]
    private Vector2 m_SyncedLocalPosition;

    private Vector2 m_Size;
    private Vector2 m_AnchorReference;

    public Vector2 AnchorMin
    {
        get => m_AnchorMin;
        set => ChangeShape(ref m_AnchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_AnchorMax;
        set => ChangeShape(ref m_AnchorMax, value);
    }

    /// <summary>The point the rectangle is placed and scaled around, as fractions of its own size.</summary>
    public Vector2 Pivot
    {
        get => m_Pivot;
        set => ChangeShape(ref m_Pivot, value);
    }

    public Vector2 SizeDelta
    {
        get
        {
            Sync();
            return m_SizeDelta;
        }
        set => ChangeShape(ref m_SizeDelta, value);
    }

    /// <summary>The pivot's offset from the anchor point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return m_AnchoredPosition;
        }
        set
        {
            Sync();
            m_AnchoredPosition = value;
            PlaceAt(m_AnchorReference + value);
        }
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (m_SizeDelta * m_Pivot);
        set
        {
            var offsetMax = OffsetMax;
            SetOffsets(value, offsetMax);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (m_SizeDelta * (Vector2.One - m_Pivot));
        set
        {
            var offsetMin = OffsetMin;
            SetOffsets(offsetMin, value);
        }
    }

    /// <summary>The rectangle in its own local space, relative to the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Sync();
            return new Rect(-m_Pivot * m_Size, m_Size);
        }
    }

    /// <summary>
    /// The axis-aligned bounds of the world corners; under a screen-space canvas these are screen pixels with the
    /// origin at the bottom left.
    /// </summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            var matrix = LocalToWorldMatrix;
            var min = new Vector2(float.PositiveInfinity);
            var max = new Vector2(float.NegativeInfinity);
            for (var i = 0; i < 4; i++)
            {
                var corner = Vector3.Transform(new Vector3(Corner(rect, i), 0f), matrix);
                var flat = new Vector2(corner.X, corner.Y);
                min = Vector2.Min(min, flat);
                max = Vector2.Max(max, flat);
            }
            return Rect.MinMaxRect(min.X, min.Y, max.X, max.Y);
        }
    }

    /// <summary>Writes the corners in local space: bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        CheckCorners(corners);
        var rect = Rect;
        for (var i = 0; i < 4; i++)
        {
            corners[i] = new Vector3(Corner(rect, i), 0f);
        }
    }

    /// <summary>Writes the corners in world space (screen pixels under a screen-space canvas), in the local corners' order.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        var matrix = LocalToWorldMatrix;
        for (var i = 0; i < 4; i++)
        {
            corners[i] = Vector3.Transform(corners[i], matrix);
        }
    }

    /// <summary>True when a point of a screen-space canvas falls inside the rectangle, its scale and rotation included.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var rect = Rect;
        // Solved in the screen plane only, so a flat scale such as (k, k, 0) still hits.
        var m = LocalToWorldMatrix;
        var determinant = (m.M11 * m.M22) - (m.M12 * m.M21);
        if (MathF.Abs(determinant) < 1e-12f)
        {
            return false;
        }
        var offset = screenPoint - new Vector2(m.M41, m.M42);
        var local = new Vector2(
            ((offset.X * m.M22) - (offset.Y * m.M21)) / determinant,
            ((offset.Y * m.M11) - (offset.X * m.M12)) / determinant);
        return rect.Contains(local);
    }

    /// <summary>Moves the rectangle so its lower-left corner sits at <paramref name="min"/> in the parent's space.</summary>
    internal void PlaceLowerLeftAt(Vector2 min)
    {
        Sync();
        AnchoredPosition = min + (m_Pivot * m_Size) - m_AnchorReference;
    }

    /// <summary>Brings this rectangle and its ancestors in line with their parents and the screen.</summary>
    internal void Sync()
    {
        if (Parent is RectTransform parent)
        {
            parent.Sync();
        }
        SyncSelf();
    }

    private void SyncSelf()
    {
        var parentSize = Vector2.Zero;
        var parentMin = Vector2.Zero;
        if (Parent is RectTransform parent)
        {
            parentSize = parent.m_Size;
            parentMin = -parent.m_Pivot * parent.m_Size;
        }
        else if (GameObject.GetComponent<Canvas>() is { IsScreenSpace: true } canvas)
        {
            FitScreen(canvas.ScaleFactor);
            return;
        }
        m_Size = (parentSize * (m_AnchorMax - m_AnchorMin)) + m_SizeDelta;
        m_AnchorReference = parentMin + (parentSize * Vector2.Lerp(m_AnchorMin, m_AnchorMax, m_Pivot));
        var local = LocalPosition;
        var localXY = new Vector2(local.X, local.Y);
        if (localXY != m_SyncedLocalPosition)
        {
            m_AnchoredPosition = localXY - m_AnchorReference;
            m_SyncedLocalPosition = localXY;
        }
        else
        {
            PlaceAt(m_AnchorReference + m_AnchoredPosition);
        }
    }

    /// <summary>A screen-space canvas's root covers the screen in reference units scaled by <paramref name="scale"/>.</summary>
    private void FitScreen(float scale)
    {
        var screen = new Vector2(Screen.Width, Screen.Height);
        m_SizeDelta = screen / scale;
        m_Size = m_SizeDelta;
        m_AnchorReference = Vector2.Zero;
        m_AnchoredPosition = m_Pivot * screen;
        PlaceAt(m_AnchoredPosition);
        var uniform = new Vector3(scale);
        if (LocalScale != uniform)
        {
            LocalScale = uniform;
        }
    }

    private void PlaceAt(Vector2 localXY)
    {
        var local = LocalPosition;
        if (local.X != localXY.X || local.Y != localXY.Y)
        {
            LocalPosition = new Vector3(localXY, local.Z);
        }
        m_SyncedLocalPosition = localXY;
    }

    private void ChangeShape(ref Vector2 field, Vector2 value)
    {
        Sync();
        field = value;
        SyncSelf();
        SyncDescendants(this);
    }

    private void SetOffsets(Vector2 offsetMin, Vector2 offsetMax)
    {
        var size = offsetMax - offsetMin;
        SizeDelta = size;
        AnchoredPosition = offsetMin + (size * m_Pivot);
    }

    private static void SyncDescendants(Transform transform)
    {
        for (var i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is RectTransform child)
            {
                child.SyncSelf();
                SyncDescendants(child);
            }
        }
    }

    private static Vector2 Corner(Rect rect, int index) => index switch
    {
        0 => new Vector2(rect.XMin, rect.YMin),
        1 => new Vector2(rect.XMin, rect.YMax),
        2 => new Vector2(rect.XMax, rect.YMax),
        _ => new Vector2(rect.XMax, rect.YMin),
    };

    private static void CheckCorners(Vector3[] corners)
    {
        ArgumentNullException.ThrowIfNull(corners);
        if (corners.Length < 4)
        {
            throw new ArgumentException("Four corners are needed.", nameof(corners));
        }
    }
}
