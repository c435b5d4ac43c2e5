using Vantor.Engine;

namespace Vantor;

/// <summary>Fires on a second release that comes within the tap time of the first press.</summary>
public class DoubleTap : Behaviour
{
    public float m_MaxDoubleTapTime = 0.5f;
    public GameEvent m_OnDoubleTap = new();

    private float m_Timer;
    // Set while the first tap's own release is still to come.
    private bool m_IgnoreButtonUpFlag;

    protected override void OnEnable() => m_Timer = -1f;

    protected override void Update()
    {
        if (m_Timer <= 0f)
        {
            if (Input.GetMouseButtonDown(0))
            {
                m_Timer = m_MaxDoubleTapTime;
                m_IgnoreButtonUpFlag = true;
            }
            return;
        }
        if (Input.GetMouseButtonUp(0))
        {
            if (!m_IgnoreButtonUpFlag)
            {
                m_Timer = -1f;
                m_OnDoubleTap.Invoke();
                return;
            }
            m_IgnoreButtonUpFlag = false;
        }
        m_Timer -= Time.DeltaTime;
        if (m_Timer <= 0f)
        {
            m_IgnoreButtonUpFlag = false;
            m_Timer = -1f;
        }
    }
}
