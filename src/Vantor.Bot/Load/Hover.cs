using System.Numerics;
using Vantor.Engine;

namespace Vantor.Bot;

/// <summary>Stays a fixed height above a moving target, without turning with it.</summary>
internal sealed class Hover : Behaviour
{
    public Transform? m_Target;
    public float m_Height;

    protected override void LateUpdate()
    {
        if (m_Target is null || !m_Target.IsAlive())
        {
            return;
        }
        Transform.Position = m_Target.Position + new Vector3(0f, m_Height, 0f);
    }
}
