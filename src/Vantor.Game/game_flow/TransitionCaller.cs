using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Asks the scene's full-screen fade to cover or uncover the screen, and runs the caller's callback when the view
/// reports the fade done. One callback is kept: a new request replaces the previous one.
/// </summary>
public static class TransitionCaller
{
    private static Action? m_OnCompleteAction;

    static TransitionCaller()
    {
        GameLoop.AfterReset += static () =>
        {
            m_OnCompleteAction = null;
            EventOnTransitionStartCalled = null;
            EventOnTransitionCloseCalled = null;
        };
    }

    public static event Action? EventOnTransitionStartCalled;

    public static event Action? EventOnTransitionCloseCalled;

    /// <summary>True while a callback waits for the view.</summary>
    public static bool IsWaiting => m_OnCompleteAction is not null;

    /// <summary>Covers the screen; <paramref name="onComplete"/> runs once it is covered.</summary>
    public static void ShowTransition(Action? onComplete)
    {
        m_OnCompleteAction = onComplete;
        EventOnTransitionStartCalled?.Invoke();
    }

    /// <summary>Uncovers the screen; <paramref name="onComplete"/> runs once it is clear.</summary>
    public static void CloseTransition(Action? onComplete)
    {
        m_OnCompleteAction = onComplete;
        EventOnTransitionCloseCalled?.Invoke();
    }

    /// <summary>Called by the view when its fade is done: runs the stored callback, if any, and forgets it.</summary>
    public static void CompleteTransition()
    {
        var action = m_OnCompleteAction;
        m_OnCompleteAction = null;
        action?.Invoke();
    }
}
