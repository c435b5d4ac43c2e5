using Vantor.Engine.Tweening;

namespace Vantor.Engine;

/// <summary>
/// Sits on the real camera and, after every frame's LateUpdate pass, gives the camera's transform and field of view
/// the pose of the live <see cref="VirtualCamera"/>. On a switch it blends from the pose the camera had at that
/// moment to the new view (which keeps moving meanwhile) over the blend's time with its ease; the first view after
/// the brain is enabled is cut to. Without a live view the camera keeps its pose.
/// Blends and noise run on scaled frame time, so a pause freezes them, unless <see cref="IgnoreTimeScale"/>.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    [SerializeField]
    private CameraBlend m_DefaultBlend = new(2f, Ease.InOutSine);

    [SerializeField]
    private CameraBlendOverride[] m_CustomBlends = [];

    [SerializeField]
    private bool m_IgnoreTimeScale;

    private Camera? m_Camera;
    private VirtualCamera? m_Live;
    private CameraPose m_BlendStart;
    private CameraBlend m_Blend;
    private float m_BlendElapsed;
    private bool m_IsBlending;

    /// <summary>The blend of switches no custom blend covers.</summary>
    public CameraBlend DefaultBlend
    {
        get => m_DefaultBlend;
        set => m_DefaultBlend = value;
    }

    /// <summary>Blends for particular pairs of views.</summary>
    public CameraBlendOverride[] CustomBlends
    {
        get => m_CustomBlends;
        set => m_CustomBlends = value ?? [];
    }

    /// <summary>Blend with unscaled time, so views still move while the game is paused.</summary>
    public bool IgnoreTimeScale
    {
        get => m_IgnoreTimeScale;
        set => m_IgnoreTimeScale = value;
    }

    /// <summary>The view the camera shows or is blending to.</summary>
    public VirtualCamera? ActiveVirtualCamera => m_Live;

    public bool IsBlending => m_IsBlending;

    /// <summary>The camera on the same object whose field of view the brain drives, if any.</summary>
    public Camera? OutputCamera
    {
        get
        {
            if (m_Camera is null || m_Camera.IsDestroyed)
            {
                m_Camera = GetComponent<Camera>();
            }
            return m_Camera;
        }
    }

    /// <summary>True while any brain shows <paramref name="virtualCamera"/>.</summary>
    public static bool IsLive(VirtualCamera virtualCamera) => CameraSystem.IsShown(virtualCamera);

    protected override void OnEnable() => CameraSystem.Add(this);

    protected override void OnDisable()
    {
        CameraSystem.Remove(this);
        m_Live = null;
        m_IsBlending = false;
    }

    internal void Tick()
    {
        var live = CameraSystem.FindLive();
        if (live is null)
        {
            m_Live = null;
            m_IsBlending = false;
            return;
        }
        if (live != m_Live)
        {
            BeginBlend(m_Live, live);
            m_Live = live;
        }
        var deltaTime = m_IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var pose = live.UpdatePose(deltaTime);
        if (m_IsBlending)
        {
            m_BlendElapsed += deltaTime;
            if (m_BlendElapsed < m_Blend.Time)
            {
                pose = CameraPose.Lerp(m_BlendStart, pose, EaseFunctions.Evaluate(m_Blend.Ease, m_BlendElapsed / m_Blend.Time));
            }
            else
            {
                m_IsBlending = false;
            }
        }
        Apply(pose);
    }

    private void BeginBlend(VirtualCamera? from, VirtualCamera to)
    {
        m_Blend = from is null ? CameraBlend.Cut : BlendBetween(from, to);
        m_IsBlending = m_Blend.Time > 0f;
        m_BlendElapsed = 0f;
        m_BlendStart = new CameraPose(Transform.Position, Transform.Rotation, OutputCamera?.FieldOfView ?? to.FieldOfView);
    }

    private CameraBlend BlendBetween(VirtualCamera from, VirtualCamera to)
    {
        // Most specific first: both ends named, then the destination, then the origin.
        var toOnly = -1;
        var fromOnly = -1;
        for (var i = 0; i < m_CustomBlends.Length; i++)
        {
            var entry = m_CustomBlends[i];
            var fromMatches = entry.From == from;
            var toMatches = entry.To == to;
            if (fromMatches && toMatches)
            {
                return entry.Blend;
            }
            if (toMatches && entry.From is null && toOnly < 0)
            {
                toOnly = i;
            }
            if (fromMatches && entry.To is null && fromOnly < 0)
            {
                fromOnly = i;
            }
        }
        var match = toOnly >= 0 ? toOnly : fromOnly;
        return match >= 0 ? m_CustomBlends[match].Blend : m_DefaultBlend;
    }

    private void Apply(CameraPose pose)
    {
        Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        if (OutputCamera is { } camera)
        {
            camera.FieldOfView = pose.FieldOfView;
        }
    }
}
