/*
 * Driven by the static lock and tutorial events of AircraftLockedTargetHandler, subscribed from
 * Awake to OnDestroy. Acquiring a lock stores the handler, raises m_HasLock, places the mark and
 * adds a marker for the locking enemy; releasing it undoes this once no lock remains. In between,
 * Update feeds the time to impact to the animator and the text, while FixedUpdate moves the mark.
 * The tutorial events separately switch an animator flag and a list of HUD objects.
 */
using TavrixPackages.Tech;
using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The incoming-missile alert: a lock mark that follows the aircraft on screen with the seconds to impact, a marker
/// on each locking enemy, and, while the dodge is taught in slow motion, the rest of the HUD out of the way.
/// </summary>
public class MissileAlertDisplay : Behaviour, IAnimationEventReceiver
{
    /// <summary>The animation event that sounds the warning.</summary>
    public const string WARNING_EVENT = "PlayWarningSound";

    /// <summary>
    /// These three names are hashed into the parameter ids below, so they must match the parameters
    /// of the animator controller.
    /// </summary>
    public const string c_TutorialAnimatorParam = "TutorialActive";
    public const string c_TargetedAnimatorParam = "IsTargeted";
    public const string c_TargetedAnimatorClosestTime = "TimeBeforeImpact";

    private const float WARNING_VOLUME = 0.15f;

    // Enemy locks last a few seconds: the countdown's texts up to this are made when the alert wakes.
    private const float COUNTDOWN_TEXTS_SECONDS = 10f;

    public AudioClip? m_WarningSound;

    /// <summary>The seconds to impact go where "{0}" stands, with one decimal.</summary>
    public string m_ImpactTimerFormat = "{0}s";
    public RectTransform? m_AircraftLock;
    public Text? m_ImpactTimerText;
    public Animator? m_Animator;
    public ScreenMarkersManager? m_ScreenMarkersManager;
    public List<GameObject> m_UIToDisableForTutorial = new();
    public Camera? m_Camera;

    private readonly Action<LockInformations, AircraftLockedTargetHandler> m_OnLockAquired;
    private readonly Action<LockInformations, AircraftLockedTargetHandler> m_OnLockReleased;
    private readonly Action<AircraftLockedTargetHandler> m_OnTutorialStarted;
    private readonly Action<AircraftLockedTargetHandler> m_OnTutorialEnded;
    private readonly int m_TutorialParamId = Animator.StringToHash(c_TutorialAnimatorParam);
    private readonly int m_TargetedParamId = Animator.StringToHash(c_TargetedAnimatorParam);
    private readonly int m_ClosestTimeParamId = Animator.StringToHash(c_TargetedAnimatorClosestTime);
    /// <summary>
    /// The handler that reported the latest acquired lock; the countdown and the mark's position
    /// are read from it.
    /// </summary>
    private AircraftLockedTargetHandler? m_Handler;
    private TenthsCountdownTexts? m_TimerText;
    /// <summary>
    /// Gates Update and FixedUpdate, so neither does any work before a first lock arrives.
    /// </summary>
    private bool m_HasLock;

    public MissileAlertDisplay()
    {
        m_OnLockAquired = OnLockAquired;
        m_OnLockReleased = OnLockReleased;
        // The lambdas are kept in fields because OnDestroy can only unsubscribe the same delegate
        // instances that Awake subscribed.
        m_OnTutorialStarted = _ => SetTutorial(true);
        m_OnTutorialEnded = _ => SetTutorial(false);
    }

    public bool HasLock => m_HasLock;

    /// <summary>Played by the alert's animation as the lock closes in.</summary>
    public void PlayWarningSound()
    {
        if (m_WarningSound is not null)
        {
            SoundManager.PlaySfx(m_WarningSound, WARNING_VOLUME, false, 1f, null);
        }
    }

    /// <summary>
    /// Receives the animation's events and answers only the one named by WARNING_EVENT, ignoring
    /// others.
    /// </summary>
    public void OnAnimationEvent(AnimationEvent _Event)
    {
        if (_Event.Name == WARNING_EVENT)
        {
            PlayWarningSound();
        }
    }

    protected override void Awake()
    {
        m_Camera ??= Camera.Main;
        // Turns the plain placeholder into one with a single decimal: "{0}s" becomes "{0:0.0}s". A
        // format without "{0}" passes through unchanged.
        m_TimerText = new TenthsCountdownTexts(m_ImpactTimerFormat.Replace("{0}", "{0:0.0}", StringComparison.Ordinal), COUNTDOWN_TEXTS_SECONDS);
        AircraftLockedTargetHandler.OnLockAquired += m_OnLockAquired;
        AircraftLockedTargetHandler.OnLockReleased += m_OnLockReleased;
        AircraftLockedTargetHandler.OnTutorialStarted += m_OnTutorialStarted;
        AircraftLockedTargetHandler.OnTutorialEnded += m_OnTutorialEnded;
        m_AircraftLock?.GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The events are static and outlive this object, so handlers left on them would still be
        // called after its destruction.
        AircraftLockedTargetHandler.OnLockAquired -= m_OnLockAquired;
        AircraftLockedTargetHandler.OnLockReleased -= m_OnLockReleased;
        AircraftLockedTargetHandler.OnTutorialStarted -= m_OnTutorialStarted;
        AircraftLockedTargetHandler.OnTutorialEnded -= m_OnTutorialEnded;
    }

    protected override void Update()
    {
        if (!m_HasLock)
        {
            return;
        }
        if (m_Handler is not null && m_Handler.HasLocksActive)
        {
            // An impact time already past would be negative; it is shown as 0.
            var timeLeft = MathF.Max(m_Handler.TimeBeforeNextImpact, 0f);
            m_Animator?.SetFloat(m_ClosestTimeParamId, timeLeft);
            if (m_ImpactTimerText is not null)
            {
                m_TimerText!.Write(m_ImpactTimerText, timeLeft);
            }
            return;
        }
        // Reached when the handler has no active lock although m_HasLock is still set; clearing
        // both ends the targeted state without waiting for a release event.
        m_Animator?.SetBool(m_TargetedParamId, false);
        m_HasLock = false;
    }

    protected override void FixedUpdate()
    {
        if (!m_HasLock || m_Handler is null || !m_Handler.HasLocksActive || m_AircraftLock is null)
        {
            return;
        }
        var target = AircraftScreenPosition();
        var position = m_AircraftLock.Position;
        // Closes a share of the gap equal to the step's length in seconds: with a 0.02 s step, a
        // mark 100 pixels away moves 2 pixels. The clamp keeps a long step from overshooting.
        m_AircraftLock.Position = position + ((target - position) * Mathf.Clamp01(Time.FixedDeltaTime));
    }

    private void OnLockAquired(LockInformations _Lock, AircraftLockedTargetHandler _Handler)
    {
        // Must be set before the mark is placed below, because AircraftScreenPosition reads the
        // aircraft from it.
        m_Handler = _Handler;
        m_HasLock = true;
        m_Animator?.SetFloat(m_ClosestTimeParamId, _Handler.TimeBeforeNextImpact);
        m_Animator?.SetBool(m_TargetedParamId, true);
        if (m_AircraftLock is not null)
        {
            m_AircraftLock.GameObject.SetActive(true);
            // Jumps straight to the aircraft, since the slow follow in FixedUpdate would otherwise
            // start from wherever the mark was last left.
            m_AircraftLock.Position = AircraftScreenPosition();
        }
        var locker = _Lock.m_Origin?.GetTransform();
        if (locker is not null)
        {
            m_ScreenMarkersManager?.AddTarget(locker);
        }
    }

    private void OnLockReleased(LockInformations _Lock, AircraftLockedTargetHandler _Handler)
    {
        // Other locks may still be running, so the alert stays up until the handler reports none;
        // only the released enemy's marker goes.
        m_HasLock = _Handler.HasLocksActive;
        m_Animator?.SetBool(m_TargetedParamId, m_HasLock);
        m_AircraftLock?.GameObject.SetActive(m_HasLock);
        var locker = _Lock.m_Origin?.GetTransform();
        if (locker is not null)
        {
            m_ScreenMarkersManager?.RemoveTarget(locker);
        }
    }

    /// <summary>
    /// Listed objects get the opposite of the tutorial state: hidden when it starts, switched on
    /// when it ends.
    /// </summary>
    private void SetTutorial(bool _Active)
    {
        m_Animator?.SetBool(m_TutorialParamId, _Active);
        for (var i = 0; i < m_UIToDisableForTutorial.Count; i++)
        {
            m_UIToDisableForTutorial[i].SetActive(!_Active);
        }
    }

    private System.Numerics.Vector3 AircraftScreenPosition()
    {
        var aircraft = m_Handler?.Aircraft;
        // Without a camera or an aircraft the mark's own position is returned, so it stays where
        // it is. Callers check m_AircraftLock for null first.
        return m_Camera is null || aircraft is null ? m_AircraftLock!.Position : m_Camera.WorldToScreenPoint(aircraft.Transform.Position);
    }
}
