using System.Collections;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Ending a level: the end delay, the rewards, an interstitial behind a fade when one is due, then the end phase and,
/// for a win, the level counter. Also the one revive per level, pausing, and the way back to the menu.
/// </summary>
public partial class VantorGameRule
{
    private readonly ReviveController m_ReviveController = new();
    private Action? m_EndGameCompleteAction;
    private Routine? m_EndRoutine;
    private Routine? m_ReviveCheckRoutine;
    private bool m_IsEnding;
    private bool m_IsGoingHomeFromGameplay;
    private bool m_IsCheckingRevive;
    private bool m_UsedRevive;

    public static event PauseStateChanged? onPauseStateChanged;

    /// <summary>Raised when a level starts its end sequence, with true for a win.</summary>
    public static event EndingGameHandler? onEnding;

    public bool IsPaused { get; private set; }

    /// <summary>True from the aircraft's destruction until the revive offer is resolved.</summary>
    public bool IsCheckingRevive => m_IsCheckingRevive;

    public override void EndGame(bool isSuccess)
    {
        if (!IsPlaying || m_IsEnding)
        {
            return;
        }
        var loader = m_GameRuleLoader;
        // A level that ends while the revive offer waits out its delay must not offer it behind the end screen.
        StopReviveCheck();
        // A turn-back under way ends with the level, or its warning stays over the end screen. Before the controls go
        // off: ending it hands them back.
        loader?.m_PlayAreaLimiter?.StopChecking();
        loader?.m_Input?.GameObject.SetActive(false);
        loader?.m_PowerUpSpawner?.StopSpawning();
        if (m_IsGoingHomeFromGameplay)
        {
            // Leaving from play: the failure is recorded at once, without rewards or delay.
            base.EndGame(false);
            m_IsGoingHomeFromGameplay = false;
            return;
        }
        if (isSuccess)
        {
            loader?.m_CameraController?.ActivateSuccessCamera(true);
        }
        m_EndRoutine = StartOnLoader(DelayedEnd(isSuccess));
        m_IsEnding = true;
        onEnding?.Invoke(this, isSuccess);
    }

    /// <summary>Back to the menu; from a level being played this counts as a failure. The only way back to the menu.</summary>
    public override void GoHome()
    {
        if (IsPaused)
        {
            Resume();
        }
        if (GetCurrentPhase() == GamePhase.GAME)
        {
            CancelPendingEnd();
            m_IsGoingHomeFromGameplay = true;
            if (CanShowFS(false))
            {
                LaunchFSTransition();
            }
        }
        base.GoHome();
    }

    public void Pause()
    {
        if (!IsPlaying || IsPaused)
        {
            return;
        }
        m_GameRuleLoader?.m_AudioController?.UpdateSoundOnPause(true);
        IsPaused = true;
        Time.TimeScale = 0f;
        onPauseStateChanged?.Invoke(this, true);
    }

    public void Resume()
    {
        if (!IsPlaying || !IsPaused)
        {
            return;
        }
        Time.TimeScale = 1f;
        IsPaused = false;
        m_GameRuleLoader?.m_AudioController?.UpdateSoundOnPause(false);
        onPauseStateChanged?.Invoke(this, false);
    }

    /// <summary>Whether an interstitial shows now; <paramref name="_IsEndScreen"/> when it would come before the end screen.</summary>
    public bool CanShowFS(bool _IsEndScreen)
    {
        var config = m_AdsConfig;
        if (config is null || (_IsEndScreen && !config.ShowFSBeforeEndScreen))
        {
            return false;
        }
        var level = GetLevel();
        // The level where the services ask for a rating gets no interstitial.
        if (level < config.MinFSLevel || Moxlen.AppRaterMinimumNumberOfGamesPlayed == level + 1)
        {
            return false;
        }
        return Moxlen.IsInterstitialAvailable() && Moxlen.AreInterstitialDisplayConditionsMet();
    }

    /// <summary>Covers the screen, shows the interstitial, uncovers it, then runs the pending end of the level.</summary>
    public void LaunchFSTransition() => TransitionCaller.ShowTransition(OnFSFadeInCompleted);

    internal void OnAircraftDestroyed(Aircraft aircraft)
    {
        // Every aircraft reports here; only the player's own going down can end the level or offer a revive.
        if (aircraft != PlayerAircraft || !IsPlaying || m_IsCheckingRevive || m_IsEnding)
        {
            return;
        }
        if (m_UsedRevive)
        {
            EndGame(false);
            return;
        }
        m_IsCheckingRevive = true;
        m_GameRuleLoader?.m_Input?.GameObject.SetActive(false);
        m_ReviveCheckRoutine = StartOnLoader(DelayedReviveCheck(aircraft));
    }

    internal void OnObjectiveDestroyed(Objective objective)
    {
        ObjectivesToDestroy--;
        if (ObjectivesToDestroy == 0)
        {
            EndGame(true);
        }
    }

    private IEnumerator DelayedEnd(bool isSuccess)
    {
        yield return Wait.Seconds(m_EndDelay);
        GiveLevelRewards(isSuccess);
        m_EndGameCompleteAction = () => CompleteEnd(isSuccess);
        if (CanShowFS(true))
        {
            LaunchFSTransition();
        }
        else
        {
            RunEndGameCompleteAction();
        }
    }

    private void GiveLevelRewards(bool isSuccess)
    {
        var rewards = m_CoinRewardController;
        if (rewards is null)
        {
            return;
        }
        var baseRewards = GetLevel() + 1 >= m_MinPlayerBaseLevel;
        var objectiveStyle = IsObjectivesLevel || CurrentLevel?.IsBossLevel == true;
        if (isSuccess)
        {
            if (objectiveStyle)
            {
                rewards.GiveObjectiveLevelWinReward();
            }
            else
            {
                rewards.GiveWinReward();
            }
            if (baseRewards)
            {
                if (objectiveStyle)
                {
                    rewards.GiveBaseObjectiveLevelWinReward();
                }
                else
                {
                    rewards.GiveBaseWinReward();
                }
            }
        }
        else
        {
            rewards.GiveFailureReward();
            if (baseRewards)
            {
                rewards.GiveBaseFailureReward();
            }
        }
        rewards.ClaimReward();
    }

    /// <summary>The end phase (its listeners still see the old level), then a won level counts and is saved.</summary>
    private void CompleteEnd(bool isSuccess)
    {
        // A pause taken while the interstitial covered the game could not be lifted once the level has ended.
        if (IsPaused)
        {
            Resume();
        }
        base.EndGame(isSuccess);
        if (isSuccess)
        {
            var save = m_Save ?? VantorSave.Load();
            save.CountWonLevel();
            save.Save();
        }
        m_IsEnding = false;
    }

    private void OnFSFadeInCompleted() => Moxlen.ShowInterstitial(OnFSInterstitialCompleted, false, null);

    private void OnFSInterstitialCompleted() => TransitionCaller.CloseTransition(RunEndGameCompleteAction);

    private void RunEndGameCompleteAction()
    {
        var action = m_EndGameCompleteAction;
        m_EndGameCompleteAction = null;
        action?.Invoke();
    }

    private IEnumerator DelayedReviveCheck(Aircraft aircraft)
    {
        yield return Wait.Seconds(m_EndDelay);
        m_GameRuleLoader?.m_AudioController?.UpdateSoundOnPause(true);
        Time.TimeScale = 0f;
        m_ReviveController.CheckRevive(aircraft, OnReviveResolved);
    }

    private void OnReviveResolved(bool revive)
    {
        Time.TimeScale = 1f;
        m_GameRuleLoader?.m_AudioController?.UpdateSoundOnPause(false);
        if (revive)
        {
            m_UsedRevive = true;
            m_GameRuleLoader?.m_Input?.GameObject.SetActive(true);
        }
        else
        {
            EndGame(false);
        }
        m_IsCheckingRevive = false;
    }

    /// <summary>
    /// Leaving a level whose end is still pending (waiting out the end delay or behind the interstitial) or whose revive
    /// check waits: the pending end is dropped, so the left level cannot end again behind the menu nor leave its
    /// going-home mark on the next one.
    /// </summary>
    private void CancelPendingEnd()
    {
        var loader = m_GameRuleLoader;
        if (m_EndRoutine is { IsRunning: true })
        {
            loader?.StopRoutine(m_EndRoutine);
        }
        if (m_IsEnding)
        {
            m_EndGameCompleteAction = null;
            m_IsEnding = false;
        }
        StopReviveCheck();
        m_EndRoutine = null;
    }

    private void StopReviveCheck()
    {
        if (m_ReviveCheckRoutine is { IsRunning: true })
        {
            m_GameRuleLoader?.StopRoutine(m_ReviveCheckRoutine);
            m_IsCheckingRevive = false;
        }
        m_ReviveCheckRoutine = null;
    }

    private Routine? StartOnLoader(IEnumerator routine) => m_GameRuleLoader.IsAlive() ? m_GameRuleLoader!.StartRoutine(routine) : null;
}
