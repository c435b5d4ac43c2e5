using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Owns the camera views and switches them by activating their objects: the aircraft views follow the player's current
/// aircraft, the objective-level and success views come on when the game rule asks, the hangar view while the hangar
/// is open. Which active view drives the real camera is the brain's choice (highest priority).
/// </summary>
public partial class CameraController : Behaviour
{
    public VirtualCamera? m_MainMenuCamera;
    public VirtualCamera? m_IngameCamera;
    public VirtualCamera? m_ObjectiveLevelCamera;
    public VirtualCamera? m_SuccessCamera;
    public VirtualCamera? m_HangarCamera;
    public PlayerAircraftSelector? m_AircraftSelector;
    public Camera? m_Camera;

    /// <summary>The real camera, for world-to-screen work elsewhere.</summary>
    public static Camera? CurrentCamera { get; private set; }

    private DebugPage? m_DebugPage;

    public VirtualCamera? HangarCamera => m_HangarCamera;

    protected override void Awake()
    {
        m_DebugPage = DebugOptionsPanel.Register(CameraDebugPage.Create(this));
        CurrentCamera = m_Camera;
        if (m_AircraftSelector is not null)
        {
            PointAt(m_AircraftSelector.GetCurrentAircraft());
            m_AircraftSelector.onAircraftSelected += PointAt;
        }
        SetViewActive(m_ObjectiveLevelCamera, false);
        SetViewActive(m_HangarCamera, false);
        AwakeBaseView();
        Hangar.onOpened += OnHangarOpened;
        Hangar.onClosed += OnHangarClosed;
    }

    protected override void OnDestroy()
    {
        DebugOptionsPanel.Unregister(m_DebugPage);
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= PointAt;
        }
        Hangar.onOpened -= OnHangarOpened;
        Hangar.onClosed -= OnHangarClosed;
        DestroyBaseView();
        if (CurrentCamera == m_Camera)
        {
            CurrentCamera = null;
        }
    }

    public void EnableObjectiveLevelCamera(bool _Enable) => SetViewActive(m_ObjectiveLevelCamera, _Enable);

    public void ActivateSuccessCamera(bool _Activate) => SetViewActive(m_SuccessCamera, _Activate);

    private void PointAt(Aircraft? _Aircraft)
    {
        var target = _Aircraft.IsAlive() ? _Aircraft!.Transform : null;
        Aim(m_MainMenuCamera, target);
        Aim(m_SuccessCamera, target);
        Aim(m_ObjectiveLevelCamera, target);
        Aim(m_IngameCamera, target);
    }

    private void OnHangarOpened(Hangar _Hangar, bool _Preview)
    {
        SetViewActive(m_HangarCamera, true);
        ApplyCullingMask(false);
    }

    private void OnHangarClosed(Hangar _Hangar)
    {
        SetViewActive(m_HangarCamera, false);
        ApplyCullingMask(m_IsBaseShown);
    }

    private static void Aim(VirtualCamera? _View, Transform? _Target)
    {
        if (_View is null)
        {
            return;
        }
        _View.Follow = _Target;
        _View.LookAt = _Target;
    }

    private static void SetViewActive(VirtualCamera? _View, bool _Active) => _View?.GameObject.SetActive(_Active);
}
