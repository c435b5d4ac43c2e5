using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The aircraft's engine: its looping hum runs while the aircraft is in one piece, higher-pitched the faster it flies,
/// and winds down when it is destroyed.
/// </summary>
public class AircraftEngineSound : Behaviour
{
    public Aircraft? m_Aircraft;
    public SoundLooper? m_Looper;

    /// <summary>Pitch of the hum at the slowest and at the fastest speed of the aircraft's speed profile.</summary>
    public float m_MinSpeedPitch = 0.85f;
    public float m_MaxSpeedPitch = 1.35f;

    private readonly Action m_OnCleared;
    private readonly Action m_OnDestroyed;

    public AircraftEngineSound()
    {
        m_OnCleared = StartEngine;
        m_OnDestroyed = StopEngine;
    }

    protected override void OnEnable()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared += m_OnCleared;
            m_Aircraft.onInstanceDestroyed += m_OnDestroyed;
        }
        StartEngine();
    }

    protected override void OnDisable()
    {
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared -= m_OnCleared;
            m_Aircraft.onInstanceDestroyed -= m_OnDestroyed;
        }
    }

    protected override void Update()
    {
        var loop = m_Looper?.m_LoopSource;
        var movement = m_Aircraft?.Movement;
        if (loop is not null && movement is not null)
        {
            loop.Pitch = Mathf.Lerp(m_MinSpeedPitch, m_MaxSpeedPitch, movement.CurrentSpeedRatio);
        }
    }

    private void StartEngine() => m_Looper?.StartLoop();

    private void StopEngine() => m_Looper?.StopLoop();
}
