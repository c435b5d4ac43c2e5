using System.Collections;
using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The aircraft's looks: damage smoke by health, the engine effect and trail lengths by speed, full trails after a
/// teleport, and the wreck that replaces the model when the aircraft is destroyed.
/// </summary>
public class AircraftVisualController : Behaviour
{
    private const float MinTrailTime = 0.5f;
    private const float TrailTimePerSpeedRatio = 0.3f;
    // Just short of the end, so the scrubbed state never wraps to its start.
    private const float TurboScrubRange = 0.99f;

    private static readonly int s_SpeedStateId = Animator.StringToHash("Speed");

    public Health? m_AircraftHealth;
    public Aircraft? m_Aircraft;
    public DamageFX[] m_DamageFXs = [];
    public TrailRenderer[]? m_TrailRenderers;
    public Transform? m_DestructionVisuals;
    public Animator? m_FXTurboAnimator;

    private GameObject? m_InstantiatedDestructionVisuals;
    private Vector3[]? m_InitialTrailPos;
    private bool m_UpdateTrails;

    /// <summary>The wreck copy in the world, while the aircraft lies destroyed.</summary>
    public GameObject? InstantiatedDestructionVisuals => m_InstantiatedDestructionVisuals;

    public void Setup(PlaneInputConfig _PlaneInputConfig)
    {
        ArgumentNullException.ThrowIfNull(_PlaneInputConfig);
        // Trails follow the speed only in the schemes where the speed varies.
        m_UpdateTrails = _PlaneInputConfig.DecelerateOnInput || _PlaneInputConfig.DecelerateOnTurns;
    }

    protected override void Awake()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onTeleported += OnTeleported;
            m_Aircraft.onCleared += OnCleared;
            m_Aircraft.onInstanceDestroyed += OnAircraftDestroyed;
        }
        m_DestructionVisuals?.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onTeleported -= OnTeleported;
            m_Aircraft.onCleared -= OnCleared;
            m_Aircraft.onInstanceDestroyed -= OnAircraftDestroyed;
        }
    }

    protected override void Update()
    {
        UpdateDamageEffects();
        var speedRatio = Mathf.Clamp01(m_Aircraft?.Movement?.CurrentSpeedRatio ?? 0f);
        m_FXTurboAnimator?.Play(s_SpeedStateId, 0, TurboScrubRange * speedRatio);
        if (m_TrailRenderers is not null && m_UpdateTrails)
        {
            foreach (var trail in m_TrailRenderers)
            {
                trail.Time = MinTrailTime + (TrailTimePerSpeedRatio * speedRatio);
            }
        }
    }

    private void UpdateDamageEffects()
    {
        if (m_AircraftHealth is null)
        {
            return;
        }
        var healthRatio = m_AircraftHealth.CurrentAmount / m_AircraftHealth.m_MaxHealth;
        foreach (var damage in m_DamageFXs)
        {
            var particles = damage.m_Particles;
            if (particles is null)
            {
                continue;
            }
            var shouldPlay = healthRatio <= damage.m_DamageThresholdRatio;
            if (shouldPlay && !particles.IsPlaying)
            {
                particles.Play();
            }
            else if (!shouldPlay && particles.IsPlaying)
            {
                particles.Stop();
            }
        }
    }

    private void OnTeleported()
    {
        if (m_TrailRenderers is null)
        {
            return;
        }
        foreach (var trail in m_TrailRenderers)
        {
            trail.Clear();
        }
        if (m_Aircraft?.Movement is { IsMoving: true } && IsActiveAndEnabled)
        {
            StartRoutine(MakeTrails(m_TrailRenderers, m_Aircraft.Movement));
        }
    }

    /// <summary>Pulls each trail back by the distance it covers in its lifetime for a frame, so it shows at full length.</summary>
    private IEnumerator MakeTrails(TrailRenderer[] _Trails, AircraftMovement _Movement)
    {
        if (m_InitialTrailPos is null)
        {
            m_InitialTrailPos = new Vector3[_Trails.Length];
            for (var i = 0; i < _Trails.Length; i++)
            {
                m_InitialTrailPos[i] = _Trails[i].Transform.LocalPosition;
            }
        }
        for (var i = 0; i < _Trails.Length; i++)
        {
            _Trails[i].Transform.LocalPosition = m_InitialTrailPos[i] - new Vector3(0f, 0f, _Movement.CurrentSpeed * _Trails[i].Time);
        }
        yield return null;
        for (var i = 0; i < _Trails.Length; i++)
        {
            _Trails[i].Transform.LocalPosition = m_InitialTrailPos[i];
        }
    }

    private void OnAircraftDestroyed()
    {
        GameObject.SetActive(false);
        if (m_DestructionVisuals is null)
        {
            return;
        }
        var wreck = EngineObject.Instantiate(m_DestructionVisuals.GameObject, m_DestructionVisuals.Position, m_DestructionVisuals.Rotation);
        wreck.SetActive(true);
        m_InstantiatedDestructionVisuals = wreck;
    }

    private void OnCleared()
    {
        if (m_InstantiatedDestructionVisuals is not null)
        {
            EngineObject.Destroy(m_InstantiatedDestructionVisuals);
            m_InstantiatedDestructionVisuals = null;
        }
        GameObject.SetActive(true);
    }

    /// <summary>Particles that play while the health ratio is at or below the threshold.</summary>
    [Serializable]
    public struct DamageFX
    {
        public float m_DamageThresholdRatio;
        public ParticleSystem? m_Particles;
    }
}
