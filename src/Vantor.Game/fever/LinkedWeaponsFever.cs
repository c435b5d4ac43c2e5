/*
 * Switches linked guns on beside the machine gun for a limited time. Use starts a routine that
 * links them, sets their multipliers, activates them, waits and deactivates them; Clear ends this
 * early. Both weapons must be set before Use, or the routine ends without effect.
 */
using System.Collections;
using System.Numerics;
using ShootingSystem;
using Vantor.Engine;

namespace Vantor;

/// <summary>Extra guns that fire together with the machine gun for a few seconds.</summary>
public class LinkedWeaponsFever : AFeverEffect
{
    public AudioClip? m_FinishEffectSound;
    public float m_Duration = 6f;
    public float m_DamageModifier = 1f;
    public float m_FireRateModifier = 1f;
    public LinkedPrimaryWeapon? m_LinkedWeapon;
    public AircraftMachineGun? m_PrimaryWeapon;

    private Routine? m_FeverCoroutine;

    public void SetPrimaryWeapon(AircraftMachineGun _PrimaryWeapon) => m_PrimaryWeapon = _PrimaryWeapon;

    /// <summary>Using it again restarts the timer.</summary>
    public override void Use()
    {
        // The earlier routine must stop first, or its pending wait would switch the guns off
        // partway through the new run.
        StopRoutine(m_FeverCoroutine);
        m_FeverCoroutine = StartRoutine(FeverRoutine());
        base.Use();
    }

    public override void Clear()
    {
        base.Clear();
        StopRoutine(m_FeverCoroutine);
        m_FeverCoroutine = null;
        if (m_LinkedWeapon is not null && m_LinkedWeapon.IsActive)
        {
            m_LinkedWeapon.ChangeActiveState(false);
        }
    }

    private IEnumerator FeverRoutine()
    {
        if (m_LinkedWeapon is null || m_PrimaryWeapon is null)
        {
            yield break;
        }
        m_LinkedWeapon.Link(m_PrimaryWeapon);
        var shooter = m_LinkedWeapon.Shooter;
        // With a modifier of 1.5, the multiplier starts at 1.5 in a range from 1.5 to infinity, so
        // the modifier is also the lower bound.
        shooter.DamageMultiplier = new ClampedFloat(m_DamageModifier, new Vector2(m_DamageModifier, float.PositiveInfinity));
        shooter.FireRateMultiplier = new ClampedFloat(m_FireRateModifier, new Vector2(m_FireRateModifier, float.PositiveInfinity));
        m_LinkedWeapon.ChangeActiveState(true);
        // Without a duration the guns stay until the fever is cleared.
        if (m_Duration <= float.Epsilon)
        {
            yield break;
        }
        yield return new WaitForSeconds(m_Duration);
        // Reached only when the time runs out; Clear stops the routine first, so an early end
        // plays no sound here.
        if (m_FinishEffectSound is not null)
        {
            SoundManager.PlaySfx(m_FinishEffectSound, 1f, false, Transform);
        }
        m_LinkedWeapon.ChangeActiveState(false);
    }
}
