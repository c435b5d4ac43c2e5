using GameArchitecture;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The view shown while the aircraft drops bombs, steeper over the targets below. It follows the current aircraft,
/// comes on with each bomb its dropper releases and stays for a moment after the last one, long enough for the view to
/// settle and the bombs to land; it goes off when play ends.
/// </summary>
public class DropCamera : Behaviour
{
    public PlayerAircraftSelector? m_AircraftSelector;
    public VirtualCamera? m_VirtualCamera;

    /// <summary>Seconds the view stays after the last bomb: a target passes under the aircraft in a blink.</summary>
    public float m_HoldSeconds = 1.5f;

    private readonly Action m_OnBombDropped;
    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    private Shooter? m_Dropper;
    // When the view goes off by itself; never while a caller holds it on.
    private float m_StopTime = float.PositiveInfinity;
    private bool m_Shown;

    public DropCamera()
    {
        m_OnBombDropped = OnBombDropped;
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

    // Hidden until the first drop; a first drop that is what switched it on must not be switched off by this.
    protected override void Start()
    {
        if (!m_Shown)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        if (Time.ScaledTime >= m_StopTime)
        {
            OnAircraftStoppedDropping();
        }
    }

    protected override void OnDestroy()
    {
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
        GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;
        ListenTo(null);
    }

    public void OnAircraftStartDropping()
    {
        m_StopTime = float.PositiveInfinity;
        Show(true);
    }

    public void OnAircraftStoppedDropping() => Show(false);

    private void OnBombDropped()
    {
        Show(true);
        m_StopTime = Time.ScaledTime + m_HoldSeconds;
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        if (_Phase != GamePhase.GAME)
        {
            OnAircraftStoppedDropping();
        }
    }

    private void Show(bool _Shown)
    {
        m_Shown = _Shown;
        GameObject.SetActive(_Shown);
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

    private void ListenTo(Shooter? _Dropper)
    {
        if (m_Dropper is not null)
        {
            m_Dropper.onShoot -= m_OnBombDropped;
        }
        m_Dropper = _Dropper;
        if (m_Dropper is not null)
        {
            m_Dropper.onShoot += m_OnBombDropped;
        }
    }
}
