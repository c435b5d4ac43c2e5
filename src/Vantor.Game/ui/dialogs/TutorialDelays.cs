namespace Vantor;

/// <summary>Seconds the tutorial dialogs wait between their first messages.</summary>
[Serializable]
public class TutorialDelays
{
    public float m_MovementTutorialDelay;

    public float m_FirstEnemyMessageDelay;

    public float m_ReleaseInputTutorialDelay;
}
