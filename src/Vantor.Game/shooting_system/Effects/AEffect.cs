using System.Numerics;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>A timed effect that attaches to a target's effect host, ticks every frame and ends after its duration.</summary>
public abstract class AEffect : DataAsset
{
    public float m_Duration;

    /// <summary>Simultaneous applications one host may carry; −1 for no limit.</summary>
    public int m_MaxStack = 1;

    public abstract void OnApply(Effectable _Effectable, ref EffectApplication _Application);

    public abstract void Tick(Effectable _Effectable, ref EffectApplication _Application);

    public abstract void OnRemove(Effectable _Effectable, ref EffectApplication _Application);

    /// <summary>An impact at a world point that is not a target.</summary>
    public virtual void OnApply(Vector3 _Point)
    {
    }

    public virtual void OnHostDeath(Effectable _Effectable, ref EffectApplication _Application)
    {
    }

    public virtual EffectApplication CreateApplication() => new()
    {
        m_ApplyTime = Time.ScaledTime,
        m_Effect = this,
    };

    /// <summary>How many multiples of <paramref name="_TickTime"/> after the application the last frame passed.</summary>
    protected int GetTicksCountSinceLastUpdate(float _TickTime, ref EffectApplication _Application)
    {
        var elapsed = Time.ScaledTime - _Application.m_ApplyTime;
        // Truncated, not floored: the frame of the application itself (elapsed below one frame) counts no tick.
        return (int)(elapsed / _TickTime) - (int)((elapsed - Time.DeltaTime) / _TickTime);
    }
}
