using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>A swipe in a set direction clicks a button (no screen scaling), as a tap would: only while it can be pressed.</summary>
public class ButtonSwipeHandler : Behaviour
{
    public float m_MinimumSqrPixels = 150f;
    public Vector3 m_Direction = new(1f, 0f, 0f);
    public float m_OrientationPrecision = 0.3f;
    public Button? m_Button;

    private Vector3 m_StartPoint;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            m_StartPoint = Input.MousePosition;
        }
        if (!Input.GetMouseButtonUp(0))
        {
            return;
        }
        var movement = Input.MousePosition - m_StartPoint;
        if (m_Button is not null
            && Vec3.SqrMagnitude(movement) >= m_MinimumSqrPixels * m_MinimumSqrPixels
            && SwipeDirection.Matches(m_Direction, movement, m_OrientationPrecision)
            && m_Button.IsInteractable())
        {
            m_Button.OnClick.Invoke();
        }
    }
}
