using Vantor.Engine;

namespace GameArchitecture;

/// <summary>
/// Owns the game's phase and the player's level; starts and ends levels. The scene's <see cref="GameRuleLoader"/>
/// loads one rule (a copy of the designer asset) and carries its phase changes.
/// </summary>
public abstract class GameRule : DataAsset
{
    static GameRule()
    {
        // A reset destroys the loader without a chance to unload, so the current rule is forgotten here.
        GameLoop.AfterReset += static () => Current = null;
    }

    /// <summary>The one loaded rule, or null.</summary>
    public static GameRule? Current { get; private set; }

    /// <summary>The game-wide phase notification, raised after the rule's own hook has run.</summary>
    public static event GamePhaseChanged? onGamePhaseChanged;

    /// <summary>True from <see cref="Play"/> until <see cref="EndGame"/>.</summary>
    public bool IsPlaying { get; protected set; }

    public virtual int TargetFrameRate => 60;

    /// <summary>The loader that loaded this rule.</summary>
    protected GameRuleLoader? m_GameRuleLoader;

    protected GameProgressionEventHandler? m_ProgressionEventHandler;

    public static T? GetCurrent<T>() where T : GameRule => Current as T;

    public virtual void Load(GameRuleLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        if (Current is not null)
        {
            throw new InvalidOperationException(
                "Cannot run more than one instance of a GameMode. Please disable " + Current.GetType().Name + " first.");
        }
        Current = this;
        m_GameRuleLoader = loader;
        loader.RegisterGamePhaseChangedEvent(OnGamePhaseChanged);
        Application.TargetFrameRate = TargetFrameRate;
        m_ProgressionEventHandler = GenerateProgressionEventHandler();
    }

    public virtual void Unload()
    {
        IsPlaying = false;
        if (m_GameRuleLoader.IsAlive())
        {
            m_GameRuleLoader!.UnregisterGamePhaseChangedEvent(OnGamePhaseChanged);
        }
        m_GameRuleLoader = null;
        m_ProgressionEventHandler = null;
        if (Current == this)
        {
            Current = null;
        }
    }

    public virtual void Play()
    {
        IsPlaying = true;
        m_ProgressionEventHandler?.LevelStart(GetLevel());
        ChangePhase(GamePhase.GAME);
    }

    public virtual void GoHome()
    {
        EndGame(false);
        ChangePhase(GamePhase.MAIN_MENU);
    }

    public GamePhase GetCurrentPhase() => m_GameRuleLoader?.GetCurrentPhase() ?? GamePhase.MAIN_MENU;

    public void ChangePhase(GamePhase phase) => m_GameRuleLoader?.ChangePhase(phase);

    public virtual void EndGame(bool isSuccess)
    {
        if (!IsPlaying)
        {
            return;
        }
        IsPlaying = false;
        if (m_ProgressionEventHandler is not null)
        {
            var score = GetProgressionEventScore();
            var level = GetLevel();
            if (isSuccess)
            {
                m_ProgressionEventHandler.LevelComplete(score, level);
            }
            else
            {
                m_ProgressionEventHandler.LevelFailed(score, level);
            }
        }
        ChangePhase(isSuccess ? GamePhase.SUCCESS : GamePhase.FAILURE);
    }

    public virtual int GetProgressionEventScore() => 0;

    public virtual GameProgressionEventHandler GenerateProgressionEventHandler() => new();

    /// <summary>The player's level: a zero-based count of levels won.</summary>
    public abstract int GetLevel();

    protected abstract void OnEnterMainMenu();

    protected abstract void OnEnterInGame();

    protected abstract void OnEnterSuccess();

    protected abstract void OnEnterFailure();

    private void OnGamePhaseChanged(GamePhase phase)
    {
        switch (phase)
        {
            case GamePhase.MAIN_MENU:
                OnEnterMainMenu();
                break;
            case GamePhase.GAME:
                OnEnterInGame();
                break;
            case GamePhase.SUCCESS:
                OnEnterSuccess();
                break;
            case GamePhase.FAILURE:
                OnEnterFailure();
                break;
        }
        onGamePhaseChanged?.Invoke(phase);
    }
}
