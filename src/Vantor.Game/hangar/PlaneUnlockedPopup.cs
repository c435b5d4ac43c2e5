/*
 * Runs a timed popup from the hangar's static unlock preview event. Awake subscribes and then
 * deactivates the object; the subscription outlives that, so the event can wake it again. Each
 * event starts the fade-in and the delayed fade-out together, and the end of the fade-out
 * deactivates the object.
 */
using Vantor.Engine;
using Vantor.Engine.Tweening;

namespace Vantor;

/// <summary>The message over the unlock preview: fades in with the new aircraft's name and fades out a little later.</summary>
public class PlaneUnlockedPopup : Behaviour
{
    public float m_ShowFadeTime = 0.3f;

    public float m_HideFadeTime = 0.3f;

    /// <summary>
    /// Counted from the event, not from the end of the fade-in: with the defaults the popup is
    /// opaque from 0.3 s to 2 s and gone at 2.3 s. Keep it above m_ShowFadeTime, or both fades
    /// drive the alpha at once.
    /// </summary>
    public float m_HideDelay = 2f;

    public CanvasGroup? m_Group;

    public Text? m_PlaneNameText;

    public Animation? m_Animation;

    private readonly Action<Hangar, HangarAircraft> m_OnPlaneUnlockedPreview;
    private readonly Action m_Deactivate;
    private Tween? m_ShowTween;
    private Tween? m_HideTween;

    public PlaneUnlockedPopup()
    {
        m_OnPlaneUnlockedPreview = OnPlaneUnlockedPreview;
        m_Deactivate = () => GameObject.SetActive(false);
    }

    public void Show(float _Time, float _Delay)
    {
        GameObject.SetActive(true);
        m_ShowTween?.Kill();
        m_ShowTween = m_Group?.TweenFade(1f, _Time).SetDelay(_Delay);
    }

    public void Hide(float _Time, float _Delay)
    {
        // Drops a hide still pending from an earlier unlock, so a second one restarts the full
        // wait.
        m_HideTween?.Kill();
        m_HideTween = m_Group?.TweenFade(0f, _Time).SetDelay(_Delay).OnComplete(m_Deactivate);
    }

    protected override void Awake()
    {
        Hangar.onPlaneUnlockedPreview += m_OnPlaneUnlockedPreview;
        if (m_Group is not null)
        {
            m_Group.Alpha = 0f;
        }
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Hangar.onPlaneUnlockedPreview -= m_OnPlaneUnlockedPreview;
        // Stops running fades from touching the group, or calling m_Deactivate, after destruction.
        m_ShowTween?.Kill();
        m_HideTween?.Kill();
    }

    private void OnPlaneUnlockedPreview(Hangar hangar, HangarAircraft entry)
    {
        Show(m_ShowFadeTime, 0f);
        // Played once shown: an animation on the hidden popup would not run.
        m_Animation?.Play();
        if (m_PlaneNameText is not null)
        {
            m_PlaneNameText.Value = entry.DisplayName;
        }
        Hide(m_HideFadeTime, m_HideDelay);
    }
}
