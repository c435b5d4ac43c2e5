using Vantor.Engine;

namespace GameArchitecture;

/// <summary>
/// The scene component that holds the game rule for the scene's lifetime: loads it when created, enters the initial
/// phase on its first frame, and unloads it when destroyed.
/// </summary>
public class GameRuleLoader : Behaviour
{
    public GameRule? m_DefaultGameRule;

    /// <summary>Load a copy of the default rule, so run-time state never writes into the shared asset.</summary>
    public bool m_Instantiate = true;

    /// <summary>The current phase; its designer value is the phase entered on the first frame.</summary>
    public GamePhase m_CurrentPhase;

    protected GameRule? m_GameRule;

    private GamePhaseChanged? m_OnGamePhaseChanged;

    public virtual void ChangePhase(GamePhase phase)
    {
        m_CurrentPhase = phase;
        m_OnGamePhaseChanged?.Invoke(phase);
    }

    public virtual GamePhase GetCurrentPhase() => m_CurrentPhase;

    public void RegisterGamePhaseChangedEvent(GamePhaseChanged handler) => m_OnGamePhaseChanged += handler;

    public void UnregisterGamePhaseChangedEvent(GamePhaseChanged handler) => m_OnGamePhaseChanged -= handler;

    protected override void Awake()
    {
        if (m_DefaultGameRule is null)
        {
            Log.Error("The game rule loader has no default game rule to load.", this);
            return;
        }
        Load(m_DefaultGameRule);
    }

    protected override void Start() => ChangePhase(m_CurrentPhase);

    protected override void OnDestroy()
    {
        m_OnGamePhaseChanged = null;
        m_GameRule?.Unload();
    }

    private void Load(GameRule rule)
    {
        m_GameRule = m_Instantiate ? Instantiate(rule) : rule;
        m_GameRule.Load(this);
    }
}
