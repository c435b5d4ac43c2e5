namespace ShootingSystem;

/// <summary>One applied instance of an effect on a host.</summary>
public struct EffectApplication
{
    public float m_ApplyTime;
    public AEffect m_Effect;
    public Effectable m_Effectable;

    // The frame and boundary count of the last tick count, so float rounding of the clock never counts a boundary twice.
    public int m_CountedFrame;
    public int m_CountedTicks;

    public void OnApply() => m_Effect.OnApply(m_Effectable, ref this);

    public void Tick() => m_Effect.Tick(m_Effectable, ref this);

    public void OnRemove() => m_Effect.OnRemove(m_Effectable, ref this);

    public void OnHostDeath() => m_Effect.OnHostDeath(m_Effectable, ref this);
}
