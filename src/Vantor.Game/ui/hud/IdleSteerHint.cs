using Vantor.Engine;

namespace Vantor;

/// <summary>
/// Tells a player who has not touched the screen for a few seconds to hold and drag: the hint shows, a finger
/// swinging from side to side, until the finger (or a steering key) goes down. It gives way to the other lessons: it
/// stays hidden while any of them is on screen (active and, when it fades through a canvas group, not faded out).
/// </summary>
public class IdleSteerHint : Behaviour
{
    public GameObject? m_Hint;

    /// <summary>The swinging finger, moved along x about where it was built.</summary>
    public RectTransform? m_Finger;
    public float m_IdleSeconds = 4f;
    public float m_SwingDistance = 110f;
    public float m_SwingSeconds = 1.2f;
    public GameObject[] m_GiveWayTo = [];

    private const float FADED_OUT_ALPHA = 0.01f;

    private CanvasGroup?[] m_GiveWayGroups = [];
    private float m_Idle;
    private float m_FingerRestX;

    public bool IsShown => m_Hint is not null && m_Hint.ActiveSelf;

    protected override void Awake()
    {
        m_GiveWayGroups = new CanvasGroup?[m_GiveWayTo.Length];
        for (var i = 0; i < m_GiveWayTo.Length; i++)
        {
            m_GiveWayGroups[i] = m_GiveWayTo[i].IsAlive() && m_GiveWayTo[i].TryGetComponent<CanvasGroup>(out var group) ? group : null;
        }
        if (m_Finger is not null)
        {
            m_FingerRestX = m_Finger.AnchoredPosition.X;
        }
    }

    protected override void OnEnable()
    {
        m_Idle = 0f;
        m_Hint?.SetActive(false);
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonHeld(0))
        {
            m_Idle = 0f;
        }
        else
        {
            m_Idle += Time.DeltaTime;
        }
        var show = m_Idle >= m_IdleSeconds && !AnotherLessonShown();
        if (IsShown != show)
        {
            m_Hint?.SetActive(show);
        }
        if (show && m_Finger is not null)
        {
            var swing = MathF.Sin(Time.UnscaledTime * MathF.Tau / m_SwingSeconds);
            m_Finger.AnchoredPosition = m_Finger.AnchoredPosition with { X = m_FingerRestX + (m_SwingDistance * swing) };
        }
    }

    private bool AnotherLessonShown()
    {
        for (var i = 0; i < m_GiveWayTo.Length; i++)
        {
            var lesson = m_GiveWayTo[i];
            if (lesson.IsAlive() && lesson.ActiveInHierarchy && (m_GiveWayGroups[i] is not { } group || group.Alpha > FADED_OUT_ALPHA))
            {
                return true;
            }
        }
        return false;
    }
}
