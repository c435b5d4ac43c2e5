using Vantor.Engine;

namespace TavrixPackages.Tech;

/// <summary>One marker on screen: the arrow its manager places at the screen edge toward a target, faded in and out.</summary>
public class ScreenMarker : Behaviour
{
    /// <summary>Raised when the marker is given a target; decorations of the template listen to it.</summary>
    public GameEvent m_OnInit = new();

    private Transform? m_Target;
    private RectTransform? m_Rt;
    private Image? m_Image;
    private bool m_IsActive;
    private CanvasGroup? m_CanvasGroup;

    // The running fade, stepped once a frame after the updates; kept in fields so that showing and hiding allocate nothing.
    private bool m_IsFading;
    private float m_FadeStart;
    private float m_FadeTarget;
    private float m_FadeDuration;
    private float m_FadeProgress;

    public event Action<ScreenMarker>? onInit;

    public Transform? Target => m_Target;

    public RectTransform? Rt => m_Rt;

    public Image? Image => m_Image;

    /// <summary>Shown or fading in.</summary>
    public bool IsActive => m_IsActive;

    /// <summary>Points the marker at <paramref name="_Target"/>, invisible until the manager shows it.</summary>
    /// <exception cref="NullReferenceException">The template has no image or no UI group.</exception>
    public void Init(Transform _Target)
    {
        m_Target = _Target;
        m_Rt = Transform as RectTransform;
        m_Image = GetComponentInChildren<Image>(includeInactive: true);
        m_CanvasGroup = GetComponent<CanvasGroup>();
        if (m_Image is null || m_CanvasGroup is null)
        {
            throw new NullReferenceException($"The screen marker {Name} needs an image among its children and a canvas group.");
        }
        m_CanvasGroup.Alpha = 0f;
        m_OnInit.Invoke();
        onInit?.Invoke(this);
    }

    /// <summary>Lets go of the target once the marker is back in its pool.</summary>
    internal void ForgetTarget() => m_Target = null;

    public void Show(float _Duration)
    {
        if (m_IsActive)
        {
            return;
        }
        m_IsActive = true;
        StartFade(1f, _Duration);
    }

    public void Hide(float _Duration)
    {
        if (!m_IsActive)
        {
            return;
        }
        m_IsActive = false;
        if (!GameObject.ActiveInHierarchy)
        {
            StopFade();
            // An inactive object runs no fade.
            m_CanvasGroup?.Alpha = 0f;
            return;
        }
        StartFade(0f, _Duration);
    }

    public void SetColor(Color _C)
    {
        m_Image?.Color = _C;
    }

    protected override void LateUpdate()
    {
        if (!m_IsFading || m_CanvasGroup is null)
        {
            return;
        }
        if (m_FadeProgress >= 1f || float.IsNaN(m_FadeProgress))
        {
            m_CanvasGroup.Alpha = m_FadeTarget;
            m_IsFading = false;
            return;
        }
        m_CanvasGroup.Alpha = Mathf.Lerp(m_FadeStart, m_FadeTarget, Mathf.Clamp01(m_FadeProgress));
        m_FadeProgress += Time.DeltaTime / m_FadeDuration;
    }

    protected override void OnDisable() => StopFade();

    private void StartFade(float _Target, float _Duration)
    {
        m_FadeStart = m_CanvasGroup?.Alpha ?? 0f;
        m_FadeTarget = _Target;
        m_FadeDuration = _Duration;
        m_FadeProgress = 0f;
        m_IsFading = true;
    }

    private void StopFade() => m_IsFading = false;
}
