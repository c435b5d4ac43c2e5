using Vantor.Engine;

namespace Vantor;

/// <summary>On the desktop, a key for each way of the barrel roll, besides the sideways flick.</summary>
public class BarrelRollKeys : Behaviour
{
    public Key m_LeftKey = Key.Q;
    public Key m_RightKey = Key.E;
    public AircraftController? m_Controller;

    protected override void Update()
    {
        if (m_Controller is null)
        {
            return;
        }
        if (Input.GetKeyDown(m_LeftKey))
        {
            m_Controller.ExecuteBarrelRollLeft();
        }
        else if (Input.GetKeyDown(m_RightKey))
        {
            m_Controller.ExecuteBarrelRollRight();
        }
    }
}
