using Vantor.Engine;

namespace FXPooling;

/// <summary>The component on an effect template: plays its particles and goes back to its pool when they stop.</summary>
public class PooledFX : Behaviour, IParticleSystemStoppedHandler
{
    public ParticleSystem? m_Particles;

    private FXPool? m_Pool;

    public ParticleSystem? Particles => m_Particles;

    /// <summary>Its own transform, cached when it joins a pool.</summary>
    public new Transform Transform { get; private set; } = null!;

    /// <summary>On its pool's stack, not playing anywhere.</summary>
    internal bool IsInPool { get; set; }

    protected override void Awake()
    {
        Transform = base.Transform;
        // Only a system that reports its stop brings the effect back by itself.
        if (m_Particles is not null && m_Particles.StopAction == ParticleStopAction.None)
        {
            m_Particles.StopAction = ParticleStopAction.Callback;
        }
    }

    public void Play() => m_Particles?.Play(true);

    /// <summary>Back to the pool now, playing or not; an effect without a pool is switched off.</summary>
    public void Free()
    {
        if (m_Pool is null)
        {
            GameObject.SetActive(false);
            return;
        }
        m_Pool.ReturnToPool(this);
    }

    public void OnParticleSystemStopped(ParticleSystem system) => Free();

    internal void Join(FXPool _Pool)
    {
        m_Pool = _Pool;
        Transform = base.Transform;
    }
}
