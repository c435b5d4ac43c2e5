/*
 * Turns static game events and the HUD's own enabling into short texts in one box. Awake
 * subscribes for the component's whole life, so events also arrive while it is disabled; OnEnable
 * then picks the opening text for the kind of level and starts any timed lesson, and OnDisable
 * stops those routines. Handlers that show text wait until the game rule has been found. The
 * routines and handlers all go through DisplayDialog, so a newer text replaces whatever is
 * showing.
 */
using System.Collections;
using GameArchitecture;
using Vantor.Engine;
using WaveSpawnSystem;

namespace Vantor;

/// <summary>
/// The speech box at the screen's edge that comments on the level: the first lessons, waves changing between the
/// ground or sea and the air, the last wave, objectives, the first power-up, the fever and the boss's phases. On the
/// first level with the decelerate-on-input controls it also runs the release lesson.
/// </summary>
public class DialogBoxController : Behaviour
{
    /// <summary>Slow enough to read the lesson, not stopped, so the scene keeps breathing behind it.</summary>
    public const float RELEASE_LESSON_TIME_SCALE = 0.001f;

    public static readonly int FadeOut = Animator.StringToHash("FadeOut");

    /// <summary>
    /// On this level the wave started with index 3 can bring up the big ship text, and the last
    /// wave text is held back.
    /// </summary>
    public int m_BigShipLevel = 6;

    public TutorialDelays m_DefaultTutorialDelays = new();

    public TutorialDelays m_DecelerateOnInputTutorialDelays = new();

    public string? m_MovementTutorialText;
    public string? m_FirstEnemiesText;
    public string? m_FeverTutorialText;
    public string? m_FirstPowerUpText;
    public string? m_BigShipTutorialText;
    public string? m_ReleaseInputTutorialText;
    public string? m_WaveLevelsText;
    public string? m_LastWaveText;
    public string? m_ToAirWaveText;
    public string? m_FromAirWaveText;
    public string? m_ObjectivesLevelsText;
    public string? m_ObjectiveDestroyText;
    public string? m_LastObjectiveDestroyText;
    public string? m_ShieldBaseStartText;
    public string? m_ShieldGeneratorDestroyedText;
    public string? m_ShieldDisabledText;
    public string? m_BossFirstPhaseStartText;
    public string? m_BossLastPhaseStartText;
    public string? m_BossPhaseEndText;

    /// <summary>The box; activating it again replays its appear animation.</summary>
    public GameObject? m_AnimatedContainer;

    public Text? m_TextObj;

    /// <summary>
    /// The delegates are built once and stored because removal needs an equal delegate: a lambda
    /// written again at the -= would not match the one added, and the static event would keep this
    /// object alive.
    /// </summary>
    private readonly Action<Objective> m_OnObjectiveSpawned;
    private readonly Action<Objective> m_OnObjectiveDestroyed;
    private readonly Action<WaveSequencePlayer, int> m_OnWaveStarted;
    private readonly Action<WaveSequencePlayer, int> m_OnWaveCompleted;
    private readonly Action m_OnInputFeedback;
    private readonly Action<PowerUpContainer> m_OnContainerSpawned;
    private readonly Action<PowerUpContainer> m_OnContainerUnlocked;
    private VantorGameRule? m_GameRule;
    /// <summary>
    /// Loaded from the rule when an objectives level opens, then counted down by
    /// OnObjectiveDestroyed.
    /// </summary>
    private int m_RemainingObjectives;
    /// <summary>
    /// The index of the wave started last, not a number of waves; FeverCheck reads it every frame.
    /// </summary>
    private int m_LastWaveCount;
    /// <summary>
    /// Stays true once the rule is found, so m_GameRule can be used without a null check behind it.
    /// </summary>
    private bool m_IsGameRuleLoaded;
    private bool m_PowerUpPickedUpFlag;
    /// <summary>
    /// Set by spawn events, which may come before OnEnable chooses the opening text, and cleared in
    /// OnDisable for the next level.
    /// </summary>
    private bool m_HasShieldGeneratorObjective;
    /// <summary>
    /// True only between the slowdown and its clean-up, so EndSlowTime touches the time scale only
    /// when the lesson changed it.
    /// </summary>
    private bool m_IsSlowingTime;
    private Animator? m_Animator;
    private readonly Action<Boss, Boss.Phase, int, int> m_OnBossPhaseStarted;
    private readonly Action<Boss, Boss.Phase, int, int> m_OnBossPhaseEnded;

    public DialogBoxController()
    {
        m_OnObjectiveSpawned = OnObjectiveSpawned;
        m_OnObjectiveDestroyed = OnObjectiveDestroyed;
        m_OnWaveStarted = OnWaveStarted;
        m_OnWaveCompleted = OnWaveCompleted;
        m_OnInputFeedback = OnInputFeedback;
        m_OnContainerSpawned = _ => OnPowerUpContainerSpawned();
        m_OnContainerUnlocked = _ => OnPowerUpUnlocked();
        m_OnBossPhaseStarted = (_, _, index, count) => OnBossPhaseStarted(index, count);
        m_OnBossPhaseEnded = (_, _, index, count) => OnBossPhaseEnded(index, count);
    }

    /// <summary>False when the release lesson starts waiting for the finger to lift, true once it lifted.</summary>
    public static event Action<bool>? EventOnWaitForRelease;

    /// <summary>Shows <paramref name="_Text"/> in the box, replaying its appear animation; nothing for an empty text.</summary>
    public void DisplayDialog(string? _Text)
    {
        if (string.IsNullOrEmpty(_Text) || m_AnimatedContainer is null)
        {
            return;
        }
        // Switched off first because activating an already active object would not replay the
        // animation; the text is changed while the box is hidden.
        m_AnimatedContainer.SetActive(false);
        if (m_TextObj is not null)
        {
            m_TextObj.Value = _Text;
        }
        m_AnimatedContainer.SetActive(true);
    }

    /// <summary>Shows one of <paramref name="_Texts"/>, drawn uniformly; nothing for a missing or empty list.</summary>
    public void DisplayDialog(string?[]? _Texts)
    {
        if (_Texts is not { Length: > 0 })
        {
            return;
        }
        DisplayDialog(_Texts[GameRandom.Range(0, _Texts.Length)]);
    }

    /// <summary>A power-up container appeared: on the first power-up level, the hint until one is picked up.</summary>
    public void OnPowerUpContainerSpawned()
    {
        if (m_IsGameRuleLoaded && !m_PowerUpPickedUpFlag && m_GameRule!.GetLevel() == m_GameRule.MinPowerUpLevel)
        {
            DisplayDialog(m_FirstPowerUpText);
        }
    }

    public void OnPowerUpUnlocked() => m_PowerUpPickedUpFlag = true;

    /// <summary>The boss began phase <paramref name="_PhaseIndex"/> of <paramref name="_PhaseCount"/>.</summary>
    public void OnBossPhaseStarted(int _PhaseIndex, int _PhaseCount)
    {
        // The index counts from 0: with 3 phases only index 2 passes, as 2 + 1 == 3. A boss with a
        // single phase passes at index 0.
        if (m_IsGameRuleLoaded && _PhaseIndex + 1 == _PhaseCount)
        {
            DisplayDialog(m_BossLastPhaseStartText);
        }
    }

    public void OnBossPhaseEnded(int _PhaseIndex, int _PhaseCount)
    {
        // The end of the last phase stays silent: with 3 phases, indexes 0 and 1 show the text and
        // 2 does not.
        if (m_IsGameRuleLoaded && _PhaseIndex < _PhaseCount - 1)
        {
            DisplayDialog(m_BossPhaseEndText);
        }
    }

    protected override void Awake()
    {
        Objective.onSpawned += m_OnObjectiveSpawned;
        Objective.onDestroyed += m_OnObjectiveDestroyed;
        WaveSequencePlayer.onWaveStarted += m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted += m_OnWaveCompleted;
        VantorGameRule.EventOnInputFeedback += m_OnInputFeedback;
        PowerUpSpawner.onPowerUpContainerSpawned += m_OnContainerSpawned;
        PowerUpContainer.onPowerUpUnlocked += m_OnContainerUnlocked;
        Boss.OnPhaseStarted += m_OnBossPhaseStarted;
        Boss.OnPhaseEnded += m_OnBossPhaseEnded;
        m_Animator = m_AnimatedContainer?.GetComponentInChildren<Animator>(true);
    }

    /// <summary>
    /// Must mirror Awake line for line, since static events outlive this component.
    /// </summary>
    protected override void OnDestroy()
    {
        Objective.onSpawned -= m_OnObjectiveSpawned;
        Objective.onDestroyed -= m_OnObjectiveDestroyed;
        WaveSequencePlayer.onWaveStarted -= m_OnWaveStarted;
        WaveSequencePlayer.onWaveCompleted -= m_OnWaveCompleted;
        VantorGameRule.EventOnInputFeedback -= m_OnInputFeedback;
        PowerUpSpawner.onPowerUpContainerSpawned -= m_OnContainerSpawned;
        PowerUpContainer.onPowerUpUnlocked -= m_OnContainerUnlocked;
        Boss.OnPhaseStarted -= m_OnBossPhaseStarted;
        Boss.OnPhaseEnded -= m_OnBossPhaseEnded;
    }

    /// <summary>
    /// Runs at each showing of the HUD. The box is hidden first, so a text from the previous
    /// showing does not reappear, and the rule is looked up again until one of the right type is
    /// found.
    /// </summary>
    protected override void OnEnable()
    {
        m_AnimatedContainer?.SetActive(false);
        if (!m_IsGameRuleLoaded)
        {
            m_GameRule = GameRule.Current as VantorGameRule;
            m_IsGameRuleLoaded = m_GameRule is not null;
            if (!m_IsGameRuleLoaded)
            {
                return;
            }
        }
        var rule = m_GameRule!;
        if (rule.GetCurrentPhase() != GamePhase.GAME)
        {
            return;
        }
        m_PowerUpPickedUpFlag = false;
        var level = rule.GetLevel();
        if (rule.IsObjectivesLevel)
        {
            // The order of these branches decides: objectives win over a boss, a boss over the
            // level 0 lessons, and those over the ordinary wave text.
            DisplayDialog(m_HasShieldGeneratorObjective ? m_ShieldBaseStartText : m_ObjectivesLevelsText);
            m_RemainingObjectives = rule.ObjectivesToDestroy;
        }
        else if (IsBossLevel)
        {
            DisplayDialog(m_BossFirstPhaseStartText);
        }
        else if (level <= 0)
        {
            // A missing input config compares as not true and so gets the plain messages.
            StartRoutine(rule.PlaneInputConfig?.DecelerateOnInput == true ? ReleaseLesson() : FirstMessages());
        }
        else
        {
            // A level's own lesson text takes the place of the general one; a missing goal
            // component or an empty text falls back to it.
            var lesson = rule.CurrentLevel?.GetComponent<LevelGoal>()?.m_LessonText;
            DisplayDialog(string.IsNullOrEmpty(lesson) ? m_WaveLevelsText : lesson);
            if (level == rule.MinFeverLevel)
            {
                // Reset before the routine starts, otherwise an index of 1 left from an earlier
                // run could satisfy FeverCheck at once.
                m_LastWaveCount = 0;
                StartRoutine(FeverCheck(rule.PlayerAircraft));
            }
        }
    }

    protected override void OnDisable()
    {
        m_HasShieldGeneratorObjective = false;
        // A lesson cut short by the HUD hiding ends here; its clean-up puts the time scale back.
        StopAllRoutines();
    }

    private bool IsBossLevel => m_GameRule?.CurrentLevel?.IsBossLevel == true;

    private static bool IsFingerDown => Input.GetMouseButtonHeld(0) || Input.TouchCount > 0;

    /// <summary>
    /// The delays add up: the second is counted from the first message, not from the start of the
    /// level.
    /// </summary>
    private IEnumerator FirstMessages()
    {
        yield return Wait.Seconds(m_DefaultTutorialDelays.m_MovementTutorialDelay);
        DisplayDialog(m_MovementTutorialText);
        yield return Wait.Seconds(m_DefaultTutorialDelays.m_FirstEnemyMessageDelay);
        DisplayDialog(m_FirstEnemiesText);
    }

    private IEnumerator ReleaseLesson()
    {
        var delays = m_DecelerateOnInputTutorialDelays;
        yield return Wait.Seconds(delays.m_MovementTutorialDelay);
        DisplayDialog(m_MovementTutorialText);
        yield return Wait.Seconds(delays.m_ReleaseInputTutorialDelay);
        // Time slows only if a finger is down at this moment; otherwise there is no release to
        // wait for and the text alone is shown.
        if (IsFingerDown)
        {
            try
            {
                // Set before the time scale changes, so the finally block undoes the slowdown
                // wherever the routine is stopped after this.
                m_IsSlowingTime = true;
                Time.TimeScale = RELEASE_LESSON_TIME_SCALE;
                DisplayDialog(m_ReleaseInputTutorialText);
                m_Animator?.SetBool(FadeOut, false);
                EventOnWaitForRelease?.Invoke(false);
                // Polled frame by frame, so lifting the finger is noticed without waiting on
                // slowed game time.
                while (IsFingerDown)
                {
                    yield return null;
                }
            }
            finally
            {
                // Also when the lesson is cut short (the level left, the HUD hidden): time never stays slowed.
                EndSlowTime();
            }
        }
        else
        {
            DisplayDialog(m_ReleaseInputTutorialText);
        }
        yield return Wait.Seconds(delays.m_FirstEnemyMessageDelay);
        DisplayDialog(m_FirstEnemiesText);
    }

    private void EndSlowTime()
    {
        if (!m_IsSlowingTime)
        {
            return;
        }
        // Cleared before the event is raised, so a listener that leads back here finds nothing
        // left to undo.
        m_IsSlowingTime = false;
        EventOnWaitForRelease?.Invoke(true);
        m_Animator?.SetBool(FadeOut, true);
        // A pause taken during the lesson keeps the game frozen; its resume restores the speed.
        if (m_GameRule?.IsPaused != true)
        {
            Time.TimeScale = 1f;
        }
    }

    /// <summary>
    /// Watches each frame until the fever is charged during the wave with index 1, shows the text
    /// once and ends. If that wave passes uncharged, it keeps watching until OnDisable stops it.
    /// The aircraft is the one passed in at the start and is not looked up again.
    /// </summary>
    private IEnumerator FeverCheck(Aircraft? _Aircraft)
    {
        while (true)
        {
            if (m_LastWaveCount == 1 && _Aircraft.IsAlive() && _Aircraft!.IsFeverCharged)
            {
                DisplayDialog(m_FeverTutorialText);
                yield break;
            }
            yield return null;
        }
    }

    private void OnObjectiveSpawned(Objective _Objective)
    {
        if (IsShieldGeneratorObjective(_Objective))
        {
            m_HasShieldGeneratorObjective = true;
        }
    }

    private void OnObjectiveDestroyed(Objective _Objective)
    {
        if (!m_IsGameRuleLoaded)
        {
            return;
        }
        m_RemainingObjectives--;
        var shield = IsShieldGeneratorObjective(_Objective);
        // The count is already lowered here. With 3 objectives, the first loss leaves 2 and shows
        // the ordinary text; the next leave 1 and 0, and both take this branch.
        if (m_RemainingObjectives < 2)
        {
            DisplayDialog(shield ? m_ShieldDisabledText : m_LastObjectiveDestroyText);
        }
        else
        {
            DisplayDialog(shield ? m_ShieldGeneratorDestroyedText : m_ObjectiveDestroyText);
        }
    }

    private void OnWaveStarted(WaveSequencePlayer _Player, int _Index)
    {
        if (!m_IsGameRuleLoaded)
        {
            return;
        }
        // Recorded before the boss check, so the index stays current on boss levels too.
        m_LastWaveCount = _Index;
        if (IsBossLevel)
        {
            return;
        }
        var level = m_GameRule!.CurrentLevel;
        if (_Index == 3 && level is not null && !level.HasMultiLayer && m_GameRule.GetLevel() == m_BigShipLevel)
        {
            DisplayDialog(m_BigShipTutorialText);
        }
    }

    private void OnWaveCompleted(WaveSequencePlayer _Player, int _Index)
    {
        if (!m_IsGameRuleLoaded || IsBossLevel)
        {
            return;
        }
        var sequence = _Player.CurrentWaveSequence;
        // Without a sequence the count is 0, which fails both tests below, so nothing is shown.
        var count = sequence?.m_Waves.Length ?? 0;
        // The second bound is needed because the layer types are a separate array that may be
        // shorter than the waves.
        if (_Index < count - 1 && sequence is MultiLayerWaveSequence layers && _Index + 1 < layers.LevelTypes.Length)
        {
            var current = layers.LevelTypes[_Index];
            var next = layers.LevelTypes[_Index + 1];
            // The pattern binds before the &&: the current layer is sea or ground, and the next is
            // air. Returning keeps the last wave text from replacing this one.
            if (current is ELevelType.SEA or ELevelType.GROUND && next == ELevelType.AIR)
            {
                DisplayDialog(m_ToAirWaveText);
                return;
            }
            if (current == ELevelType.AIR && next != ELevelType.AIR)
            {
                DisplayDialog(m_FromAirWaveText);
                return;
            }
        }
        // True when exactly one wave is left: with 5 waves, completing index 3 gives 3 + 2 == 5.
        // Index 0 is excluded, so a sequence of two waves gets no such announcement.
        if (_Index > 0 && count == _Index + 2 && m_GameRule!.GetLevel() != m_BigShipLevel)
        {
            DisplayDialog(m_LastWaveText);
        }
    }

    private void OnInputFeedback()
    {
        // Level 0 is left out, where OnEnable can be running the timed lessons and this text would
        // cut across them.
        if (m_IsGameRuleLoaded && m_GameRule!.GetLevel() > 0)
        {
            DisplayDialog(m_ReleaseInputTutorialText);
        }
    }

    private static bool IsShieldGeneratorObjective(Objective _Objective) => _Objective.IsShieldGeneratorObjective;
}
