using System.Numerics;

namespace Vantor.Engine;

/// <summary>
/// A view into the world, drawn by the front end in <see cref="Depth"/> order. It looks along its transform's
/// forward (+Z) with +X to the right and +Y up; scale is ignored.
/// </summary>
/// <remarks>
/// Conversions: the viewport runs from (0, 0) at the bottom-left to (1, 1) at the top-right; screen points are
/// pixels of <see cref="Screen"/> with the same origin; the z of both is the distance in front of the camera along
/// its forward (negative behind it, where x and y come out mirrored). <see cref="ViewMatrix"/> and
/// <see cref="ProjectionMatrix"/> are row-vector matrices (<c>Vector4.Transform(p, m)</c>) in the left-handed
/// convention: view space has +Z forward, clip depth runs from 0 at the near plane to w at the far plane.
/// </remarks>
public sealed class Camera : Behaviour
{
    /// <summary>The tag that marks the camera <see cref="Main"/> returns.</summary>
    public const string MainCameraTag = "MainCamera";

    // Closer than this to the camera plane, a point is treated as this far, so projecting it stays finite.
    private const float MinProjectionDepth = 1e-5f;

    private static readonly Registry<Camera> s_All = new();
    private static Camera? s_Main;

    [SerializeField]
    private float m_FieldOfView = 60f;

    [SerializeField]
    private float m_NearClip = 0.3f;

    [SerializeField]
    private float m_FarClip = 1000f;

    [SerializeField]
    private bool m_Orthographic;

    [SerializeField]
    private float m_OrthographicSize = 5f;

    [SerializeField]
    private Color m_BackgroundColor = new(0.19f, 0.3f, 0.47f, 1f);

    [SerializeField]
    private CameraClearFlags m_ClearFlags = CameraClearFlags.Skybox;

    [SerializeField]
    private int m_CullingMask = -1;

    [SerializeField]
    private float m_Depth;

    [SerializeField]
    private float m_Aspect;

    [SerializeField]
    private bool m_HasCustomAspect;

    /// <summary>
    /// The enabled camera tagged <see cref="MainCameraTag"/> (the earliest enabled when several are), else the
    /// earliest enabled camera; null without cameras.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            if (s_Main is null || !s_Main.CompareTag(MainCameraTag))
            {
                s_Main = FindMain();
            }
            return s_Main;
        }
    }

    /// <summary>Enabled cameras on active objects, in the order they were enabled.</summary>
    public static RegistryView<Camera> AllCameras => s_All.View;

    /// <summary>Vertical field of view in degrees (perspective only), kept within 0.01–179.</summary>
    public float FieldOfView
    {
        get => m_FieldOfView;
        set => m_FieldOfView = Math.Clamp(value, 0.01f, 179f);
    }

    public float NearClip
    {
        get => m_NearClip;
        set => m_NearClip = value;
    }

    public float FarClip
    {
        get => m_FarClip;
        set => m_FarClip = value;
    }

    public bool Orthographic
    {
        get => m_Orthographic;
        set => m_Orthographic = value;
    }

    /// <summary>Half the view's height in world units when orthographic.</summary>
    public float OrthographicSize
    {
        get => m_OrthographicSize;
        set => m_OrthographicSize = value;
    }

    public Color BackgroundColor
    {
        get => m_BackgroundColor;
        set => m_BackgroundColor = value;
    }

    public CameraClearFlags ClearFlags
    {
        get => m_ClearFlags;
        set => m_ClearFlags = value;
    }

    /// <summary>Bit mask of the layers this camera draws; bit n is layer n.</summary>
    public int CullingMask
    {
        get => m_CullingMask;
        set => m_CullingMask = value;
    }

    /// <summary>Draw order: cameras with a larger depth draw later, over the ones before.</summary>
    public float Depth
    {
        get => m_Depth;
        set => m_Depth = value;
    }

    /// <summary>Width over height: the screen's unless set; <see cref="ResetAspect"/> follows the screen again.</summary>
    public float Aspect
    {
        get => m_HasCustomAspect ? m_Aspect : Screen.Aspect;
        set
        {
            m_Aspect = value;
            m_HasCustomAspect = true;
        }
    }

    /// <summary>World to view space: the inverse of the camera's position and rotation.</summary>
    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>View to clip space; depth 0 at the near plane and w at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var depthScale = 1f / (m_FarClip - m_NearClip);
            if (m_Orthographic)
            {
                return new Matrix4x4(
                    1f / (m_OrthographicSize * Aspect), 0f, 0f, 0f,
                    0f, 1f / m_OrthographicSize, 0f, 0f,
                    0f, 0f, depthScale, 0f,
                    0f, 0f, -m_NearClip * depthScale, 1f);
            }
            var focal = 1f / MathF.Tan(m_FieldOfView * 0.5f * Quat.Deg2Rad);
            return new Matrix4x4(
                focal / Aspect, 0f, 0f, 0f,
                0f, focal, 0f, 0f,
                0f, 0f, m_FarClip * depthScale, 1f,
                0f, 0f, -m_NearClip * m_FarClip * depthScale, 0f);
        }
    }

    public void ResetAspect() => m_HasCustomAspect = false;

    /// <summary>True when this camera draws objects on <paramref name="layer"/>.</summary>
    public bool DrawsLayer(int layer) => (m_CullingMask & (1 << layer)) != 0;

    /// <summary>Viewport x and y of a world point, with z its distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 worldPoint)
    {
        var view = Vector3.Transform(worldPoint, ViewMatrix);
        var half = HalfExtentsAt(ProjectionDepth(view.Z));
        return new Vector3(0.5f + (0.5f * view.X / half.X), 0.5f + (0.5f * view.Y / half.Y), view.Z);
    }

    /// <summary>Screen pixel of a world point, with z its distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 worldPoint) => ViewportToScreenPoint(WorldToViewportPoint(worldPoint));

    public Vector3 ViewportToScreenPoint(Vector3 viewportPoint) =>
        new(viewportPoint.X * Screen.Width, viewportPoint.Y * Screen.Height, viewportPoint.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screenPoint) =>
        new(screenPoint.X / Screen.Width, screenPoint.Y / Screen.Height, screenPoint.Z);

    /// <summary>The world point at viewport x and y, <c>z</c> units in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewportPoint)
    {
        var half = HalfExtentsAt(viewportPoint.Z);
        var view = new Vector3(((viewportPoint.X * 2f) - 1f) * half.X, ((viewportPoint.Y * 2f) - 1f) * half.Y, viewportPoint.Z);
        return Transform.Position + Vector3.Transform(view, Transform.Rotation);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screenPoint) => ViewportToWorldPoint(ScreenToViewportPoint(screenPoint));

    /// <summary>The ray from the near plane through a viewport point (x and y; z is ignored).</summary>
    public Ray ViewportPointToRay(Vector3 viewportPoint)
    {
        var origin = ViewportToWorldPoint(new Vector3(viewportPoint.X, viewportPoint.Y, m_NearClip));
        var direction = m_Orthographic ? Transform.Forward : origin - Transform.Position;
        return new Ray(origin, direction);
    }

    /// <summary>The ray from the near plane through a screen pixel (x and y; z is ignored).</summary>
    public Ray ScreenPointToRay(Vector3 screenPoint) => ViewportPointToRay(ScreenToViewportPoint(screenPoint));

    /// <summary>Writes the six planes of the view volume (see <see cref="GeometryUtility.CalculateFrustumPlanes"/>).</summary>
    public void CalculateFrustumPlanes(Plane[] planes) => GeometryUtility.CalculateFrustumPlanes(ViewMatrix * ProjectionMatrix, planes);

    protected override void OnEnable()
    {
        s_All.Add(this);
        s_Main = null;
    }

    protected override void OnDisable()
    {
        s_All.Remove(this);
        s_Main = null;
    }

    internal static void ForgetMain() => s_Main = null;

    /// <summary>Half the width and height of the view at <paramref name="depth"/> in front of the camera.</summary>
    private Vector2 HalfExtentsAt(float depth)
    {
        if (m_Orthographic)
        {
            return new Vector2(m_OrthographicSize * Aspect, m_OrthographicSize);
        }
        var halfHeight = MathF.Tan(m_FieldOfView * 0.5f * Quat.Deg2Rad) * depth;
        return new Vector2(halfHeight * Aspect, halfHeight);
    }

    private float ProjectionDepth(float depth) =>
        m_Orthographic || MathF.Abs(depth) >= MinProjectionDepth ? depth : MinProjectionDepth * Mathf.Sign(depth);

    private static Camera? FindMain()
    {
        for (var i = 0; i < s_All.Count; i++)
        {
            if (s_All[i].CompareTag(MainCameraTag))
            {
                return s_All[i];
            }
        }
        return s_All.Count > 0 ? s_All[0] : null;
    }
}
