using System.Numerics;
using GameArchitecture;
using Vantor;
using Vantor.Engine;

namespace ShootingSystem;

/// <summary>
/// Allows a few shots in some games only: every so many games within a level range, a couple of shots,
/// the first a while after the start and the next ones after a cooldown. Its counter runs across games.
/// </summary>
public class GameLimitedShootingRequirement : ShootingRequirement
{
    public LevelRangeData? m_LevelRange;
    public int m_GamesBeforeFirstShow = 1;
    public int m_GamesCooldown = 1;
    public Vector2Int m_ShotsRange = new(1, 3);
    public Vector2 m_TimeBeforeFirstShot = new(6f, 10f);
    public Vector2 m_CooldownBetweenShots = new(15f, 20f);

    private readonly GamePhaseChanged m_PhaseHandler;
    private readonly Action m_ShotHandler;
    private readonly Action m_ResetHandler;
    private int m_CurrentShotsRemaining;
    private float m_CurrentTimer = -1f;
    // Unset until the first game in range: designer values are set after the asset is made.
    private int? m_CurrentGameCounter;
    private bool m_IsActive;

    public GameLimitedShootingRequirement()
    {
        m_PhaseHandler = OnGamePhaseChanged;
        m_ShotHandler = OnShot;
        m_ResetHandler = OnLoopReset;
        // A data asset becomes active when it is loaded.
        OnEnable();
        // A reset ends the run that loaded this asset; it must stop hearing the phases of the next one.
        GameLoop.AfterReset += m_ResetHandler;
    }

    private void OnLoopReset()
    {
        OnDisable();
        GameLoop.AfterReset -= m_ResetHandler;
    }

    public void OnEnable()
    {
        GameRule.onGamePhaseChanged -= m_PhaseHandler;
        GameRule.onGamePhaseChanged += m_PhaseHandler;
        m_IsActive = false;
        m_CurrentGameCounter = null;
    }

    public void OnDisable() => GameRule.onGamePhaseChanged -= m_PhaseHandler;

    public override void Init(Shooter _From)
    {
        // Shooters re-arm on every weapon reset: one listener per shooter, or each shot would count several times.
        _From.onShoot -= m_ShotHandler;
        _From.onShoot += m_ShotHandler;
    }

    public override bool CanShoot(Shooter _From) => m_IsActive && m_CurrentShotsRemaining > 0 && m_CurrentTimer < Time.ScaledTime;

    /// <summary>Whether the level lies in the range; without a range no level does.</summary>
    public bool IsOnLevelRange(int _Level) => m_LevelRange is not null && m_LevelRange.IsOnLevelRange(_Level);

    private void OnGamePhaseChanged(GamePhase _Phase)
    {
        m_IsActive = false;
        if (_Phase != GamePhase.GAME || GameRule.Current is not { } rule || !IsOnLevelRange(rule.GetLevel()))
        {
            return;
        }
        m_CurrentGameCounter = (m_CurrentGameCounter ?? m_GamesBeforeFirstShow) - 1;
        if (m_CurrentGameCounter > 0)
        {
            return;
        }
        m_IsActive = true;
        m_CurrentTimer = Time.ScaledTime + GameRandom.Range(m_TimeBeforeFirstShot.X, m_TimeBeforeFirstShot.Y);
        m_CurrentShotsRemaining = GameRandom.Range(m_ShotsRange.X, m_ShotsRange.Y);
        m_CurrentGameCounter = m_GamesCooldown + 1;
    }

    private void OnShot()
    {
        if (!m_IsActive)
        {
            return;
        }
        m_CurrentTimer = Time.ScaledTime + GameRandom.Range(m_CooldownBetweenShots.X, m_CooldownBetweenShots.Y);
        m_CurrentShotsRemaining--;
    }
}
