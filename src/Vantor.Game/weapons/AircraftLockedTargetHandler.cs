using System.Numerics;
using GameArchitecture;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// Collects the enemy locks on the player's aircraft, warns whoever listens, slows time just before an impact in the
/// levels that teach the dodge, and breaks every lock, with flares, when the aircraft starts a barrel roll.
/// </summary>
public class AircraftLockedTargetHandler : Behaviour
{
    private const float TIME_SCALE_TWEEN_DURATION = 0.1f;

    // Locks at once seldom exceed this: their records are made up front, not during play.
    private const int EXPECTED_LOCKS = 4;

    /// <summary>Time scale of the slow motion.</summary>
    public float m_TimeSlow = 0.001f;

    /// <summary>Seconds before an impact at which the slow motion starts.</summary>
    public float m_TimeBeforeSlow = 1f;
    public Aircraft? m_Aircraft;
    public ParticleSystem? m_FlaresFX;

    /// <summary>The levels in which the slow motion teaches the dodge.</summary>
    public LevelRangeData? m_TutorialLevelRange;

    private static event Action<float, IAircraftLocker>? s_AddPlayerLock;

    private readonly List<LockInformations> m_CurrentLocks = new(EXPECTED_LOCKS * 2);
    private readonly List<LockInformations> m_ReleasedLocks = new(EXPECTED_LOCKS * 2);

    // Locks come and go all level long: their records are reused once every listener has heard of the release.
    private readonly Stack<LockInformations> m_FreeLocks = new(EXPECTED_LOCKS * 2);
    private readonly Action<float, IAircraftLocker> m_OnAddPlayerLock;
    private readonly Action<Vector3> m_OnBarrelRollStarted;
    private readonly Action m_OnLevelLeft;
    private readonly Action<Aircraft> m_OnAircraftDestroyed;
    private readonly EndingGameHandler m_OnEnding;
    private readonly PauseStateChanged m_OnPauseStateChanged;
    private readonly Func<float> m_GetTimeScale;
    private readonly Action<float> m_SetTimeScale;
    private bool m_EligibleToTutorial;
    private bool m_TutorialOngoing;
    private float m_BaseFixedDeltaTime;
    private float m_TweenedTimeScale = 1f;
    private Tween? m_TimeScaleTween;
    private AircraftMovement? m_Movement;

    static AircraftLockedTargetHandler() => GameLoop.AfterReset += static () =>
    {
        s_AddPlayerLock = null;
        OnLockAquired = null;
        OnLockReleased = null;
        OnTutorialStarted = null;
        OnTutorialEnded = null;
    };

    public AircraftLockedTargetHandler()
    {
        m_OnAddPlayerLock = AddLock;
        m_OnBarrelRollStarted = _ => OnBarrelRollStarted();
        m_OnLevelLeft = DropEverything;
        m_OnAircraftDestroyed = aircraft =>
        {
            if (aircraft == m_Aircraft)
            {
                DropEverything();
            }
        };
        m_OnEnding = (_, _) => DropEverything();
        m_OnPauseStateChanged = OnPauseStateChanged;
        m_GetTimeScale = () => m_TweenedTimeScale;
        m_SetTimeScale = ApplyTimeScale;
        for (var i = 0; i < EXPECTED_LOCKS; i++)
        {
            m_FreeLocks.Push(new LockInformations());
        }
    }

    public static event Action<LockInformations, AircraftLockedTargetHandler>? OnLockAquired;

    public static event Action<LockInformations, AircraftLockedTargetHandler>? OnLockReleased;

    public static event Action<AircraftLockedTargetHandler>? OnTutorialStarted;

    public static event Action<AircraftLockedTargetHandler>? OnTutorialEnded;

    public bool HasLocksActive => m_CurrentLocks.Count > 0;

    public Aircraft? Aircraft => m_Aircraft;

    public bool IsTutorialOngoing => m_TutorialOngoing;

    public int LockCount => m_CurrentLocks.Count;

    /// <summary>Seconds until the nearest impact; infinite without locks.</summary>
    public float TimeBeforeNextImpact
    {
        get
        {
            var smallest = float.PositiveInfinity;
            for (var i = 0; i < m_CurrentLocks.Count; i++)
            {
                smallest = MathF.Min(smallest, m_CurrentLocks[i].TimeBeforeImpact);
            }
            return smallest;
        }
    }

    /// <summary>Announces a lock on the player's aircraft to its handler.</summary>
    public static void AddPlayerLock(float _Duration, IAircraftLocker _Origin) => s_AddPlayerLock?.Invoke(_Duration, _Origin);

    public void AddLock(float _Duration, IAircraftLocker _Origin)
    {
        var level = GameRule.Current?.GetLevel() ?? 0;
        m_EligibleToTutorial = m_TutorialLevelRange is not null && m_TutorialLevelRange.IsOnLevelRange(level);
        var now = Time.ScaledTime;
        var information = m_FreeLocks.Count > 0 ? m_FreeLocks.Pop() : new LockInformations();
        information.m_StartTime = now;
        information.m_EndTime = now + _Duration;
        information.m_Origin = _Origin;
        m_CurrentLocks.Add(information);
        OnLockAquired?.Invoke(information, this);
    }

    /// <summary>Every lock is broken: its origin learns it and the HUD is told; flares go off when there was any.</summary>
    public void ClearLocks()
    {
        var hadLocks = m_CurrentLocks.Count > 0;
        ReleaseAll(true);
        if (hadLocks)
        {
            m_FlaresFX?.Play(true);
        }
    }

    protected override void Awake()
    {
        m_Aircraft ??= GetComponent<Aircraft>();
        m_Movement = m_Aircraft?.Movement;
        if (m_Movement is not null)
        {
            m_Movement.onBarrelRollStart += m_OnBarrelRollStarted;
        }
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared += m_OnLevelLeft;
        }
        s_AddPlayerLock += m_OnAddPlayerLock;
        Aircraft.onDestroyed += m_OnAircraftDestroyed;
        VantorGameRule.onEnding += m_OnEnding;
        VantorGameRule.onPauseStateChanged += m_OnPauseStateChanged;
    }

    protected override void OnDestroy()
    {
        if (m_Movement is not null)
        {
            m_Movement.onBarrelRollStart -= m_OnBarrelRollStarted;
        }
        if (m_Aircraft is not null)
        {
            m_Aircraft.onCleared -= m_OnLevelLeft;
        }
        s_AddPlayerLock -= m_OnAddPlayerLock;
        Aircraft.onDestroyed -= m_OnAircraftDestroyed;
        VantorGameRule.onEnding -= m_OnEnding;
        VantorGameRule.onPauseStateChanged -= m_OnPauseStateChanged;
        RestoreTimeNow();
    }

    // Leaving the scene or being switched off must never leave the game in slow motion.
    protected override void OnDisable() => DropEverything();

    protected override void FixedUpdate()
    {
        for (var i = 0; i < m_CurrentLocks.Count; i++)
        {
            var information = m_CurrentLocks[i];
            var now = Time.ScaledTime;
            if (!m_TutorialOngoing && m_EligibleToTutorial && now > information.m_EndTime - m_TimeBeforeSlow)
            {
                StartSlowMotion();
            }
            if (now > information.m_EndTime)
            {
                m_CurrentLocks.RemoveAt(i);
                i--;
                StopSlowMotion();
                if (m_Aircraft is not null)
                {
                    information.m_Origin?.TimeEnded(m_Aircraft);
                }
                OnLockReleased?.Invoke(information, this);
                Recycle(information);
            }
        }
    }

    private void OnBarrelRollStarted()
    {
        StopSlowMotion();
        ClearLocks();
    }

    private void StartSlowMotion()
    {
        if (!m_TutorialOngoing && m_TimeScaleTween is not { IsActive: true })
        {
            // The base step is only taken from an unslowed game: a slow motion cut short must not shrink it for good.
            m_BaseFixedDeltaTime = Time.FixedDeltaTime;
            m_TweenedTimeScale = Time.TimeScale;
        }
        m_TutorialOngoing = true;
        TweenTimeScale(m_TimeSlow);
        OnTutorialStarted?.Invoke(this);
    }

    private void StopSlowMotion()
    {
        if (!m_TutorialOngoing)
        {
            return;
        }
        m_TutorialOngoing = false;
        TweenTimeScale(1f);
        OnTutorialEnded?.Invoke(this);
    }

    private void TweenTimeScale(float _Target)
    {
        m_TimeScaleTween?.Kill();
        m_TimeScaleTween = Tweens.To(m_GetTimeScale, m_SetTimeScale, _Target, TIME_SCALE_TWEEN_DURATION)
            .SetUpdate(UpdateType.Fixed, true)
            .SetTarget(this);
    }

    private void ApplyTimeScale(float _Scale)
    {
        m_TweenedTimeScale = _Scale;
        Time.TimeScale = _Scale;
        Time.FixedDeltaTime = m_BaseFixedDeltaTime * _Scale;
    }

    /// <summary>A resumed pause comes back at full speed: bring back the slow motion it interrupted.</summary>
    private void OnPauseStateChanged(VantorGameRule _GameRule, bool _IsPaused)
    {
        if (!_IsPaused && (m_TutorialOngoing || m_TimeScaleTween is { IsActive: true }))
        {
            ApplyTimeScale(m_TweenedTimeScale);
        }
    }

    /// <summary>The level is left or lost: no lock survives it and time runs normally again at once.</summary>
    private void DropEverything()
    {
        RestoreTimeNow();
        ReleaseAll(false);
    }

    private void RestoreTimeNow()
    {
        var wasSlowed = m_TutorialOngoing || m_TimeScaleTween is { IsActive: true };
        m_TimeScaleTween?.Kill();
        m_TimeScaleTween = null;
        if (!wasSlowed)
        {
            return;
        }
        ApplyTimeScale(1f);
        if (m_TutorialOngoing)
        {
            m_TutorialOngoing = false;
            OnTutorialEnded?.Invoke(this);
        }
    }

    private void ReleaseAll(bool _TellOrigins)
    {
        if (m_CurrentLocks.Count == 0)
        {
            return;
        }
        // Listeners may read the handler while it releases: empty the list first.
        m_ReleasedLocks.AddRange(m_CurrentLocks);
        m_CurrentLocks.Clear();
        for (var i = 0; i < m_ReleasedLocks.Count; i++)
        {
            if (_TellOrigins && m_Aircraft is not null)
            {
                m_ReleasedLocks[i].m_Origin?.LockCleared(m_Aircraft);
            }
            OnLockReleased?.Invoke(m_ReleasedLocks[i], this);
            Recycle(m_ReleasedLocks[i]);
        }
        m_ReleasedLocks.Clear();
    }

    private void Recycle(LockInformations _Lock)
    {
        _Lock.m_Origin = null;
        m_FreeLocks.Push(_Lock);
    }
}
