using Vantor.Engine;

namespace GameArchitecture;

/// <summary>Initialises the phase listeners under it, hidden ones included, so hidden screens hear the first phase change.</summary>
public class PhaseListenerInitializer : Behaviour
{
    protected override void Awake()
    {
        foreach (var listener in GetComponentsInChildren<GamePhaseListener>(true))
        {
            listener.Initialize();
        }
    }
}
