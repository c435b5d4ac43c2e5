using System.Collections;
using System.Numerics;
using GameArchitecture;
using IncrementalFramework;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The game's rule: loads the save and the services, prepares the next level while the player is in the menus,
/// and starts levels. Its scene references come from <see cref="VantorGRLoader"/>; any controller may be absent.
/// </summary>
public partial class VantorGameRule : GameRule<VantorGRLoader>
{
    private const int PROJECTILE_BUFFER_CAPACITY = 32;

    /// <summary>Seconds waited before the end sequence, the revive check and delayed callbacks.</summary>
    public float m_EndDelay = 2f;

    /// <summary>Seed the random generator from the level number, so a level is generated the same way each time.</summary>
    public bool m_IsSeeded;

    public int m_SeedOffset;

    public int m_MinPowerUpLevel = 1;

    public int m_MinFeverLevel = 1;

    public int m_MinBombLevel = 2;

    public int m_MinRandomSkyLevel = 3;

    /// <summary>Below this level the saga map is shown in the menu; from it on the base and the hangar.</summary>
    public int m_MinPlayerBaseLevel = 3;

    public CoinRewardController? m_CoinRewardController;

    public DifficultyController? m_DifficultyController;

    public IncrementalTracking m_IncrementalTracking = new();

    public IncrementalSaveWriter m_IncrementalSaveWriter = new();

    /// <summary>Unscaled seconds between entering the game and the aircraft accelerating, after the first level.</summary>
    public float m_GameplayStartDelay = 2f;

    /// <summary>Seconds of steering without shooting before the input feedback event.</summary>
    public float m_InputFeedbackTimer = 3f;

    public MenuFSM? m_MenuFSM;

    private readonly List<Objective> m_CachedObjectives = new();
    private readonly List<ObjectiveSpawner> m_CachedObjectiveSpawners = new();
    private readonly List<DestroyableEntity> m_CachedBombTargets = new();
    private readonly Action<MoxlenInitResult> m_OnMoxlenInitialized;
    private readonly Action<Vector2> m_OnJoystickMove;
    private readonly Action m_OnJoystickStopMove;
    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly Action<float> m_UpdateAircraftAltitude;
    private readonly Func<bool> m_WaveStopCondition;
    private readonly Func<bool> m_WavePauseCondition;

    private VantorSave? m_Save;
    private Tween? m_GameplayStartTween;
    private Routine? m_TreadmillRoutine;
    private float m_CurrentInputFeedbackTimer;
    private bool m_IsMoxlenInitialized;
    private bool m_IsStartingLevel;
    private bool m_MXInteractableFlag;
    private bool m_InputFeedbackFlag;
    private AdsConfig? m_AdsConfig;
    private PlaneInputConfig? m_PlaneInputConfig;

    public VantorGameRule()
    {
        m_OnMoxlenInitialized = OnMoxlenInitialized;
        m_OnJoystickMove = OnJoystickMove;
        m_OnJoystickStopMove = OnJoystickStopMove;
        m_OnAircraftSelected = OnAircraftSelected;
        m_UpdateAircraftAltitude = UpdateAircraftAltitude;
        m_WaveStopCondition = () => !IsPlaying;
        m_WavePauseCondition = IsWaveSpawnPaused;
    }

    /// <summary>Raised once per level when the player steered long enough without shooting.</summary>
    public static event Action? EventOnInputFeedback;

    public Aircraft? PlayerAircraft { get; private set; }

    /// <summary>Objectives still to destroy; −1 when the level is not an objectives level.</summary>
    public int ObjectivesToDestroy { get; private set; }

    public bool IsObjectivesLevel => ObjectivesToDestroy >= 0;

    public Level? CurrentLevel => m_GameRuleLoader?.m_LevelLoader?.CurrentLevel;

    public AdsConfig? AdsConfig => m_AdsConfig;

    public PlaneInputConfig? PlaneInputConfig => m_PlaneInputConfig;

    public int MinPowerUpLevel => m_MinPowerUpLevel;

    public int MinFeverLevel => m_MinFeverLevel;

    public int MinPlayerBaseLevel => m_MinPlayerBaseLevel;

    public override void Load(GameRuleLoader loader)
    {
        base.Load(loader);
        m_MenuFSM?.Initialize(this);
        Moxlen.SubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
        var tracking = TrackingHandler;
        tracking?.ImplementAnalyticsCall(
            static (level, context) => Moxlen.OnGameStarted(level, context, null),
            static (score, level, context) => Moxlen.OnGameFinished(true, score, level, context, null),
            static (score, level, context) => Moxlen.OnGameFinished(false, score, level, context, null),
            tracking.SendDesignEvent);
        tracking?.Setup(m_GameRuleLoader);
        m_IncrementalTracking.Setup(VantorTrackingEventHandler.SendDesignEvent);
        m_Save = VantorSave.Load();
        UnlockStarterAircraft();
        Projectile.InitPoolParent(PROJECTILE_BUFFER_CAPACITY);
        m_CoinRewardController?.Init();
        m_IncrementalSaveWriter.Init();
        if (m_GameRuleLoader is not null)
        {
            SaveProblemNotice.Attach(m_GameRuleLoader.GameObject);
        }
        m_DifficultyController?.Load();
        Aircraft.onDestroyed += OnAircraftDestroyed;
        BaseController.EventOnNewBaseDisplayed += OnNewBaseDisplayed;
        Objective.onDestroyed += OnObjectiveDestroyed;
        SpawnerController.EventOnWaveEnemiesUpdated += OnWaveEnemiesUpdated;
        m_GameRuleLoader?.m_BaseController?.Init(m_CoinRewardController);
        m_GameRuleLoader?.m_AircraftSelector?.Init();
        var joystick = m_GameRuleLoader?.m_Input;
        if (joystick is not null)
        {
            joystick.GameObject.SetActive(false);
            joystick.OnMoved.AddListener(m_OnJoystickMove);
            joystick.OnStopMove.AddListener(m_OnJoystickStopMove);
        }
    }

    public override void Unload()
    {
        Objective.onDestroyed -= OnObjectiveDestroyed;
        BaseController.EventOnNewBaseDisplayed -= OnNewBaseDisplayed;
        Aircraft.onDestroyed -= OnAircraftDestroyed;
        SpawnerController.EventOnWaveEnemiesUpdated -= OnWaveEnemiesUpdated;
        // Not in the list of the game-wide events, but a rule that is gone must not hear the services either.
        Moxlen.UnSubscribeOnInitFinishedEvent(m_OnMoxlenInitialized);
        var joystick = m_GameRuleLoader?.m_Input;
        if (joystick.IsAlive())
        {
            joystick!.OnMoved.RemoveListener(m_OnJoystickMove);
            joystick.OnStopMove.RemoveListener(m_OnJoystickStopMove);
        }
        m_GameplayStartTween?.Kill();
        m_MenuFSM?.Shutdown();
        m_CoinRewardController?.Unload();
        m_DifficultyController?.Unload();
        m_IncrementalTracking.Clear();
        m_IncrementalSaveWriter.Unload();
        TrackingHandler?.Clear();
        base.Unload();
    }

    public override int GetLevel() => (m_Save ?? VantorSave.Load()).Level;

    public override int GetProgressionEventScore() => m_CoinRewardController?.TotalLevelReward ?? 0;

    public override GameProgressionEventHandler GenerateProgressionEventHandler() => new VantorTrackingEventHandler();

    /// <summary>Runs <paramref name="action"/> after the end delay, in unscaled time, on the loader.</summary>
    public void CallbackAfterEndDelay(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (m_GameRuleLoader.IsAlive())
        {
            m_GameRuleLoader!.StartRoutine(RunAfterEndDelay(action));
        }
    }

    protected override void OnEnterSuccess() => m_DifficultyController?.OnSuccess();

    protected override void OnEnterFailure() => m_DifficultyController?.OnFailure();

    private VantorTrackingEventHandler? TrackingHandler => m_ProgressionEventHandler as VantorTrackingEventHandler;

    private IEnumerator RunAfterEndDelay(Action action)
    {
        yield return Wait.SecondsRealtime(m_EndDelay);
        action();
    }

    private void UnlockStarterAircraft()
    {
        var roster = m_GameRuleLoader?.m_AircraftSelector?.Aircrafts;
        if (roster is { Length: > 0 } && roster[0] is not null)
        {
            m_Save!.UnlockedAircrafts.Add(roster[0].ID);
        }
        m_Save!.Save();
    }

    private void OnMoxlenInitialized(MoxlenInitResult result)
    {
        m_IsMoxlenInitialized = true;
        TrackingHandler?.UpdateTrackingStatus(result.AnalyticsConsentGranted);
        m_AdsConfig = Moxlen.GetItemOrDefault<AdsConfig>();
        m_MenuFSM?.SetAdsConfig(m_AdsConfig);
        m_PlaneInputConfig = Moxlen.GetItemOrDefault<PlaneInputConfig>();
        m_GameRuleLoader?.m_Input?.SetupInput(m_PlaneInputConfig);
        m_GameRuleLoader?.m_AircraftSelector?.AircraftController?.SetupInput(m_PlaneInputConfig);
        PlayerAircraft?.SetupAircraftInput(m_PlaneInputConfig);
    }
}
