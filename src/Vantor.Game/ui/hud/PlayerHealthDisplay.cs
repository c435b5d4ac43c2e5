/*
 * Follows the health of the aircraft picked by the selector. AttachTo moves the health
 * subscriptions from the old aircraft to the new one, and Detach removes them. Health events then
 * set the bar's fill and visibility, with a flash and a scale pop on a loss, while FixedUpdate
 * eases the bar towards the aircraft's screen position plus an offset.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>
/// The player's health bar, floating beside the aircraft on the screen: hidden at full health, shown with a pop on
/// every hit, trailing the aircraft smoothly as it moves.
/// </summary>
public class PlayerHealthDisplay : Behaviour
{
    private const float HIT_POP_SCALE = 0.5f;
    private const float HIT_POP_DURATION = 0.5f;

    /// <summary>Screen pixels from the aircraft's screen position.</summary>
    public Vector3 m_PositionOffset;
    public float m_HealthLerpSpeed = 5f;
    public PlayerAircraftSelector? m_AircraftSelector;
    public HealthBar? m_HealthBar;

    /// <summary>Flares the screen's edges on every hit, when set.</summary>
    public EdgeFlash? m_HitFlash;

    /// <summary>The main camera when not set.</summary>
    public Camera? m_Camera;

    private readonly Action<Aircraft> m_OnAircraftSelected;
    private readonly Action<float> m_OnMaxHealthSet;
    private readonly HealthDelegate m_OnHealthChanged;
    /// <summary>
    /// The health now subscribed to, or null when none is; its transform also gives the position
    /// the bar follows.
    /// </summary>
    private Health? m_PlayerHealth;
    private Transform? m_HealthBarTransform;
    private Tween? m_HealthBarTween;

    public PlayerHealthDisplay()
    {
        m_OnAircraftSelected = AttachTo;
        m_OnMaxHealthSet = OnMaxHealthSet;
        m_OnHealthChanged = OnHealthChanged;
    }

    protected override void Awake()
    {
        m_Camera ??= Camera.Main;
        m_HealthBarTransform = m_HealthBar?.Transform;
        if (m_AircraftSelector is not null)
        {
            // An aircraft may have been selected before this woke, so it is attached here and
            // later choices come through the event.
            var aircraft = m_AircraftSelector.GetCurrentAircraft();
            if (aircraft is not null)
            {
                AttachTo(aircraft);
            }
            m_AircraftSelector.onAircraftSelected += m_OnAircraftSelected;
        }
        if (m_PlayerHealth is not null)
        {
            // Passes the current amount so the bar starts at the right fill, without animation,
            // and hidden if health is full.
            OnMaxHealthSet(m_PlayerHealth.CurrentAmount);
        }
    }

    protected override void OnEnable()
    {
        // Restores full size, as a hit's pop may have left the bar scaled down.
        if (m_HealthBarTransform is not null)
        {
            m_HealthBarTransform.LocalScale = Vector3.One;
        }
    }

    protected override void FixedUpdate()
    {
        var aircraft = m_PlayerHealth?.Transform;
        if (m_Camera is null || aircraft is null || m_HealthBarTransform is null)
        {
            return;
        }
        var target = m_Camera.WorldToScreenPoint(aircraft.Position) + m_PositionOffset;
        var position = m_HealthBarTransform.Position;
        // Moves a fraction of the remaining gap per step: at speed 5 and a 0.02 s step that is
        // 0.1, so 200 pixels away becomes 180. Clamping to 1 stops high speeds from overshooting
        // the target.
        m_HealthBarTransform.Position = position + ((target - position) * Mathf.Clamp01(Time.FixedDeltaTime * m_HealthLerpSpeed));
    }

    protected override void OnDestroy()
    {
        Detach();
        if (m_AircraftSelector is not null)
        {
            m_AircraftSelector.onAircraftSelected -= m_OnAircraftSelected;
        }
        m_HealthBarTween?.Kill();
    }

    private void AttachTo(Aircraft _Aircraft)
    {
        // Detaching comes before the checks, so an aircraft that is gone or has no health leaves
        // the display following nothing.
        Detach();
        if (!_Aircraft.IsAlive() || _Aircraft.Health is null)
        {
            return;
        }
        m_PlayerHealth = _Aircraft.Health;
        m_PlayerHealth.onHealthChanged += m_OnHealthChanged;
        m_PlayerHealth.onMaxHealthSet += m_OnMaxHealthSet;
    }

    private void Detach()
    {
        if (m_PlayerHealth is null)
        {
            return;
        }
        m_PlayerHealth.onHealthChanged -= m_OnHealthChanged;
        m_PlayerHealth.onMaxHealthSet -= m_OnMaxHealthSet;
        m_PlayerHealth = null;
    }

    private void OnMaxHealthSet(float _Value)
    {
        if (m_PlayerHealth is null || m_HealthBar is null)
        {
            return;
        }
        var max = m_PlayerHealth.MaxHealth;
        // The value is taken as the current health: 60 with a maximum of 100 fills 0.6. Both
        // layers of the bar jump there, as nothing was lost.
        m_HealthBar.Fill(_Value / max, false);
        if (Mathf.Approximately(_Value, max))
        {
            m_HealthBar.GameObject.SetActive(false);
        }
    }

    private void OnHealthChanged(float _Delta)
    {
        if (!IsActiveAndEnabled || m_PlayerHealth is null || m_HealthBar is null)
        {
            return;
        }
        var current = m_PlayerHealth.CurrentAmount;
        var max = m_PlayerHealth.MaxHealth;
        m_HealthBar.Fill(current / max, true);
        // Compared approximately because the amounts are floats; healing back to full hides the
        // bar again.
        m_HealthBar.GameObject.SetActive(!Mathf.Approximately(current, max));
        if (_Delta < 0f)
        {
            m_HitFlash?.Flash();
        }
        if (_Delta < 0f && m_HealthBarTransform is not null)
        {
            // Stops the last pop first, so that quick hits don't leave two tweens driving the same
            // scale. The bar then drops to half size and springs back to 1 in half a second.
            m_HealthBarTween?.Kill();
            m_HealthBarTransform.LocalScale = new Vector3(HIT_POP_SCALE);
            m_HealthBarTween = m_HealthBarTransform.TweenScale(1f, HIT_POP_DURATION).SetEase(Ease.OutElastic);
        }
    }
}
