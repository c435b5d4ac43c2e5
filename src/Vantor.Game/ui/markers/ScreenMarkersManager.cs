using System.Numerics;
using Vantor;
using Vantor.Engine;

namespace TavrixPackages.Tech;

/// <summary>
/// Points at targets that are off the screen: each target gets a pooled marker at the screen edge, inside the
/// margins, turned toward it and fading and shrinking with distance. Targets on screen have no visible marker.
/// </summary>
public class ScreenMarkersManager : Behaviour
{
    private const int POOL_CAPACITY = 8;
    private const int POOL_MAX_SIZE = 10000;
    private const float MIN_DIRECTION_LENGTH = 1e-5f;

    public ScreenMarker? m_MarkerTemplate;
    public List<Margin> m_Margins = new();

    /// <summary>Targets farther from the camera than this get no marker.</summary>
    public float m_ShowDistance = 100f;

    /// <summary>Fade-in and fade-out time of a marker.</summary>
    public float m_ShowDuration = 0.3f;

    /// <summary>The distance from which markers start to fade toward their minimum alpha and scale.</summary>
    public float m_FadeDistance = 20f;
    public bool m_UseAlphaFade = true;
    public float m_MinAlphaValue = 0.3f;
    public bool m_UseScaleFade = true;
    public float m_MinScaleValue = 0.2f;

    /// <summary>The camera the markers follow; the main camera when not set.</summary>
    public Camera? m_Cam;

    private readonly List<ScreenMarker> m_Markers = new();
    private Vector2 m_ScreenSize;
    private Rect m_MarginRect;
    private Canvas? m_Canvas;
    private IAuditedPool? m_AuditedPool;
    private ObjectPool<ScreenMarker>? m_Pool;
    private Transform? m_CamTransform;
    private (int Width, int Height) m_PrevScreenSize = (-1, -1);

    public IReadOnlyList<ScreenMarker> Markers => m_Markers;

    /// <summary>The screen rectangle inside the margins, in pixels from the bottom left.</summary>
    public Rect MarginRect => m_MarginRect;

    /// <summary>Gives <paramref name="_Target"/> a marker; a target added twice has two.</summary>
    public void AddTarget(Transform _Target)
    {
        var marker = Pool.Get();
        marker.Init(_Target);
        m_Markers.Add(marker);
    }

    /// <summary>Takes away the first marker on <paramref name="_Target"/>.</summary>
    public void RemoveTarget(Transform _Target)
    {
        for (var i = 0; i < m_Markers.Count; i++)
        {
            if (m_Markers[i].Target == _Target)
            {
                Release(i);
                return;
            }
        }
        Log.Warning($"Trying to remove the marker for \"{_Target.Name}\" but no marker was found", this);
    }

    /// <summary>Recomputes the margin rectangle when the screen size changed since the last call.</summary>
    public void Init()
    {
        if (Screen.Width == m_PrevScreenSize.Width && Screen.Height == m_PrevScreenSize.Height)
        {
            return;
        }
        m_PrevScreenSize = (Screen.Width, Screen.Height);
        m_ScreenSize = new Vector2(Screen.Width, Screen.Height);
        m_Canvas ??= GetComponentInParent<Canvas>();
        var canvasScale = m_Canvas?.Transform.LocalScale.X ?? 1f;
        float left = 0f, top = 0f, right = 0f, bottom = 0f;
        foreach (var margin in m_Margins)
        {
            var value = margin.GetValue(canvasScale);
            switch (margin.MarginSide)
            {
                case MarginSide.LEFT:
                    left += value;
                    break;
                case MarginSide.TOP:
                    top += value;
                    break;
                case MarginSide.RIGHT:
                    right += value;
                    break;
                default:
                    bottom += value;
                    break;
            }
        }
        m_MarginRect = new Rect(left, bottom, m_ScreenSize.X - left - right, m_ScreenSize.Y - bottom - top);
        ResolveCamera();
    }

    protected override void Awake()
    {
        m_Pool = new ObjectPool<ScreenMarker>(CreateMarker, TakeMarker, ReturnMarker, DestroyMarker, false, POOL_CAPACITY, POOL_MAX_SIZE);
        m_AuditedPool = LivePools.Add("ScreenMarker_Pool", m_Pool);
    }

    protected override void Update()
    {
        Init();
        ReleaseMarkersOfDestroyedTargets();
        if (m_Cam is null || m_CamTransform is null)
        {
            // The main camera may come after the manager.
            ResolveCamera();
            if (m_Cam is null || m_CamTransform is null)
            {
                return;
            }
        }
        for (var i = 0; i < m_Markers.Count; i++)
        {
            UpdateMarker(m_Markers[i], m_Cam, m_CamTransform);
        }
    }

    protected override void OnDestroy()
    {
        m_Pool?.Clear();
        LivePools.Remove(m_AuditedPool);
    }

    private ObjectPool<ScreenMarker> Pool => m_Pool ?? throw new InvalidOperationException($"{Name} is not awake yet.");

    private void ResolveCamera()
    {
        m_Cam ??= Camera.Main;
        m_CamTransform = m_Cam?.Transform;
    }

    private void UpdateMarker(ScreenMarker _Marker, Camera _Cam, Transform _CamTransform)
    {
        var target = _Marker.Target!.Position;
        var camera = _CamTransform.Position;
        var toTarget = target - camera;
        var distance = toTarget.Length();
        var direction = distance < MIN_DIRECTION_LENGTH ? Vector3.Zero : toTarget / distance;
        var facing = Vector3.Dot(direction, _CamTransform.Forward);
        var screenPoint = _Cam.WorldToScreenPoint(target);
        var isBehind = facing < 0f;
        // Behind the camera the projection is mirrored: flip it back and drop it to the bottom edge.
        var x = isBehind ? m_MarginRect.Width - screenPoint.X : screenPoint.X;
        var y = isBehind ? 0f : screenPoint.Y;
        var isOffScreen = isBehind || !m_MarginRect.Contains(new Vector2(x, y));
        if (!isOffScreen || distance >= m_ShowDistance)
        {
            _Marker.Hide(m_ShowDuration);
            return;
        }
        _Marker.Show(m_ShowDuration);
        var towardTarget = Vec2.Normalized(new Vector2(x - (m_ScreenSize.X * 0.5f), y - (m_ScreenSize.Y * 0.5f)));
        var rt = _Marker.Rt!;
        var placed = new Vector3(
            Mathf.Clamp(x, m_MarginRect.XMin, m_MarginRect.XMax),
            Mathf.Clamp(y, m_MarginRect.YMin, m_MarginRect.YMax),
            0f);
        rt.SetPositionAndRotation(placed, Quat.Euler(0f, 0f, Vec2.SignedAngle(Vec2.Down, towardTarget)));
        ApplyDistanceFade(_Marker, rt, distance);
    }

    private void ApplyDistanceFade(ScreenMarker _Marker, RectTransform _Rt, float _Distance)
    {
        var t = Mathf.Clamp01((_Distance - m_FadeDistance) / (m_ShowDistance - m_FadeDistance));
        if (m_UseAlphaFade && _Marker.Image is { } image)
        {
            var color = image.Color;
            color.A = 1f + (t * (m_MinAlphaValue - 1f));
            image.Color = color;
        }
        if (m_UseScaleFade)
        {
            var k = 1f + (t * (m_MinScaleValue - 1f));
            _Rt.LocalScale = new Vector3(k, k, 0f);
        }
    }

    private void ReleaseMarkersOfDestroyedTargets()
    {
        for (var i = m_Markers.Count - 1; i >= 0; i--)
        {
            if (!m_Markers[i].Target.IsAlive())
            {
                Release(i);
            }
        }
    }

    private void Release(int _Index)
    {
        var marker = m_Markers[_Index];
        marker.Hide(0f);
        m_Markers.RemoveAt(_Index);
        Pool.Release(marker);
    }

    private ScreenMarker CreateMarker()
    {
        var template = m_MarkerTemplate ?? throw new InvalidOperationException($"{Name} has no marker template.");
        return Instantiate(template, Transform);
    }

    private static void TakeMarker(ScreenMarker _Marker) => _Marker.GameObject.SetActive(true);

    private static void ReturnMarker(ScreenMarker _Marker)
    {
        _Marker.GameObject.SetActive(false);
        // A pooled marker must not keep a destroyed enemy in memory.
        _Marker.ForgetTarget();
    }

    private static void DestroyMarker(ScreenMarker _Marker) => Destroy(_Marker.GameObject);
}
