using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// On the in-game view: the faster the followed aircraft flies, the higher and further back the view sits and the wider
/// its lens; speeding up shakes it.
/// </summary>
public class CameraEffect : Behaviour
{
    private const float IMPULSE_FREQUENCY_GAIN = 14f;

    public float m_CameraMinYDistance = 20f;
    public float m_CameraMaxYDistance = 24f;
    public float m_CameraMinZDistance = -20f;
    public float m_CameraMaxZDistance = -24f;
    public float m_MinFOV = 90f;
    public float m_MaxFOV = 95f;
    public float m_FollowLerpSpeed = 12f;
    public float m_MinShake;
    public float m_MaxShake = 3f;
    public AnimationCurve m_Curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public AnimationCurve m_ShakeCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public PlayerAircraftSelector? m_Selector;
    public CameraSpeedParticle[] m_SpeedParticles = [];
    public bool m_IsActive = true;
    public bool m_ShakeActive = true;

    private VirtualCamera? m_View;
    private DebugPage? m_DebugPage;
    private AircraftMovement? m_AircraftMovement;

    /// <summary>The remote configuration's switches: the speed effect as a whole, and the shake.</summary>
    public void Initialize(bool _CameraEffect, bool _CameraShake)
    {
        m_IsActive = _CameraEffect;
        m_ShakeActive = _CameraShake;
    }

    protected override void Awake()
    {
        m_DebugPage = DebugOptionsPanel.Register(CameraDebugPage.Create(this));
        m_View = GetComponent<VirtualCamera>();
        if (m_Selector is not null)
        {
            m_Selector.onAircraftSelected += OnAircraftSelected;
        }
    }

    protected override void Start()
    {
        OnAircraftSelected(m_Selector?.GetCurrentAircraft());
        if (m_View is not null)
        {
            m_View.AmplitudeGain = 0f;
        }
    }

    protected override void OnDestroy()
    {
        DebugOptionsPanel.Unregister(m_DebugPage);
        if (m_Selector is not null)
        {
            m_Selector.onAircraftSelected -= OnAircraftSelected;
        }
    }

    protected override void Update()
    {
        if (m_View is null)
        {
            return;
        }
        if (m_AircraftMovement is null || !m_IsActive)
        {
            ApplyShake(0f);
            return;
        }
        var ratio = m_AircraftMovement.CurrentSpeedRatio;
        var c = Mathf.Clamp01(m_Curve.Evaluate(ratio));
        var target = new Vector3(0f, Mathf.Lerp(m_CameraMinYDistance, m_CameraMaxYDistance, c), Mathf.Lerp(m_CameraMinZDistance, m_CameraMaxZDistance, c));
        var step = Mathf.Clamp01(m_FollowLerpSpeed * Time.DeltaTime);
        m_View.FollowOffset += (target - m_View.FollowOffset) * step;
        m_View.FieldOfView = Mathf.Lerp(m_MinFOV, m_MaxFOV, c);
        var speedShake = m_AircraftMovement.ForwardVelocity > 0f && m_ShakeActive
            ? Mathf.Lerp(m_MinShake, m_MaxShake, Mathf.Clamp01(m_ShakeCurve.Evaluate(1f - ratio)))
            : 0f;
        ApplyShake(speedShake);
        for (var i = 0; i < m_SpeedParticles.Length; i++)
        {
            m_SpeedParticles[i]?.SetSpeedRatio(ratio);
        }
    }

    // Blasts and hits kick the view on top of the speed shake, faster than the speed's slow sway. The kicks are the
    // game's hit feedback, not the speed shake the remote switches turn on, so they come whatever those say.
    private void ApplyShake(float _SpeedShake)
    {
        var impulse = CameraImpulse.Current;
        m_View!.AmplitudeGain = _SpeedShake + impulse;
        m_View.FrequencyGain = impulse > 0f ? IMPULSE_FREQUENCY_GAIN : 1f;
    }

    private void OnAircraftSelected(Aircraft? _Aircraft) => m_AircraftMovement = _Aircraft.IsAlive() ? _Aircraft!.Movement : null;
}
