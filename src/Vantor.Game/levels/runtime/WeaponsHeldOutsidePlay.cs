using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// A level's own vehicles exist from the moment the level is prepared, while the aircraft still waits on the home
/// screen, and stay while the end screen shows: their weapons fire only while the level is being played.
/// </summary>
public class WeaponsHeldOutsidePlay : Behaviour
{
    public Behaviour?[] m_Weapons = [];

    private readonly GamePhaseChanged m_OnPhaseChanged;

    public WeaponsHeldOutsidePlay()
    {
        m_OnPhaseChanged = OnGamePhaseChanged;
    }

    protected override void Awake()
    {
        GameRule.onGamePhaseChanged += m_OnPhaseChanged;
        Hold(GameRule.Current is { IsPlaying: true });
    }

    protected override void OnDestroy() => GameRule.onGamePhaseChanged -= m_OnPhaseChanged;

    private void OnGamePhaseChanged(GamePhase _Phase) => Hold(_Phase == GamePhase.GAME);

    private void Hold(bool _InPlay)
    {
        foreach (var weapon in m_Weapons)
        {
            if (weapon.IsAlive())
            {
                weapon!.Enabled = _InPlay;
            }
        }
    }
}
