using Vantor.Engine;

namespace ShootingSystem;

/// <summary>The effects applied to one target, with stacking limits and immunities, ticked by the target every frame.</summary>
public class Effectable
{
    // Room for the effects a burst of fire stacks on one target, so a hit in a busy fight does not grow the list.
    private const int EXPECTED_EFFECTS = 16;

    private readonly List<EffectApplication> m_EffectsApplied = new(EXPECTED_EFFECTS);
    private IEffectTarget? m_Target;

    public void Init(IEffectTarget? _Target) => m_Target = _Target;

    public IEffectTarget? GetTarget() => m_Target;

    public void AddEffect(AEffect _Effect)
    {
        if (m_Target is null || m_Target.IsEffectImmune(_Effect))
        {
            return;
        }
        if (_Effect.m_MaxStack != -1 && ContainsEffect(_Effect) >= _Effect.m_MaxStack)
        {
            return;
        }
        var application = _Effect.CreateApplication();
        application.m_Effectable = this;
        var index = m_EffectsApplied.Count;
        m_EffectsApplied.Add(application);
        application.OnApply();
        WriteBack(index, ref application);
    }

    /// <summary>The number of applications of <paramref name="_Effect"/> this host carries.</summary>
    public int ContainsEffect(AEffect _Effect)
    {
        var count = 0;
        for (var i = 0; i < m_EffectsApplied.Count; i++)
        {
            if (ReferenceEquals(m_EffectsApplied[i].m_Effect, _Effect))
            {
                count++;
            }
        }
        return count;
    }

    public void Tick()
    {
        // Backwards, so that a tick or a removal may change the list.
        for (var i = m_EffectsApplied.Count - 1; i >= 0; i--)
        {
            if (i >= m_EffectsApplied.Count)
            {
                continue;
            }
            var application = m_EffectsApplied[i];
            application.Tick();
            if (!WriteBack(i, ref application))
            {
                continue;
            }
            if (Time.ScaledTime > application.m_ApplyTime + application.m_Effect.m_Duration)
            {
                application.OnRemove();
                if (IsSameRecord(i, ref application))
                {
                    m_EffectsApplied.RemoveAt(i);
                }
            }
        }
    }

    /// <summary>The host died: every effect hears of it and all are dropped, without their removal.</summary>
    public void OnDeath()
    {
        for (var i = m_EffectsApplied.Count - 1; i >= 0; i--)
        {
            if (i >= m_EffectsApplied.Count)
            {
                continue;
            }
            var application = m_EffectsApplied[i];
            application.OnHostDeath();
        }
        m_EffectsApplied.Clear();
    }

    /// <summary>Stores a record's changes when it is still at its index; false when the list moved under it.</summary>
    private bool WriteBack(int _Index, ref EffectApplication _Application)
    {
        if (!IsSameRecord(_Index, ref _Application))
        {
            return false;
        }
        m_EffectsApplied[_Index] = _Application;
        return true;
    }

    private bool IsSameRecord(int _Index, ref EffectApplication _Application)
    {
        if (_Index >= m_EffectsApplied.Count)
        {
            return false;
        }
        var stored = m_EffectsApplied[_Index];
        return ReferenceEquals(stored.m_Effect, _Application.m_Effect) && stored.m_ApplyTime == _Application.m_ApplyTime;
    }
}
