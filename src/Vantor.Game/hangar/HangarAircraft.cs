/*
 * Switches a hangar model between its locked and unlocked visuals and animates the moment of
 * unlocking. RefreshVisual only toggles which visual is active; OnUnlock moves the unlocked one
 * without activating it, so it must already be active for the slide to be seen. Effect and sound
 * hang on the end of that slide.
 */
using System.Numerics;
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>The hangar's showroom model of one roster aircraft, with its locked and unlocked looks.</summary>
public class HangarAircraft : Behaviour
{
    public const string NO_NAME = "NO NAME";

    public Aircraft? m_AssociatedAircraft;
    public string? m_ButtonIcon;
    public string m_DisplayName = string.Empty;
    public AircraftDisplayStats m_DisplayStats;
    public GameObject? m_UnlockedVisual;
    public GameObject? m_LockedVisual;
    public ParticleSystem? m_UnlockFX;
    public AudioClip? m_UnlockClip;
    public Ease m_MovementEase = Ease.OutSine;
    public float m_MovementTime = 0.3f;
    public Vector3 m_MovementStartOffset;

    public Aircraft? AssociatedAircraft => m_AssociatedAircraft;

    public string? ButtonIcon => m_ButtonIcon;

    public string DisplayName => string.IsNullOrEmpty(m_DisplayName) ? NO_NAME : m_DisplayName;

    public AircraftDisplayStats DisplayStats => m_DisplayStats;

    public void RefreshVisual(bool _IsUnlocked)
    {
        m_UnlockedVisual?.SetActive(_IsUnlocked);
        m_LockedVisual?.SetActive(!_IsUnlocked);
    }

    /// <summary>Slides the unlocked look in from its start offset, then plays the unlock effect and sound.</summary>
    public void OnUnlock()
    {
        // Without an unlocked visual there is no slide, and so no effect or sound, since both
        // start from its completion.
        if (m_UnlockedVisual is null)
        {
            return;
        }
        var look = m_UnlockedVisual.Transform;
        Tweens.Kill(look);
        // Read before the offset is added, as the slide ends here: an end of (0, 2, 0) with offset
        // (0, -5, 0) starts at (0, -3, 0).
        var end = look.Position;
        look.Position = end + m_MovementStartOffset;
        look.TweenMove(end, m_MovementTime).SetEase(m_MovementEase).OnComplete(PlayUnlockFeedback);
    }

    private void PlayUnlockFeedback()
    {
        m_UnlockFX?.Play(true);
        if (m_UnlockClip is not null)
        {
            SoundManager.PlaySfx(m_UnlockClip, 1f, false, Transform);
        }
    }
}
