/*
 * Drives the stretch between levels: entering the menu clears the old level, loads the one whose
 * number is in the save, then shows either the saga map or the base and hangar. PrepareLevel loads
 * the level, counts its objectives and passes the current aircraft to OnAircraftSelected, which
 * later selections reach through the selector's event. SetupAircraft then places and arms the
 * aircraft, and a level that starts in flight may also get a routine that holds it in place while
 * the menu is up. ClearLevel must run before PrepareLevel, because it detaches the altitude
 * handler from the level that is still current.
 */
using System.Collections;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>Entering the main menu: the previous level is cleared and the next one prepared behind the menu.</summary>
public partial class VantorGameRule
{
    private const int BASE_VIEW_SKY_PRESET = 3;
    private const int EARLY_LEVELS_SKY_PRESET = 0;
    /// <summary>
    /// Used as a countdown in Time.DeltaTime, so it follows game time.
    /// </summary>
    private const float TREADMILL_PERIOD = 3f;

    protected override void OnEnterMainMenu()
    {
        var loader = m_GameRuleLoader;
        ClearLevel();
        loader?.m_CameraController?.ActivateSuccessCamera(false);
        var level = GetLevel();
        PrepareLevel(level);
        // With the default threshold of 3, levels 0 to 2 are early. Level 0 shows neither the saga
        // map nor the base.
        var early = level < m_MinPlayerBaseLevel;
        var sagaMap = loader?.m_SagaMapController;
        if (early && level > 0)
        {
            sagaMap?.Display(level, null);
        }
        else
        {
            sagaMap?.Hide();
        }
        var baseController = loader?.m_BaseController;
        if (baseController is not null)
        {
            baseController.IsActive = !early;
        }
        // Home is forced when there is no base view to interact with: an early level, no base
        // controller, or one that cannot take input yet. Otherwise the menu state is left as it
        // is.
        if (early || baseController is null || !baseController.CanInput)
        {
            m_MenuFSM?.SetState(MenuStates.Home, true);
            // The flag is not reset on later menu entries, so this rule reports being interactable
            // a single time.
            if (!m_MXInteractableFlag)
            {
                Moxlen.OnGameInteractable();
                m_MXInteractableFlag = true;
            }
            if (early)
            {
                ResetMenuSoundAndFeedback();
                return;
            }
        }
        ShowBaseView(baseController);
    }

    /// <summary>Clears what the previous level left in the scene.</summary>
    internal void ClearLevel()
    {
        var loader = m_GameRuleLoader;
        // Left during the start delay: the aircraft parked for the next level must not start behind the menu.
        m_GameplayStartTween?.Kill();
        // Dropping the reference keeps a killed tween from being used again.
        m_GameplayStartTween = null;
        Projectile.ReleaseAllToPool();
        loader?.m_PlayAreaLimiter?.StopChecking();
        // Must come before the loader's Clear: CurrentLevel is read from the loader, and the old
        // level has to be known to unsubscribe from it.
        var current = CurrentLevel;
        if (current is not null)
        {
            current.onTargetAltitudeChanged -= m_UpdateAircraftAltitude;
        }
        loader?.m_LevelLoader?.Clear();
        m_CoinRewardController?.Clear();
        loader?.m_PowerUpSpawner?.DisableSpawnedContainers();
        SoundManager.Clear();
        m_UsedRevive = false;
    }

    /// <summary>Loads level number <paramref name="level"/> and places the player's aircraft on its runway.</summary>
    internal void PrepareLevel(int level)
    {
        var loader = m_GameRuleLoader;
        // Seeding has to come right before LoadLevel so that the level's random draws start from
        // the same state each time.
        SeedIfRepeatable(level);
        var loaded = loader?.m_LevelLoader?.LoadLevel(level);
        if (loaded is not null)
        {
            loaded.onTargetAltitudeChanged += m_UpdateAircraftAltitude;
        }
        // Puts the generator back on the clock once the level is loaded, so later draws do not
        // continue the level's repeatable sequence.
        if (m_IsSeeded)
        {
            Unseed();
        }
        LoadLevelSky(level);
        // Must precede the camera call below, since IsObjectivesLevel is computed from the count
        // set here.
        GatherObjectives(loaded);
        loader?.m_CameraController?.EnableObjectiveLevelCamera(IsObjectivesLevel);
        m_DifficultyController?.SetLevel(level);
        var selector = loader?.m_AircraftSelector;
        if (selector is not null)
        {
            var aircraft = selector.GetCurrentAircraft();
            if (aircraft is not null)
            {
                // The event only reports later selections, so the aircraft already selected is
                // placed by a direct call.
                OnAircraftSelected(aircraft);
            }
            // Entering the menu twice in a row must not place a newly selected aircraft twice.
            selector.onAircraftSelected -= m_OnAircraftSelected;
            selector.onAircraftSelected += m_OnAircraftSelected;
        }
        // Between levels nothing is on screen to stutter: the new level's meshes go to the front end and the previous
        // level's garbage goes now.
        if (loaded is not null)
        {
            RenderWarmUp.Request(loaded.GameObject);
        }
        GC.Collect();
    }

    /// <summary>Seeds the global random generator from the clock: whole seconds since 1970, modulo the largest int.</summary>
    internal static void Unseed() => GameRandom.InitState((int)(Application.UnixTimeSeconds() % int.MaxValue));

    /// <summary>Counts the level's objectives; −1 when it has none, so it is not an objectives level.</summary>
    internal void GatherObjectives(Level? level)
    {
        m_CachedObjectives.Clear();
        m_CachedObjectiveSpawners.Clear();
        if (level is not null)
        {
            level.GetComponentsInChildren(m_CachedObjectives);
            level.GetComponentsInChildren(m_CachedObjectiveSpawners);
        }
        if (m_CachedObjectives.Count == 0 && m_CachedObjectiveSpawners.Count == 0)
        {
            ObjectivesToDestroy = -1;
            return;
        }
        // Objectives placed in the level plus those each spawner reports: 2 placed and one spawner
        // returning 3 give 5.
        var count = m_CachedObjectives.Count;
        foreach (var spawner in m_CachedObjectiveSpawners)
        {
            count += spawner.SpawnObjectives();
        }
        // Spawners may all return 0. That must become −1, because IsObjectivesLevel accepts 0 as
        // an objectives level.
        ObjectivesToDestroy = count == 0 ? -1 : count;
    }

    /// <summary>Places the aircraft for the current level when it is selected (also from the hangar).</summary>
    internal void OnAircraftSelected(Aircraft aircraft)
    {
        // Stored even when no level is loaded, so input setup and altitude changes reach the
        // newest selection.
        PlayerAircraft = aircraft;
        var level = CurrentLevel;
        if (level is null)
        {
            return;
        }
        SetupAircraft(aircraft, level);
        level.Setup(aircraft.Transform);
    }

    /// <summary>Puts the aircraft on the level's runway, or in the air above it, armed for the level number.</summary>
    internal void SetupAircraft(Aircraft aircraft, Level level)
    {
        var levelNumber = GetLevel();
        var runway = level.Runway;
        if (runway is not null)
        {
            var start = runway.Transform.Position;
            // A flying start uses the runway's target altitude as the height; a ground start
            // raises the aircraft by its pivot offset so that it rests on the runway.
            start.Y = runway.StartFlying ? runway.TargetAltitude : start.Y + aircraft.GetOffsetFromGroundPivot();
            aircraft.Teleport(start, runway.Transform.Rotation);
        }
        aircraft.Clear();
        // With the default minimum of 2, bombs are off on levels 0 and 1 and on from level 2.
        aircraft.EnableBomb(levelNumber >= m_MinBombLevel);
        if (levelNumber < m_MinFeverLevel)
        {
            aircraft.DisableFever();
        }
        else
        {
            aircraft.EnableFever();
        }
        if (runway is not null && runway.StartFlying)
        {
            StartInFlight(aircraft, runway, levelNumber);
        }
        m_GameRuleLoader?.m_PlayAreaLimiter?.StartChecking(level);
        // The config is null until Moxlen has initialised; OnMoxlenInitialized then hands it to
        // PlayerAircraft itself.
        if (m_PlaneInputConfig is not null)
        {
            aircraft.SetupAircraftInput(m_PlaneInputConfig);
        }
    }

    private void StartInFlight(Aircraft aircraft, Runway runway, int levelNumber)
    {
        aircraft.Movement?.FlyImmediately(runway.TargetAltitude);
        // A routine from an earlier selection would go on teleporting its own aircraft, so it is
        // stopped before another starts.
        StopTreadmill();
        // Level 0 gets a single teleport and no repeating routine.
        if (levelNumber == 0)
        {
            var start = runway.Transform.Position;
            start.Y = runway.TargetAltitude;
            aircraft.Teleport(start, runway.Transform.Rotation);
        }
        else if (m_GameRuleLoader.IsAlive() && m_GameRuleLoader!.GameObject.ActiveInHierarchy)
        {
            m_TreadmillRoutine = m_GameRuleLoader.StartRoutine(TreadmillPlane(aircraft, runway));
        }
    }

    /// <summary>Keeps an aircraft that starts in flight circling in place behind the menu: back to its start every 3 s.</summary>
    private IEnumerator TreadmillPlane(Aircraft aircraft, Runway runway)
    {
        // The start pose is read once, so later teleports do not need the runway.
        var position = runway.Transform.Position;
        position.Y = runway.TargetAltitude;
        var rotation = runway.Transform.Rotation;
        var timer = TREADMILL_PERIOD;
        yield return null;
        while (GetCurrentPhase() == GamePhase.MAIN_MENU && aircraft.IsAlive())
        {
            timer -= Time.DeltaTime;
            if (timer <= 0f)
            {
                timer = TREADMILL_PERIOD;
                aircraft.Teleport(position, rotation);
            }
            yield return null;
        }
        // Leaving the menu can happen anywhere in the 3 s cycle; this last teleport makes the
        // flight begin from the start pose.
        if (aircraft.IsAlive())
        {
            aircraft.Teleport(position, rotation);
        }
    }

    private void StopTreadmill()
    {
        // A routine that ended by itself leaves the field set, so non-null does not mean it is
        // still running.
        if (m_TreadmillRoutine is not null)
        {
            m_GameRuleLoader?.StopRoutine(m_TreadmillRoutine);
            m_TreadmillRoutine = null;
        }
    }

    /// <summary>
    /// PlayerAircraft is looked up when the event fires, so the change reaches whichever aircraft
    /// is selected then.
    /// </summary>
    private void UpdateAircraftAltitude(float height) => PlayerAircraft?.Movement?.FlyToHeight(height, 0f);

    internal void OnNewBaseDisplayed(BaseData baseData)
    {
        var baseController = m_GameRuleLoader?.m_BaseController;
        m_GameRuleLoader?.m_ZoningController?.ApplyZoning(baseData.m_ZoningData, baseController?.VisualInstance?.Transform);
    }

    private void ShowBaseView(BaseController? baseController)
    {
        var loader = m_GameRuleLoader;
        if (baseController is not null)
        {
            loader?.m_ZoningController?.ApplyZoning(baseController.GetLastStartingBaseData()?.m_ZoningData, baseController.VisualInstance?.Transform);
        }
        var hangar = loader?.m_HangarInstance;
        if (hangar is not null)
        {
            // Hangar.Setup activates the object too; this call covers the case without a selector.
            hangar.GameObject.SetActive(true);
            if (loader!.m_AircraftSelector is not null)
            {
                hangar.Setup(loader.m_AircraftSelector, loader.m_CameraController?.HangarCamera?.Transform);
            }
        }
        loader?.m_SkyVisualController?.LoadSettings(BASE_VIEW_SKY_PRESET);
        ResetMenuSoundAndFeedback();
    }

    private void ResetMenuSoundAndFeedback()
    {
        SoundManager.Clear();
        // Timer and flag are reset together so the next level can measure steering without
        // shooting from zero.
        m_CurrentInputFeedbackTimer = 0f;
        m_InputFeedbackFlag = false;
    }

    private void LoadLevelSky(int level)
    {
        var sky = m_GameRuleLoader?.m_SkyVisualController;
        if (sky is null)
        {
            return;
        }
        // With the default of 3, levels 0 to 2 use the fixed preset, and level 3 onwards leaves
        // the choice to LoadSettings.
        if (level < m_MinRandomSkyLevel)
        {
            sky.LoadSettings(EARLY_LEVELS_SKY_PRESET);
        }
        else
        {
            sky.LoadSettings();
        }
    }

    private void SeedIfRepeatable(int level)
    {
        if (m_IsSeeded)
        {
            // Level 4 with an offset of 10 seeds with 14 on each load; changing the offset changes
            // the sequence of every seeded level.
            GameRandom.InitState(level + m_SeedOffset);
        }
    }
}
