using GameArchitecture;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The view shown while the aircraft drops bombs, steeper over the targets below. It follows the current aircraft and
/// comes on while that aircraft's bomb dropper fires, and goes off when play ends (a dropper that stops with its level
/// says nothing).
/// </summary>
public class DropCamera : Behaviour
{
    public PlayerAircraftSelector? m_AircraftSelector;
    public VirtualCamera? m_VirtualCamera;

    private readonly Action m_OnStartDropping;
    private readonly Action m_OnStoppedDropping;
    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private Shooter? m_Dropper;

    public DropCamera()
    {
        m_OnStartDropping = OnAircraftStartDropping;
        m_OnStoppedDropping = OnAircraftStoppedDropping;
        m_OnAircraftSelected = PointAt;
        m_OnGamePhaseChanged = OnGamePhaseChanged;
    }

    protected override void Awake()
    {
        m_VirtualCamera ??= GetComponent<VirtualCamera>();
        if (m_AircraftSelector is not null)
        {
            PointAt(m_AircraftSelector.GetCurrentAircraft());
            m_AircraftSelector.onAircraftSelected += m_OnAircraftSelected;
        }
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
    }

    protected override void Start() => GameObject.SetActive(false);

    protected override void OnDestroy()
    {
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
        GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;
        ListenTo(null);
    }

    public void OnAircraftStartDropping() => GameObject.SetActive(true);

    public void OnAircraftStoppedDropping() => GameObject.SetActive(false);

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (_Phase != GamePhase.GAME)
        {
            OnAircraftStoppedDropping();
        }
    }

    private void PointAt(Aircraft? _Aircraft)
    {
        if (!_Aircraft.IsAlive())
        {
            return;
        }
        if (m_VirtualCamera is not null)
        {
            m_VirtualCamera.Follow = _Aircraft!.Transform;
            m_VirtualCamera.LookAt = _Aircraft.Transform;
        }
        ListenTo(_Aircraft!.m_DroppingWeaponShooter);
    }

    // The bomb dropper's bursts are what raise the view.
    private void ListenTo(Shooter? _Dropper)
    {
        if (m_Dropper is not null)
        {
            m_Dropper.onStartShoot -= m_OnStartDropping;
            m_Dropper.onStopShoot -= m_OnStoppedDropping;
        }
        m_Dropper = _Dropper;
        if (m_Dropper is not null)
        {
            m_Dropper.onStartShoot += m_OnStartDropping;
            m_Dropper.onStopShoot += m_OnStoppedDropping;
        }
    }
}
