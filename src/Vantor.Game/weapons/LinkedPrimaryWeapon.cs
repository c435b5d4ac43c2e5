/*
 * Repeats a machine gun's shots on a second Shooter. Link subscribes to the gun's fired, started
 * and stopped events, and the handlers pass them on only while this component is active.
 * ChangeActiveState raises OnActiveStateChanged, which Awake has hooked to the method that sets
 * the animators and, on activation, reports whether a burst is running. OnDestroy drops the link
 * and that hook.
 */
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>An extra gun that fires whenever the machine gun it is linked to fires, while it is active.</summary>
public class LinkedPrimaryWeapon : Behaviour
{
    private const string VISIBLE_PARAMETER = "Visible";

    public GameEvent m_OnStartShooting = new();
    public GameEvent m_OnFired = new();
    public GameEvent m_OnStoppedShooting = new();
    public Shooter? m_Shooter;
    public Animator[] m_GunsVisualAnim = [];

    /// <summary>The guns' own ammunition (their own tracers, at the same rate and damage); without it they fire the linked gun's.</summary>
    public WeaponData? m_OwnWeapon;

    /// <summary>
    /// Built once in the constructor, so Link and Unlink hand the same delegate instances to
    /// AddListener and RemoveListener.
    /// </summary>
    private readonly Action m_PrimaryFiredHandler;
    private readonly Action m_PrimaryStartedHandler;
    private readonly Action m_PrimaryStoppedHandler;
    private AircraftMachineGun? m_PrimaryWeapon;
    private bool m_Active;
    /// <summary>
    /// Follows the linked gun's burst even while this component is inactive, so that an activation
    /// can tell whether one is running.
    /// </summary>
    private bool m_IsShooting;

    public LinkedPrimaryWeapon()
    {
        m_PrimaryFiredHandler = OnPrimaryFired;
        m_PrimaryStartedHandler = OnPrimaryStarted;
        m_PrimaryStoppedHandler = OnPrimaryStopped;
    }

    public event Action<bool>? OnActiveStateChanged;

    public Shooter Shooter => m_Shooter!;

    public bool IsActive => m_Active;

    protected override void Awake() => OnActiveStateChanged += ActiveStateChanged;

    protected override void OnDestroy()
    {
        Unlink();
        OnActiveStateChanged -= ActiveStateChanged;
    }

    /// <summary>Follows <paramref name="_PrimaryWeapon"/> from now on, with the guns' own weapon (or else its weapon) equipped.</summary>
    public void Link(AircraftMachineGun _PrimaryWeapon)
    {
        // Dropping the old link first leaves a single gun driving this one; otherwise a previous
        // gun's shots would also fire it.
        Unlink();
        m_PrimaryWeapon = _PrimaryWeapon;
        // A gun linked in mid-burst has already raised its start event, so the state is copied
        // here.
        m_IsShooting = _PrimaryWeapon.IsShooting;
        if ((m_OwnWeapon ?? _PrimaryWeapon.CurrentWeapon) is { } weapon)
        {
            Shooter.Equip(weapon);
        }
        _PrimaryWeapon.m_OnFired.AddListener(m_PrimaryFiredHandler);
        _PrimaryWeapon.m_OnStartShooting.AddListener(m_PrimaryStartedHandler);
        _PrimaryWeapon.m_OnStoppedShooting.AddListener(m_PrimaryStoppedHandler);
    }

    public void ChangeActiveState(bool _State)
    {
        if (_State == m_Active)
        {
            return;
        }
        // Set before the event, because ActiveStateChanged reads the field and not only its
        // argument.
        m_Active = _State;
        OnActiveStateChanged?.Invoke(_State);
    }

    private void Unlink()
    {
        // Null means no link, which is the case on the first Link and on a destroy without one.
        if (m_PrimaryWeapon is null)
        {
            return;
        }
        m_PrimaryWeapon.m_OnFired.RemoveListener(m_PrimaryFiredHandler);
        m_PrimaryWeapon.m_OnStartShooting.RemoveListener(m_PrimaryStartedHandler);
        m_PrimaryWeapon.m_OnStoppedShooting.RemoveListener(m_PrimaryStoppedHandler);
        m_PrimaryWeapon = null;
    }

    private void ActiveStateChanged(bool _State)
    {
        foreach (var animator in m_GunsVisualAnim)
        {
            animator.SetBool(VISIBLE_PARAMETER, _State);
        }
        if (!m_Active)
        {
            return;
        }
        // Guns shown in the middle of a burst join it at once.
        if (m_IsShooting)
        {
            m_OnStartShooting.Invoke();
        }
        else
        {
            // Raised on activation outside a burst too, so listeners begin from the stopped state.
            m_OnStoppedShooting.Invoke();
        }
    }

    private void OnPrimaryStarted()
    {
        m_IsShooting = true;
        if (m_Active)
        {
            m_OnStartShooting.Invoke();
        }
    }

    private void OnPrimaryStopped()
    {
        m_IsShooting = false;
        if (m_Active)
        {
            m_OnStoppedShooting.Invoke();
        }
    }

    private void OnPrimaryFired()
    {
        if (!m_Active || m_PrimaryWeapon is null)
        {
            return;
        }
        // Index and direction go in before TryShoot, so the shot uses the linked gun's values.
        // PrimaryBulletVisual reads ShotIndex from the bullet's shooter: at 2, it asks for tracer
        // settings 2, within its clamp.
        Shooter.ShotIndex = m_PrimaryWeapon.ShotIndex;
        Shooter.SetOriginDirection(m_PrimaryWeapon.ShootDirection);
        Shooter.TryShoot();
        m_OnFired.Invoke();
    }
}
