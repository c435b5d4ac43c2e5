using Vantor.Engine;

namespace Vantor;

/// <summary>
/// The full-screen fade: plays "Fade_In" or "Fade_Out" when the <see cref="TransitionCaller"/> asks, and reports
/// back when each animation ends: the fade clips raise animation events named after the two completion entries.
/// </summary>
public class UITransitionView : Behaviour
{
    public const string FADE_IN_STATE = "Fade_In";
    public const string FADE_OUT_STATE = "Fade_Out";

    public Animator? m_Animator;

    /// <summary>The fade's scene object, hidden while no fade runs.</summary>
    public GameObject? m_Root;

    private readonly Action m_ShowTransition;
    private readonly Action m_CloseTransition;
    private readonly Action<Animator, AnimationEvent> m_OnAnimationEvent;

    public UITransitionView()
    {
        m_ShowTransition = ShowTransition;
        m_CloseTransition = CloseTransition;
        m_OnAnimationEvent = OnAnimationEvent;
    }

    public void ShowTransition()
    {
        if (!Play(FADE_IN_STATE))
        {
            OnStartTransitionCompleted();
        }
    }

    public void CloseTransition()
    {
        if (!Play(FADE_OUT_STATE))
        {
            OnCloseTransitionCompleted();
        }
    }

    /// <summary>The end of the fade-in: the screen is covered.</summary>
    public void OnStartTransitionCompleted() => TransitionCaller.CompleteTransition();

    /// <summary>The end of the fade-out: the screen is clear again.</summary>
    public void OnCloseTransitionCompleted()
    {
        m_Root?.SetActive(false);
        TransitionCaller.CompleteTransition();
    }

    private void OnAnimationEvent(Animator animator, AnimationEvent animationEvent)
    {
        switch (animationEvent.Name)
        {
            case nameof(OnStartTransitionCompleted):
                OnStartTransitionCompleted();
                break;
            case nameof(OnCloseTransitionCompleted):
                OnCloseTransitionCompleted();
                break;
        }
    }

    protected override void Awake()
    {
        TransitionCaller.EventOnTransitionStartCalled += m_ShowTransition;
        TransitionCaller.EventOnTransitionCloseCalled += m_CloseTransition;
        if (m_Animator is not null)
        {
            m_Animator.EventRaised += m_OnAnimationEvent;
        }
        m_Root?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        TransitionCaller.EventOnTransitionStartCalled -= m_ShowTransition;
        TransitionCaller.EventOnTransitionCloseCalled -= m_CloseTransition;
        if (m_Animator is not null)
        {
            m_Animator.EventRaised -= m_OnAnimationEvent;
        }
    }

    /// <summary>Shows the fade and plays <paramref name="state"/>; false without an animator, when nothing will report back.</summary>
    private bool Play(string state)
    {
        m_Root?.SetActive(true);
        if (m_Animator is null)
        {
            // Waiting for a fade that cannot play would hold the end of the level for ever.
            Log.Warning("The transition view has no animator; the fade completes at once.", this);
            return false;
        }
        m_Animator.Play(state);
        return true;
    }
}
