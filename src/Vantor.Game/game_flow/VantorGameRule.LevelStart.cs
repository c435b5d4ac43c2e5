/*
 * Takes a prepared level from the play press to its waves. Play sets the sky and zoning, then
 * reaches EnterGamePhase directly or through the saga map's callback; that method holds the start
 * until the services are ready and only then calls the base Play. OnEnterInGame then hands over
 * the controls, starts waves and power-ups, and schedules the aircraft's acceleration. While the
 * level runs, the remaining methods decide on bombs, wave pauses and the input feedback. Level
 * numbers are zero-based.
 */
using System.Collections;
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>Starting a level: the saga map first from the base levels on, the wait for the services, then the waves.</summary>
public partial class VantorGameRule
{
    /// <summary>Starts the prepared level (the play button); a second call while one is starting is ignored.</summary>
    public override void Play()
    {
        if (m_IsStartingLevel)
        {
            return;
        }
        // Stays set through the saga map and the wait for the services, so further presses are
        // ignored until OnEnterInGame clears it.
        m_IsStartingLevel = true;
        var loader = m_GameRuleLoader;
        var baseController = loader?.m_BaseController;
        if (baseController is not null)
        {
            baseController.IsActive = false;
        }
        var level = GetLevel();
        LoadLevelSky(level);
        loader?.m_ZoningController?.ApplyZoning(level, CurrentLevel?.Transform);
        var sagaMap = loader?.m_SagaMapController;
        if (level < m_MinPlayerBaseLevel || sagaMap is null)
        {
            EnterGamePhase(false);
        }
        else
        {
            sagaMap.Display(level, () => EnterGamePhase(true));
        }
    }

    protected override void OnEnterInGame()
    {
        var loader = m_GameRuleLoader;
        m_IsStartingLevel = false;
        loader?.m_HangarInstance?.GameObject.SetActive(false);
        var limiter = loader?.m_PlayAreaLimiter;
        // While the limiter is turning the aircraft back the controls stay off; ending that
        // turn-back hands them back.
        if (limiter is null || !limiter.IsLimiting)
        {
            loader?.m_Input?.GameObject.SetActive(true);
        }
        if (loader?.m_AircraftSelector is not null)
        {
            loader.m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
        StopTreadmill();
        var level = GetLevel();
        StartWaves(level);
        if (level >= m_MinPowerUpLevel)
        {
            loader?.m_PowerUpSpawner?.StartSpawning();
        }
        var delay = 0f;
        if (level > 0)
        {
            // With m_MinPlayerBaseLevel at 3, levels 1 and 2 transition the map here, level 0
            // skips it, and from 3 on EnterGamePhase has already done it.
            if (level < m_MinPlayerBaseLevel)
            {
                loader?.m_SagaMapController?.Transition(null);
            }
            delay = m_GameplayStartDelay;
        }
        // A delayed start left from an earlier level must not accelerate this one's aircraft.
        m_GameplayStartTween?.Kill();
        m_GameplayStartTween = Tweens.DelayedCall(delay, StartAccelerating, ignoreTimeScale: true);
    }

    /// <summary>Turns bombs on while the wave holds an enemy that bombs can find, from the bomb level on.</summary>
    internal void OnWaveEnemiesUpdated(List<DestroyableEntity> enemies)
    {
        // An empty list leaves the bombs as they were instead of turning them off.
        if (GetLevel() < m_MinBombLevel || enemies.Count == 0 || PlayerAircraft is null)
        {
            return;
        }
        PlayerAircraft.EnableBomb(AnyBombTarget(enemies));
    }

    /// <summary>The waves have all spawned and ended: the level is won.</summary>
    internal void OnWavesSpawnEnded() => EndGame(true);

    private void EnterGamePhase(bool transitionSagaMap)
    {
        if (!m_IsMoxlenInitialized)
        {
            // No level starts before the services are ready; the menus stay usable meanwhile.
            if (m_GameRuleLoader.IsAlive())
            {
                m_GameRuleLoader!.StartRoutine(PlayAfterMXInit(transitionSagaMap));
            }
            return;
        }
        if (transitionSagaMap)
        {
            m_GameRuleLoader?.m_SagaMapController?.Transition(null);
        }
        base.Play();
    }

    private IEnumerator PlayAfterMXInit(bool transitionSagaMap)
    {
        // Checks once a frame, then enters again with the same flag, so the saga map still gets
        // its transition.
        while (!m_IsMoxlenInitialized)
        {
            yield return null;
        }
        EnterGamePhase(transitionSagaMap);
    }

    private void StartWaves(int level)
    {
        var current = CurrentLevel;
        if (current?.SpawnerController is null)
        {
            return;
        }
        // Seeding has to come before the waves start; it is undone at the end of this method.
        SeedIfRepeatable(level);
        current.StartWaves(m_WaveStopCondition, m_WavePauseCondition, OnWavesSpawnEnded, 0, -1);
        var aircraft = PlayerAircraft;
        if (aircraft is not null)
        {
            var altitude = current.GetAltitude();
            // Movement and transform get the same altitude: from (10, 2, 5) with altitude 30 the
            // aircraft lands at (10, 30, 5), rotation kept.
            aircraft.Movement?.FlyImmediately(altitude);
            var position = aircraft.Transform.Position;
            aircraft.Teleport(new Vector3(position.X, altitude, position.Z), aircraft.Transform.Rotation);
        }
        if (m_IsSeeded)
        {
            Unseed();
        }
    }

    private bool IsWaveSpawnPaused()
    {
        var limiter = m_GameRuleLoader?.m_PlayAreaLimiter;
        // Without an aircraft the height test is false, so only the limiter can pause.
        return (limiter is not null && limiter.IsLimiting) || PlayerAircraft?.Movement?.IsHeightTransitioning == true;
    }

    private void StartAccelerating() => PlayerAircraft?.StartAccelerating();

    private bool AnyBombTarget(List<DestroyableEntity> enemies)
    {
        foreach (var enemy in enemies)
        {
            if (enemy.m_BombDetection)
            {
                return true;
            }
            // The list is shared between enemies, so the previous one's parts must go first.
            m_CachedBombTargets.Clear();
            enemy.GetComponentsInChildren(m_CachedBombTargets);
            foreach (var part in m_CachedBombTargets)
            {
                if (part.m_BombDetection)
                {
                    return true;
                }
            }
        }
        return false;
    }

    private void OnJoystickMove(Vector2 delta)
    {
        // A missing config counts as the option being off.
        if (PlayerAircraft?.IsShooting == true || m_InputFeedbackFlag || m_PlaneInputConfig?.DecelerateOnInput != true)
        {
            return;
        }
        m_CurrentInputFeedbackTimer += Time.DeltaTime;
        // With a threshold of 0.5 and frames of 0.25 seconds, the second move raises the event;
        // the flag then blocks repeats.
        if (m_InputFeedbackTimer <= m_CurrentInputFeedbackTimer)
        {
            m_InputFeedbackFlag = true;
            EventOnInputFeedback?.Invoke();
        }
    }

    /// <summary>
    /// Letting go restarts the count, so only uninterrupted movement reaches the threshold.
    /// </summary>
    private void OnJoystickStopMove() => m_CurrentInputFeedbackTimer = 0f;
}
