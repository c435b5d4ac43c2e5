/*
 * Runs the opening sweep as a countdown. A phase change to GAME sets the timer and activates the
 * object, Update counts down and lowers the view, and at zero it deactivates the object again.
 * Since the object is off between sweeps, the phase subscription lasts from Awake to OnDestroy.
 */
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A level after the first opens with the view held high over the aircraft, then sweeping down to the play height;
/// the drop-spot camera is off meanwhile.
/// </summary>
public class LevelStartCamera : Behaviour
{
    public float m_StartHeight = 40f;
    public float m_EndHeight = 20f;
    public float m_Delay = 2f;
    public float m_Duration = 1f;
    public VirtualCamera? m_VirtualCamera;
    public Camera? m_AimSpotCamera;

    private readonly GamePhaseChanged m_OnGamePhaseChanged;
    /// <summary>
    /// Seconds left of hold and sweep together; zero or less means finished.
    /// </summary>
    private float m_Timer = -1f;

    public LevelStartCamera()
    {
        m_OnGamePhaseChanged = OnGamePhaseChanged;
    }

    protected override void Awake()
    {
        m_VirtualCamera ??= GetComponent<VirtualCamera>();
        GameRule.onGamePhaseChanged += m_OnGamePhaseChanged;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnGamePhaseChanged;

    protected override void Update()
    {
        if (m_Timer <= 0f)
        {
            GameObject.SetActive(false);
            SetAimSpotCameraEnabled(true);
            return;
        }
        // With the defaults the timer starts at 3 and the height holds at 40 until 1 second is
        // left; at 0.5 it is 30. A zero duration never reaches the division, as the timer is above
        // zero here.
        if (m_Timer <= m_Duration)
        {
            SetHeight(Mathf.Lerp(m_StartHeight, m_EndHeight, Mathf.Clamp01(1f - (m_Timer / m_Duration))));
        }
        m_Timer -= Time.DeltaTime;
    }

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        // The first level starts in the air at once: no sweep.
        if (_Phase != GamePhase.GAME || GameRule.Current is not { } rule || rule.GetLevel() == 0)
        {
            return;
        }
        // Timer and height are set before activation, so the view comes on already at its start
        // height.
        m_Timer = m_Duration + m_Delay;
        SetHeight(m_StartHeight);
        SetAimSpotCameraEnabled(false);
        GameObject.SetActive(true);
    }

    private void SetHeight(float _Height)
    {
        if (m_VirtualCamera is not null)
        {
            var offset = m_VirtualCamera.FollowOffset;
            offset.Y = _Height;
            m_VirtualCamera.FollowOffset = offset;
        }
    }

    private void SetAimSpotCameraEnabled(bool _Enabled)
    {
        if (m_AimSpotCamera is not null)
        {
            m_AimSpotCamera.Enabled = _Enabled;
        }
    }
}
