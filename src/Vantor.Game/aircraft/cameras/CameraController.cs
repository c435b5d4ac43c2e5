/*
 * Connects camera views to game events. Awake aims five of the views at the current aircraft and
 * subscribes the handlers; from then on the handlers retarget views or switch objects on and off,
 * and OnDestroy drops the subscriptions. LateUpdate works apart from this, placing the speed-line
 * parent relative to the real camera from an offset measured once in Awake. The remote
 * configuration arrives by callback and picks the particle set and the effect switches.
 */
using System.Numerics;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Owns the camera views and switches them by activating their objects: the aircraft views follow the player's current
/// aircraft, the objective-level and success views come on when the game rule asks, the hangar view while the hangar
/// is open. Which active view drives the real camera is the brain's choice (highest priority). The speed lines ride
/// with the camera during play, in the set the remote configuration picks.
/// </summary>
public partial class CameraController : Behaviour
{
    public VirtualCamera? m_MainMenuCamera;
    public VirtualCamera? m_IngameCamera;
    public VirtualCamera? m_LevelStartCamera;
    public VirtualCamera? m_ObjectiveLevelCamera;
    public VirtualCamera? m_SuccessCamera;
    public VirtualCamera? m_HangarCamera;
    public PlayerAircraftSelector? m_AircraftSelector;
    public Camera? m_Camera;
    public Camera? m_AimSpotCamera;
    public Transform? m_SpeedFXParent;
    public GameObject? m_DefaultParticlesParent;
    public GameObject? m_EffectParticlesParent;

    private readonly List<CameraEffect> m_CameraEffects = new();
    /// <summary>
    /// The handlers are held in fields so that subscribing and unsubscribing hand over the same
    /// delegate instance.
    /// </summary>
    private readonly Action<MoxlenInitResult> m_OnMoxlenInitialized;
    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private readonly EndingGameHandler m_OnEnding;
    private Transform? m_CameraTransform;
    /// <summary>
    /// From the camera to the speed-line parent, in world axes. LateUpdate turns it by the camera's
    /// whole yaw, so it counts as the offset at yaw 0.
    /// </summary>
    private Vector3 m_SpeedFXOffset;
    private DebugPage? m_DebugPage;

    public CameraController()
    {
        m_OnMoxlenInitialized = OnMoxlenInitialized;
        m_OnGamePhaseChanged = OnGamePhaseChanged;
        m_OnEnding = OnEnding;
    }

    /// <summary>The real camera, for world-to-screen work elsewhere.</summary>
    public static Camera? CurrentCamera { get; private set; }

    public VirtualCamera? HangarCamera => m_HangarCamera;

    protected override void Awake()
    {
        m_DebugPage = DebugOptionsPanel.Register(CameraDebugPage.Create(this));
        CurrentCamera = m_Camera;
        m_CameraTransform = m_Camera?.Transform;
        if (m_CameraTransform is not null && m_SpeedFXParent is not null)
        {
            m_SpeedFXOffset = m_SpeedFXParent.Position - m_CameraTransform.Position;
        }
        if (m_AircraftSelector is not null)
        {
            // Aimed directly once, so the views have a target before the first selection event.
            PointAt(m_AircraftSelector.GetCurrentAircraft());
            m_AircraftSelector.onAircraftSelected += PointAt;
        }
        SetViewActive(m_ObjectiveLevelCamera, false);
        SetViewActive(m_HangarCamera, false);
        AwakeBaseView();
        Hangar.onOpened += OnHangarOpened;
        Hangar.onClosed += OnHangarClosed;
        StartTrackingMissiles();
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
        VantorGameRule.onEnding += m_OnEnding;
        Moxlen.SubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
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
        StopTrackingMissiles();
        GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;
        VantorGameRule.onEnding -= m_OnEnding;
        Moxlen.UnSubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
        DestroyBaseView();
        // Cleared only while it still names this controller's camera, so a controller that has
        // since put its own there keeps it.
        if (CurrentCamera == m_Camera)
        {
            CurrentCamera = null;
        }
    }

    protected override void LateUpdate()
    {
        if (m_SpeedFXParent is null || m_CameraTransform is null)
        {
            return;
        }
        // Only yaw is taken, so camera pitch and roll never tilt the lines. At yaw 180 an offset
        // of (0, 2, 10) becomes (0, 2, -10), and the parent itself is turned a further half circle
        // to face against the camera's heading.
        var yaw = Quat.Euler(0f, m_CameraTransform.EulerAngles.Y, 0f);
        m_SpeedFXParent.SetPositionAndRotation(m_CameraTransform.Position + yaw.Rotate(m_SpeedFXOffset), Quat.Euler(0f, m_CameraTransform.EulerAngles.Y + 180f, 0f));
    }

    public void EnableObjectiveLevelCamera(bool _Enable) => SetViewActive(m_ObjectiveLevelCamera, _Enable);

    public void ActivateSuccessCamera(bool _Activate) => SetViewActive(m_SuccessCamera, _Activate);

    private void PointAt(Aircraft? _Aircraft)
    {
        // A missing or dead aircraft gives a null target, which clears the views instead of
        // leaving them on the old transform.
        var target = _Aircraft.IsAlive() ? _Aircraft!.Transform : null;
        Aim(m_MainMenuCamera, target);
        Aim(m_SuccessCamera, target);
        Aim(m_ObjectiveLevelCamera, target);
        Aim(m_IngameCamera, target);
        Aim(m_LevelStartCamera, target);
    }

    private void OnMoxlenInitialized(MoxlenInitResult _Result)
    {
        // Dropped first, so one result is handled; OnDestroy repeats the call for the case where
        // the result never came. The result itself is not examined, because the configuration read
        // falls back to a default.
        Moxlen.UnSubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
        var config = Moxlen.GetItemOrDefault<PlaneInputConfig>();
        // The two sets get opposite states from one switch, so they are never both turned on here.
        m_DefaultParticlesParent?.SetActive(!config.CameraEffect);
        m_EffectParticlesParent?.SetActive(config.CameraEffect);
        // Inactive objects are included because views are switched by activation: an effect on a
        // view that is off now would otherwise keep its own default switches.
        GetComponentsInChildren(m_CameraEffects, includeInactive: true);
        foreach (var effect in m_CameraEffects)
        {
            effect.Initialize(config.CameraEffect, config.CameraShake);
        }
    }

    private void OnGamePhaseChanged(GamePhase _Phase) => m_SpeedFXParent?.GameObject.SetActive(_Phase == GamePhase.GAME);

    /// <summary>
    /// Hides the lines as soon as the ending is announced, on success and failure alike.
    /// </summary>
    private void OnEnding(VantorGameRule _GameRule, bool _IsSuccess) => m_SpeedFXParent?.GameObject.SetActive(false);

    private void OnHangarOpened(Hangar _Hangar, bool _Preview)
    {
        SetViewActive(m_HangarCamera, true);
        ApplyCullingMask(false);
    }

    private void OnHangarClosed(Hangar _Hangar)
    {
        SetViewActive(m_HangarCamera, false);
        // Opening passed false regardless of m_IsBaseShown; closing goes back to what that flag
        // says now.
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
