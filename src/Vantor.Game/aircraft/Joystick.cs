using System.Numerics;
using Vantor.Engine;

namespace Vantor;

/// <summary>The one-finger joystick. Placeholder until touch input lands: its events exist, nothing raises them yet.</summary>
public class Joystick : Behaviour
{
    public GameEvent<Vector2> m_OnMoved = new();

    public GameEvent m_OnStartMove = new();

    public GameEvent m_OnStopMove = new();

    public GameEvent<Vector2> OnMoved => m_OnMoved;

    public GameEvent OnStartMove => m_OnStartMove;

    public GameEvent OnStopMove => m_OnStopMove;

    public void SetupInput(PlaneInputConfig _PlaneInputConfig)
    {
    }
}
