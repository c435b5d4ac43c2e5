using Vantor.Engine;

namespace Vantor;

/// <summary>A target of an objectives level: destroyed when every destroyable entity attached to it is destroyed.</summary>
public class Objective : Behaviour
{
    public DestroyableEntity?[] m_AttachedEntities = [];

    public GameEvent m_OnDestroyed = new();

    private readonly Action m_OnAttachedEntityDestroyed;
    private int m_DestroyedEntitiesCount;
    private bool? m_IsShieldGeneratorObjective;
    private int m_PresentEntitiesCount;

    public Objective()
    {
        m_OnAttachedEntityDestroyed = OnAttachedEntityDestroyed;
    }

    public static event Action<Objective>? onSpawned;

    public static event Action<Objective>? onDestroyed;

    public DestroyableEntity?[] AttachedEntities => m_AttachedEntities;

    public GameEvent OnDestroyed => m_OnDestroyed;

    /// <summary>A shield generator sits on the objective or under it (a fallen, hidden one still counts).</summary>
    public bool IsShieldGeneratorObjective => m_IsShieldGeneratorObjective ??= GetComponentInChildren<ShieldGenerator>(true) is not null;

    /// <summary>Destroyed in the game's sense: all its entities are down.</summary>
    public new bool IsDestroyed { get; private set; }

    protected override void Awake()
    {
        // A missing entry cannot be destroyed, so it must not be waited for.
        m_PresentEntitiesCount = 0;
        foreach (var entity in m_AttachedEntities)
        {
            if (entity is not null)
            {
                entity.OnDestroyed.AddListener(m_OnAttachedEntityDestroyed);
                m_PresentEntitiesCount++;
            }
        }
        if (m_PresentEntitiesCount < m_AttachedEntities.Length)
        {
            Log.Warning($"Objective '{GameObject.Name}' lists {m_AttachedEntities.Length - m_PresentEntitiesCount} missing entities; they are left out.", this);
        }
    }

    protected override void Start()
    {
        _ = IsShieldGeneratorObjective;
        onSpawned?.Invoke(this);
    }

    protected override void OnDestroy()
    {
        foreach (var entity in m_AttachedEntities)
        {
            entity?.OnDestroyed.RemoveListener(m_OnAttachedEntityDestroyed);
        }
    }

    public virtual void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }
        IsDestroyed = true;
        m_OnDestroyed.Invoke();
        onDestroyed?.Invoke(this);
    }

    protected virtual void OnAttachedEntityDestroyed()
    {
        m_DestroyedEntitiesCount++;
        if (m_DestroyedEntitiesCount >= m_PresentEntitiesCount)
        {
            Destroy();
        }
    }
}
