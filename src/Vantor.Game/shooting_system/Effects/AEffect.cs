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
        m_CountedFrame = -1,
    };

    /// <summary>How many multiples of <paramref name="_TickTime"/> after the application the last frame passed.</summary>
    protected int GetTicksCountSinceLastUpdate(float _TickTime, ref EffectApplication _Application)
    {
        var elapsed = Time.ScaledTime - _Application.m_ApplyTime;
        var passed = (int)(elapsed / _TickTime);
        // Counted last frame: start from that count, since elapsed − delta can round to just below a boundary
        // already counted. Otherwise the window is the last frame. Truncated, not floored, so the frame of the
        // application itself counts no tick.
        var before = _Application.m_CountedFrame == Time.FrameCount - 1
            ? _Application.m_CountedTicks
            : (int)((elapsed - Time.DeltaTime) / _TickTime);
        _Application.m_CountedFrame = Time.FrameCount;
        _Application.m_CountedTicks = passed;
        return Math.Max(passed - before, 0);
    }
}
