using System.Collections;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A prop that burns: it catches fire from fire effects, spreads the fire once to burnable neighbours, burns out
/// after a set time, and an explosion puts it out. Burned is final.
/// </summary>
public partial class Burnable : Behaviour, IEffectable
{
    /// <summary>Burnable props live on this physics layer; fire spreads only to colliders on it.</summary>
    public const int LAYER = 17;

    private const int SPREAD_CAPACITY = 16;

    // Shared by every burnable: one spread step at a time uses them.
    private static readonly Collider[] s_SpreadHits = new Collider[SPREAD_CAPACITY];
    private static readonly ObjectPool<FireEffect> s_FireEffects = new(static () => new FireEffect(), collectionCheck: false);

    public bool m_StartOnFire;
    public float m_TimeBeforeSpread = 1f;
    public float m_BurnDuration = 2f;
    public float m_SpreadRadius = 1f;
    public GameEvent m_OnStartBurning = new();
    public GameEvent m_OnStoppedBurning = new();

    private State m_State = State.NotBurning;

    public State CurrentState
    {
        get => m_State;
        set => SetState(value);
    }

    protected override void Awake()
    {
        if (m_StartOnFire)
        {
            SetState(State.Burning);
        }
    }

    /// <summary>Sets the prop on fire (for designer-wired events).</summary>
    public void Burn() => SetState(State.Burning);

    public void ApplyEffect(BaseEffect _Effect)
    {
        switch (_Effect)
        {
            case FireEffect when m_State == State.NotBurning:
                SetState(State.Burning);
                break;
            case ExplosionEffect when m_State == State.Burning:
                SetState(State.Burned);
                break;
        }
    }

    private void SetState(State _State)
    {
        if (_State == m_State)
        {
            return;
        }
        m_State = _State;
        if (_State == State.Burned)
        {
            m_OnStoppedBurning.Invoke();
        }
        else if (_State == State.Burning)
        {
            StartRoutine(BurnRoutine());
            m_OnStartBurning.Invoke();
        }
    }

    private IEnumerator BurnRoutine()
    {
        var spreadTimer = m_TimeBeforeSpread;
        var burnTimer = m_BurnDuration;
        FireEffect? fire = null;
        try
        {
            while (spreadTimer >= 0f)
            {
                yield return null;
                spreadTimer -= Time.DeltaTime;
                burnTimer -= Time.DeltaTime;
                if (m_State == State.Burned)
                {
                    yield break;
                }
            }
            fire = s_FireEffects.Get();
            Spread(fire);
            yield return burnTimer > 0f ? Wait.Seconds(burnTimer) : null;
            if (m_State != State.Burned)
            {
                SetState(State.Burned);
            }
        }
        finally
        {
            if (fire is not null)
            {
                s_FireEffects.Release(fire);
            }
        }
    }

    private void Spread(FireEffect _Fire)
    {
        var count = Physics.OverlapSphereNonAlloc(Transform.Position, m_SpreadRadius, s_SpreadHits, 1 << LAYER, QueryTriggerInteraction.Collide);
        for (var i = 0; i < count; i++)
        {
            var hit = s_SpreadHits[i];
            if (hit.GameObject.ActiveInHierarchy && hit.TryGetComponent<IEffectable>(out var effectable))
            {
                effectable.ApplyEffect(_Fire);
            }
        }
    }
}
