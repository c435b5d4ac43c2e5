using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>Speed lines past the camera: the faster the aircraft flies, the more of them.</summary>
public class CameraSpeedParticle : Behaviour
{
    /// <summary>Particles per second at speed ratio 0 (x) and 1 (y).</summary>
    public Vector2 m_RateOverSpeed = new(50f, 300f);

    private ParticleSystem? m_Particles;

    protected override void Awake() => m_Particles = GetComponent<ParticleSystem>();

    /// <param name="_SpeedRatio">The aircraft's speed between its least and its most, clamped to 0..1.</param>
    public void SetSpeedRatio(float _SpeedRatio)
    {
        if (m_Particles is not null)
        {
            m_Particles.RateOverTime = Mathf.Lerp(m_RateOverSpeed.X, m_RateOverSpeed.Y, Mathf.Clamp01(_SpeedRatio));
        }
    }
}
