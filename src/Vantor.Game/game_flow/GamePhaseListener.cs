using Vantor.Engine;

namespace GameArchitecture;

/// <summary>
/// Tells its designer event, on every phase change, whether the new phase is its own; screens wire that to their active
/// state. It subscribes once, when created or earlier through a <see cref="PhaseListenerInitializer"/>.
/// </summary>
public class GamePhaseListener : Behaviour
{
    public GamePhase m_GamePhase;

    public GameEvent<bool> m_OnPhaseChanged = new();

    private bool m_IsInitialized;

    public void Initialize()
    {
        if (m_IsInitialized || IsDestroyed)
        {
            return;
        }
        m_IsInitialized = true;
        GameRule.onGamePhaseChanged += OnGamePhaseChanged;
    }

    protected override void Awake() => Initialize();

    protected override void OnDestroy() => Unsubscribe();

    private void OnGamePhaseChanged(GamePhase phase)
    {
        // A listener initialised while hidden and destroyed without ever waking gets no destroy callback.
        if (IsDestroyed)
        {
            Unsubscribe();
            return;
        }
        m_OnPhaseChanged.Invoke(phase == m_GamePhase);
    }

    private void Unsubscribe()
    {
        if (m_IsInitialized)
        {
            GameRule.onGamePhaseChanged -= OnGamePhaseChanged;
            m_IsInitialized = false;
        }
    }
}
