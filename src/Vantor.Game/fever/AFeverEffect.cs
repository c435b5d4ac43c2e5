using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The aircraft's special attack: keeps the targets it tracks with their lock progress, and cools down for a while
/// after each use.
/// </summary>
public abstract class AFeverEffect : Behaviour
{
    public float m_LockTime = 1.5f;
    public float m_PostFireCooldown = 5f;
    public string? m_Icon;
    public AudioClip? m_OnUseSound;

    protected readonly List<Target> m_Targets = new();
    protected readonly HashSet<GameObject> m_AlreadyTrackedTargets = new(ReferenceEqualityComparer.Instance);
    protected float m_LastUseTime = float.NegativeInfinity;
    protected bool m_IsCoolingDown;

    public event Action<IFeverTargetable>? onTargetAdded;
    public event Action<IFeverTargetable>? onTargetRemoved;
    public event Action? onUsed;
    public event Action? onCleared;

    /// <summary>Carries whether the effect is now cooling down.</summary>
    public event Action<bool>? onCooldownStateChanged;

    /// <summary>Set by the aircraft while the fever is charged.</summary>
    public virtual bool CanDetectTargets { get; set; }

    /// <summary>True for the cooldown after a use; a change is announced when somebody asks.</summary>
    public virtual bool IsCoolingDown
    {
        get
        {
            var coolingDown = Time.ScaledTime < m_LastUseTime + m_PostFireCooldown;
            if (coolingDown != m_IsCoolingDown)
            {
                m_IsCoolingDown = coolingDown;
                onCooldownStateChanged?.Invoke(coolingDown);
            }
            return coolingDown;
        }
    }

    /// <summary>Shown by the fever button.</summary>
    public virtual string? Icon => m_Icon;

    public virtual void Clear()
    {
        m_Targets.Clear();
        m_AlreadyTrackedTargets.Clear();
        m_LastUseTime = float.NegativeInfinity;
        m_IsCoolingDown = false;
        onCleared?.Invoke();
    }

    public virtual bool CanUse() => true;

    public virtual void Use()
    {
        m_LastUseTime = Time.ScaledTime;
        if (m_OnUseSound is not null)
        {
            SoundManager.PlaySfx(m_OnUseSound, 1f, false, Transform);
        }
        onUsed?.Invoke();
    }

    public virtual bool HasTarget(GameObject _TargetableGO) => m_AlreadyTrackedTargets.Contains(_TargetableGO);

    public virtual void AddTarget(IFeverTargetable? _Targetable, GameObject _TargetableGO)
    {
        if (_Targetable is null || _Targetable.IsDestroyed || _Targetable.IsMissileTargetingDisabled)
        {
            return;
        }
        m_Targets.Add(new Target
        {
            m_TargetObj = _TargetableGO,
            m_Targetable = _Targetable,
        });
        m_AlreadyTrackedTargets.Add(_TargetableGO);
        onTargetAdded?.Invoke(_Targetable);
    }

    protected virtual void RemoveTarget(int _Index)
    {
        var target = m_Targets[_Index];
        m_AlreadyTrackedTargets.Remove(target.m_TargetObj);
        m_Targets.RemoveAt(_Index);
        onTargetRemoved?.Invoke(target.m_Targetable);
    }

    public virtual int GetCurrentTargetCount() => m_Targets.Count;

    public virtual TargetLockProgression GetTargetLockProgression(int _Index)
    {
        var target = m_Targets[_Index];
        return new TargetLockProgression
        {
            m_Target = target.m_Targetable,
            m_LockProgression = MathF.Min(target.m_LockTime / m_LockTime, 1f),
            m_IsLocked = target.m_IsLocked,
        };
    }

    /// <summary>A tracked target and how long it has been locked on.</summary>
    public struct Target
    {
        public GameObject m_TargetObj;
        public IFeverTargetable m_Targetable;

        /// <summary>Seconds of locking so far.</summary>
        public float m_LockTime;
        public bool m_IsLocked;
    }

    /// <summary>What the fever display shows of one target.</summary>
    public struct TargetLockProgression
    {
        public IFeverTargetable m_Target;

        /// <summary>0..1.</summary>
        public float m_LockProgression;
        public bool m_IsLocked;
    }
}
