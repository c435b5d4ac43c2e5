using System.Collections;
using GameArchitecture;
using Vantor.Engine;

namespace Vantor;

/// <summary>The steering hint shown at the start of play, and the release hint of the first level's lesson.</summary>
public class InputTutorial : Behaviour
{
    public float m_TutorialShowDuration = 2f;
    public GameObject? m_TutorialObject;
    public GameObject? m_ReleaseTutorialObject;
    public VantorGameRule? m_GameRule;

    private readonly Action<bool> m_ShowRelease;

    public InputTutorial() => m_ShowRelease = ShowRelease;

    /// <summary>Hides the steering hint; shows the release hint while the lesson waits for the finger to lift.</summary>
    public void ShowRelease(bool _Active)
    {
        m_TutorialObject?.SetActive(false);
        m_ReleaseTutorialObject?.SetActive(!_Active);
    }

    public void OnTakeOffCompleted() => StartRoutine(ShowTutorial());

    protected override void Awake() => DialogBoxController.EventOnWaitForRelease += m_ShowRelease;

    protected override void OnDestroy() => DialogBoxController.EventOnWaitForRelease -= m_ShowRelease;

    protected override void OnEnable()
    {
        m_GameRule ??= GameRule.Current as VantorGameRule;
        m_TutorialObject?.SetActive(false);
        m_ReleaseTutorialObject?.SetActive(false);
        if (m_GameRule is not null && m_GameRule.GetCurrentPhase() == GamePhase.GAME)
        {
            StartRoutine(ShowTutorial());
        }
    }

    private IEnumerator ShowTutorial()
    {
        m_TutorialObject?.SetActive(true);
        yield return Wait.Seconds(m_TutorialShowDuration);
        m_TutorialObject?.SetActive(false);
    }
}
